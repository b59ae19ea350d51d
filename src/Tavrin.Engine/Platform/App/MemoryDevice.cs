namespace Tavrin.Engine;

/// <summary>The device of headless runs, which only remembers what it is asked.</summary>
public sealed class MemoryDevice : IDevice
{
    public string Clipboard { get; set; } = "";

    public string Language { get; set; } = "en";

    public List<Uri> Browsed { get; } = [];

    public bool ScreenStaysAwake { get; private set; }

    public void Browse(Uri url) => Browsed.Add(url);

    public void KeepScreenAwake() => ScreenStaysAwake = true;
}
