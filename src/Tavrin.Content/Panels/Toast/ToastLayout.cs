/*
 * Builds the toast panel: one hidden template line for each listed kind of message, in a column
 * anchored above the middle of the screen. Line makes the template and its ToastItem, and
 * Appearance makes the clip that shows and fades it. ToastClearance, added to the column, shifts
 * all the lines together when a panel's title is in the way.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="Toast"/>: a new line pushes the older ones up.</summary>
public static class ToastLayout
{
    private const float LineHeight = 136f;
    private const float TextWidth = 780f;
    private const float AboveMiddle = 440f;

    /// <summary>
    /// The lines share these two controllers; only plain tips use the shorter one.
    /// </summary>
    private static readonly AnimatorController Brief = Appearance(seconds: 2f);
    private static readonly AnimatorController Lasting = Appearance(seconds: 3f);

    public static SceneObject Build() => Panel<Toast>(toast =>
    {
        toast.infos =
        [
            Line(Toast.Type.Tip, Icons.Info, Style.Plain, Brief),
            Line(Toast.Type.OrderCompleted, Icons.Gift, Style.Reward, Lasting),
            Line(Toast.Type.OrderCancel, Icons.Warning, Style.Danger, Lasting),
            Line(Toast.Type.RecycleCompleted, Icons.Truck, Style.Secondary, Lasting),
        ];

        // One line high, so that the templates, which no layout places, lie where the newest line appears.
        return Column(toast.infos.Select(info => info.item)).Named("Lines").Spaced(Gap.Tiny).Aligned(Alignment.Bottom)
            .Height(LineHeight).Docked(Alignment.Center, AboveMiddle).Untouchable()
            .With(lines => lines.Require<ContentFitter>().FitHeight = false)
            .With(lines => lines.Add(new ToastClearance { toast = toast }));
    });

    private static Toast.Info Line(Toast.Type type, string icon, Tone tone, AnimatorController motion)
    {
        Label text = Label(Style.Amount with { Size = 40f, Wraps = true }).MaxWidth(TextWidth);
        SceneObject line = Row(Icon(icon, 80f), text).Named(type.ToString()).Skinned(tone.Note)
            .Padded(new Padding(Gap.Medium, Gap.Medium, Gap.Large, Gap.Medium + Gap.Tiny)).Moving(motion).Hidden();
        // Transparent from the start, so nothing flashes up before the clip's first key. The clip
        // drives this group's alpha, so the line must have one.
        line.Add(new CanvasGroup { Alpha = 0f });
        // Moving has already put the Animator on the line, which Require depends on.
        ToastItem item = line.Add(new ToastItem { m_animation = line.Require<Animator>(), m_text = text });
        return new Toast.Info { type = type, item = item };
    }

    /// <summary>
    /// A 2 second line is opaque from 0.1 to 1.7 and gone at 2, while its scale springs from 0.6 to
    /// 1 in the first 0.22. The length must be over 0.4 seconds to keep the alpha keys in order.
    /// </summary>
    private static AnimatorController Appearance(float seconds) => AnimatorController.Playing(
        new AnimationClip(nameof(Appearance), seconds)
            .Scale("", (0f, 0.6f), (0.22f, 1f, Ease.Back))
            .Drive<CanvasGroup>("", static (group, alpha) => group.Alpha = alpha,
                (0f, 0f), (0.1f, 1f), (seconds - 0.3f, 1f), (seconds, 0f)));
}
