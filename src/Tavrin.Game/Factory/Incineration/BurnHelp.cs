/*
 * Listens for two hub messages and joins their results in Update. One sets whether the incinerator
 * is burning, the other adds or removes effect players, and each step every registered player is
 * given the present state. The gold itself is read from and written to GameData through SavedGold.
 */
namespace Tavrin.Game;

/// <summary>Keeps the gold that the incinerator has earned, and its fire and smoke going while it works.</summary>
public sealed class BurnHelp : GoldBank
{
    public TrashBurnPool trashBurnPool = null!;
    public Burners burners = null!;

    private readonly HashSet<BurnWorkEffectPlayer> workEffects = [];
    private readonly HubListeners listeners = new();
    private bool isBurning;

    public TrashBurnPool TrashBurnPool => trashBurnPool;

    public Burners Burners => burners;

    protected override int SavedGold
    {
        get => GameData.Instance.GetBurnGold();
        set => GameData.Instance.SetBurnGold(value);
    }

    /// <summary>Only the waste plant has one.</summary>
    public static BurnHelp? Of(FactoryType factory) =>
        (FactoryManager.Instance.GetFactory(factory) as WasteRecyclingFactory)?.Configuration.BurnHelp;

    public void OnBurnWorkStateChange(MsgType type, object[] args) => isBurning = (bool)args[0];

    /// <summary>
    /// Expects the player first and a bool second, true to join and false to leave. The set makes a
    /// repeated join or leave harmless.
    /// </summary>
    public void OnBurnWorkEffectChange(MsgType type, object[] args)
    {
        var effect = (BurnWorkEffectPlayer)args[0];
        if ((bool)args[1])
            workEffects.Add(effect);
        else
            workEffects.Remove(effect);
    }

    protected override void OnEnabled() => listeners
        .Add(MsgType.BurnWorkStateChange, OnBurnWorkStateChange)
        .Add(MsgType.BurnWorkEffectChange, OnBurnWorkEffectChange);

    protected override void OnDisabled() => listeners.RemoveAll();

    protected override void Update()
    {
        // Setting the state every step means that a player joining in mid-burn is switched on
        // without waiting for the next state message.
        foreach (BurnWorkEffectPlayer effect in workEffects)
            effect.SetEffectActive(isBurning);
    }
}
