namespace Tavrin.Game;

/// <summary>Feeds its belt with copies of a template, at an even pace.</summary>
public sealed class AutoEmitter : Emitter
{
    public SceneObject template = null!;

    /// <summary>Seconds between copies.</summary>
    public float interval;

    private float t;

    protected override void Update()
    {
        if (t > 0f)
        {
            t -= Time.Delta;
        }
        else
        {
            if (!CacheIsFull())
                Enqueue(template.Clone());
            t = interval;
        }

        if (!conveyorBelt.IsPause)
            Dequeue();
    }
}
