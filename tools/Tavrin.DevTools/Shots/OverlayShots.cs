/*
 * Logs a message, an exception and an error in a world with debugging on, then clicks the newest
 * console line twice to open it for the picture.
 */
namespace Tavrin.DevTools;

/// <summary>The debug overlays, with one message of the console opened.</summary>
internal sealed class OverlayShots : ShotSet
{
    private const string Sample = "Sample";

    public override string Topic => "debug";

    public override IEnumerable<Shot> Shots => [new("overlays", ShowConsole)];

    public override Driver Start() => new(GameContent.CreateSetup() with { IsDebug = true });

    private static void ShowConsole(Driver driver)
    {
        // Comes before the logging, as the exception and the error below are deliberate and both
        // contain this word.
        driver.ExpectError(Sample);
        Log.Info($"{Sample} message that is long enough to need a second line in the console's list");
        Log.Exception(new InvalidOperationException($"{Sample} exception"));
        Log.Error($"{Sample} error");
        var newestLine = new Vector2(20f, Screen.Height - 40f);
        Click();
        Click();
        driver.Run(1);

        void Click()
        {
            // Press and release are kept apart by steps, so the game meets them one after the
            // other.
            InputQueue.PointerDown(newestLine);
            driver.Step(2);
            InputQueue.PointerUp(newestLine);
            driver.Step(2);
        }
    }
}
