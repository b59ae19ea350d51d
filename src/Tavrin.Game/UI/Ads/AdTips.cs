namespace Tavrin.Game;

/// <summary>The video offers that pop up on the home screen, one at a time and with a pause between them.</summary>
public sealed partial class AdTips : Component
{
    static AdTips() => World.OnReset(() => diamondCan = moneyCan = false);

    /// <summary>Seconds that a bubble stays.</summary>
    public float displayTime = 10f;

    /// <summary>The shortest and the longest pause, in seconds, from one bubble's going to the next one's coming.</summary>
    public Vector2 interval = new(30f, 60f);

    /// <summary>The bubbles, in the order in which they take turns.</summary>
    public Info[] infos = [];

    private float showTime;
    private int index;

    /// <summary>Set once diamonds have run short.</summary>
    public static bool diamondCan { get; set; }

    /// <summary>Set once gold has run short.</summary>
    public static bool moneyCan { get; set; }

    private static float Now => (float)Time.Now;

    /// <summary>Starts the pause before the next bubble.</summary>
    public void OnHide() => showTime = Now + Rng.Range(interval.X, interval.Y);

    protected override void OnCreated()
    {
        foreach (Info info in infos)
            info.node.Active = false;
        index = Rng.Range(0, infos.Length);
        OnHide();
    }

    protected override void Update()
    {
        foreach (Info info in infos)
        {
            info.OnUpdate();
            if (info.isShow)
                return;
        }

        if (showTime < Now)
            TryShow();
    }

    // The offset at which a bubble is found becomes the next search's start, whichever position it was.
    private void TryShow()
    {
        for (int i = 1; i <= infos.Length; i++)
        {
            Info info = infos[(i + index) % infos.Length];
            if (!info.Can())
                continue;

            index = i;
            info.Show(displayTime);
            info.onHide = OnHide;
            return;
        }
    }
}
