/*
 * Drives the running game, drags the view to several places, and checks that what stands over the
 * world is faded wherever it overlaps the home screen's buttons. CoversInViews runs lazily: each
 * turn of a test's loop moves the view and measures the buttons, so the loop body sees the scene
 * as it stands in that view. Both tests count the cases they meet, so a run in which nothing
 * overlapped fails instead of passing empty.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

/// <summary>The signs of locked sites and the home screen's buttons that stand over the world.</summary>
public sealed class LockSignTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void NoSignShowsUnderTheTopBarOrTheOffersWhereverTheViewIs()
    {
        int covered = 0;
        foreach (Rect[] covers in CoversInViews(new(0f, 120f), new(-120f, 60f), new(200f, 0f)))
        {
            foreach (SignShade sign in Scenes.FindAll<SignShade>().Where(sign => sign.Object.ActiveInHierarchy))
            {
                Rect board = SignShade.ScreenRectOf(sign.board, Camera.Main!);
                if (!Under(board, covers))
                {
                    // Half-faded is not accepted either: a sign clear of the buttons has to be
                    // fully opaque.
                    Assert.Equal(1f, sign.board.Color.A);
                    continue;
                }

                covered++;
                Assert.True(sign.board.Color.A < 0.05f, $"A sign at {board} shows under the home screen's buttons.");
            }
        }

        Assert.True(covered > 0, "No view put a sign under the home screen's buttons.");
    }

    // What floats over the machines (their bars, the repair pin, a pit's coin pile) fades under the same buttons.
    [Fact]
    public void NothingFloatingOverThePlantShowsUnderTheTopBarOrTheOffers()
    {
        int covered = 0, clear = 0;
        foreach (Rect[] covers in CoversInViews(new(0f, 300f), new(0f, 200f), new(-250f, 0f), new(0f, -600f)))
        {
            foreach (HUDItem item in Scenes.FindAll<HUDItem>().Where(item => item.Object.ActiveInHierarchy))
            {
                Graphic[] shown = [.. item.Object.GetAllInChildren<Graphic>().Where(part => part.Object.ActiveInHierarchy && part.Color.A > 0f)];
                if (shown.Length == 0)
                    continue;

                bool under = shown.Any(part => Under(part.UiRect.ScreenRect, covers));
                // The most opaque part speaks for the whole item, so one part under a button
                // obliges all the shown parts to fade.
                float opacity = shown.Max(ShownWords.Opacity);
                if (under)
                {
                    covered++;
                    Assert.True(opacity < 0.05f, $"{item.Object.Path} shows under the home screen's buttons at {opacity:0.00}.");
                }
                else
                {
                    clear++;
                }
            }
        }

        Assert.True(covered > 0, "No view put anything floating under the home screen's buttons.");
        Assert.True(clear > 0, "Nothing floating was in plain view.");
    }

    // Where the home screen's buttons stand on the screen, in the first view and after each drag from its middle.
    private IEnumerable<Rect[]> CoversInViews(params Vector2[] drags)
    {
        driver.Run(2);
        Vector2 middle = new(Screen.Width / 2f, Screen.Height / 2f);
        // The zero drag gives the untouched first view. Nothing here puts the view back between
        // drags, so each starts from where the last one left it.
        foreach (Vector2 drag in drags.Prepend(Vector2.Zero))
        {
            if (drag != Vector2.Zero)
                driver.Drag(middle, middle + drag);
            driver.Run(1.5);
            HomePanel home = UIManager.Instance.FindUI<HomePanel>()!;
            yield return [.. SignShade.Covers.Select(path => ((UiRect)home.Transform.Find(path)!).ScreenRect)];
        }
    }

    /// <summary>
    /// Rectangles that only touch meet in an area of zero width or height, which does not count as
    /// covered.
    /// </summary>
    private static bool Under(Rect shown, Rect[] covers) =>
        covers.Any(cover => shown.Intersect(cover) is { Width: > 0f, Height: > 0f });
}
