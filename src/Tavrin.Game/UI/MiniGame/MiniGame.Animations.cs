/*
 * Moves pieces with routines that advance once a frame: one flight for each piece sent to a slot,
 * and one slide for each merge. The two meet in isMoving, which a flight holds while it runs and a
 * slide waits on. Both feed aniRunning, which the panel waits on before it shows a result.
 */
namespace Tavrin.Game;

public sealed partial class MiniGame
{
    private const float EffectLife = 2f;

    /// <summary>Flies a piece up over its slot and down into it, turning to face the view and growing to full size.</summary>
    private IEnumerator MoveToCellAnimation(GameItem item, Cell cell, float speed)
    {
        item.isMoving = true;
        if (item.obj is not { } obj)
        {
            // Without a model there is nothing to fly, and a merge must not wait for it.
            item.isMoving = false;
            yield break;
        }

        Transform moving = obj.Transform;
        (Vector3 start, Quaternion startRotation, Vector3 startScale) = (moving.Position, moving.Rotation, moving.LocalScale);
        // One unit from the slot along its own up direction. At speed 10, a start 5 units from
        // there gives a rise of 0.5 s and a fall of 0.1 s.
        Vector3 waypoint = cell.pos + cell.rotation.Rotate(Vector3.UnitY);
        float rise = Vector3.Distance(start, waypoint) / speed;
        float fall = Vector3.Distance(waypoint, cell.pos) / speed;
        float t = 0f;
        while (t < rise + fall && item.obj.IsAlive())
        {
            t += Time.Delta;
            moving.Position = t < rise
                ? Vector3.Lerp(start, waypoint, t / rise)
                : Vector3.Lerp(waypoint, cell.pos, fall > 0f ? MathF.Min(1f, (t - rise) / fall) : 1f);
            float turn = rise > 0f ? MathF.Min(1f, t / rise) : 1f;
            moving.Rotation = Rotations.Blend(startRotation, cell.rotation, turn);
            moving.LocalScale = Vector3.Lerp(startScale, Vector3.One, turn);
            yield return null;
        }

        // Not reached when the flight is stopped: Recycle then clears the flag itself.
        item.isMoving = false;
    }

    /// <summary>Once all three have landed, slides the outer pieces into the middle one, bursts and gives them back.</summary>
    private IEnumerator CompositeAnimation(GameItem first, GameItem middle, GameItem last)
    {
        // Merge empties the slots at once, so this count is what keeps aniRunning true for these
        // pieces.
        m_aniRunning++;
        while (first.isMoving || middle.isMoving || last.isMoving)
            yield return null;

        Vector3 target = middle.obj?.Transform.Position ?? Vector3.Zero;
        Vector3 from1 = first.obj?.Transform.Position ?? target, from3 = last.obj?.Transform.Position ?? target;
        for (float t = 0f; t < m_compositeTime;)
        {
            t += Time.Delta;
            float share = m_compositeTime > 0f ? MathF.Min(1f, t / m_compositeTime) : 1f;
            if (first.obj is { } a)
                a.Transform.Position = Vector3.Lerp(from1, target, share);
            if (last.obj is { } c)
                c.Transform.Position = Vector3.Lerp(from3, target, share);
            yield return null;
        }

        if (!string.IsNullOrEmpty(effectPath))
            EffectHelp.Instance.PlayEffect(effectPath, target, EffectLife);
        // The pieces stay in items until now, so a Clear that cuts the slide short still gives
        // them back.
        foreach (GameItem item in (GameItem[])[first, middle, last])
        {
            items.Remove(item);
            item.Recycle();
        }

        m_aniRunning--;
    }
}
