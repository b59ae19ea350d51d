/*
 * Builds the cover and sign of a locked site and stores them in the fields of the LockedSite that
 * is passed in. Dress makes the board, padlock and text through Part, stands them on the posts,
 * and hangs the sign on a cover laid over the ground. All of it sits under the site as maskNode,
 * which starts inactive. The models and the board's sprite are shared between sites, while the
 * scene objects are built for each one.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>What a locked area or factory wears: a shaded, dashed outline and a sign with a padlock.</summary>
internal static class LockCover
{
    private const float CoverLevel = 0.09f;
    private const float SignHeight = 3.4f;
    private const float TextWidth = 5.2f;

    private static readonly Vector2 BoardSize = new(8.2f, 3.4f);

    private static readonly LockedSite.SignColors Ready =
        new(new(0.604f, 1f, 0.561f), new(0.729f, 1f, 0.647f), new(0.23f, 0.52f, 0f));

    private static readonly LockedSite.SignColors Waiting = new(Color.White, Color.White, new(0.131f, 0.725f, 0.84f));

    /// <summary>Grey and white, to be tinted.</summary>
    private static readonly Sprite Board = Plate.Skin(120f, 120f, 36f, new Border(48f), plate => plate
        .Outline(Skins.Line).Fill(Color.White.Darker(0.35f)).Trim(bottom: 10f)
        .Fill(Color.White, Color.White.Darker(0.12f)));

    private static readonly Model Posts = Box(0.3f, SignHeight, 0.3f, Palette.Timber).Row(2, x: 5f).Turn(45f);
    /// <summary>
    /// Keyed by the covered ground's full size, so sites of equal size share one model and only the
    /// first builds it.
    /// </summary>
    private static readonly Dictionary<Vector2, Model> Covers = [];

    public static void Dress(LockedSite site, Rect covered, float signScale)
    {
        (site.readyColors, site.waitingColors) = (Ready, Waiting);
        site.infoTip2 = Part("Board", 0f, 0, new SpriteRenderer { Sprite = Board, Size = BoardSize, PixelsPerUnit = 45f });
        site.infoTip1 = Part("Padlock", -2.65f, 1, new SpriteRenderer
        {
            Sprite = Resources.Load<Sprite>(Icons.Lock),
            Size = new Vector2(2.3f),
        });
        // The padlock spans x -3.8 to -1.5, and a full line of text centred here spans -1.5 to
        // 3.7, so they meet without overlapping inside the board's 4.1 either way.
        site.infoText = Part("Level", 1.1f, 1, new TextRenderer
        {
            FontSize = 1f,
            MaxWidth = TextWidth,
            Effects = new TextEffects { Outline = UiPalette.Ink, OutlineWidth = 0.08f },
        });

        SceneObject face = new SceneObject("Face").With(site.infoTip2.Object, site.infoTip1.Object, site.infoText.Object);
        face.Add(new SignShade { board = site.infoTip2, parts = [site.infoTip2, site.infoTip1, site.infoText] });
        face.Transform.SetPositionAndRotation(Axis.Y * SignHeight, Stage.ViewAngle);
        // MakeTappable raises a box by half its height, but the face's origin is the board's
        // middle, so the centre goes back to zero.
        PlantBuilder.MakeTappable(face, new Vector3(BoardSize, 0.2f), site.OnClick).Center = Vector3.Zero;
        SceneObject sign = Posts.Build("Sign").With(face);
        sign.Transform.LocalScale = new Vector3(signScale);

        if (!Covers.TryGetValue(covered.Size, out Model? cover))
            cover = Covers[covered.Size] = Cover(covered.Width - 0.5f, covered.Height - 0.5f);
        site.maskNode = cover.Build("Lock").With(sign);
        site.maskNode.Active = false;
        site.Object.With(site.maskNode);
        // Set in world space after parenting, as the covered ground need not share its centre with
        // the site's node.
        site.maskNode.Transform.Position = Polyline.Lift(covered.Center);
    }

    /// <summary>
    /// Ground 20 wide gets a shade of 19.5 and an outline of 19.25: the inset of 0.125 a side is
    /// half a dash's width.
    /// </summary>
    private static Model Cover(float width, float depth) => Group(
        Decal(width, depth, Palette.Blue.Darker(0.45f)).Glass(0.22f),
        Decal(0.25f, 0.9f, Palette.White).Along(Sites.Outline(width - 0.25f, depth - 0.25f), 1.6f, between: true)
            .At(y: Coat).Shadowless()).At(y: CoverLevel);

    private static T Part<T>(string name, float x, int order, T renderer)
        where T : QuadRenderer
    {
        var part = new SceneObject(name);
        part.Transform.LocalPosition = new Vector3(x, order * 0.1f, 0f);
        (renderer.SortingOrder, renderer.OnTop) = (1 + order, true);
        return part.Add(renderer);
    }
}
