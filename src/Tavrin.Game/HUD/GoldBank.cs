namespace Tavrin.Game;

/// <summary>Keeps the gold that a way of disposal has earned, under a HUD that the player taps to take it.</summary>
public abstract class GoldBank : Component, IPiggyBank
{
    public Transform hudPoint = null!;

    private int gold;

    /// <summary>The bank's place in the saved game.</summary>
    protected abstract int SavedGold { get; set; }

    public virtual void Init()
    {
        gold = SavedGold;
        LoadHud();
    }

    public void LoadHud()
    {
        if (HUDManager.Instance.Get<PiggyBankHud>(hudPoint.Position, active: true) is not { } hud)
            return;

        HUDManager.Instance.Follow(hud, hudPoint);
        hud.Init(this);
    }

    /// <summary>Disposal pays at the income boost's rate whether the boost runs or not: the boost's size, not its
    /// time, is what the banks count.</summary>
    public void AddAmount(int amount) =>
        SavedGold = gold = Saturating.Add(gold, (int)(amount * (1f + FactoryManager.Instance.GetAdMoneyUp())));

    public int GetAmount() => gold;

    public virtual void OnTakeout()
    {
        GameData.Instance.AddGold(gold, hudPoint.Position, GameExtension.FromWorld);
        HUDManager.Instance.Get<BubbleHUD>(hudPoint.Position, active: true)?.Set(ItemId.Gold, gold);
        SavedGold = gold = 0;
    }
}
