/*
 * Builds one object with three particle emitters as children and a sound component beside them.
 * Each emitter fires a single burst and does not loop, so one burst object shows one merge. Build
 * adds all parts before it sets the layer, which has to reach each of them.
 */
namespace Tavrin.Content;

/// <summary>The burst where three pieces have merged: a puff, stars thrown out, a flash, and a chime.</summary>
public static class MergeBurst
{
    private static readonly Sprite Star = WorldEffects.Shape("M50 0L62 36L100 38L70 60L80 100L50 76L20 100L30 60L0 38L38 36Z");
    private static readonly Sprite Glint = WorldEffects.Shape("M50 0Q56 44 100 50Q56 56 50 100Q44 56 0 50Q44 44 50 0Z");
    /// <summary>
    /// Pairs of time and size: a puff of size 0.9 starts at 0.54, is full at a quarter of its life
    /// and ends at 0.18. The stars do without it and keep their size.
    /// </summary>
    private static readonly Engine.Curve Fading = new((0f, 0.6f), (0.25f, 1f), (1f, 0.2f));

    public static SceneObject Build()
    {
        // The burst throws 26 particles: 10 puffs, 14 stars and 2 glints. The stars live longest,
        // up to 0.8, while the glints are gone after 0.25.
        var burst = new SceneObject(nameof(MergeBurst));
        burst.With(
            Part(new()
            {
                Sprite = WorldEffects.Puff,
                Loops = false,
                Bursts = [new(10)],
                Shape = EmitterShape.Sphere(0.25f),
                Life = (0.35f, 0.55f),
                Speed = (1.5f, 3f),
                Drag = 4f,
                Size = (0.5f, 0.9f),
                Angle = (0f, 360f),
                SizeOverLife = Fading,
                Colors = [Palette.White, UiPalette.Cream],
            }),
            Part(new()
            {
                Sprite = Star,
                Loops = false,
                Bursts = [new(14)],
                Shape = EmitterShape.Sphere(0.2f),
                Life = (0.45f, 0.8f),
                Speed = (3f, 6f),
                Drag = 2.5f,
                Gravity = Axis.Y * -4f,
                Size = (0.22f, 0.4f),
                Angle = (0f, 360f),
                Spin = (-300f, 300f),
                Colors = [UiPalette.Gold, Palette.Safety, Palette.Pink, Palette.Water, Palette.Green],
            }),
            Part(new()
            {
                Sprite = Glint,
                Loops = false,
                Bursts = [new(2)],
                Shape = EmitterShape.Sphere(0.05f),
                Life = 0.25f,
                Speed = 0f,
                Size = (1.4f, 1.9f),
                Angle = (0f, 90f),
                SizeOverLife = Fading,
                Colors = [Color.Hex(0xFFF8D6)],
            }));
        burst.Add(new SoundOnShow { path = PieceTemplates.MergeSound });
        // The layer is set object by object, and the board's camera sees only this one. A part
        // added after the loop would miss it.
        foreach (Transform part in burst.Transform.Subtree())
            part.Object.Layer = Layers.MiniGame;
        return burst;
    }

    /// <summary>
    /// Gives each emitter its own object; all three share one name, so they can't be told apart by
    /// it.
    /// </summary>
    private static SceneObject Part(ParticleEmitter emitter) => new SceneObject(nameof(ParticleEmitter)).Add(emitter).Object;
}
