namespace Tavrin.Content;

/// <summary>All that stands still on the site and round it. It is loaded while the player is at the plant.</summary>
public static class GroundScene
{
    public const string Name = "Factory";

    // Described once for the process. Each piece is culled by itself, so none that is costly is wide.
    private static readonly Lazy<(Model Model, Vector2 Place)[]> Pieces = new(() =>
    [
        .. SiteRoads.Pieces().Concat(SiteHall.Pieces()).Concat(SiteYard.Pieces()).Concat(SiteGrounds.Pieces())
            .Select(piece => (piece.Static(), Vector2.Zero)),
        .. Landscape.Pieces(),
    ]);

    public static IEnumerable<SceneObject> Build() => Pieces.Value.Select(piece =>
    {
        SceneObject ground = piece.Model.Build("Ground");
        ground.Transform.LocalPosition = Polyline.Lift(piece.Place);
        return ground;
    });
}
