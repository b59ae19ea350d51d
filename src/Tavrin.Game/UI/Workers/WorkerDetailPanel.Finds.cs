using System.Globalization;

namespace Tavrin.Game;

// The find that a hired worker brings in once an interval has run: its countdown and its collection.
public sealed partial class WorkerDetailPanel
{
    /// <summary>The amount shown until the find is ready.</summary>
    private const string Unknown = "?";

    public void OnGetDropItem()
    {
        int level = Level;
        if (level <= 0)
        {
            Toast.Show(TextKey.WorkerNotHired);
            return;
        }

        WorkerLevelConfig row = cfg.GetLevelConfig(level);
        int now = GameClock.Instance.gameTimestamp;
        if (now < Data.GetWorkerDropTime(workerID) + row.dropTime)
        {
            Toast.Show(TextKey.WorkerDropNotReady);
            return;
        }

        // The next interval starts now: finds left waiting do not pile up.
        Data.SetWorkerDropTime(workerID, now);
        Data.AddItem(row.dropItem[0], row.dropItem[1], "WorkerDropItem");
        dropItemView.numUI.Text = Unknown;
        dropItemEffect.Active = false;
        GetAwardPanel.Open(row.dropItem, UILayer.Panel);
        Analytics.manager_output(workerID, GameExtension.ItemsToString(row.dropItem));
    }

    /// <summary>Hours, minutes and seconds from an hour; minutes and seconds from a minute; else the seconds alone.</summary>
    public static string CountdownText(int seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return seconds switch
        {
            >= 3600 => string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)span.TotalHours, span.Minutes, span.Seconds),
            >= 60 => string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds),
            _ => string.Format(CultureInfo.InvariantCulture, "{0:D2}", span.Seconds),
        };
    }

    /// <summary>The find of a level, its amount hidden until it is ready.</summary>
    private void ShowDrop(WorkerLevelConfig row)
    {
        dropItemView.Init(row.dropItem[0], row.dropItem[1]);
        dropItemView.numUI.Text = Unknown;
    }

    // Each step, but drawn only when the second changes.
    private void ShowCountdown()
    {
        int start = Data.GetWorkerDropTime(workerID);
        if (start == 0 || Level <= 0)
            return;

        WorkerLevelConfig row = cfg.GetLevelConfig(Level);
        int left = start + row.dropTime - GameClock.Instance.gameTimestamp;
        int shown = Math.Max(left, 0);
        if (shown == lastTime)
            return;

        lastTime = shown;
        if (left > 0)
        {
            dropTimeSlider.Value = row.dropTime > 0 ? (float)shown / row.dropTime : 0f;
            dropTimeInfo.Text = CountdownText(shown);
        }
        else
        {
            dropItemView.numUI.Text = row.dropItem[1].ToString(CultureInfo.InvariantCulture);
            dropTimeInfo.Text = Texts.Format(TextKey.WorkerDropReady);
            dropTimeSlider.Value = 0f;
            dropItemEffect.Active = true;
        }
    }
}
