using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>
/// The look of the <see cref="GamePanel"/>: a card along the top with the way out, the stage, the clock, the targets
/// and the award, over the board that its own camera draws; the middle of the screen takes the presses. The plant's
/// camera is off meanwhile.
/// </summary>
public static class GameLayout
{
    /// <summary>How far down the banner reaches, and up to where the tray leaves the screen to the board.</summary>
    public const float BannerDepth = 520f;

    private const float TargetSize = 150f;
    private const float Edge = 24f;

    private static readonly TextStyle Clock = Style.Amount with { Size = 40f };

    public static SceneObject Build() => Panel<GamePanel>(panel =>
    {
        Label timer = Label(Clock);
        panel.timeInfo = timer;
        panel.timeSlider = Progress(Style.Reward, timer);
        panel.stageInfo = Label(Style.Amount);
        panel.targetItems = [.. Enumerable.Range(0, 3).Select(_ => new GamePanel.TargetItem())];
        SceneObject targets = Row(panel.targetItems.Select(Target)).Spaced(Gap.Medium);

        SceneObject banner = Card(
                Row(
                        IconButton(Icons.ArrowLeft, panel.OnExitTip, Style.Danger, 104f).Named("Exit"),
                        Pill(Label(Text.GameStage, Style.Tag), panel.stageInfo).Spaced(Gap.Small),
                        Row(Icon(Icons.Clock, 72f), panel.timeSlider.Object).Spaced(Gap.Tiny).Grow())
                    .Spaced(Gap.Medium),
                Row(
                        Well(Label(Text.GameTargets, Style.Name), targets).Grow(),
                        Well(Label(Text.GameReward, Style.Name), panel.awardItems = RewardRow(108f)).MinWidth(300f))
                    .Spaced(Gap.Small))
            .Spaced(Gap.Small).MaxWidth(1040f).Pinned(Alignment.Top, 0f, -Edge);

        // The board's camera paints the whole screen, so the plant would be drawn for nothing.
        panel.Object.Add<CameraJammer>();
        return Stack(Board(panel), banner).Covering();
    });

    /// <summary>The stretch between the banner and the tray, where presses go to the board.</summary>
    private static SceneObject Board(GamePanel panel)
    {
        SceneObject area = Node("Board").Add(new Image { Color = Color.Clear }).Object;
        panel.pointer = area.Add<PointerTrigger>();
        UiRect rect = area.Require<UiRect>();
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.OffsetMin = new Vector2(0f, SlotTray.Lift + SlotTray.SlotSide);
        rect.OffsetMax = new Vector2(0f, -BannerDepth);
        area.Add(new LayoutElement { IgnoreLayout = true });
        return area;
    }

    private static SceneObject Target(GamePanel.TargetItem item)
    {
        item.m_icon = Icon(96f);
        item.m_targetInfo = Label(Style.Amount);
        item.m_flag = Icon(Icons.Check, 56f).Object.Pinned(Alignment.TopRight, 6f, 6f);
        item.m_effect = Picture(Skins.Rays, Style.Reward.Light with { A = 0.6f }).Object.Sized(TargetSize + 40f)
            .Pinned(Alignment.Center).Moving(Motions.Turn).Hidden();
        item.m_node = Tile(item.m_icon, item.m_targetInfo).Width(TargetSize).Holding(item.m_effect, item.m_flag);
        item.m_effect.Transform.SetAsFirstSibling();
        return item.m_node;
    }
}
