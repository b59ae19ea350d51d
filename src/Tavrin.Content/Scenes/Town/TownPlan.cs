namespace Tavrin.Content;

/// <summary>
/// The town's grid of blocks, in metres, as (x east, z north). The districts climb the view in a zigzag, left and
/// right in turn, so that all six fit a portrait screen.
/// </summary>
public static class TownPlan
{
    /// <summary>From the middle of one street to the middle of the next.</summary>
    public const float Pitch = 34f;

    /// <summary>Half the height of a portrait view of <see cref="Centre"/> that shows every district.</summary>
    public const float ViewSize = 64f;

    public static Vector2 Centre => SitePlan.Town;

    /// <summary>Where the camera's look point may go.</summary>
    public static Rect Roaming => Rect.FromMinMax(Centre - new Vector2(45f, 35f), Centre + new Vector2(45f, 35f));

    /// <summary>The middle of a district, in the world.</summary>
    public static Vector2 CentreOf(District district) => Block(CellOf(district));

    public static (int Column, int Row) CellOf(District district) => ((int)district / 2, ((int)district - 1) / 2);

    /// <summary>The middle of a block, in the world.</summary>
    public static Vector2 Block((int Column, int Row) cell) =>
        Centre + new Vector2(cell.Column - 1.5f, cell.Row - 1f) * Pitch;
}
