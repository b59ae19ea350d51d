/*
 * Checks how UIManager stacks two small panels with masks over each other. Lower opens Upper
 * twice, first beside itself and then exclusively, and the test compares what can be hit and which
 * canvas is enabled. The order matters, because the second opening must return the Upper that was
 * closed before.
 */
using Tavrin.DevTools;
using Tavrin.Framework;
using static Tavrin.Content.Widgets;

namespace Tavrin.Content.Tests;

public sealed class PanelStackTests
{
    [Fact]
    public void PanelsStackDimExcludeAndComeBack()
    {
        WorldSetup setup = GameContent.CreateSetup();
        setup.Catalog.AddPanel<Lower>(() => Sheet<Lower>("Lower", panel => Row(
            Button("Over", Style.Primary, panel.OnOver),
            Button("Instead", Style.Primary, panel.OnInstead))));
        setup.Catalog.AddPanel<Upper>(() => Dialog<Upper>("Upper", _ => Label("On top")));
        using var driver = new Driver(setup);
        UIManager.Instance.Show<Lower>(UILayer.Panel, useMask: true, useInstance: true, exclusive: true);
        driver.Run(1);
        SceneObject over = Driver.Find("Over");
        // Noted while the button is still uncovered, to test the same spot once Upper lies over
        // it.
        Vector2 overPoint = Aim.At(over).Point;

        driver.Tap(over);
        driver.Run(1);
        Upper upper = Driver.Find<Upper>();
        // Lower stays drawn, yet its button can't be reached: the hit lands on Upper's mask.
        Assert.EndsWith("Upper/MaskLayer", UiHits.At(overPoint)!.Object.Path);
        Assert.True(over.GetInParent<Canvas>()!.Enabled);
        driver.Tap(Driver.Find(CloseButtonName, upper.Object));

        driver.Tap("Instead");
        driver.Run(1);
        Assert.Same(upper, Driver.Find<Upper>());
        // An exclusive panel switches off the canvas below, and closing it must bring that canvas
        // back for the last tap.
        Assert.False(over.GetInParent<Canvas>()!.Enabled);
        driver.Tap(Driver.Find(CloseButtonName, upper.Object));

        driver.Tap(Driver.Find(CloseButtonName, Driver.Find<Lower>().Object));
        Assert.Null(Driver.TryFind("MaskLayer"));
    }

    private sealed class Lower : BaseUI
    {
        public void OnOver() => Open(exclusive: false);

        public void OnInstead() => Open(exclusive: true);

        private static void Open(bool exclusive) =>
            UIManager.Instance.Show<Upper>(UILayer.Popup, useMask: true, useInstance: true, exclusive);
    }

    private sealed class Upper : BaseUI;
}
