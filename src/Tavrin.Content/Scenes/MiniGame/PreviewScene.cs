using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>
/// The sorting game's board, loaded beside the plant and far from it: a bin seen by its own camera, the box that
/// the heap falls from, and the tray of slots along the bottom of the screen.
/// </summary>
public static class PreviewScene
{
    /// <summary>Half the inside of the bin across and from front to back.</summary>
    public const float HalfWidth = 4.5f;

    public const float HalfDepth = 3.6f;

    /// <summary>Where the bin stands: out of sight of the plant's camera.</summary>
    public static readonly Vector3 Origin = new(4000f, 0f, 0f);

    /// <summary>The camera looks down into the bin, steeply enough that its front wall hides nothing.</summary>
    public const float Pitch = 56f;

    public const float CameraDistance = 30f;

    /// <summary>The slots stand this far in front of the camera, nearer than anything in the bin.</summary>
    public const float TrayDistance = 14f;

    private const float Wall = 2f;
    private const float WallHeight = 16f;
    private const float HeapTop = 8f;

    /// <summary>The world point that the middle of the screen shows, a little over the bin.</summary>
    public static Vector3 LookAt => Origin + new Vector3(0f, 0.8f, 0.4f) + ViewAngle.Rotate(Axis.Y) * 0.4f;

    public static Quaternion ViewAngle => Rotations.Euler(Pitch, 0f, 0f);

    public static ResourceCatalog AddPreview(this ResourceCatalog catalog) => catalog.AddScene(GamePanel.SceneName, Build);

    private static IEnumerable<SceneObject> Build()
    {
        Camera camera = Camera();
        var board = new SceneObject("Board");
        board.Transform.LocalPosition = Origin;
        MiniGame game = board.Add(new MiniGame
        {
            m_cubeRange = SpawnBox(board),
            m_selectCamera = camera,
            m_layer = LayerMask.Of(Layers.MiniGame),
        });

        SceneObject[] seen = [camera.Object, board, Bin(), SlotTray.Build(camera, game)];
        foreach (Transform part in seen.SelectMany(root => root.Transform.Subtree()))
            part.Object.Layer = Layers.MiniGame;

        // The walls keep to the default layer, so that a press goes through them to the pieces they hold.
        return [.. seen, .. Walls()];
    }

    /// <summary>The bin; its front lip hides what lies right behind it, from a press as from the eye.</summary>
    private static SceneObject Bin()
    {
        SceneObject bin = BinModels.Bin().Build("Bin");
        bin.Transform.LocalPosition = Origin;
        (Vector3 center, Vector3 size) = BinModels.FrontLip;
        bin.Add(new BoxCollider { Center = center, Size = size });
        return bin;
    }

    private static Camera Camera()
    {
        var holder = new SceneObject("BoardCamera");
        holder.Transform.SetPositionAndRotation(LookAt - ViewAngle.Rotate(Axis.Z) * CameraDistance, ViewAngle);

        // Drawn after the plant's camera, whose order it shares, and under the panels.
        holder.Add(new Camera { Size = BoardView.LeastHalfHeight, Far = 2f * CameraDistance, Layers = LayerMask.Of(Layers.MiniGame), Background = BinModels.Backdrop });
        holder.Add<BoardView>();
        return holder.Require<Camera>();
    }

    private static Transform SpawnBox(SceneObject board)
    {
        var box = new SceneObject("SpawnBox");
        board.With(box);
        box.Transform.LocalPosition = new Vector3(0f, HeapTop / 2f + 2f, 0f);
        box.Transform.LocalScale = new Vector3(2f * HalfWidth - 1.6f, HeapTop, 2f * HalfDepth - 1.6f);
        return box.Transform;
    }

    /// <summary>
    /// Tall and thick, so that no piece bounces out, nor tunnels through when it falls fast. They reach down through the
    /// floor: a piece that the heap crowds into a wall's bottom edge would be pushed out of it downwards, under the floor.
    /// </summary>
    private static IEnumerable<SceneObject> Walls()
    {
        yield return Solid("Floor", new(0f, -Wall / 2f, 0f), new(2f * (HalfWidth + Wall), Wall, 2f * (HalfDepth + Wall)));
        foreach (int side in (int[])[-1, 1])
        {
            yield return Solid("Side", new(side * (HalfWidth + Wall / 2f), (WallHeight - Wall) / 2f, 0f), new(Wall, WallHeight + Wall, 2f * (HalfDepth + Wall)));
            yield return Solid("End", new(0f, (WallHeight - Wall) / 2f, side * (HalfDepth + Wall / 2f)), new(2f * (HalfWidth + Wall), WallHeight + Wall, Wall));
        }
    }

    private static SceneObject Solid(string name, Vector3 center, Vector3 size)
    {
        var wall = new SceneObject(name);
        wall.Transform.LocalPosition = Origin;
        return wall.Add(new BoxCollider { Center = center, Size = size, StopsBodies = true }).Object;
    }
}
