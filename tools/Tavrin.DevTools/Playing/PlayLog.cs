using System.Globalization;
using System.Text;

namespace Tavrin.DevTools;

/// <summary>
/// What a scripted game came to over time: missions, level, gold per second, and the longest stretch with nothing
/// bought or claimed, in the first half hour and in all.
/// </summary>
internal sealed class PlayLog
{
    private readonly List<(double Seconds, int Missions, int Level, double GoldPerSecond)> samples = [];
    private double lastGain;
    private long lastProgress;
    private double start;
    private long lastGold;
    private long earned;
    private double lastSample;

    // Gold is counted while the game runs on its own, and its rate is over those seconds alone: the player's taps
    // buy and sell, and their time would dilute it.
    private double? runStart;
    private double ran;

    // Each start of the game begins its clock afresh, so the time before a quit, and away, is carried over.
    private double carried;

    public int Missions { get; private set; }

    public double Hours => (Now - start) / 3600;

    /// <summary>Game hours up to the last sample, which outlive the game that a fault ended.</summary>
    public double PlayedHours { get; private set; }

    private double Now => carried + Time.Now;

    /// <summary>Before a quit: the time played so far, and the time to be spent away, are kept.</summary>
    public void Quitting(TimeSpan away)
    {
        carried += Time.Now + away.TotalSeconds;

        // Time away is no wait: nothing can be bought while the game is closed. Its earnings are counted over it.
        lastGain += away.TotalSeconds;
        lastGold = long.MaxValue;
        runStart = null;
        ran += away.TotalSeconds;
    }

    public double LongestWaitMinutes { get; private set; }

    public double LongestEarlyWaitMinutes { get; private set; }

    /// <summary>The game minute at which the longest wait had lasted longest.</summary>
    public double LongestWaitEnd { get; private set; }

    public void Begin()
    {
        start = lastGain = lastSample = Now;
        lastGold = GameData.Instance.gold;
        lastProgress = PlayTally.Progress();
    }

    public void Sample(int missions)
    {
        // The purse is noted before the game runs, after the spending, so that only the plant's earnings count: a
        // round that claims a mission runs nothing, and its award is no income.
        if (runStart is { } began)
            (earned, ran) = (earned + Math.Max(0, GameData.Instance.gold - lastGold), ran + (Now - began));
        lastGold = GameData.Instance.gold;
        runStart = null;
        Missions = missions;
        PlayedHours = Hours;

        // A wait ends when something is bought or claimed, whatever the player tapped in between.
        if (PlayTally.Progress() is var progress && progress != lastProgress)
            (lastProgress, lastGain) = (progress, Now);
        if ((Now - lastGain) / 60 > LongestWaitMinutes)
            (LongestWaitMinutes, LongestWaitEnd) = ((Now - lastGain) / 60, PlayedHours * 60);
        if (PlayedHours <= 0.5)
            LongestEarlyWaitMinutes = LongestWaitMinutes;
        if (Now - lastSample < 60)
            return;

        samples.Add((Now - start, missions, GameData.Instance.level, ran > 0 ? earned / ran : 0));
        (earned, ran, lastSample) = (0, 0, Now);
    }

    /// <summary>Gold earned a second over the last ten minutes or so.</summary>
    public double RecentGoldPerSecond => samples.Count == 0 ? 0 : samples.TakeLast(10).Average(sample => sample.GoldPerSecond);

    public void NoteGold() => (lastGold, runStart) = (GameData.Instance.gold, Now);

    /// <summary>Game seconds since something was last bought or claimed, as of the last sample.</summary>
    public double SecondsSinceProgress => Now - lastGain;

    /// <summary>Three lines over game hours: gold per second, player level and missions, each scaled to its own peak.</summary>
    public void WriteChart(string path)
    {
        const int Width = 800, Height = 400, Margin = 40;
        double hours = Math.Max(samples.Count > 0 ? samples[^1].Seconds / 3600 : 1, 0.1);
        var svg = new StringBuilder();
        svg.Append(CultureInfo.InvariantCulture, $"<svg xmlns='http://www.w3.org/2000/svg' width='{Width}' height='{Height}'>");
        svg.Append("<rect width='100%' height='100%' fill='#fffaf0'/>");
        Line("#d08a00", s => s.GoldPerSecond, "gold/s");
        Line("#2a7fd4", s => s.Level, "level");
        Line("#3a9d3a", s => s.Missions, "missions");
        for (int hour = 0; hour <= (int)hours; hour++)
        {
            double x = Margin + hour / hours * (Width - 2 * Margin);
            svg.Append(CultureInfo.InvariantCulture, $"<text x='{x:F0}' y='{Height - 10}' font-size='12'>{hour} h</text>");
        }

        File.WriteAllText(path, svg.Append("</svg>").ToString());

        void Line(string colour, Func<(double Seconds, int Missions, int Level, double GoldPerSecond), double> value, string name)
        {
            double peak = Math.Max(1e-9, samples.Count == 0 ? 1 : samples.Max(value));
            string points = string.Join(' ', samples.Select(s => string.Create(CultureInfo.InvariantCulture,
                $"{Margin + s.Seconds / 3600 / hours * (Width - 2 * Margin):F1},{Height - Margin - value(s) / peak * (Height - 2 * Margin):F1}")));
            svg.Append(CultureInfo.InvariantCulture, $"<polyline fill='none' stroke='{colour}' stroke-width='2' points='{points}'/>");
            svg.Append(CultureInfo.InvariantCulture, $"<text x='{Margin}' y='{20 + 16 * "gold/s level missions".Split(' ').ToList().IndexOf(name)}' fill='{colour}' font-size='13'>{name} (peak {peak:F1})</text>");
        }
    }
}
