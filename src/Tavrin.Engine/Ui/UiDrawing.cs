namespace Tavrin.Engine;

/// <summary>Turns the canvases into triangles for a host that draws.</summary>
public static class UiDrawing
{
    // Text and its outline may reach past their rectangle, so a graphic is skipped only this many pixels out of view.
    private const float CullMargin = 48f;

    private static readonly UiStack Stack = new();
    private static readonly DrawList Scratch = new();

    /// <summary>Appends all that a camera shows of the UI. Call it for each camera, after its other flat things.</summary>
    public static void Draw(DrawList list, Camera camera)
    {
        UiLayout.Flush();
        Append(list, camera, Stack.Collect(camera), faded: true);
    }

    /// <summary>
    /// Paints into the atlas the pictures and letters that a subtree would show through a camera, and draws nothing,
    /// so that a panel made out of sight costs its first frame no more than any other. It may be called in a step; a
    /// host that draws nothing paints nothing.
    /// </summary>
    public static void Paint(Transform root, Camera camera)
    {
        if (Snapshots.Painter is null)
            return;

        UiLayout.Flush();
        Append(Scratch, camera, Stack.CollectUnder(root, camera), faded: false);
        Scratch.Clear();
    }

    /// <param name="faded">Whether the groups' alpha counts: a panel that is painted ahead may still be fading in.</param>
    private static void Append(DrawList list, Camera camera, ReadOnlySpan<UiStack.Entry> entries, bool faded)
    {
        var view = new UiView(camera);
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        foreach ((Graphic graphic, UiStack.Context context, _) in entries)
        {
            Color color = graphic.Color * graphic.Tint * (Color.White with { A = faded ? context.Alpha : 1f });
            Rect visible = context.Clip ?? screen;
            Rect overlap = graphic.UiRect.ScreenRectIn(view).Intersect(visible);
            if (color.A <= 0f || visible.IsEmpty || MathF.Min(overlap.Width, overlap.Height) < -CullMargin)
                continue;

            var pen = new QuadPen(list, camera, InMidView(graphic.Transform, camera));
            if (pen.Scale <= 0f)
                continue;

            list.Current = new DrawList.State(list.Current.Texture, context.Clip, OnTop: true);
            var mesh = new UiMesh(list, pen, color, context.Greyed || graphic.Greyed);
            graphic.Draw(mesh with { Color = mesh.Shown(color) });
        }
    }

    /// <summary>Slides a transform along the line of sight, so that the near and far planes cut nothing that is hit.</summary>
    private static Matrix4x4 InMidView(Transform transform, Camera camera)
    {
        Matrix4x4 toWorld = transform.LocalToWorld;
        Vector3 forward = camera.Transform.Forward;
        float depth = Vector3.Dot(toWorld.Translation - camera.Transform.Position, forward);
        toWorld.Translation += forward * ((camera.Near + camera.Far) / 2f - depth);
        return toWorld;
    }
}
