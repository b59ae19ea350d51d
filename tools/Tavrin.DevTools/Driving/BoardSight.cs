namespace Tavrin.DevTools;

/// <summary>
/// What a player sees of the sorting game: the pieces that the board's camera shows, each by its look and a spot to
/// tap, and the pieces in the tray. It looks along the camera's rays, as the eye does, and reads no hidden state.
/// </summary>
public static class BoardSight
{
    /// <summary>Screen pixels between two looks; a piece covers a few dozen.</summary>
    private const float Spacing = 9f;

    private const float Reach = 100f;

    /// <summary>A piece in view: its kind (the name of its look) and a spot well inside it.</summary>
    public readonly record struct Seen(string Kind, SceneObject Piece, Vector2 Point);

    public static List<Seen> Look(GamePanel game)
    {
        List<Seen> seen = [];
        if (game.BottomView is not { } view)
            return seen;

        Camera camera = view.miniGame.selectCamera;
        Rect area = game.pointer.Object.Require<UiRect>().ScreenRect;
        Dictionary<SceneObject, List<Vector2>> spots = [];
        for (float y = area.Y + Spacing / 2f; y < area.Max.Y; y += Spacing)
        {
            for (float x = area.X + Spacing / 2f; x < area.Max.X; x += Spacing)
            {
                if (PieceAt(camera, new Vector2(x, y)) is { } piece)
                    (spots.TryGetValue(piece, out List<Vector2>? list) ? list : spots[piece] = []).Add(new Vector2(x, y));
            }
        }

        foreach ((SceneObject piece, List<Vector2> points) in spots)
        {
            // The spot with the most of the same piece round it keeps hitting it if the piece shifts a little.
            Vector2 best = points.MaxBy(point => points.Count(other => Vector2.Distance(point, other) < 2.5f * Spacing));
            if (points.Count >= 2)
                seen.Add(new Seen(piece.Name, piece, best));
        }

        return seen;
    }

    /// <summary>The kinds in the tray, in slot order; none for an empty slot.</summary>
    public static string?[] Tray(GamePanel game) =>
        [.. game.BottomView?.miniGame.Cells.Select(cell => cell.item?.obj?.Name) ?? []];

    /// <summary>The next piece to take, or none while nothing worth taking is in view and the player can wait.</summary>
    public static Seen? Choose(GamePanel game, bool waited = false)
    {
        List<Seen> seen = Look(game);
        if (seen.Count == 0)
            return null;

        string?[] tray = Tray(game);
        int filled = tray.Count(kind => kind is not null);
        string? tail = filled > 0 ? tray[filled - 1] : null;
        int run = tray.Take(filled).Reverse().TakeWhile(kind => kind == tail).Count();
        ILookup<string, Seen> kinds = seen.ToLookup(piece => piece.Kind);

        if (tail is not null && run < 3 && kinds[tail].Count() >= 3 - run)
            return kinds[tail].First();

        IGrouping<string, Seen>? triple = kinds.Where(kind => kind.Count() >= 3).MaxBy(kind => kind.Count());
        if (triple is not null && tray.Length - filled >= 3)
            return triple.First();

        // Nothing completes: carry on the tail if it shows, or else wait for the heap to reveal more.
        if (tail is not null && kinds[tail].Any())
            return kinds[tail].First();
        return waited || tray.Length - filled > 3 ? kinds.MaxBy(kind => kind.Count())!.First() : null;
    }

    private static SceneObject? PieceAt(Camera camera, Vector2 point) =>
        Physics.Raycast(camera.ScreenToRay(point), out RayHit hit, Reach, LayerMask.Of(Layers.MiniGame))
        && hit.Collider.Object.Get<RigidBody>() is not null
            ? hit.Collider.Object
            : null;
}
