/*
 * Lists the boiler, the pit and the claw as facilities and gives the boiler its fire and smoke.
 * Each gets an empty model while locked, and its tiers are recoloured by Hot before they are
 * built. Kindle runs on each boiler template and hangs particle emitters on the marker nodes that
 * the model leaves for them, so the marker names tie it to the other part of the class.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Incinerators
{
    private static readonly Sprite Tongue =
        WorldEffects.Shape("M52 0C56 26 86 40 84 68A34 32 0 0 1 16 68C15 54 24 46 28 34C34 44 40 42 42 34C44 24 44 12 52 0Z");

    public static int BoilerId { get; } = IdOf(FactoryFacilityType.Boiler);

    public static int PitId { get; } = IdOf(FactoryFacilityType.BurnPit);

    public static int ClawId { get; } = IdOf(FactoryFacilityType.BigClaw);

    /// <summary>All three come with their area, so until then only its building site shows.</summary>
    public static void AddIncinerator(this ResourceCatalog catalog)
    {
        // The yard belongs to the placed model only; previews and pictures show the boiler alone.
        catalog.AddFacility(
            BoilerId, tier => Group(Boiler(Hot(tier)), Yard(tier)).Static(), Nothing, Kindle, tier => Boiler(Hot(tier)));
        // Pictures show the pit filled to FullLevel, while the model and the preview leave the
        // fill out.
        catalog.AddFacility(
            PitId, tier => BurnPit(Hot(tier)), Nothing,
            pictured: tier => Group(BurnPit(Hot(tier)), PitFill().At(y: FullLevel)));
        catalog.AddFacility(ClawId, tier => BigClaws.Crane(Hot(tier)), Nothing, BigClaws.Equip);

        static Model Nothing() => Model.Empty;

        static Tier Hot(Tier tier) => tier.In(Palette.Red);
    }

    private static int IdOf(FactoryFacilityType kind) =>
        Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Incineration, kind, FactoryFacilityNumber.No0);

    private static void Kindle(SceneObject boiler)
    {
        // The locked template is empty, so it has no hearth and gets no effects.
        if (boiler.Transform.FindChildByName(Hearth) is not { } hearth)
            return;

        // The smaller, brighter cores have the higher sorting order, so they are drawn over the
        // flames.
        hearth.Object.With(
            new SceneObject("Flames").Add(Flames(size: 1.7f, order: 0, Flame, Palette.Red, Palette.Amber)).Object,
            new SceneObject("Cores").Add(Flames(size: 1f, order: 1, FlameCore, Palette.Safety)).Object);
        Mount(Throat, Embers());
        Mount(ChimneyTop, Plume(size: 2.8f, life: 5f, Palette.White, Palette.LightSteel, Palette.Kerb));
        Mount(SafetyValve, Plume(size: 0.8f, life: 1.1f, Palette.White));
        boiler.Add<BurnWorkEffectPlayer>();

        // A boiler with a hearth must have the other three markers as well, since a missing one
        // fails here on null.
        void Mount(string marker, ParticleEmitter emitter) => boiler.Transform.FindChildByName(marker)!.Object.Add(emitter);
    }

    /// <summary>
    /// Size scales the speed too, so bigger flames also rise faster: 1.7 gives sizes from 1.19 to
    /// 1.7 and speeds from 1.02 to 1.87. The box is 3.7 wide to stay within the 4.8 of the fire
    /// door.
    /// </summary>
    private static ParticleEmitter Flames(float size, int order, params Color[] colors) => new()
    {
        Sprite = Tongue,
        SortingOrder = order,
        Rate = 30f,
        Shape = EmitterShape.Box(3.7f, 0.2f, 0.2f),
        Life = (0.5f, 0.8f),
        Speed = (0.6f * size, 1.1f * size),
        Size = (0.7f * size, size),
        Angle = (-12f, 12f),
        SizeOverLife = new((0f, 0.5f), (0.3f, 1f), (1f, 0.2f)),
        ColorOverLife = null,
        Colors = colors,
    };

    private static ParticleEmitter Embers() => new()
    {
        Rate = 9f,
        Shape = EmitterShape.Cone(20f, 0.9f),
        Life = (0.8f, 1.5f),
        Speed = (1.2f, 2.6f),
        Size = (0.2f, 0.35f),
        Colors = [Flame, FlameCore],
    };

    /// <summary>
    /// Life and size are upper limits: a life of 5 gives 4 to 5, and a size of 2.8 gives 2.1 to
    /// 2.8. Each puff starts at 0.45 of its size and swells to 1.6 times it.
    /// </summary>
    private static ParticleEmitter Plume(float size, float life, params Color[] colors) => new()
    {
        Sprite = WorldEffects.Puff,
        Rate = 5f,
        Shape = EmitterShape.Cone(10f, 0.1f * size),
        Life = (0.8f * life, life),
        Speed = (1.8f, 2.4f),
        Drag = 0.3f,
        Gravity = new(0.35f, 0.1f, -0.3f),
        Size = (0.75f * size, size),
        Angle = (0f, 360f),
        Spin = (-20f, 20f),
        SizeOverLife = new((0f, 0.45f), (0.4f, 1f), (1f, 1.6f)),
        Colors = colors,
    };
}
