namespace Tavrin.Desktop.Tests;

/// <summary>A test that draws, and is reported as skipped where there is no OpenGL to draw with.</summary>
public sealed class GlFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> Obstacle = new(Probe);

    public GlFactAttribute() => Skip = Obstacle.Value;

    private static string? Probe()
    {
        // There a window can be made only on the main thread, which tests do not run on.
        if (OperatingSystem.IsMacOS())
            return "Tests cannot open a window on macOS.";

        try
        {
            GlWindow.OpenOffscreen().Dispose();
            return null;
        }
        catch (GraphicsUnavailableException exception)
        {
            return exception.Message;
        }
    }
}
