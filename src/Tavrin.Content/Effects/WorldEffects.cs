/*
 * Registers four effect templates in the resource catalog, each a root object whose children are
 * particle emitters, with a sound as well for the finished building. AddWorldEffects pairs a name
 * with a function that makes the parts, so a template gets new emitters whenever it is built. The
 * part methods share the sprites, curves and colours held in static fields. One-off parts turn
 * Loops off; Smoke, Sparks and Flash, which make up the broken and repair effects, leave it at its
 * default.
 */
using SkiaSharp;

namespace Tavrin.Content;

/// <summary>The effects that play at a facility: built, levelled up, broken and being repaired.</summary>
public static class WorldEffects
{
    /// <summary>
    /// Goes before the short name to form the catalog key, as in
    /// "Prefabs/Effect/P_Effect_Repair01", so whoever loads an effect must use exactly that
    /// spelling.
    /// </summary>
    public const string Folder = "Prefabs/Effect/P_Effect_";

    private static readonly Color[] Confetti =
        [Palette.Safety, Palette.Plant, Palette.Paper, Palette.Plastic, Palette.Pink, Palette.White];

    private static readonly Color[] SparkColors = [Color.Hex(0xFFF3A0), Color.Hex(0xFFC53D), Color.Hex(0xFF8A2A)];

    /// <summary>
    /// Points are (share of life, share of size): a particle of size 2 appears at 0.9, reaches 2 at
    /// 30% of its life and ends at 2.5.
    /// </summary>
    private static readonly Engine.Curve Swelling = new((0f, 0.45f), (0.3f, 1f), (1f, 1.25f));
    private static readonly Engine.Curve Twinkling = new((0f, 0.2f), (0.2f, 1f), (1f, 0.3f));

    internal static readonly Sprite Puff = Shape("M28 78A22 22 0 0 1 20 36A27 27 0 0 1 70 26A24 24 0 0 1 78 72A30 24 0 0 1 28 78Z");
    private static readonly Sprite Glint = Shape("M50 0Q56 44 100 50Q56 56 50 100Q44 56 0 50Q44 44 50 0Z");
    private static readonly Sprite Scrap = Shape("M10 28H90V72H10Z");

    public static void AddWorldEffects(this ResourceCatalog catalog)
    {
        Add("Building01", () => [Dust(), Shower(), Glints(), Sounding(Sounds.Build)]);
        Add("LeveUp01", () => [Dust(), Rising(Icons.Upgrade, 7, 1.3f), Rising(Icons.Star, 10, 0.8f), Glints()]);
        Add("Broken01", () => [Smoke(), Sparks(height: 2f, every: 1.3f)]);
        Add("Repair01", () => [Sparks(height: 1.1f, every: 0.3f), Flash()]);

        // Takes a function, not finished parts, because a scene object has one place in one tree,
        // and because Rising loads its icon: neither should happen while the catalog is still
        // being filled.
        void Add(string name, Func<SceneObject[]> parts) =>
            catalog.AddTemplate(Folder + name, () => new SceneObject(name).With(parts()));
    }

    private static SceneObject Sounding(string sound) => new SceneObject(nameof(Sounding)).Add(new SoundOnShow { path = sound }).Object;

    /// <summary>
    /// Draws an SVG outline on a 100 by 100 grid, in white so that the colour is left to the
    /// emitter. The outline must be valid path data, since SkiaSharp gives null for what it cannot
    /// parse.
    /// </summary>
    internal static Sprite Shape(string outline) => new(100f, 100f, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using SKPath path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    });

    private static SceneObject At(string name, float height, ParticleEmitter emitter)
    {
        var node = new SceneObject(name);
        node.Transform.LocalPosition = Axis.Y * height;
        return node.Add(emitter).Object;
    }

    private static SceneObject Dust() => At(nameof(Dust), 0.7f, new()
    {
        Sprite = Puff,
        Loops = false,
        Bursts = [new(22)],
        Shape = EmitterShape.Ring(1.6f),
        Life = (0.6f, 1f),
        Speed = (4f, 7f),
        Drag = 3.5f,
        Gravity = Axis.Y * 2f,
        Size = (1.1f, 1.9f),
        Angle = (0f, 360f),
        SizeOverLife = Swelling,
        Colors = [Palette.White, UiPalette.Cream],
    });

    private static SceneObject Shower() => At(nameof(Shower), 2.5f, new()
    {
        Sprite = Scrap,
        Loops = false,
        Bursts = [new(50)],
        Shape = EmitterShape.Cone(40f, 1f),
        Life = (1.3f, 1.9f),
        Speed = (8f, 15f),
        Drag = 2f,
        Gravity = Axis.Y * -9f,
        Size = (0.35f, 0.55f),
        Angle = (0f, 360f),
        Spin = (-400f, 400f),
        Colors = Confetti,
    });

    /// <summary>
    /// Spreads the icons over the 0.7 seconds instead of bursting: a count of 7 gives a rate of 10
    /// a second, and 10 × 0.7 is 7 again. The rate's divisor must stay equal to Duration.
    /// </summary>
    private static SceneObject Rising(string icon, int count, float size) => At(nameof(Rising), 2f, new()
    {
        Sprite = Resources.Load<Sprite>(icon),
        Loops = false,
        Duration = 0.7f,
        Rate = count / 0.7f,
        Shape = EmitterShape.Box(4f, 1f, 4f),
        Life = (0.9f, 1.2f),
        Speed = (3.5f, 6f),
        Size = (0.75f * size, size),
        SizeOverLife = Swelling,
    });

    private static SceneObject Glints() => At(nameof(Glints), 2.5f, new()
    {
        Sprite = Glint,
        Loops = false,
        Rate = 22f,
        Shape = EmitterShape.Sphere(2.8f),
        Life = (0.4f, 0.8f),
        Size = (0.7f, 1.3f),
        SizeOverLife = Twinkling,
        Colors = [Palette.White, UiPalette.Gold],
    });

    /// <summary>
    /// At 7 puffs a second that live 1.8 to 2.6 seconds, some 13 to 18 hang in the air at once.
    /// </summary>
    private static SceneObject Smoke() => At(nameof(Smoke), 2f, new()
    {
        Sprite = Puff,
        Rate = 7f,
        Shape = EmitterShape.Cone(20f, 0.9f),
        Life = (1.8f, 2.6f),
        Speed = (1.2f, 2f),
        Gravity = new(0.5f, 0.2f, -0.3f),
        Size = (1f, 1.7f),
        Angle = (0f, 360f),
        Spin = (-30f, 30f),
        SizeOverLife = Swelling,
        Colors = [Color.Hex(0x3C3F47), Color.Hex(0x565A63), Color.Hex(0x747983)],
    });

    /// <summary>
    /// The burst belongs to a cycle of this length, so a shorter one means denser sparks: 10 per
    /// 0.3 seconds for a repair against 10 per 1.3 for a breakdown.
    /// </summary>
    private static SceneObject Sparks(float height, float every) => At(nameof(Sparks), height, new()
    {
        Sprite = Glint,
        Duration = every,
        Bursts = [new(10)],
        Shape = EmitterShape.Cone(65f, 0.3f),
        Life = (0.35f, 0.7f),
        Speed = (3f, 6.5f),
        Gravity = Axis.Y * -12f,
        Size = (0.35f, 0.65f),
        Colors = SparkColors,
    });

    /// <summary>
    /// Flickers on the spot: a glint lives 0.16 seconds and a new one comes about every 0.14, so
    /// roughly one shows at a time.
    /// </summary>
    private static SceneObject Flash() => At(nameof(Flash), 1.2f, new()
    {
        Sprite = Glint,
        Rate = 7f,
        Shape = EmitterShape.Sphere(0.3f),
        Life = 0.16f,
        Speed = 0f,
        Size = (1f, 1.7f),
        Angle = (0f, 90f),
        Colors = [Color.Hex(0xDDF4FF)],
    });
}
