namespace Tavrin.Game;

/// <summary>One redeem offer: the items it takes, counted against what the player holds, and the item it gives.</summary>
public sealed class ReseachRedeemItem : Component
{
    private const string EnoughColor = "#70B128";
    private const string SubReason = "ResearchPanelRedeemSub";
    private const string AddReason = "ResearchPanelRedeemAdd";

    public ItemListView needItemsList = null!;
    public ItemView redeemItem = null!;

    private readonly DoubleTapGuard guard = new();

    public RedeemConfig config { get; private set; } = null!;

    public int id { get; private set; }

    /// <summary>The reward: the offer's first pair.</summary>
    public int[] itmes { get; private set; } = [];

    public void Init(RedeemConfig offer)
    {
        (config, id) = (offer, offer.id);
        itmes = offer.redeemItem.Length >= 2 ? [offer.redeemItem[0], offer.redeemItem[1]] : [];
        needItemsList.ShowList(offer.needItem);
        foreach (ItemView cell in needItemsList.items)
            ShowCount(cell);
        if (itmes.Length == 2)
            redeemItem.Init(itmes[0], itmes[1]);
    }

    public void OnRedeem()
    {
        if (itmes.Length < 2 || !guard.Admit() || !needItemsList.CheckAllNum())
            return;

        GameData data = GameData.Instance;
        needItemsList.SubAllItems(SubReason);
        data.AddItem(itmes[0], itmes[1], AddReason);
        GetAwardPanel.Open(itmes, UILayer.Popup);
        Hub.Send(MsgType.TaskEvent, TaskType.RedeemRefine);
    }

    public void Recolour(int itemId)
    {
        foreach (ItemView cell in needItemsList.items)
        {
            if (cell.id == itemId)
                ShowCount(cell);
        }
    }

    /// <summary>Held and needed, the held part red while it falls short and green once it does not.</summary>
    public static string Tally(int held, int needed)
    {
        string colour = held < needed ? Markup.ShortColor : EnoughColor;
        return $"<color={colour}>{UtilTool.GetGoldStr(held, 1)}/</color>{UtilTool.GetGoldStr(needed, 1)}";
    }

    private static void ShowCount(ItemView cell) => cell.numUI.Text = Tally(GameData.Instance.GetItemNum(cell.id), cell.num);
}
