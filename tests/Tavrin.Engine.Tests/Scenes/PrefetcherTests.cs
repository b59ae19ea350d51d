/*
 * Checks that a prefetcher prepares listed pictures and then runs warm-ups, with the delays and
 * pauses it was given. The pictures note when their pixels are asked for, and warm-ups note their
 * start and end, so the lists show what ran by each moment.
 */
namespace Tavrin.Engine.Tests;

public sealed class PrefetcherTests : WorldTest
{
    [Fact]
    public void PreparesEachPictureOnceTheDelayIsOverAndSkipsMissingPaths()
    {
        List<string> rendered = [];
        foreach (string name in (string[])["a", "b", "c"])
        {
            Catalog.AddAsset(name, () => Sprite.FromPixels(1, 1, () =>
            {
                rendered.Add(name);
                return new byte[4];
            }));
        }

        Scenes.Active.Add(new SceneObject("prefetch").Add(new Prefetcher
        {
            delay = 1f,
            perStep = 2,
            paths = ["a", "missing", "b", "c"],
        }).Object);

        // Still short of the 1 s delay; the next run passes it, and at two paths a step the four
        // paths need two steps.
        Run(0.9);
        Assert.Empty(rendered);

        Run(0.2);
        Step(2);
        Assert.Equal(["a", "b", "c"], rendered);
        Assert.Same(Resources.Load<Sprite>("c"), Resources.Load<Sprite>("c"));
        Resources.Load<Sprite>("c")!.Rasterise(1f);
        // Rasterising again asks for no new pixels, so the prefetched picture is the one in use.
        Assert.Equal(3, rendered.Count);
    }

    [Fact]
    public void PausesBetweenLoadsThenRunsEachWarmUpInTurnPastOneThatFails()
    {
        List<string> done = [];
        Catalog.AddAsset("a", () => Sprite.FromPixels(1, 1, () =>
        {
            done.Add("a");
            return new byte[4];
        }));
        Catalog.AddAsset("b", () => Sprite.FromPixels(1, 1, () =>
        {
            done.Add("b");
            return new byte[4];
        }));

        Scenes.Active.Add(new SceneObject("prefetch").Add(new Prefetcher
        {
            delay = 0f,
            pause = 0.5f,
            warmUpPause = 0.5f,
            paths = ["a", "b"],
            warmUps = [() => WarmUp("first"), () => throw new InvalidOperationException("no warm-up"), Failing, () => WarmUp("last")],
        }).Object);

        Step(2);
        Assert.Equal(["a"], done);
        Run(0.5);
        Assert.Equal(["a", "b"], done);
        Run(1.2);
        // By now 1.7 s have passed: b at about 0.5 s, then a pause, then the first warm-up with
        // its own wait of 0.1 s.
        Assert.Equal(["a", "b", "first", "first done"], done);
        Run(3);
        Assert.Equal(["a", "b", "first", "first done", "last", "last done"], done);
        ExpectError("no warm-up");
        ExpectError("warm-up failed");

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("warm-up failed");
        }

        IEnumerator WarmUp(string name)
        {
            done.Add(name);
            yield return Wait.Seconds(0.1f);
            done.Add($"{name} done");
        }
    }
}
