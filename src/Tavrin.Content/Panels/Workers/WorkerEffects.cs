/*
 * Registers and builds the level-up burst. AddWorkerEffects files LevelUp in the catalog under the
 * path that WorkerDetailPanel names, so that the burst can be found by it. LevelUp sets the rays
 * and ten stars on one centre point and gives each its own clip, Flash for the rays and Flight for
 * a star. The clips all last Length and fade out together at its end.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The burst over a worker's face when the worker reaches a new level: a flash of rays and a ring of stars.</summary>
internal static class WorkerEffects
{
    private const int Stars = 10;
    private const float Reach = 230f;
    private const float Length = 1.4f;

    public static void AddWorkerEffects(this ResourceCatalog catalog) =>
        catalog.AddTemplate(WorkerDetailPanel.LevelUpEffectPath, LevelUp);

    private static SceneObject LevelUp()
    {
        SceneObject burst = Node("WorkerLevelUp").Sized(0f).Untouchable();
        burst.Holding(Picture(Skins.Rays, UiPalette.Gold).Sized(420f).Pinned(Alignment.Center).Moving(Flash()));
        for (int i = 0; i < Stars; i++)
        {
            // Angles run clockwise from straight up, since x takes the sine and y the cosine. Odd
            // stars are turned 0.2 further and fly less far, which makes the ring uneven: star 1
            // goes to 0.628 + 0.2 = 0.828 radians at a reach of 165.6.
            float angle = MathF.Tau * i / Stars + (i % 2) * 0.2f;
            float reach = Reach * (i % 2 == 0 ? 1f : 0.72f);
            Vector3 end = new(MathF.Sin(angle) * reach, MathF.Cos(angle) * reach, 0f);
            burst.Holding(Icon(Icons.Star, i % 2 == 0 ? 76f : 56f).Pinned(Alignment.Center).Moving(Flight(end, i * 0.03f)));
        }

        return burst;
    }

    private static AnimatorController Flash() => AnimatorController.Playing(
        new AnimationClip("Flash", Length)
            .Scale("", (0f, 0.3f), (0.35f, 1.15f, Ease.Out), (Length, 1.3f))
            .Turn("", (0f, Vector3.Zero), (Length, Vector3.UnitZ * -60f, Ease.Linear))
            .Drive<Image>("", static (rays, alpha) => rays.Color = rays.Color with { A = alpha }, (0f, 0.9f), (0.5f, 0.7f), (Length, 0f)));

    /// <summary>
    /// The delay has to stay under 0.6, so that the arrival at 0.8 + delay comes before the last
    /// key at 1.4; the tenth star has 0.27 and arrives at 1.07.
    /// </summary>
    private static AnimatorController Flight(Vector3 end, float delay) => AnimatorController.Playing(
        new AnimationClip("Star", Length)
            .Move("", (0f, Vector3.Zero), (delay, Vector3.Zero, Ease.Hold), (0.8f + delay, end, Ease.Out), (Length, end * 1.1f))
            .Scale("", (0f, 0.2f), (0.3f + delay, 1.2f, Ease.Back), (Length, 0.6f))
            .Turn("", (0f, Vector3.Zero), (Length, Vector3.UnitZ * 200f, Ease.Linear))
            .Drive<Image>("", static (star, alpha) => star.Color = star.Color with { A = alpha }, (0f, 1f), (0.9f, 1f), (Length, 0f)));
}
