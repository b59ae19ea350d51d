namespace Tavrin.Game;

/// <summary>A lane to dump along that takes only so much.</summary>
public sealed class TransferTruckLane2Dump : Component
{
    public int maxQuantity = 100;
    public Spline spline = null!;
    public int currQuantity;

    public Spline Spline => spline;

    public bool IsFull() => currQuantity >= maxQuantity;
}
