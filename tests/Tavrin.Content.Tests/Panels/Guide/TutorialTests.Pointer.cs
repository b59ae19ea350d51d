using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

// Where the hand and its words stand while the tutorial points at something.
public sealed partial class TutorialTests
{
    [Fact]
    public void TheHandAndItsWordsStayOnTheScreenAndOffWhatTheyPointAt()
    {
        HashSet<(int, int)> pointedAt = [];
        driver.PlayTutorialUntil(() =>
        {
            foreach (GuideAim aim in Panel.Object.GetAllInChildren<GuideAim>())
            {
                if (!aim.hole.Object.ActiveInHierarchy)
                    continue;

                Rect target = aim.hole.ScreenRect;
                Rect words = aim.hint!.ScreenRect;
                string where = $"guide {Position.Guide}, step {Position.Step}";
                Assert.True(Apart(words, target), $"{where}: the words {words} cover the target {target}");
                Assert.True(OnScreen(words), $"{where}: the words {words} leave the screen");
                if (aim.hand is { Object.ActiveInHierarchy: true } hand)
                {
                    Assert.False(target.Contains(hand.ScreenRect.Center), $"{where}: the hand stands on the target {target}");
                    Assert.True(OnScreen(hand.ScreenRect), $"{where}: the hand {hand.ScreenRect} leaves the screen");
                }

                pointedAt.Add(Position);
            }

            return false;
        });

        Assert.True(pointedAt.Count >= 8, $"Only {pointedAt.Count} steps pointed at anything.");
    }

    private static bool Apart(Rect a, Rect b)
    {
        Rect overlap = a.Intersect(b);
        return overlap.Width <= 1f || overlap.Height <= 1f;
    }

    // A hand turned on its corner stands a little wider than itself.
    private static bool OnScreen(Rect rect) =>
        rect.Min.X >= -rect.Width * 0.25f && rect.Min.Y >= -rect.Height * 0.25f
        && rect.Max.X <= Screen.Width + rect.Width * 0.25f && rect.Max.Y <= Screen.Height + rect.Height * 0.25f;
}
