/*
 * Checks the building blocks of the panels: that the icons can be drawn, and that a dialog made in
 * code still works after cloning. The second test wires a small dialog to Order, which notes each
 * call it receives.
 */
using Tavrin.DevTools;
using Tavrin.Framework;
using static Tavrin.Content.Widgets;

namespace Tavrin.Content.Tests;

public sealed class KitTests
{
    [Fact]
    public void EveryIconHasADrawing()
    {
        using var driver = new Driver();

        // Draws each icon at a quarter of its size; a missing sprite or a failing drawing is
        // reported along with its path.
        Assert.All(Icons.All, path => Icon(path).Sprite!.Rasterise(0.25f));
    }

    [Fact]
    public void TheCloneOfADialogWorksItsOwnPanel()
    {
        using var driver = new Driver();
        SceneObject template = Dialog<Order>("Order", panel => Column(
            Slider(panel.OnAmount),
            Dropdown(panel.OnKind).With(choice => choice.SetOptions(["Paper", "Glass"])),
            Button("Done", Style.Primary, panel.OnDone)));
        // The handlers were given as methods of the template's panel. In the clone they must reach
        // the clone's own Order, so the template has to hear nothing.
        SceneObject clone = template.Clone(UIManager.Instance.Transform);
        driver.Run(1);

        driver.Tap(Driver.Find<Slider>(within: clone));
        driver.Tap(Driver.Find<Dropdown>(within: clone));
        driver.Tap(Driver.Find<Toggle>(option => option.GetInChildren<Label>()?.Text == "Glass"));
        driver.Tap("Done");
        driver.Tap(Driver.Find(CloseButtonName, clone));

        Assert.Equal(["amount 0.5", "kind 1", "done"], clone.Require<Order>().heard);
        Assert.Empty(template.Require<Order>().heard);
        Assert.False(clone.Active);
    }

    private sealed class Order : BaseUI
    {
        public List<string> heard = [];

        public void OnAmount(float amount) => heard.Add($"amount {amount:0.0}");

        public void OnKind(int kind) => heard.Add($"kind {kind}");

        public void OnDone() => heard.Add("done");
    }
}
