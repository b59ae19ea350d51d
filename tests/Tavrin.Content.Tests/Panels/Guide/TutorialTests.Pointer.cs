using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

// Where the hand, its words and the ring stand while the tutorial points at something.
public sealed partial class TutorialTests
{
    [Theory]
    [InlineData(Language.EN)]
    [InlineData(Language.ZH_CN)]
    [InlineData(Language.RU)]
    public void TheHandItsWordsAndTheRingStayOnTheScreenAndOffWhatIsWrittenRoundTheTarget(Language language)
    {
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
                    pointers.Add(Drawn(hand.ScreenRect));
                }

                foreach (Label text in TextRound(aim))
                {
                    Assert.All(pointers, pointer => Assert.True(
                        Apart(pointer, Bounds(text), slack: 4f), $"{where}: {pointer} covers \"{text.Text}\" at {Bounds(text)}"));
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

    // What is written round the target on its panel or its sign over the world, such as a button's price and what it
    // brings, the label of the button below it, or a town's name under its lock.
    private static IEnumerable<Label> TextRound(GuideAim aim)
    {
        UiRect? target = aim.findTrans.Length > 0 ? Panel.FindTransform(aim.panelName, aim.findTrans) as UiRect
            : aim.worldPath.Length > 0 ? Scenes.FindAll<UiRect>().FirstOrDefault(rect =>
                rect.Object.ActiveInHierarchy && $"/{rect.Object.Path}".EndsWith($"/{aim.worldPath}", StringComparison.Ordinal))
            : null;
        SceneObject? around = aim.findTrans.Length > 0 ? UIManager.Instance.FindUI(aim.panelName)?.Object : target?.RootCanvas?.Object;
        if (target is null || around is null)
            return [];

        return around.GetAllInChildren<Label>().Where(text =>
            text.Object.ActiveInHierarchy && text.Text.Length > 0 && !text.Transform.IsWithin(target));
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

    // The picture of the hand fills the middle of its square.
    private static Rect Drawn(Rect hand) => Rect.FromMinMax(
        Vector2.Lerp(hand.Min, hand.Max, 0.15f), Vector2.Lerp(hand.Min, hand.Max, 0.85f));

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
