/*
 * Checks the short message lines that Toast.Show puts on the screen: their order, spacing, end and
 * reuse, their place by kind, and that they stay clear of a panel's title. Each test starts its
 * own Driver before it touches the toast, then lets time pass between showing a line and looking
 * for it. The layout tests intersect screen rectangles and fail on an overlap that has both width
 * and height, so edges that just touch are accepted.
 */
using Tavrin.DevTools;
using Tavrin.Framework;

namespace Tavrin.Content.Tests;

public sealed class ToastTests
{
    [Fact]
    public void MessagesSentWhileThePanelLoadsAllShowApartAndVanish()
    {
        using var driver = new Driver();
        // These two are sent before the first step, while the panel is still loading, and must be
        // held until it can show them.
        Toast.Show("first");
        Toast.Show("second");
        driver.Step();
        // Six repeats make a line long enough to test the fit of its text, and its first word
        // still tells which kind it is.
        foreach (Toast.Type kind in Enum.GetValues<Toast.Type>())
            Toast.Show(string.Concat(Enumerable.Repeat($"{kind} ", 6)), kind);
        driver.Run(1);

        List<ToastItem> lines = Scenes.FindAll<ToastItem>();
        Assert.Equal(
            ["first", "second", .. Enum.GetNames<Toast.Type>()],
            lines.Select(line => line.m_text.Text.Split(' ')[0]));
        Assert.All(lines, line => Assert.False(line.m_text.Overflows));
        UiRect[] rects = [.. lines.Select(line => (UiRect)line.Transform)];
        // Neighbours must lie at least half their summed heights apart, the earlier one higher:
        // heights of 40 and 60 need a distance of 50.
        Assert.All(rects.Zip(rects.Skip(1)), pair => Assert.True(
            pair.First.LocalPosition.Y - pair.Second.LocalPosition.Y >= (pair.First.Size.Y + pair.Second.Size.Y) / 2f));

        // The lines have been up for a while already, so waiting the longest length once more
        // outlasts them.
        driver.Run(lines.Max(line => line.length));
        Assert.Empty(Scenes.FindAll<ToastItem>());
        Toast.Show("again");
        driver.Run(0.5);
        ToastItem again = Assert.Single(Scenes.FindAll<ToastItem>());
        // The new message must reuse one of the earlier items, and that item must be back at full
        // alpha.
        Assert.Contains(again, lines);
        Assert.Equal(1f, again.Object.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void ALineAppearsWhereItsKindSaysAndLetsTapsThrough()
    {
        using var driver = new Driver();
        Assert.Equal(UIManager.Instance.MainCanvas.Transform.Position, Toast.GetItemPos(Toast.Type.OrderCompleted));

        Toast.Show("Done", Toast.Type.OrderCompleted);
        driver.Run(1);

        Vector3 place = Driver.Find<ToastItem>().Transform.Position;
        Assert.InRange(Vector3.Distance(place, Toast.GetItemPos(Toast.Type.OrderCompleted)), 0f, 0.1f);
        // A hit test at the middle of the line finds nothing, so a tap there isn't caught by the
        // toast.
        Assert.Null(UiHits.At(UIManager.Instance.UICamera!.WorldToScreen(place).XY()));
    }

    [Fact]
    public void ALineKeepsOffTheTitleOfThePanelBeneathIt()
    {
        using var driver = new Driver();
        GameData.Instance.RecordGuideIndex(int.MaxValue);
        // The panels are wrapped in actions so that each opens inside the loop, after the one
        // before it has been closed.
        Action[] panels =
        [
            () => driver.Open<WorkerPanel>(), () => driver.Open<ShopPanel>(), () => driver.Open<MissionPanel>(),
            () => driver.Open<SettingPanel>(), () => driver.Open<StoragePanel>(), () => driver.Open<ResearchPanel>(),
            () => driver.Open<SignPanel>(), () => driver.Open<DailyADPanel>(),
            () => driver.Open<FactoryPanel>(layer: UILayer.Popup), () => driver.Open<WorkerDetailPanel>(2, exclusive: false),
        ];
        foreach (Action open in panels)
        {
            driver.ClosePanels();
            open();
            driver.Run(0.5);
            Toast.Show("Not enough gold");
            driver.Run(0.5);
            Rect line = ((UiRect)Scenes.FindAll<ToastItem>().First(item => item.Object.ActiveInHierarchy).Transform).ScreenRect;
            // A title is recognised by its names: an active Band directly under a Window.
            foreach (UiRect band in Scenes.FindAll<UiRect>().Where(rect =>
                rect.Object is { Name: "Band", ActiveInHierarchy: true } && rect.Parent?.Object.Name == "Window"))
            {
                Rect overlap = line.Intersect(band.ScreenRect);
                Assert.True(overlap.Width <= 0f || overlap.Height <= 0f,
                    $"The toast {line} lies on the title of {band.Object.Path} at {band.ScreenRect}.");
            }

            // The line gets time to go, or the next round could measure this one instead of its
            // own.
            driver.Run(3);
        }
    }

    /// <summary>A reward pop-up has no window: its title is the emblem and ribbon at its head, tall or wide.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1100, 700)]
    public void ALineKeepsOffTheHeadOfARewardPopUp(int width, int height)
    {
        using var driver = new Driver();
        driver.Resize(width, height);
        GameData.Instance.RecordGuideIndex(int.MaxValue);
        driver.Step(2);
        // The array alternates item id and amount: 300 gold, then 5 tokens.
        GetAwardPanel award = driver.Open<GetAwardPanel>(new[] { ItemId.Gold, 300, ItemId.Tokens, 5 }, UILayer.Popup, exclusive: false);
        driver.Run(1.5);
        Toast.Show("Garbage delivered!");
        driver.Run(0.5);

        Rect line = ((UiRect)Scenes.FindAll<ToastItem>().First(item => item.Object.ActiveInHierarchy).Transform).ScreenRect;
        Rect head = Driver.Find("Heading", award.Object).Require<UiRect>().ScreenRect;
        Rect overlap = line.Intersect(head);
        Assert.True(overlap.Width <= 0f || overlap.Height <= 0f, $"The toast {line} lies on the pop-up's head at {head}.");
    }
}
