namespace Tavrin.Framework;

/// <summary>The screen's density.</summary>
public static class PPI
{
    /// <summary>Pixels per inch, as the host reports them for any model of device.</summary>
    public static int GetPPI(string modle = "") => (int)MathF.Round(Screen.Dpi);
}
