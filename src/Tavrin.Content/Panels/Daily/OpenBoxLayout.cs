/*
 * Builds the box-opening dialog, whose three buttons go to OnOne, OnTen and OnAll of the panel.
 * The nodes for ten and all are kept, so that the panel can hide them.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>A box that rattles until it is opened, with the number that are left.</summary>
public static class OpenBoxLayout
{
    /// <summary>
    /// The box moves from 0.5 to 1.1 and rests for the remainder of the 1.8 seconds. It ends
    /// untilted and at scale 1, as it began, so the loop joins smoothly.
    /// </summary>
    private static readonly AnimatorController Rattle = AnimatorController.Playing(
        new AnimationClip(nameof(Rattle), 1.8f, loops: true)
            .Turn("", Tilt(0.5f, 0f), Tilt(0.6f, 8f), Tilt(0.72f, -8f), Tilt(0.84f, 5f), Tilt(0.96f, -3f), Tilt(1.1f, 0f))
            .Scale("", (0.5f, 1f), (0.7f, 1.08f), (1.1f, 1f)));

    public static SceneObject Build() => Dialog<OpenBoxPanel>(Text.BoxesTitle, panel => Column(
        Label(Text.BoxesHint),
        Showcase(Icon(Icons.Box, 340f).Moving(Rattle), 400f),
        Row(Label("×", Style.Prize), panel.numInfo = Label(Style.Prize)).Spaced(Gap.Tiny),
        EvenRow(
            Button(Text.BoxesOpenOne, Style.Secondary, panel.OnOne),
            panel.tenNode = Button(Text.BoxesOpenTen, Style.Secondary, panel.OnTen).Object,
            panel.allNode = Button(Text.BoxesOpenAll, Style.Primary, panel.OnAll).Object)));

    private static Keyframe Tilt(float time, float degrees) => (time, Vector3.UnitZ * degrees);
}
