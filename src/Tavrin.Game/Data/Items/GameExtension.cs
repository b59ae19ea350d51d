namespace Tavrin.Game;

/// <summary>Grants items with their feedback, and checks a cost before it is paid as a negative grant.</summary>
/// <remarks>
/// <c>eventPos</c> is the reason that a change of diamonds is reported with. <c>flypos</c> is where the currency's icons
/// start their flight, and <c>flag</c> tells its space: <see cref="FromWorld"/>, or else the UI's.
/// </remarks>
public static partial class GameExtension
{
    public const int FromUi = 0;
    public const int FromWorld = 1;

    private const int DiamondsGained = 1;
    private const int DiamondsSpent = 2;

    public static void AddItem(this GameData data, int id, int num, string eventPos)
    {
        data.AddItem(id, num);
        if (id == ItemId.Diamond)
            Analytics.diamond_currency(num > 0 ? DiamondsGained : DiamondsSpent, eventPos, num, data.diamond);
    }

    public static void AddItems(this GameData data, int[] items, string eventPos)
    {
        foreach ((int id, int count) in new ItemPairs(items))
            data.AddItem(id, count, eventPos);
    }

    public static void AddDiamond(this GameData data, int add, string eventPos) =>
        data.AddItem(ItemId.Diamond, add, eventPos);

    public static void AddGold(this GameData data, int add, Vector3 flypos, int flag)
    {
        data.AddGold(add);
        Fly(MsgType.GoldFly, flypos, flag);
    }

    public static void AddDiamond(this GameData data, int add, string eventPos, Vector3 flypos, int flag)
    {
        data.AddDiamond(add, eventPos);
        Fly(MsgType.DiamondFly, flypos, flag);
    }

    public static void AddTokens(this GameData data, int add, Vector3 flypos, int flag)
    {
        data.tokens = Saturating.Add(data.tokens, add);
        Fly(MsgType.TokensFly, flypos, flag);
    }

    public static void AddTechnology(this GameData data, int add, Vector3 flypos, int flag)
    {
        data.technology = Saturating.Add(data.technology, add);
        Fly(MsgType.TechnologyFly, flypos, flag);
    }

    /// <summary>Only the four currencies fly.</summary>
    public static void AddItem(this GameData data, int id, int add, string eventPos, Vector3 flypos, int flag)
    {
        switch (id)
        {
            case ItemId.Gold:
                data.AddGold(add, flypos, flag);
                break;
            case ItemId.Diamond:
                data.AddDiamond(add, eventPos, flypos, flag);
                break;
            case ItemId.Tokens:
                data.AddTokens(add, flypos, flag);
                break;
            case ItemId.Technology:
                data.AddTechnology(add, flypos, flag);
                break;
            default:
                data.AddItem(id, add);
                break;
        }
    }

    public static void AddItems(this GameData data, int[] items, string eventPos, Vector3 flypos, int flag)
    {
        foreach ((int id, int count) in new ItemPairs(items))
            data.AddItem(id, count, eventPos, flypos, flag);
    }

    /// <summary>The point on the main canvas that covers a point of the world.</summary>
    public static Vector3 WorldPosToUI(this CameraController controller, Vector3 flypos)
    {
        UIManager ui = UIManager.Instance;
        Vector3 point = ui.UICamera!.ScreenToWorld(controller.Main.WorldToScreen(flypos).XY());
        return point with { Z = ui.MainCanvas.Transform.Position.Z };
    }

    /// <summary>The pairs as analytics take them: <c>1,500,2,10</c>.</summary>
    public static string ItemsToString(int[] items) => string.Join(',', items);

    /// <inheritdoc cref="ItemsToString(int[])"/>
    public static string ItemsToString(Dictionary<int, int> items) =>
        ItemsToString([.. items.SelectMany(item => new[] { item.Key, item.Value })]);

    private static void Fly(MsgType message, Vector3 flypos, int flag) =>
        Hub.Send(message, flag == FromWorld ? CameraController.Instance.WorldPosToUI(flypos) : flypos);
}
