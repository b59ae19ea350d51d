using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the currency bar's counters, and of the icons that fly to them.</summary>
public static class Counters
{
    public const float Wide = 320f;
    public const float Narrow = 250f;

    private const string SparklePath = "Prefabs/Effect/CounterSparkle";
    private const float SparkleTime = 0.3f;
    private const float Height = 84f;
    private const float PlusSize = 60f;

    // Quick out of the burst, slow while the icons turn, then ever faster.
    private static readonly Engine.Curve Pace = new((0f, 1.1f), (0.15f, 0.3f), (0.55f, 0.2f), (1.2f, 2f));

    public static void AddCounterSparkle(this ResourceCatalog catalog) => catalog.AddTemplate(SparklePath, () =>
        Picture(Skins.Rays, UiPalette.Gold).Object.Sized(Height * 2f).Moving(AnimatorController.Playing(
            new AnimationClip("Sparkle", SparkleTime)
                .Scale("", (0f, 0.4f), (SparkleTime, 1.1f))
                .Drive<Image>("", static (rays, alpha) => rays.Color = rays.Color with { A = alpha },
                    (0f, 0.7f), (SparkleTime, 0f)))));

    /// <summary>A number on a smoked capsule, all of which is one button. What the shop sells wears a plus.</summary>
    public static RollAndFly Build(string icon, float width, Action tap, bool sold = false)
    {
        Image picture = Icon(icon, Height);
        SceneObject socket = Node("Socket").Sized(Height).Holding(picture);
        Label number = Number("0").Grow();
        SceneObject end = sold
            ? Stack(Icon(Icons.Plus, PlusSize * 0.6f)).Skinned(Style.Primary.Capsule).Sized(PlusSize)
            : Node("Margin").Sized(Gap.Small);

        SceneObject counter = Row(Picture(Skins.Pill).Covering(Gap.Tiny), socket, number, end)
            .Spaced(Gap.Tiny / 2f).Sized(width, Height).MinWidth(width * 0.7f);
        return Tappable(counter, tap).Object.Add(Receive(new RollAndFly { text = number }, icon, picture, socket));
    }

    /// <summary>Sets up the flight of an icon to a socket, where a picture pulses at each landing.</summary>
    internal static TTarget Receive<TTarget>(TTarget target, string icon, Image picture, SceneObject socket)
        where TTarget : FlyTarget
    {
        // The icons fly over every panel, whichever holds their target.
        Image flyer = Icon(icon).Hidden();
        SceneObject sky = Node("Flight").Covering().Holding(flyer);
        sky.Add(new Canvas { OverrideSorting = true, SortingOrder = UILayer.Message - 1 });

        // The sparkles hang here, behind the picture.
        SceneObject landing = Node("Landing");
        socket.Holding(landing, sky);
        landing.Transform.SetAsFirstSibling();

        (target.icon, target.targetNode) = (picture.UiRect, landing.Transform);
        (target.flyEndEffect, target.effectTime, target.flySound) = (SparklePath, SparkleTime, Sounds.Coin);
        target.fly = new()
        {
            template = flyer.Object,
            _curve = Pace,
            _boomTime = 0.15f,
            _randomWait = new(0f, 0.55f),
            _randomSpeed = new(4f, 9f),
        };
        return target;
    }
}
