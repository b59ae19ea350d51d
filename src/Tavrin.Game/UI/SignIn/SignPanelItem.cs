/*
 * Draws one slot of the sign-in week. UpdateData stores the day's state and RefreshUI redraws from
 * it without animation; SignPanel calls IsGet directly at the moment of claiming, to play the
 * stamp.
 */
namespace Tavrin.Game;

/// <summary>One day of the sign-in week: its gift, stamped once it has been taken.</summary>
public sealed class SignPanelItem : Component
{
    public const string StampClip = "Stamp";

    public Label idxText = null!;
    public Transform signTrans = null!;
    public ItemView[] itemViews = [];

    private Animator? anim;
    private SignConfig? signConfig;

    public bool isSigned { get; private set; }

    /// <summary>The slot's place in the week, from 0.</summary>
    public int index { get; private set; }

    public void UpdateData(SignConfig signConfig, bool isSigned, int index)
    {
        (this.signConfig, this.isSigned, this.index) = (signConfig, isSigned, index);
        RefreshUI();
    }

    public void RefreshUI()
    {
        // Chunk turns the flat gift list into (id, count) pairs, so its length must be even. Zip
        // stops at the shorter side: extra views keep their contents, and extra pairs are not
        // drawn.
        foreach ((ItemView view, int[] pair) in itemViews.Zip((signConfig?.item ?? []).Chunk(2)))
            view.Init(pair[0], pair[1]);
        idxText.Text = LocalizationManager.Instance.Format(TextKey.SignInDay, index + 1);
        IsGet(isSigned, isAnim: false);
    }

    public void IsGet(bool isGet, bool isAnim)
    {
        isSigned = isGet;
        signTrans.Object.Active = isGet;
        if (isGet && isAnim)
            anim?.Play(StampClip);
    }

    protected override void OnCreated() => anim = signTrans.Get<Animator>();
}
