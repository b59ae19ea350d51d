namespace Tavrin.Game;

public partial class AdButton
{
    /// <summary>Shown when neither a ticket is offered nor the cool-down runs.</summary>
    public SceneObject? m_clickNode;

    public Label? m_timesText;

    /// <summary>Shown during the cool-down, beside the ticket if there is one.</summary>
    public SceneObject? m_timeNode;

    public Label? m_timeText;
    public SceneObject? m_couponNode;
    public Label? m_couponText;

    private bool change;
    private int m_lastT = -1;
    private int drawnTickets;
    private bool drawnCooling;

    /// <summary>Whether, as last drawn, a press would only be answered with an apology.</summary>
    protected bool LooksSpent { get; private set; }

    protected override void Update()
    {
        // Other buttons spend the same tickets, and may share the placement's counter.
        int today = Data.GetDailyTimes(m_adID);
        int left = SecondsLeft;
        if (change || today != m_currentTimes || Tickets != drawnTickets || left > 0 != drawnCooling)
        {
            (m_currentTimes, drawnTickets, drawnCooling) = (today, Tickets, left > 0);
            Redraw();
        }

        if (left > 0 && m_lastT != Now)
        {
            m_lastT = Now;
            m_timeText?.Text = $"{left / 60:D2}:{left % 60:D2}";
        }
    }

    private void Redraw()
    {
        change = false;
        m_lastT = -1;

        bool hasTicket = drawnTickets > 0;
        m_couponNode?.Active = hasTicket;
        m_couponText?.Text = $"{drawnTickets}";
        m_timeNode?.Active = drawnCooling;
        m_clickNode?.Active = !hasTicket && !drawnCooling;
        if (m_times > 0)
            m_timesText?.Text = $"{m_currentTimes}/{m_times}";

        LooksSpent = IsLimitReached || (drawnCooling && !hasTicket);
        OnStateTransition(State);
    }
}
