namespace Tavrin.Content;

/// <summary>The movements that widgets share. A widget that slides must not be placed by a layout.</summary>
public static class Motions
{
    public static readonly AnimatorController PopIn = AnimatorController.Playing(
        new AnimationClip(nameof(PopIn), 0.22f).Scale("", (0f, 0.7f), (0.22f, 1f, Ease.Back)));

    public static readonly AnimatorController Rise = AnimatorController.Playing(
        new AnimationClip(nameof(Rise), 0.25f)
            .Move("", (0f, Vector3.UnitY * -700f), (0.25f, Vector3.Zero, Ease.Back)));

    public static readonly AnimatorController Throb = AnimatorController.Playing(
        new AnimationClip(nameof(Throb), 1.1f, loops: true).Scale("", (0f, 1f), (0.55f, 1.1f), (1.1f, 1f)));

    /// <summary>A shake now and then, for what asks for attention over a long time.</summary>
    public static readonly AnimatorController Wiggle = AnimatorController.Playing(
        new AnimationClip(nameof(Wiggle), 3f, loops: true).Turn(
            "",
            (2.4f, Vector3.Zero),
            (2.52f, Vector3.UnitZ * 9f),
            (2.68f, Vector3.UnitZ * -9f),
            (2.84f, Vector3.UnitZ * 5f),
            (3f, Vector3.Zero)));

    public static readonly AnimatorController Turn = AnimatorController.Playing(
        new AnimationClip(nameof(Turn), 24f, loops: true)
            .Turn("", (0f, Vector3.Zero), (24f, Vector3.UnitZ * -360f, Ease.Linear)));
}
