namespace Tavrin.DevTools;

/// <summary>What a new player sees first, in a tall window and in a wide one.</summary>
internal sealed class StartShots : ShotSet
{
    private const double SecondsToSettle = 3;

    public override string Topic => "start";

    public override IEnumerable<Shot> Shots => [InWindow("tall", 540, 960), InWindow("wide", 1280, 720)];

    private static Shot InWindow(string name, int width, int height) => new(name, driver =>
    {
        driver.Resize(width, height);
        driver.Run(SecondsToSettle);
    });
}
