namespace Tavrin.Content;

/// <summary>The rays with which machines see what rides their belts.</summary>
internal static class MachineSensors
{
    private const float Headroom = 1.3f;

    /// <summary>From one item's middle to the next one's, on a belt that is filled as fast as it can be.</summary>
    private const float Pitch = 0.95f;

    /// <summary>An empty child at a local place.</summary>
    public static Transform AddPoint(this SceneObject parent, string name, Vector3 at)
    {
        var point = new SceneObject(name);
        point.Transform.LocalPosition = at;
        parent.With(point);
        return point.Transform;
    }

    /// <summary>Looks down on a point of a belt.</summary>
    public static RaySensor Over(SceneObject parent, Vector3 point) =>
        Add(parent, point + Vector3.UnitY * Headroom, -Vector3.UnitY, Headroom);

    /// <summary>Looks along a belt from behind its start, and sees an item until there is room for the next.</summary>
    public static RaySensor Behind(SceneObject parent, SplineCurve belt)
    {
        const float HalfItem = Goods.Size / 2f;
        const float Back = HalfItem + 0.1f;
        Vector3 along = belt.TangentAt(0f);
        return Add(parent, belt.PointAt(0f) + Vector3.UnitY * HalfItem - along * Back, along, Back + Pitch - HalfItem);
    }

    private static RaySensor Add(SceneObject parent, Vector3 origin, Vector3 direction, float reach)
    {
        Transform eye = parent.AddPoint("Sensor", origin);
        eye.LocalRotation = Rotations.Look(direction);
        return eye.Object.Add(new RaySensor { layerMask = LayerMask.Of(Layers.Goods), rayDistance = reach });
    }
}
