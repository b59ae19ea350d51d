/*
 * Lays out the mission dialog: picture and text, progress, reward and one button place, storing
 * each changing piece in the panel's fields.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="MissionPanel"/>.</summary>
public static class MissionLayout
{
    private const float ButtonWidth = 480f;

    /// <summary>
    /// The go and claim buttons lie on each other in a stack, at equal width, and both are built
    /// showing; the panel has to leave just the fitting one visible.
    /// </summary>
    public static SceneObject Build() => Dialog<MissionPanel>(Text.MissionTitle, panel => Column(
        Row(
                Showcase(Icon(Icons.Mission, 180f), 200f),
                Column(
                        (panel.titleText = Label(Style.Heading)).Aligned(Alignment.Left).Grow(),
                        (panel.infoText = Label(Style.Body)).Aligned(Alignment.Left).Grow())
                    .Spaced(Gap.Tiny))
            .Spaced(Gap.Medium),
        Track(panel.progressFill = Fill(), panel.progressText = Number()).Height(68f),
        Well(Label(Text.MissionReward, Style.Name), panel.itemListView = RewardRow(named: true)),
        Stack(
            panel.gotoBtn = Button(Text.MissionGo, Style.Secondary, panel.OnGoto).Width(ButtonWidth),
            panel.finishBtn = Button(Text.MissionClaim, Style.Primary, panel.OnFinish).Width(ButtonWidth))));
}
