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

    public static readonly AnimatorController Turn = AnimatorController.Playing(
        new AnimationClip(nameof(Turn), 24f, loops: true)
            .Turn("", (0f, Vector3.Zero), (24f, Vector3.UnitZ * -360f, Ease.Linear)));
}
