using SkiaSharp;
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

// Where the hand, its words and the ring stand while the tutorial points at something.
public sealed partial class TutorialTests
{
    [Theory]
    [InlineData(Language.EN, 540, 960)]
    [InlineData(Language.ZH_CN, 540, 960)]
    [InlineData(Language.RU, 540, 960)]
    [InlineData(Language.EN, 1100, 700)]
    [InlineData(Language.ZH_CN, 1100, 700)]
    [InlineData(Language.RU, 1100, 700)]
    public void TheHandItsWordsAndTheRingStayOnTheScreenAndOffWhatIsWrittenRoundTheTarget(Language language, int width, int height)
    {
        driver.Resize(width, height);
        LocalizationManager.Instance.SetLanguage(language);
        HashSet<(int, int)> pointedAt = [];
        driver.PlayTutorialUntil(() =>
        {
            foreach (GuideAim aim in Panel.Object.GetAllInChildren<GuideAim>())
            {
                if (!aim.hole.Object.ActiveInHierarchy)
                    continue;

                Rect target = aim.hole.ScreenRect;
                string where = $"guide {Position.Guide}, step {Position.Step}";
                List<Rect> pointers = [];
                if (aim.hint is { Object.ActiveInHierarchy: true } hint)
                {
                    Rect words = hint.ScreenRect;
                    Assert.True(Apart(words, target), $"{where}: the words {words} cover the target {target}");
                    Assert.True(OnScreen(words), $"{where}: the words {words} leave the screen");
                    pointers.Add(words);
                }

                if (aim.hand is { Object.ActiveInHierarchy: true } hand)
                {
                    Assert.False(target.Contains(hand.ScreenRect.Center), $"{where}: the hand stands on the target {target}");
                    Assert.True(OnScreen(hand.ScreenRect), $"{where}: the hand {hand.ScreenRect} leaves the screen");
                    pointers.Add(Drawn(hand));
                    foreach (UiRect close in OtherCloseButtons(aim))
                        Assert.True(Apart(Drawn(hand), close.ScreenRect, slack: 4f), $"{where}: the hand lies on the close button {close.ScreenRect} ({close.Object.Path})");
                }

                foreach (Label text in TextRound(aim))
                {
                    Assert.All(pointers, pointer => Assert.True(
                        Apart(pointer, Bounds(text), slack: 4f), $"{where}: {pointer} covers \"{text.Text}\" at {Bounds(text)} ({text.Object.Path})"));
                    Assert.True(Apart(target, Bounds(text), slack: 4f) || Contains(Ring(aim), Bounds(text)),
                        $"{where}: the ring round {target} runs over \"{text.Text}\" at {Bounds(text)}");
                }

                foreach (Vector2 corner in SignCorners(aim))
                    Assert.True(target.Contains(corner), $"{where}: the hole {target} cuts the site's sign at {corner}");

                pointedAt.Add(Position);
            }

            return false;
        });

        Assert.True(pointedAt.Count >= 8, $"Only {pointedAt.Count} steps pointed at anything.");
    }

    // What is written round the target on the panels under the guide or its sign over the world, such as a button's
    // price and what it brings, the label of the button below it, the title beside a close button, or a town's name
    // under its lock.
    private static IEnumerable<Label> TextRound(GuideAim aim)
    {
        UiRect? target = aim.findTrans.Length > 0 ? Panel.FindTransform(aim.panelName, aim.findTrans) as UiRect
            : aim.worldPath.Length > 0 ? Scenes.FindAll<UiRect>().FirstOrDefault(rect =>
                rect.Object.ActiveInHierarchy && $"/{rect.Object.Path}".EndsWith($"/{aim.worldPath}", StringComparison.Ordinal))
            : null;
        if (target is null)
            return [];

        IEnumerable<Label> around = aim.findTrans.Length > 0
            ? ShownWords.On(new Rect(0f, 0f, Screen.Width, Screen.Height), Panel)
            : target.RootCanvas?.Object.GetAllInChildren<Label>().Where(text => text.Object.ActiveInHierarchy && text.Text.Length > 0) ?? [];
        return around.Where(text => !text.Transform.IsWithin(target));
    }

    // The close buttons in sight but the target: a hand on one would seem to point there.
    private static IEnumerable<UiRect> OtherCloseButtons(GuideAim aim)
    {
        Transform? target = aim.findTrans.Length > 0 ? Panel.FindTransform(aim.panelName, aim.findTrans) : null;
        return Scenes.FindAll<UiRect>().Where(rect => rect.Object.ActiveInHierarchy && rect.Object.Name == Widgets.CloseButtonName
            && !rect.IsWithin(Panel.Transform) && (target is null || !rect.IsWithin(target)));
    }

    // A locked site's sign, on the screen.
    private static IEnumerable<Vector2> SignCorners(GuideAim aim)
    {
        if (FacilityInstanceManager.Instance.GetFactoryArea(aim.siteId) is not { infoTip2: { Object.ActiveInHierarchy: true } sign }
            || Camera.Main is not { } camera)
            return [];

        Vector2 half = sign.ShownSize / 2f;
        return new Vector2[] { new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f) }.Select(corner =>
            camera.WorldToScreen(Vector3.Transform(new Vector3(corner * half, 0f), sign.Transform.LocalToWorld)).XY());
    }

    // What the ring leaves inside it: the hole but its margin.
    private static Rect Ring(GuideAim aim)
    {
        Rect hole = aim.hole.ScreenRect;
        Vector2 band = new(aim.margin * hole.Width / Math.Max(aim.hole.SizeDelta.X, 1f));
        return Rect.FromMinMax(hole.Min + band, hole.Max - band);
    }

    private static bool Contains(Rect outer, Rect inner) =>
        Vector2.Min(outer.Min, inner.Min) == outer.Min && Vector2.Max(outer.Max, inner.Max) == outer.Max;

    private static Rect Bounds(Label text) => ((UiRect)text.Transform).ScreenRect;

    // Where the hand's picture is painted now, turned and poking as it is: the upright box round what shows of it.
    private static Rect Drawn(UiRect hand)
    {
        Image picture = hand.Object.GetAllInChildren<Image>().Single();
        var square = (UiRect)picture.Transform;
        Rect local = square.Rect;
        Rect painted = PaintedPart.Value;
        Vector2[] corners =
        [
            .. new[] { painted.Min, painted.Max, new(painted.Min.X, painted.Max.Y), new(painted.Max.X, painted.Min.Y) }
                .Select(at => square.LocalToScreen(new Vector2(local.X + at.X * local.Width, local.Max.Y - at.Y * local.Height))),
        ];
        return Rect.FromMinMax(
            corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    // The part of the hand's square that its picture covers, as fractions from the top left.
    private static readonly Lazy<Rect> PaintedPart = new(() =>
    {
        var sprite = Resources.Load<Sprite>(Icons.PointingHand)!;
        const int Side = 256;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Side / sprite.Size.X, Side / sprite.Size.Y);
            sprite.Paint(canvas);
        }

        (int left, int top, int right, int bottom) = (Side, Side, -1, -1);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha < 32)
                    continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        return Rect.FromMinMax(new Vector2(left, top) / Side, new Vector2(right + 1, bottom + 1) / Side);
    });

    // A word's box runs a little past its letters.
    private static bool Apart(Rect a, Rect b, float slack = 1f)
    {
        Rect overlap = a.Intersect(b);
        return overlap.Width <= slack || overlap.Height <= slack;
    }

    // A hand turned on its corner stands a little wider than itself.
    private static bool OnScreen(Rect rect) =>
        rect.Min.X >= -rect.Width * 0.25f && rect.Min.Y >= -rect.Height * 0.25f
        && rect.Max.X <= Screen.Width + rect.Width * 0.25f && rect.Max.Y <= Screen.Height + rect.Height * 0.25f;
}
