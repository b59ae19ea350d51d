/*
 * Covers what a player sees when items are granted or a cost cannot be met. A grant changes the
 * count and sends hub messages, while a cost check compares a flat list of ids and counts with
 * what is held and opens a panel or a toast for a shortage. The constructor registers texts, an
 * item and the panel templates, then adds the text manager and the UI root to the scene. The tests
 * read the outcome from the hub or from the list of shown panels.
 */
using Tavrin.Content;

namespace Tavrin.Game.Tests;

public sealed class GameExtensionTests : WorldTest
{
    private readonly GameData data = GameData.Instance;
    private readonly HubRecorder hub = new();

    public GameExtensionTests()
    {
        Catalog.AddTexts();
        Catalog.AddTable<ItemConfig>($"id,name\n7,{TextKey.NotEnoughItem}");
        AddPanel<MoneyPurchasePanel>();
        AddPanel<DiamondPurchasePanel>();
        AddPanel<StarterPackPanel>();
        AddPanel<ItemNoticePanel>();
        AddPanel<Toast>();
        Scenes.Active.Add(GameTexts.Manager());
        Scenes.Active.Add(Widgets.UiRoot());
    }

    /// <summary>
    /// An entry without a param would end in a space, which TrimEnd removes, so "MoneyPurchasePanel
    /// 5" is a name and a layer alone.
    /// </summary>
    private static string Showing => string.Join(
        "; ", UIManager.Instance.ShowingList.Select(entry => $"{entry.uiName} {entry.layer} {entry.param}".TrimEnd()));

    [Theory]
    [InlineData(ItemId.Gold, "ItemChange 1; GoldFly <1, 2, 3>")]
    [InlineData(ItemId.Diamond, "ItemChange 2; DiamondFly <1, 2, 3>")]
    [InlineData(ItemId.Tokens, "ItemChange 3; TokensFly <1, 2, 3>")]
    [InlineData(ItemId.Technology, "ItemChange 4; TechnologyFly <1, 2, 3>")]
    [InlineData(7, "ItemChange 7")]
    public void OnlyCurrenciesFlyAndNoGrantWraps(int id, string messages)
    {
        // A grant without a position sends no flight. It leaves the count one below the maximum,
        // so the 5 added next must stop at int.MaxValue.
        data.AddItems([id, int.MaxValue - 1], "Test");
        Assert.Equal($"ItemChange {id}", hub.Take());
        data.AddItems([id, 5], "Test", new Vector3(1f, 2f, 3f), GameExtension.FromUi);
        Assert.Equal((messages, int.MaxValue), (hub.Take(), data.GetItemNum(id)));
    }

    [Fact]
    public void AFlightFromTheWorldStartsOverItsSource()
    {
        SceneObject rig = Stage.MainCamera(new Vector3(30f, 0f, 20f), size: 24f);
        Camera camera = rig.GetInChildren<Camera>()!;
        rig.Add(new CameraController { mainCamera = camera });
        Scenes.Active.Add(rig);
        Step();
        Vector3 source = new(35f, 2f, 12f), start = default;
        Hub.Add(MsgType.GoldFly, (_, args) => start = (Vector3)args[0]);

        // Even a grant of zero sends the flight message. The start lies in the UI camera's space,
        // so the two points are compared on the screen, and its depth must be the canvas's.
        data.AddGold(0, source, GameExtension.FromWorld);

        UIManager ui = UIManager.Instance;
        Assert.InRange(Vector2.Distance(camera.WorldToScreen(source).XY(), ui.UICamera!.WorldToScreen(start).XY()), 0f, 0.1f);
        Assert.Equal(ui.MainCanvas.Transform.Position.Z, start.Z);
    }

    /// <summary>
    /// The player holds 50 gold. In the second case gold and diamonds are both short, but only the
    /// panel for gold opens; in the third the gold suffices and still stays at 50, because item 7
    /// is missing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 50 }, "")]
    [InlineData(new[] { 1, 100, 2, 5 }, "MoneyPurchasePanel 5")]
    [InlineData(new[] { 1, 50, 7, 1 }, "ItemNoticePanel 5 7")]
    public void TheFirstShortageOpensItsPanelAndNothingIsTaken(int[] cost, string panels)
    {
        data.AddGold(50);
        Assert.Equal((panels == "", ""), (data.SubItemCheckNoTip(cost), Showing));
        Assert.Equal((panels == "", panels, 50), (data.SubItemCheck(cost, tip: false), Showing, data.gold));
    }

    [Fact]
    public void OnlyTheFirstLackOfDiamondsOffersTheStarterPack()
    {
        data.SubItemCheck(ItemId.Diamond, 1, tip: false);
        Assert.Equal("StarterPackPanel 4", Showing);
        data.SubItemCheck(ItemId.Diamond, 1, tip: false);
        Assert.Equal("StarterPackPanel 4; DiamondPurchasePanel 5", Showing);
        // The counter behind the choice of panel is kept in the player's data and has counted both
        // shortages.
        Assert.Equal(2, data.GetValue("FirstDiamondNot", 0, 0));
    }

    [Fact]
    public void ATipNamesTheMissingItem()
    {
        data.SubItemCheck(7, 1, tip: true);

        // Any text serves as the item's name.
        string text = LocalizationManager.Instance.GetString(TextKey.NotEnoughItem)!;
        // Item 7 takes its name from the same text key as the toast, so the text is put into its
        // own placeholder.
        var toast = (object[])UIManager.Instance.ShowingList[^1].param!;
        Assert.Equal(text.Replace("{0}", text), toast[0]);
    }

    [Fact]
    public void ItemListsAreWrittenFlat()
    {
        Assert.Equal("1,500,2,10", GameExtension.ItemsToString(new Dictionary<int, int> { [1] = 500, [2] = 10 }));
        Assert.Equal("", GameExtension.ItemsToString(new Dictionary<int, int>()));
    }

    private void AddPanel<T>()
        where T : BaseUI, new() =>
        Catalog.AddTemplate(
            string.Format(PanelCatalog.PathPattern, typeof(T).Name),
            () => UiRect.Create(typeof(T).Name).Object.Add<T>().Object);
}
