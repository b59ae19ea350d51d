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

        Run(0.9);
        Assert.Empty(rendered);

        Run(0.2);
        Step(2);
        Assert.Equal(["a", "b", "c"], rendered);
        Assert.Same(Resources.Load<Sprite>("c"), Resources.Load<Sprite>("c"));
        Resources.Load<Sprite>("c")!.Rasterise(1f);
        Assert.Equal(3, rendered.Count);
    }
}
