/*
 * Registers the claw crane with the catalog and assembles its moving part for each tier.
 * AddClawCranes adds the fixed runway as a facility and a template per tier; Template builds the
 * bridge, gives it a resting and a grabbing state, and nests it in a carriage inside the crane
 * that holds the behaviour. The grab clip moves nodes by the names the model gives them, and Grips
 * adds the tines and the events to it.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class ClawCranes
{
    /// <summary>How far the claw is let down: its tips then all but touch the floor of an empty pit.</summary>
    private const float Dip = BridgeTop - CableLength - 2.1f;

    /// <summary>
    /// Degrees about a tine's own X axis; 0 is shut, the pose in which Grab models it.
    /// </summary>
    private const float OpenAngle = -42f;
    private const float Fall = 1.7f;

    // The moments of a grab, in seconds.
    private const float Down = 1.1f;
    /// <summary>
    /// The moments must stay in rising order, with room for the small offsets that Grabbing and
    /// Grips add to them.
    /// </summary>
    private const float Closed = 1.45f;
    private const float Up = 2.4f;
    private const float Over = 3.5f;
    private const float Dropped = 3.95f;
    /// <summary>
    /// Also the length of the clip, and so the time of its end event.
    /// </summary>
    private const float Back = 5.3f;

    /// <summary>
    /// The same graph object goes to the owner on each crane that Template makes.
    /// </summary>
    private static readonly Graph Work =
        new(nameof(Zhuazhuaji), graph => graph.Loop(new ZZJCheckTrashPool(), new ZhuaZhuajiToProcess()));

    public static int Id { get; } = Factory.CalculateId(
        FactoryType.WasteRecycling, FactoryAreaType.Stockpile, FactoryFacilityType.ClawCrane, FactoryFacilityNumber.No0);

    public static void AddClawCranes(this ResourceCatalog catalog)
    {
        catalog.AddFacility(Id, Runway, () => Runway(Tier.One), shown: tier => Hoist(tier).At(0f, BridgeTop, GrabZ));
        foreach (Tier tier in Tier.All)
            catalog.AddTemplate($"Vehicles/ClawCrane/{tier.Number}", () => Template(tier));
    }

    private static SceneObject Template(Tier tier)
    {
        // The carriage faces along the track, which runs east.
        SceneObject bridge = Bridge(tier).Build(nameof(Bridge));
        bridge.Transform.LocalRotation = Rotations.Yaw(-90f);

        AnimatorLayer layer = bridge.Require<Animator>().Controller!.AddLayer(fade: 0f);
        (AnimatorState resting, AnimatorState grabbing) = (layer.Add("Rest"), layer.Add(Grabbing(Tines(tier))));
        // Any work type from 1 to WorkTypes starts the same grab. Other values, such as 0, leave
        // the crane at rest.
        for (int type = 1; type <= Zhuazhuaji.WorkTypes; type++)
            resting.To(grabbing, When.Is(Zhuazhuaji.WorkType, type));
        grabbing.To(resting, When.Ended);

        // A tap on the bridge reaches the facility that the crane hangs under.
        bridge.Layer = Layers.Tappable;
        bridge.Add(new BoxCollider
        {
            Center = new(0f, BridgeTop, (SouthRail + NorthRail) / 2f),
            Size = new(1.6f, 1.2f, NorthRail - SouthRail),
        });

        Tractor carriage = new SceneObject("Carriage").With(bridge).Add<Tractor>();
        SceneObject crane = new SceneObject("ClawCrane").With(carriage.Object);
        // The path has to match the nesting in Bridge, Hoist and Grab: the trolley holds the claw,
        // and the claw holds the marker for the load.
        crane.Add(new Zhuazhuaji { tractor = carriage, trashNode = bridge.Transform.Find($"{Trolley}/{Claw}/{Grabbed}")! });
        crane.Add(new GraphOwner { Graph = Work });
        return crane;
    }

    private static AnimationClip Grabbing(int tines)
    {
        // The moves are offsets from where the model puts a node, so zero means its modelled
        // place.
        Vector3 rest = Vector3.Zero;
        Vector3 low = -Axis.Y * Dip;
        Vector3 north = Axis.Z * (SitePlan.PitToMachine - GrabZ);
        // Stretches the cable by as much as the claw sinks: Dip is 3.85, so the scale is 1 + 3.85
        // / 1.1 = 4.5 and the length 4.95. Both tracks use the same times, or the claw would part
        // from the cable.
        Vector3 paidOut = Vector3.One with { Y = 1f + Dip / CableLength };
        return new AnimationClip("Grab", Back)
            .Move(Claw, (0f, rest), (Down, low), (Closed, low), (Up, rest))
            .Scale(Cable, (0f, 1f), (Down, paidOut), (Closed, paidOut), (Up, 1f))
            .Move(Trolley, (Up - 0.25f, rest), (Over, north), (Dropped + 0.1f, north), (Back, rest))
            .Turn(Claw, (Up - 0.25f, rest), (Up + 0.3f, Axis.X * 9f), (Over, Axis.X * -8f), (Dropped, rest))
            .Move(Grabbed, (Over + 0.08f, rest), (Dropped, -Axis.Y * Fall, Ease.In), (Back, rest, Ease.Hold))
            .Grips(tines, Down, Closed, Over, Dropped);
    }

    /// <summary>Opens and closes a claw's tines at the moments of a grab, and raises the events that go with them.</summary>
    internal static AnimationClip Grips(
        this AnimationClip clip, int tines, float down, float closed, float over, float dropped)
    {
        (Vector3 shut, Vector3 open) = (Vector3.Zero, Axis.X * OpenAngle);
        for (int i = 0; i < tines; i++)
        {
            // The tines open during the first half of the descent, shut on the load, open again
            // 0.22 after the trolley arrives, and are shut 0.3 before the clip ends. The count
            // must equal the tines in the model.
            clip.Turn(
                Tine(i), (0f, shut), (down / 2f, open), (down, open), (closed, shut), (over, shut), (over + 0.22f, open),
                (dropped + 0.3f, open), (clip.Length - 0.3f, shut));
        }

        // The load is taken 0.15 before the tines have fully shut, at 1.3 seconds in Grabbing's
        // clip, and put down when its fall ends.
        return clip
            .Event(closed - 0.15f, Zhuazhuaji.TakeEvent)
            .Event(dropped, Zhuazhuaji.PutEvent)
            .Event(clip.Length, Zhuazhuaji.EndEvent);
    }
}
