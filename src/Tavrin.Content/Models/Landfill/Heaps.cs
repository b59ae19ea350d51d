/*
 * Models the heap of a landfill pit and dresses the pit with it. Three mounds and one meadow are
 * described once, when the class is initialised, and serve for each pit. Dress builds scene
 * objects from them: ten hidden slices end to end along Z, the turf, and two emitters at the
 * heap's feet. It hang these under the pit and gives them to DustHeapEffect and HeapMound.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>What lies in a landfill pit, which starts at the origin and runs along +Z.</summary>
public static class Heaps
{
    public const float Height = 1.05f;

    private const int Slices = 10;
    private const float SliceLength = SitePlan.LandfillPitLength / Slices;
    private const float HalfWidth = 1.85f;

    private static readonly Color Bulk = Palette.Bark.Darker(0.2f);

    private static readonly Color[] Litter =
    [
        Palette.DarkSteel, Palette.White, Palette.DarkLeaf, Palette.Charcoal, Palette.Window, Palette.Stone,
        Palette.Safety, Palette.DarkSteel, Palette.Red, Palette.Cream,
    ];

    /// <summary>
    /// Static fields are set in textual order and Mound reads Bulk and Litter, so this must stay
    /// below both.
    /// </summary>
    private static readonly Model[] Mounds = [Mound(1), Mound(2), Mound(3)];
    private static readonly Model Turf = Meadow();

    /// <summary>One slice of a heap: bags and scraps in a hump of dirt.</summary>
    public static Model Mound(int seed = 1)
    {
        const int Lumps = 14;
        var dice = new Random(seed);
        // The profile has radius and height 1, so Scale sets the size. A hump reaches 0.85 of a
        // slice either way from its middle, so neighbours overlap and leave no gap.
        Model hump = Lathe(Bulk, (1f, 0f), (0.8f, 0.55f), (0.45f, 0.9f), (0f, 1f)).Sides(8).Faceted()
            .Scale(HalfWidth, Height, SliceLength * 0.85f);
        return Group(Enumerable.Range(0, Lumps).Select(Lump).Append(hump));

        Model Lump(int i)
        {
            // Integer division puts the lumps in pairs into seven strips between -0.9 and 0.9. For
            // i = 5 and a draw of 0.5 this is 2.5 / 7 * 1.8 - 0.9 = -0.26, and the parabola below
            // then sets the lump 1.05 * (1 - 0.07) - 0.04 = 0.94 high.
            float across = (i / 2 + dice.NextSingle()) / (Lumps / 2) * 1.8f - 0.9f;
            Color color = Litter[(i * 3 + seed) % Litter.Length];
            Model lump = dice.Next(4) == 0
                ? Box(0.55f, 0.4f, 0.45f, Palette.Cardboard).Bevel(0f).Centered()
                : Scenery.GarbageBag(color).Sides(5).Scale(0.9f + 0.3f * dice.NextSingle()).At(y: -0.28f);
            return lump.Turn(Axis.X, 50f * dice.NextSingle()).Turn(360f * dice.NextSingle())
                .At(across * HalfWidth, Height * (1f - across * across) - 0.04f, (i % 2 - 0.5f) * SliceLength / 2f);
        }
    }

    /// <summary>A pit that has not been dug yet.</summary>
    public static Model Meadow() => Group(
        Box(Landfills.PitWidth, 0.2f, SitePlan.LandfillPitLength, Palette.Grass).Bevel(0.08f),
        Group(
            Scenery.Tuft().AtEach((-1f, -6f), (0.8f, -3.5f), (-0.4f, 0.5f), (1.1f, 3f), (-1.1f, 6.4f)),
            Scenery.Flowers().AtEach((0.5f, -5.5f), (-0.6f, 2.6f)),
            Scenery.Flowers(Palette.Pink).At(0.4f, 0f, 6f),
            Scenery.Bush().Scale(0.7f).At(-0.4f, 0f, -1.8f)).At(y: 0.2f),
        Scenery.TrafficCone().Scale(1.2f).At(z: -SitePlan.LandfillPitLength / 2f - 0.6f).Row(3, x: 1.2f))
        .At(z: SitePlan.LandfillPitLength / 2f).Static();

    /// <summary>Gives a pit its heap, and the turf that covers it until it is opened.</summary>
    internal static void Dress(Landfill pit, int index)
    {
        var end = new SceneObject("End");
        end.Transform.LocalPosition = Axis.Z * SitePlan.LandfillPitLength;
        var emitter = new SceneObject("Emitter");
        emitter.With(Strewing(x: -HalfWidth), Strewing(x: HalfWidth));
        // The index shifts the choice, so that pits with successive indices differ: slice 0 of pit
        // 1 gets Mounds[1]. It must not be negative, or the remainder could be too.
        SceneObject[] slices = [.. Enumerable.Range(0, Slices).Select(i => Slice(i, Mounds[(i + index) % Mounds.Length]))];
        SceneObject turf = Turf.Build(nameof(Turf));

        pit.Object.With([end, emitter, turf, .. slices]);
        pit.dustHeapEffect = pit.Object.Add(new DustHeapEffect { end = end.Transform, effect = emitter.Transform });
        pit.Object.Add(new HeapMound { pit = pit, slices = [.. slices.Select(slice => slice.Transform)], turf = turf });
    }

    private static SceneObject Slice(int index, Model mound)
    {
        SceneObject slice = mound.Build(nameof(Slice));
        slice.Transform.LocalPosition = Axis.Z * (index + 0.5f) * SliceLength;
        // Every other slice is turned half round, so with three mounds the pattern repeats only
        // after six slices.
        slice.Transform.LocalRotation = Rotations.Yaw(index % 2 * 180f);
        slice.Active = false;
        return slice;
    }

    /// <summary>The scraps that stay along one foot of the heap.</summary>
    private static SceneObject Strewing(float x)
    {
        // The scraps have no speed and endless life, so they lie where they drop. At 4 per unit of
        // distance, the cap of 80 is reached after 20 units.
        var foot = new SceneObject(nameof(Strewing));
        foot.Transform.LocalPosition = new(x, 0.3f, 0f);
        return foot.Add(new ParticleEmitter
        {
            Sprite = TipperAnimation.Scrap,
            Emitting = false,
            RateOverDistance = 4f,
            MaxParticles = 80,
            Shape = EmitterShape.Box(0.7f, 0.25f, 0.2f),
            Life = float.PositiveInfinity,
            Speed = 0f,
            Size = (0.22f, 0.42f),
            Angle = (0f, 360f),
            Colors = Litter,
        }).Object;
    }
}
