using static Tavrin.DevTools.AreaShots;

namespace Tavrin.DevTools;

/// <summary>What surrounds the plant, out to the widest view from each corner of the camera's range.</summary>
internal sealed class GroundShots : ShotSet
{
    private const float Widest = 60f;

    public override string Topic => "ground";

    public override bool SharesGame => true;

    public override IEnumerable<Shot> Shots =>
    [
        View("tunnel", new(SitePlan.RiverX, SitePlan.TownRoadZ), size: 24f),
        View("office", new(40f, -20f), size: 24f),
        View("south-west", SitePlan.Roaming.Min, Widest),
        View("south-east", SitePlan.Roaming.Max with { Y = SitePlan.Roaming.Min.Y }, Widest),
        View("north-west", SitePlan.Roaming.Min with { Y = SitePlan.Roaming.Max.Y }, Widest),
        View("north-east", SitePlan.Roaming.Max, Widest),
    ];
}
