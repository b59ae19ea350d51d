namespace Tavrin.Content;

public static partial class Widgets
{
    /// <summary>Makes a picture the place that bursts of an icon fly to. It pulses only if no layout sizes it.</summary>
    public static IconFly IconBurst(string icon, Image target) =>
        target.Object.Add(Counters.Receive(new IconFly(), icon, target, target.Object));
}
