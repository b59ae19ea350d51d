namespace Tavrin.Content;

/// <summary>Asks the player to confirm a purchase.</summary>
public sealed class PurchaseCard : ServiceCard<bool>
{
    public void OnConfirm() => Close(true);

    public void OnCancel() => Close(false);
}
