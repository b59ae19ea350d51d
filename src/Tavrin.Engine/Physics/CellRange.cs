namespace Tavrin.Engine;

/// <summary>The cells of the broad phase's ground grid that a box covers, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    private const float CellSize = 2f;
    private const int MaxSpan = 16;

    public static CellRange None => new(0, 0, -1, -1);

    /// <summary>Stands for any box that covers too many cells to visit them one by one.</summary>
    public static CellRange Wide => new(0, 0, -2, -2);

    public static CellRange Of(in Bounds box)
    {
        Vector4 cells = new Vector4(box.Min.X, box.Min.Z, box.Max.X, box.Max.Z) / CellSize;
        bool narrow = cells.Z - cells.X < MaxSpan && cells.W - cells.Y < MaxSpan && cells.LengthSquared() < 1e12f;
        return narrow ? new(Floor(cells.X), Floor(cells.Y), Floor(cells.Z), Floor(cells.W)) : Wide;
    }

    private static int Floor(float value) => float.ConvertToIntegerNative<int>(MathF.Floor(value));
}
