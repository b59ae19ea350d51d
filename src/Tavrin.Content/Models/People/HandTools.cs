using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>What a worker takes in hand. Each is made for an arm that hangs, and is seen with the arm raised.</summary>
internal static class HandTools
{
    public const string Spanner = nameof(Spanner);
    public const string Clipboard = nameof(Clipboard);
    public const string Mug = nameof(Mug);

    public static IReadOnlyList<string> Names { get; } = [Spanner, Clipboard, Mug];

    public static Model Kit() => Group(
        Group(
            Box(0.08f, 0.08f, 0.6f, Palette.Red).At(z: 0.2f),
            Box(0.09f, 0.26f, 0.1f, Palette.LightSteel).At(0f, -0.09f, 0.52f),
            Box(0.09f, 0.08f, 0.16f, Palette.LightSteel).Repeat(2, y: 0.18f).At(0f, -0.09f, 0.64f)).Named(Spanner),
        Group(
            Box(0.42f, 0.54f, 0.04f, Palette.Cardboard),
            Box(0.34f, 0.44f, 0.06f, Palette.White).At(y: 0.06f)).At(-0.16f, -0.36f, 0.12f).Named(Clipboard),
        Rod(Axis.Z, 0.11f, 0.24f, Palette.Red).At(0f, -0.12f, 0.08f).Named(Mug));

    /// <summary>The tool is in hand for as long as the state lasts.</summary>
    public static AnimatorState Holding(this AnimatorState state, string tool)
    {
        state.Behaviours.Add(() => new Hold(tool));
        return state;
    }

    private sealed class Hold(string tool) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorState state) => Show(animator, true);

        public override void OnStateExit(Animator animator, AnimatorState state) => Show(animator, false);

        private void Show(Animator animator, bool shown) => animator.Transform.FindChildByName(tool)?.Object.Active = shown;
    }
}
