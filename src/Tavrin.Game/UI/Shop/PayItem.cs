namespace Tavrin.Game;

/// <summary>Shows the price of one store pack, and buys it.</summary>
public sealed class PayItem : Component
{
    private const int TicketsGained = 1;
    private const string TicketSource = "Shop";

    /// <summary>A row of <see cref="PayConfig"/>.</summary>
    public int m_id;

    public Label m_price = null!;

    /// <summary>For a pack that can be bought once: its look until then.</summary>
    public SceneObject? canBuyNode;

    /// <summary>For a pack that can be bought once: its look afterwards.</summary>
    public SceneObject? noBuyNode;

    public Signal onSucceed = new();

    private readonly DoubleTapGuard guard = new();
    private bool waitting;

    public int id => m_id;

    public PayConfig cfg => ConfigMgr.Instance.GetConfig<PayConfig>(m_id)!;

    public void Refresh()
    {
        if (cfg.type == PayHelp.BuyOnce)
        {
            bool bought = GameData.Instance.GetPayNum(m_id) > 0;
            canBuyNode?.Active = !bought;
            noBuyNode?.Active = bought;
        }

        m_price.Text = PayHelp.Instance.GetPrice(m_id);
    }

    public void OnBuy()
    {
        if (waitting || !guard.Admit())
            return;

        waitting = true;
        PayHelp.Instance.Pay(m_id, OnResult);
    }

    protected override void OnEnabled()
    {
        waitting = false;
        Refresh();
    }

    private void OnResult(bool paid)
    {
        waitting = false;
        if (!paid)
        {
            Toast.Show(TextKey.PurchaseFailed);
            return;
        }

        GetPanel.Open(cfg.award);

        // The store may take longer than a closed panel is kept.
        if (this.IsAlive())
        {
            onSucceed.Invoke();
            Refresh();
        }

        ReportTickets();
    }

    private void ReportTickets()
    {
        foreach ((int item, int count) in new ItemPairs(cfg.award))
        {
            if (item == ItemId.AdTicket)
            {
                Analytics.ad_ticket(TicketsGained, count, GameData.Instance.GetItemNum(item), TicketSource);
                return;
            }
        }
    }
}
