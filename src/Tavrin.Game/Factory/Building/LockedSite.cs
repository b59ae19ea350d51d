namespace Tavrin.Game;

/// <summary>A factory's or an area's ground, with the cover and the sign that it wears until it is built.</summary>
public abstract class LockedSite : Component
{
    public FactoryType factoryType;

    /// <summary>The cover, which is taken away when building starts.</summary>
    public SceneObject maskNode = null!;

    /// <summary>Names the player level needed.</summary>
    public TextRenderer? infoText;

    public SpriteRenderer? infoTip1;
    public SpriteRenderer? infoTip2;

    /// <summary>The sign's colours while the player could unlock the site.</summary>
    public SignColors readyColors;

    public SignColors waitingColors;

    private protected readonly HubListeners listeners = new();
    private protected readonly SiteModel model = new();

    // Kept, since asking for it while the world is torn down would make a new one.
    private LocalizationManager? localization;

    public abstract int Id { get; }

    /// <summary>Where its construction HUD stands.</summary>
    public Transform ModelNode => Transform;

    private protected bool IsBeingBuilt => BuildingManager.Instance.TryGetBuildingPhaseData(Id, out _);

    private protected abstract bool IsUnlock { get; }

    /// <summary>Called by the registry.</summary>
    public void OnStart() => Refresh();

    public abstract void Refresh();

    public abstract void OnClick();

    protected override void OnEnabled()
    {
        listeners.Add(MsgType.LevelChange, OnUnlockCheck).Add(MsgType.ItemChange, OnUnlockCheck);
        localization = LocalizationManager.Instance;
        localization.AddListener(OnUnlockCheck);
    }

    protected override void OnDisabled()
    {
        listeners.RemoveAll();
        localization?.RemoveListener(OnUnlockCheck);
    }

    private protected void RefreshSign(int level, int[] price, bool isOffered)
    {
        if (infoText is null)
            return;

        GameData data = GameData.Instance;
        bool ready = isOffered && data.level >= level && data.SubItemCheckNoTip(price);
        SignColors colors = ready ? readyColors : waitingColors;
        infoText.Text = LocalizationManager.Instance.Format(TextKey.LockSignLevel, level);
        infoText.Color = colors.Text;
        infoTip1?.Color = colors.Tip1;
        infoTip2?.Color = colors.Tip2;
    }

    private void OnUnlockCheck()
    {
        if (!IsUnlock)
            Refresh();
    }

    /// <summary>The tints of the sign's text and of its two sprites.</summary>
    public readonly record struct SignColors(Color Text, Color Tip1, Color Tip2);
}
