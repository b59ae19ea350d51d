/*
 * Finds the graphic under a pointer by walking the entries of one shared UiStack from last to
 * first, so the topmost is tried first. Canvases without a camera go before those of cameras. Each
 * search refills that stack, so a span is used up before the next search begins.
 */
namespace Tavrin.Engine;

/// <summary>Finds what a pointer is over.</summary>
public static class UiHits
{
    private static readonly UiStack Stack = new();

    /// <summary>The topmost graphic that takes a pointer at a screen point, over all cameras.</summary>
    public static Graphic? At(Vector2 screenPoint)
    {
        if (!new Rect(0f, 0f, Screen.Width, Screen.Height).Contains(screenPoint))
            return null;

        UiLayout.Flush();
        if (At(screenPoint, null) is { } withoutCamera)
            return withoutCamera;

        Graphic? top = null;
        int topOrder = int.MinValue;
        for (int i = 0; i < Camera.All.Count; i++)
        {
            Camera camera = Camera.All[i];
            // Skips cameras below the best hit's order without collecting them; at equal orders,
            // the later camera in the list wins.
            if (camera.Order >= topOrder && At(screenPoint, camera) is { } hit)
                (top, topOrder) = (hit, camera.Order);
        }

        return top;
    }

    private static Graphic? At(Vector2 point, Camera? camera)
    {
        var view = new UiView(camera);
        ReadOnlySpan<UiStack.Entry> entries = Stack.Collect(camera);
        for (int i = entries.Length - 1; i >= 0; i--)
        {
            (Graphic graphic, UiStack.Context context, _) = entries[i];
            // A null clip passes, as null is not false. A graphic scaled to nothing has no inverse
            // and takes no hit.
            if (graphic.RaycastTarget && context.TakesHits && context.Clip?.Contains(point) != false
                && Matrix3x2.Invert(view.LocalToScreen(graphic.Transform), out Matrix3x2 toLocal)
                && graphic.Contains(Vector2.Transform(point, toLocal)))
            {
                return graphic;
            }
        }

        return null;
    }
}
