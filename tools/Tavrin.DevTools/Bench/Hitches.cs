using System.Diagnostics;
using Tavrin.Desktop;

namespace Tavrin.DevTools;

/// <summary>
/// The worst frames that a player sees when a heavy panel opens for the first time, and when the game is saved.
/// A frame is its steps and its picture, as the desktop loop takes them. The panels that the game makes ahead have
/// expired by then, so each opening copies its panel afresh.
/// </summary>
internal sealed class Hitches(Driver driver, Photographer photographer)
{
    /// <summary>Long enough for the panel's entrance, and for what it loads in its first frames.</summary>
    private const double Settling = 1.0;

    private const int Saves = 5;

    /// <summary>Opens each panel once, from the home screen, and gives the worst frame of them all.</summary>
    public double OpenPanels()
    {
        double worst = 0;
        worst = Math.Max(worst, Open<ShopPanel>());
        worst = Math.Max(worst, Open<ResearchPanel>());
        worst = Math.Max(worst, Open<WorkerPanel>());
        worst = Math.Max(worst, Open<StoragePanel>());
        worst = Math.Max(worst, Open<FactoryPanel>(UILayer.Popup));
        return worst;
    }

    /// <summary>Saves the busy plant a few times, one save a frame among ordinary frames, and gives the worst.</summary>
    public double Save()
    {
        (double worst, double longest) = (0, 0);
        for (int save = 0; save < Saves; save++)
        {
            Frames(Time.StepsPerSecond / 2);
            worst = Math.Max(worst, Frame(() =>
            {
                long start = Stopwatch.GetTimestamp();
                GameData.Instance.SetDirty();
                GameData.Instance.SaveGameData();
                longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }));
        }

        Console.WriteLine($"save: worst frame {worst:F1} ms, of which saving {longest:F1} ms");
        return worst;
    }

    private double Open<T>(int layer = UILayer.Panel)
        where T : BaseUI
    {
        driver.ClosePanels();
        Frames(Time.StepsPerSecond / 2);
        double worst = Frame(() => UIManager.Instance.Show<T>(layer, useMask: true, useInstance: true, exclusive: true));
        worst = Math.Max(worst, Frames(Time.StepsIn(Settling)));
        if (UIManager.Instance.FindUI<T>() is null)
            throw new DriverException($"{typeof(T).Name} did not open.");

        Console.WriteLine($"{typeof(T).Name}: worst frame {worst:F1} ms");
        driver.ClosePanels();
        return worst;
    }

    private double Frames(long count)
    {
        double worst = 0;
        for (long frame = 0; frame < count; frame++)
            worst = Math.Max(worst, Frame(null));
        return worst;
    }

    private double Frame(Action? action)
    {
        long start = Stopwatch.GetTimestamp();
        action?.Invoke();
        driver.Step();
        photographer.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
