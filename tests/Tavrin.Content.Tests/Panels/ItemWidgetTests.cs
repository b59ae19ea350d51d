/*
 * Exercises the widgets that show items, prices, tabs, tips and flying icons, all within the
 * ItemSampler panel. The constructor advances the game and opens that panel, and each test then
 * fills a widget or changes GameData and reads back what is on show. Rolls and flights need driver
 * steps to progress, so a value read right after a change is still the old one. The last test
 * spoils widgets on purpose to see that PanelAudit reports them.
 */
using Tavrin.DevTools;
using Tavrin.Framework;
using Tavrin.Game;

namespace Tavrin.Content.Tests;

public sealed class ItemWidgetTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the sampler's game exists by the time
    /// the constructor advances it.
    /// </summary>
    private readonly Driver driver = ItemSampler.Start();
    private readonly ItemSampler panel;

    public ItemWidgetTests()
    {
        driver.Advance();
        panel = driver.Open<ItemSampler>();
    }

    private static GameData Data => GameData.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AListShowsExactlyItsLastItemsInOrder()
    {
        ItemListView list = panel.rewards;
        list.ShowList([1, 5, 2, 6]);
        list.ShowList([3, 1, 4, 2, 5, 3, 6, 4, 7, 5]);
        // The arrays hold pairs of item and count, so the second call shows items 3 to 7. The null
        // that follows must leave them as they are.
        list.ShowList((int[]?)null);
        Assert.Equal([3, 4, 5, 6, 7], InSight(list));
        Assert.Same(list.template, list.items[0]);
        // Five cells serve five items: the template is the first of them, and the two cells of the
        // earlier call are used again.
        Assert.Equal(5, list.Transform.Children.Count);

        // Copies a list that is already filled, to show that the copy drops the surplus cells and
        // shows only its own two items.
        ItemListView copy = list.Object.Clone(list.Transform.Parent).Require<ItemListView>();
        copy.ShowList(new Dictionary<int, int> { [2] = 1, [1] = 1 });
        Assert.Equal([2, 1], InSight(copy));

        list.ShowList([]);
        Assert.Empty(InSight(list));
        // An empty price counts as affordable.
        Assert.True(list.CheckAllNum());

        static int[] InSight(ItemListView list) => [.. list.Object.GetAllInChildren<ItemView>().Select(cell => cell.id)];
    }

    [Fact]
    public void OnlyTheFirstShortageOpensItsOffer()
    {
        int tokens = Data.tokens;
        // One token can be paid, but gold and diamonds both fall short. Only the offer for gold,
        // the earlier of the two, may open, and the check must not charge the token.
        panel.cost.ShowList([ItemId.Tokens, 1, ItemId.Gold, int.MaxValue, ItemId.Diamond, int.MaxValue]);

        Assert.False(panel.cost.CheckAllNum());
        Assert.True(UIManager.Instance.IndexOfShowingUI(nameof(MoneyPurchasePanel)) >= 0);
        Assert.True(UIManager.Instance.IndexOfShowingUI(nameof(StarterPackPanel)) < 0);
        Assert.Equal(tokens, Data.tokens);
    }

    [Fact]
    public void AListRefilledWhileItChargesStillTakesThePriceItShowed()
    {
        (int tokens, int technology) = (Data.tokens, Data.technology);
        panel.cost.ShowList([ItemId.Tokens, 3, ItemId.Technology, 4]);
        // The charge itself sends ItemChange, and this handler then refills the list with tenfold
        // prices in the middle of it. The amounts taken must still be 3 and 4.
        Hub.Add(MsgType.ItemChange, (_, _) => panel.cost.ShowList([ItemId.Tokens, 30, ItemId.Technology, 40]));

        panel.cost.SubAllItems("");
        Assert.Equal((tokens - 3, technology - 4), (Data.tokens, Data.technology));
    }

    [Fact]
    public void ATabTellsOnlyOfAChangeByThePlayer()
    {
        List<int> told = [];
        panel.tabs.Init(1, told.Add);
        foreach (string tab in new[] { "Tab1", "Tab2", "Tab2" })
            driver.Tap(Driver.Find(tab, panel.Object));

        // Init with tab 1 tells nothing, nor does a tap on the tab already selected; of the three
        // taps only the first on Tab2 is a change.
        Assert.Equal([2], told);
        Assert.Equal([false, false, true], panel.tabs.toggles.Select(tab => tab.enable.Active));
    }

    [Fact]
    public void ATipPointsAtItsAnchorFromWhereThereIsRoom()
    {
        TipInfo.ItemTipInfo tip = Show(panel.rewards.items[2], panel.rewards.items[2].icon.UiRect, below: false);
        Assert.Contains($"{Data.tokens}", tip.owned.Text);
        Show(panel.bar.technologyFly!, panel.bar.technologyFly!.iconRect, below: true);

        TipInfo.ItemTipInfo Show(Component tapped, UiRect anchor, bool below)
        {
            driver.Tap(tapped);
            driver.Run(0.2);
            var view = (TipInfo.ItemTipInfo)UIManager.Instance.FindUI<TipInfo>()!.infoViews.Single(v => v.rootNode.Active);
            (Rect box, Rect target) = (view.contentNode.ScreenRect, anchor.ScreenRect);
            // Screen Y grows upwards, so a tip below its anchor has its top edge under the
            // anchor's bottom edge. The two may not even touch.
            Assert.True(below ? box.Max.Y < target.Y : box.Y > target.Max.Y);
            // The box must stay within the width of the screen, while its arrow keeps to the
            // middle of the anchor.
            Assert.InRange(box.X, 0f, Screen.Width - box.Width);
            Assert.Equal(target.Center.X, view.arrows.ScreenRect.Center.X, 0.5f);

            driver.Tap(new Vector2(5f, 5f));
            Assert.False(UIManager.Instance.IsShow(nameof(TipInfo)));
            return view;
        }
    }

    [Fact]
    public void ACounterClimbsByTenthsAsItsIconsLand()
    {
        RollAndFly counter = panel.bar.tokensFly!;
        int before = Data.tokens;
        panel.rewards.ShowList([ItemId.Tokens, 100]);
        panel.rewards.AddAllItems("", fly: true);
        driver.Step();
        // The 100 tokens travel as ten icons of ten each, and the counter waits for the first to
        // land.
        Assert.Equal((10, before), (counter.fly!.aliveCount, counter.curValue));

        driver.RunUntil(
            () =>
            {
                // Holds at every check on the way: with 7 icons in the air the text reads before +
                // 100 - 70, which is before + 30.
                Assert.Equal($"{before + 100 - 10 * counter.fly.aliveCount}", counter.text!.Text);
                return !counter.isFlying;
            },
            limit: 3);
    }

    [Fact]
    public void ASecondFlightNeverSetsTheNumberBackAndClosingEndsBoth()
    {
        RollAndFly counter = panel.bar.tokensFly!;
        Vector2 size = counter.iconRect.Size;
        Data.AddTokens(100, panel.rewards.items[0].iconPos, GameExtension.FromUi);
        // Waits until the first flight has landed in part, so that the second one overlaps it.
        driver.RunUntil(() => counter.fly!.aliveCount is > 0 and < 10);
        int shown = counter.curValue;
        Data.AddTokens(500, panel.rewards.items[0].iconPos, GameExtension.FromUi);
        driver.Step();
        driver.RunUntil(() => counter.fly!.aliveCount <= 12);
        // The number may not fall below what was on show, nor run past the total without the
        // second gain.
        Assert.InRange(counter.curValue, shown, Data.tokens - 500);

        panel.Hide();
        // Changes the tokens while the panel is closed; on opening, the counter must show the new
        // total with no icon left over and its own icon back at its first size.
        Data.tokens += 7;
        driver.Open<ItemSampler>();
        Assert.Equal((0, $"{Data.tokens}", size), (counter.fly!.aliveCount, counter.text!.Text, counter.iconRect.Size));
    }

    /// <summary>
    /// After ten steps a gain of 30 shows 9 and one of 6000 shows 900, while a loss of 5 is shown
    /// in full at once.
    /// </summary>
    [Theory]
    [InlineData(30, 9)]
    [InlineData(6000, 900)]
    [InlineData(-5, -5)]
    public void ARollTakesEvenStepsAndSnapsDownwards(int gain, int shownAfterTenSteps)
    {
        RollAndFly counter = panel.bar.tokensFly!;
        int before = counter.curValue;
        counter.Roll(before + gain);
        driver.Step(10);
        Assert.Equal($"{before + shownAfterTenSteps}", counter.text!.Text);
        driver.RunUntil(() => !counter.isRolling, limit: 1);
        Assert.Equal($"{before + gain}", counter.text.Text);
    }

    [Fact]
    public void APolygonImageIsHitOnlyWithinItsOutline()
    {
        SceneObject shape = UiRect.Create("Shape", panel.Transform).Object;
        // The corners form a triangle whose long side runs along x + y = 0. The point (-20, -20)
        // lies inside; (20, 20) lies outside, though within the square around the corners.
        shape.Add(new PolygonArea { Corners = [new(-50f, -50f), new(50f, -50f), new(-50f, 50f)] });
        UiRect rect = shape.Add<PolygonImage>().UiRect;

        Assert.Same(shape, UiEvents.ObjectAt(rect.LocalToScreen(new(-20f, -20f))));
        Assert.NotSame(shape, UiEvents.ObjectAt(rect.LocalToScreen(new(20f, 20f))));
    }

    [Fact]
    public void AFlyIconFollowsItsEndAndGoesAway()
    {
        (UiRect begin, UiRect end, UiRect template) = (Point(), Point(), Point());
        template.Object.Named("Flyer").Hidden();
        panel.Object.Add(new FlyIcon { begin = begin, end = end, template = template, time = 1f }).Fly();
        // The end moves after the flight has begun. Half of the one second later the icon must be
        // near 200, half way to the new end.
        end.AnchoredPosition = new Vector2(400f, 0f);
        driver.Run(0.5);

        UiRect flyer = panel.Transform.Children.OfType<UiRect>().Last();
        Assert.Equal(200f, flyer.AnchoredPosition.X, 15f);
        driver.Run(0.6);
        Assert.False(flyer.Object.Active);

        UiRect Point() => UiRect.Create("Point", panel.Transform);
    }

    [Fact]
    public void TheAuditFindsWhatIsSpoiltInAnOpenPanel()
    {
        Assert.Empty(PanelAudit.Inspect());
        // Each of the four changes answers to one phrase below, in the same order, and each phrase
        // must appear in exactly one line.
        panel.rewards.items[0].numText.Text = new string('9', 30);
        panel.rewards.items[1].nameText!.Text = "{0}";
        panel.rewards.items[2].icon.Sprite = null;
        panel.tabs.toggles[0].btn.OnClick.RemoveAllListeners();

        List<string> faults = PanelAudit.Inspect();
        Assert.All(
            ["overflows", "unfilled", "without a picture", "calls nothing"],
            (string fault) => Assert.Single(faults, line => line.Contains(fault)));
    }
}
