using System.Collections;

namespace Tavrin.Game;

/// <summary>Sends a copy of an icon along the straight line between two points, which may move meanwhile.</summary>
public sealed class FlyIcon : Component
{
    public UiRect begin = null!;
    public UiRect end = null!;
    public UiRect template = null!;

    /// <summary>The seconds that a flight takes.</summary>
    public float time = 3f;

    private UObjectPool<UiRect>? pool;

    public void Fly() => StartRoutine(FlyProc());

    private IEnumerator FlyProc()
    {
        if (pool is null)
        {
            pool = new UObjectPool<UiRect>();
            pool.CreatePool(template);
        }

        UiRect icon = pool.Spawn();
        icon.Object.Active = true;
        for (float t = 0f; t <= time;)
        {
            t += Time.Delta;
            icon.Position = MathX.Lerp(begin.Position, end.Position, t / time);
            yield return null;
        }

        icon.Object.Active = false;
        pool.Recycle(icon);
    }
}
