namespace Tavrin.Game;

/// <summary>The offer behind an ad bubble: one reward of its kind for a video.</summary>
public sealed class LimitADPanel : BaseUI
{
    public const string Diamond = "diamond";
    public const string Order = "order";
    public const string Money = "money";
    public const string Garbage = "garbage";
    public const string SpeedUp = "speedup";
    public const string MoneyUp = "moneyup";

    /// <summary>Seconds that the unloading is shown before the panel goes.</summary>
    public const float UnloadSeconds = 4f;

    private const int MostGold = 100_000;

    public Info[] infos = [];

    public int diamond = 5;

    /// <summary>The garbage before the player's level is added.</summary>
    public int garbage = 5;

    /// <summary>Seconds of the plant's income.</summary>
    public int money = 5;

    public int speedUpDuration = 120;
    public int moneyUpDuration = 600;

    public Label garbageText = null!;
    public Label moneyText = null!;
    public SceneObject garbageAnim = null!;

    private string typeName = "";
    private readonly int[] temp = new int[2];

    public override void OnShow(object? param)
    {
        typeName = param as string ?? "";
        foreach (Info info in infos)
            info.node.Active = info.name == typeName;

        if (typeName == Money)
            moneyText.Text = "×" + UtilTool.GetGoldStr(GetGoldNum(), 1);
        if (typeName == Garbage)
            garbageText.Text = LocalizationManager.Instance.Format(TextKey.Pounds, Equation.CalcAdGetGarbage(garbage));
        garbageAnim.Active = false;
    }

    public int GetGoldNum() => (int)MathF.Min(MostGold, OfflineReward.Instance.Presec * money);

    public void OnAd()
    {
        switch (typeName)
        {
            case Diamond:
                GameData.Instance.AddDiamond(diamond, nameof(LimitADPanel));
                Reveal(ItemId.Diamond, diamond);
                break;
            case Order:
                CommunityManager.Instance.RandomOrder();
                break;
            case Money:
                int gold = GetGoldNum();
                GameData.Instance.AddGold(gold);
                Reveal(ItemId.Gold, gold);
                break;
            case Garbage:
                StartRoutine(PutTrashToPool());
                break;
            case SpeedUp:
                FactoryManager.Instance.AddAdAreaSpeedTime(speedUpDuration);
                FactoryManager.Instance.AddAdBeltSpeedTime(speedUpDuration);
                break;
            case MoneyUp:
                FactoryManager.Instance.AddAdMoneyUpTime(moneyUpDuration);
                break;
        }
    }

    /// <summary>Shows the unloading, and then goes. The garbage is on its way whether the panel stays or not.</summary>
    public IEnumerator PutTrashToPool()
    {
        AdGarbage.Instance.Send(Equation.CalcAdGetGarbage(garbage), UnloadSeconds);
        garbageAnim.Active = true;
        yield return Wait.Seconds(UnloadSeconds);
        garbageAnim.Active = false;
        Hide();
    }

    private void Reveal(int item, int count)
    {
        (temp[0], temp[1]) = (item, count);
        UIManager.Instance.Show<GetPanel>(UILayer.Panel, useMask: false, useInstance: true, exclusive: false, temp.ToArray());
    }

    /// <summary>The part of the panel that shows one kind of offer.</summary>
    public sealed class Info
    {
        public string name = "";
        public SceneObject node = null!;
    }
}
