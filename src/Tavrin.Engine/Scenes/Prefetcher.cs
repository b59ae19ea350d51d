namespace Tavrin.Engine;

/// <summary>
/// Loads assets and templates that are sure to be wanted, a few a step once the game has settled, so that what a first load costs
/// (an SVG to parse, a portrait to render) is paid while the player looks round and not in the frame that first shows them.
/// </summary>
public sealed class Prefetcher : Component
{
    /// <summary>Game seconds to wait first, so that the start does not share its processor time.</summary>
    public float delay = 2f;

    public int perStep = 1;

    public string[] paths = [];

    protected override void OnStarted() => StartRoutine(Load());

    private IEnumerator Load()
    {
        yield return Wait.Seconds(delay);
        for (int i = 0; i < paths.Length; i++)
        {
            if (Resources.Load<object>(paths[i]) is Sprite sprite)
                sprite.Prepare();
            if ((i + 1) % perStep == 0)
                yield return null;
        }
    }
}
