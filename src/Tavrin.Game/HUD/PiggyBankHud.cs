/*
 * Polls its bank on each step, hides itself while the bank is empty, and passes a tap on to
 * OnTakeout.
 */
namespace Tavrin.Game;

/// <summary>Shows the gold that waits in a bank, and takes it out on a tap.</summary>
public sealed class PiggyBankHud : HUDItem
{
    public SceneObject hud = null!;
    public Label goldText = null!;
    [Transient] public IPiggyBank? piggyBank;

    private int shownAmount;

    private int Amount => piggyBank?.GetAmount() ?? 0;

    public void Init(IPiggyBank piggyBank) => this.piggyBank = piggyBank;

    public void RefreshUI()
    {
        int amount = Amount;
        hud.Active = amount > 0;
        // An emptied bank leaves shownAmount as it was: if 50 is taken and 50 gathers again, the
        // old text still fits.
        if (amount > 0 && amount != shownAmount)
            goldText.Text = UtilTool.GetGoldStr(shownAmount = amount, 1);
    }

    public void OnSale()
    {
        LeaveWorkerPreview();
        if (Amount > 0)
            piggyBank?.OnTakeout();
    }

    protected override void Update() => RefreshUI();
}
