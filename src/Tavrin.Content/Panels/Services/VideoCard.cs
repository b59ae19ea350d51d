/*
 * Plays a video's length as a count of Update steps, not of clock time, and redraws after each
 * step until the count is full. OnCollect passes IsFinished to Close, so closing early reports
 * false.
 */
using System.Globalization;

namespace Tavrin.Content;

/// <summary>Counts a rewarded video down. Closing it earns the reward only once the count has run out.</summary>
public sealed class VideoCard : ServiceCard<bool>
{
    public float seconds;
    public Label countdown = null!;
    public Slider progress = null!;
    public SceneObject running = null!;
    public SceneObject finished = null!;
    public SceneObject tick = null!;

    private long stepsPlayed;
    private int secondsShown;

    public bool IsFinished => stepsPlayed >= Time.StepsIn(seconds);

    public void OnCollect() => Close(IsFinished);

    protected override void OnCreated() => Draw();

    protected override void Update()
    {
        if (IsFinished)
            return;

        stepsPlayed++;
        Draw();
    }

    private void Draw()
    {
        float played = (float)stepsPlayed / Time.StepsPerSecond;
        progress.Value = played / seconds;
        running.Active = countdown.Object.Active = !IsFinished;
        finished.Active = tick.Active = IsFinished;

        // Rounded up, so 14.5 seconds left reads 15. The label is rewritten only when the whole
        // number changes, not on each step.
        int left = (int)MathF.Ceiling(seconds - played);
        if (left != secondsShown)
            countdown.Text = (secondsShown = left).ToString(CultureInfo.InvariantCulture);
    }
}
