using System.Runtime.CompilerServices;

namespace Tavrin.Engine;

/// <summary>
/// Pictures of models for the UI, framed to fit on a clear background. They are made without the graphics card, so
/// any host can show them.
/// </summary>
public static class Portrait
{
    /// <summary>A picture of a model, which is built and drawn only when the sprite is first shown.</summary>
    public static Sprite Of(Func<SceneObject> model, PortraitView? view = null)
    {
        view ??= new PortraitView();
        return Sprite.FromPixels(view.Size, view.Size, () => Render(model(), view));
    }

    /// <summary>A picture of a loose object as it is when the sprite is first shown.</summary>
    public static Sprite Of(SceneObject model, PortraitView? view = null) => Of(() => model, view);

    /// <summary>Premultiplied RGBA pixels, the top row first.</summary>
    public static byte[] Render(SceneObject model, PortraitView view)
    {
        // Blended parts go last, over what they let through.
        MeshRenderer[] parts =
        [
            .. model.GetAllInChildren<MeshRenderer>()
                .Where(part => part is { Enabled: true, Mesh: not null })
                .OrderBy(part => part.Material.Blend != Blend.Opaque),
        ];
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Euler(view.Pitch, view.Yaw, 0f)));

        using var canvas = new PortraitCanvas(view.Size);
        Matrix4x4 toCanvas = toView * Frame(parts, toView, view, canvas.Side);
        var light = new Sunlight();
        Vector3 toSun = -Rotations.Euler(view.SunPitch, view.Yaw + view.SunYaw, 0f).Rotate(Vector3.UnitZ);
        foreach (MeshRenderer part in parts)
            Draw(canvas, part, toCanvas, light, toSun);
        return canvas.Resolve();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Matrix4x4 Frame(MeshRenderer[] parts, Matrix4x4 toView, PortraitView view, int side)
    {
        Bounds seen = Bounds.Empty;
        foreach (MeshRenderer part in parts)
        {
            Matrix4x4 matrix = part.Transform.LocalToWorld * toView;
            foreach (Vertex vertex in part.Mesh!.Vertices)
                seen = seen.Including(Vector3.Transform(vertex.Position, matrix));
        }

        if (view.TopShare < 1f)
        {
            float height = seen.Size.Y * view.TopShare;
            seen = Bounds.Around(seen.Center with { Y = seen.Max.Y - height / 2f }, new Vector3(height));
        }

        float scale = side * (1f - 2f * view.Margin) / MathF.Max(MathF.Max(seen.Size.X, seen.Size.Y), MathX.Epsilon);
        return Matrix4x4.CreateTranslation(-seen.Center)
            * Matrix4x4.CreateScale(scale, -scale, 1f)
            * Matrix4x4.CreateTranslation(side / 2f, side / 2f, 0f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Draw(PortraitCanvas canvas, MeshRenderer part, Matrix4x4 toCanvas, Sunlight light, Vector3 toSun)
    {
        Matrix4x4 toWorld = part.Transform.LocalToWorld;
        if (!Matrix4x4.Invert(toWorld, out Matrix4x4 inverse))
            return;

        (Matrix4x4 matrix, Matrix4x4 normals) = (toWorld * toCanvas, Matrix4x4.Transpose(inverse));
        Vector4 tint = part.GetProperty(PropertyBlock.Tint, Vector4.One);
        Vector4 tiling = part.GetProperty(PropertyBlock.TextureTransform, new Vector4(1f, 1f, 0f, 0f));
        PortraitCanvas.Corner[] corners = Array.ConvertAll(part.Mesh!.Vertices, vertex =>
        {
            Vector3 normal = Vector3.TransformNormal(vertex.Normal, normals).Normalized();
            Vector4 shade = part.Material.Lit ? Shade(light, normal, toSun) : Vector4.One;
            return new PortraitCanvas.Corner(
                Vector3.Transform(vertex.Position, matrix),
                vertex.Uv * new Vector2(tiling.X, tiling.Y) + new Vector2(tiling.Z, tiling.W),
                PortraitCanvas.Unpack(vertex.Color) * tint * shade);
        });

        // A mirrored part has its triangles wound the other way.
        (int second, int third) = toWorld.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        int[] indices = part.Mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
            canvas.Fill(corners[indices[i]], corners[indices[i + second]], corners[indices[i + third]], part.Material);
    }

    private static Vector4 Shade(Sunlight light, Vector3 normal, Vector3 toSun)
    {
        Vector4 ambient = Color.Lerp(light.Ground, light.Sky, normal.Y / 2f + 0.5f).ToVector();
        return (ambient + light.Sun.ToVector() * MathF.Max(Vector3.Dot(normal, toSun), 0f)) with { W = 1f };
    }
}
