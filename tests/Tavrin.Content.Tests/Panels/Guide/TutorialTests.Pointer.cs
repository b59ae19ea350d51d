using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

// Where the hand and its words stand while the tutorial points at something.
public sealed partial class TutorialTests
{
    [Fact]
    public void TheHandAndItsWordsStayOnTheScreenAndOffWhatTheyPointAtAndThePanelsText()
    {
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

                foreach (Label text in PanelText(aim))
                {
                    Assert.All(pointers, pointer => Assert.True(
                        Apart(pointer, Bounds(text), slack: 4f), $"{where}: {pointer} covers \"{text.Text}\" at {Bounds(text)}"));
                }

                pointedAt.Add(Position);
            }

            return false;
        });

        Assert.True(pointedAt.Count >= 8, $"Only {pointedAt.Count} steps pointed at anything.");
    }

    // What is written on the panel just above the target, such as a button's price and what it brings.
    private static IEnumerable<Label> PanelText(GuideAim aim)
    {
        if (aim.findTrans.Length == 0 || Panel.FindTransform(aim.panelName, aim.findTrans) is not UiRect target
            || UIManager.Instance.FindUI(aim.panelName) is not { } panel)
            return [];

        Rect spot = target.ScreenRect;
        return panel.Object.GetAllInChildren<Label>().Where(text => text.Object.ActiveInHierarchy && text.Text.Length > 0
            && !text.Transform.IsWithin(target) && Bounds(text).Min.Y >= spot.Max.Y
            && Bounds(text).Min.Y - spot.Max.Y < spot.Height * 3f);
    }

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
