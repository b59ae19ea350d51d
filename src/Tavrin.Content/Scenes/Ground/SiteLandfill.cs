/*
 * Lays the landfill's surfaces in thin layers and sets loose props on them. Pieces sinks the earth
 * a few coats below ground level, and Tracks paints the gravel, ruts and arrows over it. The
 * tracks come from named points of the site plan, while the props and arrows partly use fixed
 * coordinates, so a change to the plan needs a look at both.
 */
using static Tavrin.Content.Scenery;
using static Tavrin.Content.Shapes;
using static Tavrin.Content.SitePlan;

namespace Tavrin.Content;

/// <summary>The landfill's ground: bare earth, the gravel tracks round the pits, and what lies about.</summary>
internal static class SiteLandfill
{
    /// <summary>
    /// The ruts are offset by 0.85, a quarter of this, and do not follow by themselves when it
    /// changes.
    /// </summary>
    private const float TrackWidth = 3.4f;

    private static readonly Color Earth = Color.Lerp(Palette.Soil, Palette.Sand, 0.5f);
    private static readonly Color Gravel = Color.Lerp(Palette.Stone, Palette.Sand, 0.45f);

    public static IEnumerable<Model> Pieces()
    {
        Rect plot = Area(FactoryAreaType.LandfillSite);
        // The darker sheet is 0.3 wider on each side and shows as a rim. It lies at -3 coats and
        // the earth at -2, which leaves room for the gravel above. The props are not placed
        // relative to the plot.
        return
        [
            Group(
                Decal(plot.Width, plot.Height, Earth.Darker(0.12f)),
                Decal(plot.Width - 0.6f, plot.Height - 0.6f, Earth).At(y: Coat)).At(y: -3f * Coat).Shadowless().On(plot),
            Tracks(plot.X),
            Group(
                Spoil(2.1f).At(103f, 0f, 78.6f),
                Spoil(1.4f).Turn(40f).At(100.2f, 0f, 77.7f),
                Skip(Palette.Brick).Turn(90f).At(91.6f, 0f, 77.6f),
                Tyres().AtEach((95f, 77.2f), (96f, 77.7f)),
                Tuft().AtEach((73f, 82f), (72.8f, 96f), (80f, 77f), (89.5f, 80.6f), (105.3f, 81.5f), (105.2f, 109.2f)),
                Rock().At(97.8f, 0f, 77.2f),
                Bollard().At(73.6f, 0f, 84f).Repeat(8, z: 2.8f)),
        ];
    }

    private static Model Tracks(float west)
    {
        // Stops 1.5 short of the middle of the exit track. Half a track is 1.7, so the two overlap
        // by 0.2 and no earth shows between them.
        var trucks = new Polyline(
            (west, LandfillEntryZ), (LandfillEntryX, LandfillEntryZ), (LandfillEntryX, LandfillExitZ - 1.5f));
        var round = new Polyline(
            (west, LandfillExitZ), (LandfillExitX, LandfillExitZ), (LandfillExitX, DozerBay.Y), (DozerEntryX, DozerBay.Y),
            (DozerEntryX, LandfillExitZ - 4f));
        // Fills the ground between the tracks with the same gravel. It is drawn one coat lower
        // than they are, since it overlaps them.
        var apron = Rect.FromMinMax(new(LandfillEntryX, DozerBay.Y + 1f), new(LandfillExitX - 1f, LandfillExitZ));
        // Rounded once and used for both gravel and ruts, so that the ruts follow the same bends.
        Polyline[] tracks = [trucks.Rounded(3f), round.Rounded(2.5f)];
        return Marking(
            Group(tracks.Select(track => Ribbon(track, TrackWidth, Gravel))),
            Decal(apron.Width, apron.Height, Gravel).At(y: -Coat).On(apron),
            Group(tracks.SelectMany(track => new[] { track.Offset(0.85f), track.Offset(-0.85f) })
                .Select(rut => Ribbon(rut, 0.4f, Gravel.Darker(0.07f)))).At(y: Coat),
            Group(
                Arrow().AtEach((LandfillEntryX, 84.5f), (LandfillEntryX, 95.5f)),
                Arrow().Turn(-90f).AtEach((97f, LandfillExitZ), (80f, LandfillExitZ))).At(y: Coat));
    }

    /// <summary>The soil that buried waste is covered with.</summary>
    private static Model Spoil(float radius) => Group(
        Cone(radius, radius * 0.75f, Palette.Soil, top: radius * 0.2f).Sides(7).Bevel(0f).Faceted(),
        Cone(radius * 0.6f, radius * 0.4f, Palette.Soil.Lighter(0.12f)).Sides(6).Bevel(0f).Faceted()
            .At(-radius * 0.4f, 0f, -radius * 0.5f));
}
