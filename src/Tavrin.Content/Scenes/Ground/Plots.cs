using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>Lays things on the rectangles of the site plan.</summary>
internal static class Plots
{
    public static Model On(this Model model, Rect plot) => model.At(Polyline.Lift(plot.Center));

    public static Rect Grown(this Rect plot, float by) =>
        Rect.FromMinMax(plot.Min - new Vector2(by), plot.Max + new Vector2(by));

    /// <summary>Once round, starting in the middle of a side so that every corner is mitred.</summary>
    public static Polyline Edge(this Rect plot) => new(
        (plot.Center.X, plot.Min.Y), (plot.Min.X, plot.Min.Y), (plot.Min.X, plot.Max.Y), (plot.Max.X, plot.Max.Y),
        (plot.Max.X, plot.Min.Y), (plot.Center.X, plot.Min.Y));

    public static Model Paved(this Rect plot, Color? color = null, float tile = 4f) =>
        Scenery.Paving(plot.Width, plot.Height, color, tile).On(plot);

    /// <summary>Level with the roads, so that it joins them without a seam.</summary>
    public static Model Tarred(this Rect plot) =>
        Scenery.Tarmac(new((plot.Center.X, plot.Min.Y), (plot.Center.X, plot.Max.Y)), plot.Width);

    /// <summary>A raised lawn inside a kerb.</summary>
    public static Model Planted(this Rect plot) => Group(
        Scenery.Marking(Decal(plot.Width - 0.4f, plot.Height - 0.4f, Palette.Grass.Lighter(0.06f))).On(plot),
        Scenery.Kerb(plot.Edge().Rounded(0.6f)));

    /// <summary>Stands something that is made along X, such as a wall, between two points.</summary>
    public static Model Between((float X, float Z) from, (float X, float Z) to, Func<float, Model> ofLength)
    {
        var line = new Polyline(from, to);
        (Vector3 middle, float yaw) = line.PoseAt(line.Length / 2f);
        return ofLength(line.Length).Turn(yaw - 90f).At(middle);
    }
}
