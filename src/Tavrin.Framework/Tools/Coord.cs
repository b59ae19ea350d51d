namespace Tavrin.Framework;

/// <summary>Maps one range of values onto another through a curve over 0..1.</summary>
public sealed class Coord(Curve? curve = null, float minX = 0f, float maxX = 1f, float minY = 0f, float maxY = 1f)
{
    private readonly Curve curve = curve ?? new Curve();

    public float MinY => minY;

    /// <summary>A range of X without width gives the curve's start.</summary>
    public float GetValue(float x) =>
        minY + curve.Evaluate(minX == maxX ? 0f : (x - minX) / (maxX - minX)) * (maxY - minY);
}
