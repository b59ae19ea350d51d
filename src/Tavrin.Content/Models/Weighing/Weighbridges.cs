/*
 * Models the weighbridge and prepares it for use in the scene. AddWeighbridges registers the
 * facility with Scale as its look and Equip as the step that adds components to the template.
 * Scale joins deck, Booth, Board and Barrier, while Equip hangs the weight text on the board and
 * adds an animator that runs the states from Controller. Part names link the two halves: the model
 * names its moving parts, and the clips and Equip look for the same names.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The weighbridge, for trucks that head towards -X: a deck, a booth, a display and a barrier.</summary>
public static class Weighbridges
{
    public const float DeckLength = 8f;
    public const float DeckWidth = 3.4f;

    /// <summary>The booth's middle, north of the deck.</summary>
    public const float BoothZ = 4f;

    /// <summary>
    /// Distance from the deck's middle line to the posts beside it: 1.7 + 0.7 = 2.4. Barrier,
    /// bollards and the tier 3 gantry all stand on this line, to the north, the south or both.
    /// </summary>
    private const float Verge = DeckWidth / 2f + 0.7f;
    /// <summary>
    /// Names shared by the model and the animation clips; use the constant in both places or the
    /// clip no longer matches the part.
    /// </summary>
    private const string Boom = "Boom";
    private const string GoLamp = "GoLamp";
    private const string Display = "Display";

    public static int Id { get; } = Factory.CalculateId(
        FactoryType.WasteRecycling, FactoryAreaType.Parking, FactoryFacilityType.Weighbridge, FactoryFacilityNumber.No0);

    public static void AddWeighbridges(this ResourceCatalog catalog) =>
        catalog.AddFacility(Id, Scale, () => Scale(Tier.One), Equip);

    /// <summary>
    /// The barrier stands 0.5 beyond the -X end, where trucks leave. At tier 3 the gantry beam is 2
    /// * 2.4 + 0.7 = 5.5 long, so it passes both posts, and starts at 4.1, just under their tops at
    /// 4.2.
    /// </summary>
    public static Model Scale(Tier tier) => Group(
        Box(DeckLength, 0.09f, DeckWidth, tier.Pick(Palette.Steel, Palette.Steel.Lighter(0.2f), Palette.LightSteel)),
        Decal(0.07f, DeckWidth, Palette.DarkSteel).At(y: 0.09f).Row(7, x: 1f),
        Stripes(DeckWidth, 0.45f).Turn(90f).At(DeckLength / 2f - 0.22f, 0.09f).Mirror(),
        Box(DeckLength - 1.6f, 0.24f, 0.18f, tier.Pick(Palette.Safety, Palette.Safety, tier.Body))
            .At(z: DeckWidth / 2f).Mirror(Axis.Z),
        Booth(tier).At(2.3f, 0f, BoothZ),
        Board(tier).Turn(30f).At(-1.4f, 0f, BoothZ - 0.6f),
        Barrier(tier).At(-DeckLength / 2f - 0.5f, 0f, Verge),
        tier.From(2, Scenery.Bollard().At(0f, 0f, -Verge).Row(2, x: DeckLength - 0.6f)),
        tier.From(
            3,
            Box(0.35f, 4.2f, 0.5f, Palette.White).At(DeckLength / 2f - 1.2f, 0f, Verge).Mirror(Axis.Z),
            Box(0.5f, 0.5f, 2f * Verge + 0.7f, tier.Body).At(DeckLength / 2f - 1.2f, 4.1f),
            Decal(0.7f, 0.2f, Palette.Screen).Facing(-Axis.X).At(DeckLength / 2f - 1.45f, 4.35f).Row(4, z: 1.1f))).Static();

    /// <summary>
    /// Widens about its middle, so windows and roof fittings are placed from the width. The flat
    /// roof of tiers 2 and 3 ends at 2.3 + 0.25 = 2.55, where the fittings stand.
    /// </summary>
    private static Model Booth(Tier tier)
    {
        float width = tier.Pick(2f, 2.8f, 3.2f);
        return Group(
            Box(width + 0.4f, 0.15f, 2.4f, Palette.Kerb),
            Box(width, 2.3f, 2f, tier.Pick(Palette.Cream, Palette.White, Palette.White)),
            Box(width + 0.04f, 0.8f, 2.04f, tier.Body).Bevel(0.05f),
            Pane(width - 0.6f, 0.85f, Palette.DarkSteel).Facing(-Axis.Z).At(0f, 1.5f, -1f),
            Pane(1.3f, 0.85f, Palette.DarkSteel).Facing(-Axis.X).At(-width / 2f, 1.5f),
            tier.Number == 1
                ? Gable(width + 0.5f, 0.7f, 2.5f, Palette.Brick).At(y: 2.3f)
                : Box(width + 0.5f, 0.25f, 2.6f, tier.Body).Bevel(0.08f).At(y: 2.3f),
            tier.From(2, Box(0.7f, 0.4f, 0.7f, Palette.LightSteel).At(width / 2f - 0.5f, 2.55f, 0.4f)),
            tier.From(3, Wedge(1.8f, 0.5f, 1.6f, Palette.Blue).Turn(180f).At(-0.55f, 2.55f)));
    }

    /// <summary>
    /// The cabinet runs from 2.3 to 3.65, so its middle is 2.975. Its dark face lies on the front
    /// at -0.15 and the text marker 0.05 before that, which keeps the digits clear of the face.
    /// </summary>
    private static Model Board(Tier tier) => Group(
        Box(0.16f, 2.4f, 0.16f, Palette.DarkSteel).Row(2, x: 1.8f),
        Box(3f, 1.35f, 0.3f, tier.Body).Bevel(0.08f).At(y: 2.3f),
        Decal(2.7f, 1.05f, Palette.Hole).Facing(-Axis.Z).At(0f, 2.975f, -0.15f),
        Marker(Display).At(0f, 2.975f, -0.2f));

    /// <summary>
    /// Both lamps share one spot. The green one is slightly larger and hides the red when shown, so
    /// the clips need to switch only GoLamp. The boom's origin is its pivot, with the arm reaching
    /// out towards -Z across the deck.
    /// </summary>
    private static Model Barrier(Tier tier) => Group(
        Box(0.5f, 1.25f, 0.5f, tier.Pick(Palette.Safety, Palette.Safety, Palette.White)),
        Cylinder(0.16f, 0.12f, Palette.Charcoal).At(y: 1.25f),
        Sphere(0.2f, Palette.Red).Glows().At(y: 1.52f),
        Sphere(0.23f, Palette.Green).Glows().Named(GoLamp).At(y: 1.52f),
        Group(
                Box(0.12f, 0.2f, 4.6f, Palette.White).At(0f, -0.1f, -1.9f),
                Box(0.14f, 0.22f, 0.5f, Palette.Red).At(0f, -0.11f, -0.96f).Repeat(4, z: -1f))
            .Named(Boom).At(-0.32f, 1f));

    private static void Equip(SceneObject template)
    {
        // Expects the model to be the template's first child.
        Transform model = template.Transform.Children[0];
        // The display marker must exist, as a missing one would throw here. The text starts at 0
        // until something sets a weight.
        template.Add(new WeighbridgeConfiguration
        {
            textMesh = model.Find(Display)!.Object
                .Add(new TextRenderer { Text = "0", FontSize = 0.85f, Color = Palette.Screen }),
            animator = model.Object.Add(new Animator { Controller = Controller() }),
            animatorEventListener = model.Object.Add<AnimatorEventListener>(),
        });
    }

    private static AnimatorController Controller()
    {
        const float Lift = 0.8f;
        // A positive turn about X lifts the arm because it points towards -Z.
        Vector3 raised = Axis.X * 82f;
        var controller = new AnimatorController { Name = nameof(Weighbridge) };
        AnimatorLayer layer = controller.AddLayer(fade: 0.4f);
        AnimatorState shut = layer.Add(new AnimationClip("Shut", Lift).Show(GoLamp, (0f, 0f)));
        // Green shows at once, but UpEvent fires at 0.8, the moment the boom is fully up.
        AnimatorState up = layer.Add(new AnimationClip(Weighbridge.UpClip, Lift)
            .Turn(Boom, (0f, Vector3.Zero), (Lift, raised))
            .Show(GoLamp, (0f, 1f))
            .Event(Lift, Weighbridge.UpEvent));

        // The truck's tail is still under the boom when it leaves the sensor.
        AnimatorState down = layer.Add(new AnimationClip("Down", 2f * Lift)
            .Turn(Boom, (Lift, raised), (2f * Lift, Vector3.Zero))
            .Show(GoLamp, (0f, 1f), (Lift, 0f, Ease.Hold)));
        // Looks just like shut, since it plays the same clip, but it goes on to up by itself once
        // WaitingBool is false.
        AnimatorState waiting = layer.Add("Waiting", shut.Clip).To(up, When.False(Weighbridge.WaitingBool));
        // Triggers are taken from any state, so a truck can arrive or leave while the boom is
        // still moving. Down spends its first 0.8 raised and green, then closes by 1.6.
        layer.AnyState
            .To(down, When.Trigger(Weighbridge.TruckOutTrigger))
            .To(up, When.Trigger(Weighbridge.TruckInTrigger))
            .To(waiting, When.Trigger(Weighbridge.WaitTrigger));
        return controller;
    }
}
