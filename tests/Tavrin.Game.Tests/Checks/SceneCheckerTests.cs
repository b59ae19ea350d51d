/*
 * Runs the content checker over the real plant, once as it stands and once for each entry in a
 * table of faults. An entry's key is text that the checker's message must contain; its value pairs
 * the rule set under test with an action that damages the plant. The damage goes in as a rule set
 * of its own, listed ahead of the tested one, so both act within the same checker run. The helpers
 * at the end find the objects to damage through Blueprints.
 */
using Tavrin.Content;
using Tavrin.DevTools;
using static Tavrin.Game.FactoryFacilityType;

namespace Tavrin.Game.Tests;

/// <summary>Each case spoils the real plant, which is built anew for every world, and expects one rule to notice.</summary>
public sealed class SceneCheckerTests
{
    /// <summary>
    /// The actions run late, when the checker reaches the Spoiler, while the rule objects are
    /// created once with the table and shared by the tests. A key must stay a literal part of the
    /// rule's message: "99999", for instance, is the number that its action writes into a text and
    /// expects to see reported.
    /// </summary>
    private static readonly Dictionary<string, (ContentRules Rules, Action Spoil)> Faults = new()
    {
        ["m_repairPos is not set"] = (new SettingRules(), () => Machine(Baler).m_repairPos = null!),
        ["hudPoint points outside"] = (new SettingRules(), () => Model(Baler).hudPoint = Model(Feeder).hudPoint),
        ["trashPools has a gap"] = (new SettingRules(), () => First<FactoryConfiguration>().trashPools[1] = null!),
        ["a tap calls nothing"] = (new PanelRules(), () => Tip().GetInChildren<Button>(true)!.OnClick = new()),
        ["99999"] = (new PanelRules(), () => Tip().GetInChildren<Framework.LocalizationText>(true)!.key = 99999),
        ["which is not there"] = (new AnimatorRules(), () => Animator(Crusher).Transform.Children[0].Object.Name = "Renamed"),
        ["does not read 'isWork'"] = (new AnimatorRules(), () => Animator(Crusher).Controller = new()),
        ["must raise take, then put"] =
            (new AnimatorRules(), () => Model(Baler).jiajiaji!.GetInChildren<Animator>(true)!.Controller = new()),
        ["holds it 2 times"] = (new PlacementRules(), () => Machine(Crusher).facilityType = Feeder),
        ["not those of Plant.Pits"] = (new PlacementRules(), () => First<TrashPool>().nextMachine = Machine(Crusher)),
        ["on its factory's plot"] = (new PlacementRules(), () => FactorySite().Transform.Position -= Vector3.UnitX * 100f),
        ["not exact in binary"] = (new CrateRules(), () => First<BoxStacker>().boxSize = new(0.6f)),
        ["is not its space's"] = (new CrateRules(), () => First<ForkliftParkingSpace>().boxSize /= 2f),
        ["does not meet the input belt"] = (new BeltRules(), () => Machine(BagBreaker).Transform.Position += Vector3.UnitZ),
        ["leads nowhere"] = (new BeltRules(), () => Machine(PaperSorter).nextPlaceholder_C = null),
        ["runs in a circle"] = (new BeltRules(), () => Machine(DrumScreen).nextPlaceholder_B = Machine(BagBreaker)),
        ["must be a plain belt"] = (new BeltRules(), () => Model(MagnetSorter, 0).machineType = Model(MagnetSorter).machineType),
        ["takes it for an A2G"] = (new BeltRules(), () => Model(Baler).machineType = Model(Feeder).machineType),
        ["side by side"] = (new BeltRules(), () => Machine(Baler).Get<GraphOwner>()!.Graph = new(
            "In turn", graph => graph.Loop(new CM_AddMaterials(), new CM_ProduceProduct(), new CM_Distribution()))),
        ["the end of its input belt"] = (new SensorRules(), () => Model(Baler).inputSensor!.rayDistance = 0.1f),
        ["pass its sensor unseen"] = (new SensorRules(), () => First<FactoryHelp>().beltSpeed = 60f),
        ["for another material"] = (new StorageRules(), () => First<StorageStacker>().configMaterialId++),
        ["no lane leads"] = (new StorageRules(), () => First<StorageStacker>().forkliftOffset = default),
        ["its bay is off the inner road"] =
            (new RouteRules(), () => First<TrashPool>().garage.spline.Transform.Position += Vector3.UnitZ),
        ["its dozerOut ends off"] =
            (new RouteRules(), () => First<Landfill>().dozerOut.Spline.Transform.Position += Vector3.UnitX),
        ["more pits than the landfill has"] = (new RouteRules(), () => First<LandfillHelp>().landfills.RemoveAt(0)),
        ["lane of the outgoing trucks"] = (new RouteRules(), () => WayIn().Transform.Position += Vector3.UnitZ * 2f),
    };

    /// <summary>
    /// Passes on the keys alone; the test looks up the rules and the action by key, and the key
    /// names the case in the results.
    /// </summary>
    public static TheoryData<string> Messages => [.. Faults.Keys];

    /// <summary>
    /// Takes one rule object per rule type from the table, so a rule type joins this check by
    /// having a fault above. Comparing with an empty string makes a failure show the problems
    /// themselves.
    /// </summary>
    [Fact]
    public void TheRealPlantIsSound() => Assert.Equal(
        "", Problems([.. Faults.Values.Select(fault => fault.Rules).DistinctBy(rules => rules.GetType())]));

    [Theory]
    [MemberData(nameof(Messages))]
    public void OneSpoiltSettingIsFound(string message)
    {
        // The spoiler must come first: listed second, it would damage the plant after the tested
        // rules had already looked at it.
        string problems = Problems(new Spoiler(Faults[message].Spoil), Faults[message].Rules);
        // Looks for a part of the text, since one fault may bring other problems along.
        Assert.Contains(message, problems);
        Assert.DoesNotContain("could not finish", problems);
    }

    /// <summary>
    /// No problems give an empty string, which the test of the sound plant relies on.
    /// </summary>
    private static string Problems(params ContentRules[] rules) =>
        string.Join('\n', Checker.Check(GameContent.CreateSetup(), rules));

    private static T First<T>()
        where T : class => Blueprints.InPlant<T>()[0];

    /// <summary>
    /// Throws if no placeholder has the type. An action that changes a facilityType also changes
    /// what later calls find here.
    /// </summary>
    private static ConveyorMachinePlaceholder Machine(FactoryFacilityType kind) =>
        Blueprints.InPlant<ConveyorMachinePlaceholder>().First(machine => machine.facilityType == kind);

    /// <summary>
    /// For settings that sit on a machine's model, not on its place in the plant. The plain belt
    /// case copies the level 1 machineType onto the level 0 model.
    /// </summary>
    private static ConveyorMachine Model(FactoryFacilityType kind, int level = 1) =>
        Blueprints.ModelOf(Machine(kind), level)!.Require<ConveyorMachine>();

    /// <summary>
    /// Inactive objects are searched too, so an animator on a switched-off part is still found.
    /// </summary>
    private static Animator Animator(FactoryFacilityType kind) => Model(kind).GetInChildren<Animator>(includeInactive: true)!;

    /// <summary>
    /// Goes from the last factory row to the model of its first unlock phase.
    /// </summary>
    private static SceneObject FactorySite() => Blueprints.Template(Tables.All<FactoryConfig>()[^1].unlock_phase[0].res)!;

    private static SceneObject Tip() => Blueprints.Template(PanelCatalog.PathOf(nameof(TipInfo)))!;

    private static Spline WayIn() => First<FactoryManager>().GetNavDestination(NavgationType.ToFactory)![0].Spline;

    /// <summary>
    /// Lets a fault pose as a rule set, so that it runs at its place in the checker's list. It
    /// reports nothing itself.
    /// </summary>
    private sealed class Spoiler(Action spoil) : ContentRules
    {
        protected override void Check() => spoil();
    }
}
