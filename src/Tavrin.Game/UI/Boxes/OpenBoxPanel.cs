namespace Tavrin.Game;

/// <summary>Opens the boxes that a pre-sort station has filled. Each is one draw from a card pool.</summary>
public sealed class OpenBoxPanel : BaseUI
{
    private const string DailyCounter = "openbox";
    private const int Ten = 10;

    public Label numInfo = null!;
    public SceneObject tenNode = null!;
    public SceneObject allNode = null!;

    // The last opening: its (id, count) pairs in the order drawn, and its totals by id.
    private readonly List<int> items = [];
    private readonly Dictionary<int, int> eventList = [];
    private int poolID;
    private int num;
    private Func<int, bool>? oncallBack;

    /// <param name="param">The pool's id, the boxes held, and a function that takes boxes from their source if it can.</param>
    public override void OnShow(object? param)
    {
        var args = (object[])param!;
        (poolID, num, oncallBack) = ((int)args[0], (int)args[1], (Func<int, bool>)args[2]);
        Refresh();
    }

    public void Refresh()
    {
        numInfo.Text = $"{num}";
        tenNode.Active = false;
        allNode.Active = true;
    }

    public void OnOne() => TakeAndOpen(1);

    public void OnTen() => TakeAndOpen(Ten);

    public void OnAll() => TakeAndOpen(num);

    private void TakeAndOpen(int boxes)
    {
        if (boxes <= 0 || oncallBack?.Invoke(boxes) != true)
            return;

        num -= boxes;
        OpenBox(boxes);
    }

    private void OpenBox(int times)
    {
        GameData data = GameData.Instance;
        Draw(times);
        data.AddItems([.. items], nameof(OpenBoxPanel));
        if (num <= 0)
            Hide();
        else
            Refresh();

        GetAwardPanel.Open(items, UILayer.Panel, exclusive: true);
        Hub.Send(MsgType.TaskEvent, TaskType.OpenBox, times);
        Analytics.openbox(GameExtension.ItemsToString(eventList), data.AddDailyTimes(DailyCounter, times));
    }

    private void Draw(int times)
    {
        items.Clear();
        eventList.Clear();
        DrawCardHelp cards = DrawCardHelp.Instance;
        for (int box = 0; box < times; box++)
        {
            cards.RandomItems(poolID, cards.temp);
            foreach ((int id, int count) in cards.temp)
            {
                items.AddRange(id, count);
                eventList[id] = eventList.GetValueOrDefault(id) + count;
            }
        }
    }
}
