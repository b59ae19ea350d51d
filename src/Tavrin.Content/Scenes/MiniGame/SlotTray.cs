using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>
/// The tray along the bottom of the board's screen. It stands on a canvas of the board's camera, so that its slots
/// are places in the board's world; the tray and slots themselves are solid, so that the pieces show in front of them.
/// </summary>
public static class SlotTray
{
    public const int SlotCount = 7;

    /// <summary>The sides of a slot and the tray, in the units of the panels.</summary>
    public const float SlotSide = 120f;

    private const float TrayHeight = 168f;
    private const float TrayWidth = SlotCount * (SlotSide + Gap.Small) + 2f * Gap.Medium;

    /// <summary>From the bottom of the screen to the tray's middle.</summary>
    public const float Lift = 250f;

    /// <summary>A slot lies this far behind its piece, in the units of the panels.</summary>
    private const float Behind = 64f;

    public static SceneObject Build(Camera camera, MiniGame game)
    {
        MiniGameItem[] cells = [.. Enumerable.Range(0, SlotCount).Select(_ => Cell())];
        SceneObject row = Row(cells.Select(cell => cell.Object)).Spaced(Gap.Small);
        SceneObject strip = Stack(Solid(BinModels.Tray(TrayWidth, TrayHeight), Behind + 30f, TrayHeight / 2f), row)
            .Named("Strip").Sized(TrayWidth, TrayHeight).Pinned(Alignment.Bottom, 0f, Lift - TrayHeight / 2f);

        Canvas canvas = Node("Tray").Add(new Canvas { Camera = camera, PlaneDistance = PreviewScene.TrayDistance });
        canvas.Object.Holding(strip);
        canvas.Object.Add(new MiniGameBottomView { m_miniGame = game, m_ui = strip.Require<UiRect>(), m_cells = cells });
        return canvas.Object;
    }

    private static MiniGameItem Cell()
    {
        SceneObject node = Node("Slot").Sized(SlotSide);
        var item = node.Add(new MiniGameItem());
        Tappable(node, item.OnClick);
        SceneObject pos = Node("Pos").Sized(0f).Pinned(Alignment.Center);
        SceneObject flag = Picture(Style.Reward.Capsule).Object.Named("Selected").Sized(SlotSide + 12f).Pinned(Alignment.Center).Hidden();
        node.Holding(pos, flag, Solid(BinModels.Slot(SlotSide), Behind));
        (item.m_pos, item.m_selectFlagNode) = (pos.Transform, flag);
        return item;
    }

    /// <param name="rise">From the widget's pivot up to its middle.</param>
    private static SceneObject Solid(Model model, float depth, float rise = 0f)
    {
        SceneObject look = model.Build("Look");
        look.Transform.LocalPosition = new Vector3(0f, rise, depth);
        return look;
    }
}
