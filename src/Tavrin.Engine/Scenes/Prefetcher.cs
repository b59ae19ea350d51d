namespace Tavrin.Engine;

/// <summary>
/// Loads assets and templates that are sure to be wanted, a few a step once the game has settled, so that what a first load costs
/// (an SVG to parse, a portrait to render, a panel's first run) is paid while the player looks round and not in the frame that
/// first shows them.
/// </summary>
public sealed class Prefetcher : Component
{
    /// <summary>Game seconds to wait first, so that the start does not share its processor time.</summary>
    public float delay = 2f;

    public int perStep = 1;

    /// <summary>Game seconds between two loads of <see cref="perStep"/> paths; a portrait to render takes a frame's time.</summary>
    public float pause;

    public string[] paths = [];

    /// <summary>What is warmed by being run rather than loaded, such as panels to make ahead: one after another, after the paths.</summary>
    public Func<IEnumerator>[] warmUps = [];

    /// <summary>Game seconds before each warm-up.</summary>
    public float warmUpPause = 0.5f;

    protected override void OnStarted() => StartRoutine(Load());

    private IEnumerator Load()
    {
        yield return Wait.Seconds(delay);
        for (int i = 0; i < paths.Length; i++)
        {
            if (Resources.Load<object>(paths[i]) is Sprite sprite)
                sprite.Prepare();
            if ((i + 1) % perStep == 0)
                yield return pause > 0f ? Wait.Seconds(pause) : null;
        }

        // Each its own routine, so that one which fails leaves the rest to run.
        foreach (Func<IEnumerator> warmUp in warmUps)
        {
            yield return Wait.Seconds(warmUpPause);
            IEnumerator? steps = null;
            Log.Guard(() => steps = warmUp());
            if (steps is not null)
                yield return StartRoutine(steps);
        }
    }
}
