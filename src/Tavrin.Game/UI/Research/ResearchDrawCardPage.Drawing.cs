namespace Tavrin.Game;

// Paying for cards, drawing them, and the research experience that they bring.
public sealed partial class ResearchDrawCardPage
{
    private const int Ten = 10;
    private const string Reason = "ResearchDrawCard";
    private const string DailyCounter = "research_drawcard";

    // The draws one after another, an item possibly more than once, as the reward pop-up lists them.
    private readonly List<int> temp = [];
    private readonly DoubleTapGuard guard = new();

    public void OnDrawCard()
    {
        DrawCard(1, costItem.num);
        Refresh10Button();
    }

    public void On10TimesDrawCard()
    {
        DrawCard(Ten, cost10Item.num);
        Refresh10Button();
    }

    private void DrawCard(int times, int cost)
    {
        GameData data = GameData.Instance;
        if (!guard.Admit() || !data.SubItemCheck(ItemId.Tokens, cost, tip: true))
            return;

        data.AddItem(ItemId.Tokens, -cost);
        DrawCardHelp cards = DrawCardHelp.Instance;
        temp.Clear();
        for (int i = 0; i < times; i++)
        {
            cards.RandomItems(currentPool, cards.temp);
            foreach ((int id, int count) in cards.temp)
                temp.AddRange(id, count);
        }

        Dictionary<int, int> sums = cards.temp;
        sums.Clear();
        foreach ((int id, int count) in new ItemPairs(temp.ToArray()))
            sums[id] = sums.GetValueOrDefault(id) + count;
        foreach ((int id, int count) in sums)
            data.AddItem(id, count, Reason);

        GainExp(times);
        GetAwardPanel.Open(temp.ToArray(), UILayer.Popup);
        Hub.Send(MsgType.TaskEvent, TaskType.Lab, times);
        Analytics.research(GameExtension.ItemsToString(sums), data.AddDailyTimes(DailyCounter, times));
    }

    // At most one level a draw; what is left over stays as experience toward the next. The top level gains nothing.
    private void GainExp(int times)
    {
        GameData data = GameData.Instance;
        if (data.researchLevel >= GameDataHelp.Instance.GetResearchMaxLv())
            return;

        ResearchConfig row = ConfigMgr.Instance.GetConfig<ResearchConfig>(data.researchLevel)!;
        int exp = data.researchExp + (times * addExp);
        if (exp < row.exp)
        {
            data.researchExp = exp;
        }
        else
        {
            data.researchLevel++;
            data.researchExp = exp - row.exp;
            RefreshPool();
        }
    }
}
