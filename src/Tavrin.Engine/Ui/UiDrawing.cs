namespace Tavrin.Engine;

/// <summary>Turns the canvases into triangles for a host that draws.</summary>
public static class UiDrawing
{
    // Text and its outline may reach past their rectangle, so a graphic is skipped only this many pixels out of view.
    private const float CullMargin = 48f;

    private static readonly UiStack Stack = new();
    private static readonly UiMesh Mesh = new();

    /// <summary>Appends all that a camera shows of the UI. Call it for each camera, after its other flat things.</summary>
    public static void Draw(DrawList list, Camera camera)
    {
        UiLayout.Flush();
        var view = new UiView(camera);
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        foreach ((Graphic graphic, UiStack.Context context, _) in Stack.Collect(camera))
        {
            Color color = graphic.Color * graphic.Tint * (Color.White with { A = context.Alpha });
            Rect visible = context.Clip ?? screen;
            Rect overlap = graphic.UiRect.ScreenRectIn(view).Intersect(visible);
            if (color.A <= 0f || visible.IsEmpty || MathF.Min(overlap.Width, overlap.Height) < -CullMargin)
                continue;

            Mesh.Begin(list, camera, context.Clip);
            Mesh.Place(view.LocalToScreen(graphic.Transform), color, context.Greyed || graphic.Greyed);
            graphic.Draw(Mesh);
        }
    }
}
