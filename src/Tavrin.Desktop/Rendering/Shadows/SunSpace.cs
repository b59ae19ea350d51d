namespace Tavrin.Desktop;

/// <summary>The world as the sun sees it, for one camera: x and y count shadow texels, z runs along the light.</summary>
internal readonly record struct SunSpace(Quaternion Rotation, float Texel, LayerMask Layers)
{
    /// <summary>Along the view's longer side. Few, since a coarse map is what makes the shadows soft.</summary>
    private const float TexelsAcrossView = 680f;

    /// <summary>The texel grows in steps, so that zooming does not redraw the map in every frame.</summary>
    private const float StepsPerDoubling = 3f;

    /// <summary>Things this far towards the sun from what is seen still cast shadows on it.</summary>
    private const float CasterReach = 100f;

    private Matrix4x4 FromWorld => Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * Matrix4x4.CreateScale(1f / Texel, 1f / Texel, 1f);

    public static SunSpace For(Camera camera, Vector3 lightDirection)
    {
        float wanted = 2f * camera.Size * MathF.Max(Screen.Aspect, 1f) / TexelsAcrossView;
        float texel = float.Exp2(MathF.Round(MathF.Log2(wanted) * StepsPerDoubling) / StepsPerDoubling);

        // Turned so that the strip of ground in view lies along the map and wastes little of it.
        return new(Rotations.Look(lightDirection, camera.Transform.Up with { Y = 0f }), texel, camera.Layers);
    }

    public bool IsCloseTo(in SunSpace other) =>
        (Texel, Layers) == (other.Texel, other.Layers) && (Rotation - other.Rotation).Length() < 1e-3f;

    /// <summary>The box, in whole texels, around the part of a camera's view that has anything in it.</summary>
    public Bounds Cover(Camera camera, in Bounds seen)
    {
        Vector3 forward = camera.Transform.Forward;
        Matrix4x4 fromWorld = FromWorld;
        Bounds cover = Bounds.Empty;
        for (int corner = 0; corner < 4; corner++)
        {
            Vector3 origin = camera.ScreenToWorld(Screen.Size * new Vector2(corner % 2, corner / 2));
            (float near, float far) = MathF.Abs(forward.Y) < 0.1f
                ? (camera.Near, camera.Far)
                : ((seen.Max.Y - origin.Y) / forward.Y, (seen.Min.Y - origin.Y) / forward.Y);
            cover = cover.Including(Vector3.Transform(origin + forward * near, fromWorld))
                .Including(Vector3.Transform(origin + forward * far, fromWorld));
        }

        Bounds filled = seen.Transformed(fromWorld);
        Vector3 min = Vector3.Max(cover.Min, filled.Min) - Vector3.UnitZ * CasterReach;
        Vector3 max = Vector3.Max(Vector3.Min(cover.Max, filled.Max), min);

        // Two texels more, for rounding and for the filter's reach.
        return new(Vector3.Round(min) - new Vector3(2f), Vector3.Round(max) + new Vector3(2f));
    }

    public View ViewOf(in Bounds box) => new(
        FromWorld * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(new Vector3(2f) / box.Size),
        Rotation.Rotate(Vector3.UnitZ), Layers);
}
