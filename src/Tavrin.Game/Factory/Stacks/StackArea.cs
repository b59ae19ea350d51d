using static Tavrin.Game.BoxStacker;

namespace Tavrin.Game;

/// <summary>A box-shaped area that is filled cell by cell, from a corner and in a set order of axes.</summary>
/// <remarks>Cells are compared exactly, so sizes must be exact in binary.</remarks>
public abstract class StackArea : Component
{
    public Vector3 stackAreaSize = Vector3.One;
    public Vector3 boxSize = Vector3.One;
    public StartPoint startPointOption = StartPoint.BottomLeft;

    /// <summary>Filled first. The three axes must all differ.</summary>
    public AxisPriority primaryAxis = AxisPriority.Y;
    public AxisPriority secondaryAxis = AxisPriority.X;
    public AxisPriority tertiaryAxis = AxisPriority.Z;

    private protected const string FullMessage = "添加箱子失败，区域已满";

    private protected static readonly Vector3[] Neighbours =
        [Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    // The near corner of the next cell to fill.
    private Vector3 currentPosition;
    private Vector3 startPoint;
    private bool isFirstBox = true;
    private int maxBoxesCount;

    public int MaxBoxesCount => maxBoxesCount;

    /// <summary>The local height of the area's floor.</summary>
    private protected virtual float Floor => 0f;

    /// <summary>How many whole boxes fit along each axis.</summary>
    private protected Vector3 Cells => Vector3.Truncate(stackAreaSize / boxSize);

    /// <summary>From one cell to the next along each axis, with its sign.</summary>
    private Vector3 Stride => boxSize * Direction;

    private Vector3 Direction => new(
        startPointOption is StartPoint.BottomLeft or StartPoint.TopLeft ? 1f : -1f,
        1f,
        startPointOption is StartPoint.BottomLeft or StartPoint.BottomRight ? 1f : -1f);

    /// <summary>Puts the cursor back on the start corner. The boxes stay.</summary>
    public void ResetStacking()
    {
        startPoint = (-Direction * stackAreaSize / 2f) with { Y = Floor };
        currentPosition = startPoint;
        isFirstBox = true;
    }

    /// <summary>To be called after the settings of a live stack were changed.</summary>
    public virtual void OnValidate() => CalculateMaxBoxes();

    private protected void CalculateMaxBoxes() => maxBoxesCount = (int)(Cells.X * Cells.Y * Cells.Z);

    /// <summary>Gives the centre of the next cell and moves on; when there is none the cursor stays.</summary>
    private protected bool TryPlaceBox(out Vector3 centre)
    {
        Vector3 before = currentPosition;
        if (!isFirstBox && Overflows(primaryAxis))
            Wrap(primaryAxis, secondaryAxis);
        if (Overflows(secondaryAxis))
            Wrap(secondaryAxis, tertiaryAxis);

        centre = currentPosition + Stride / 2f;
        if (Overflows(tertiaryAxis))
        {
            currentPosition = before;
            return false;
        }

        ContinueAfter(centre);
        return true;
    }

    /// <summary>Puts the cursor where it stood when the box with this centre had just been placed.</summary>
    private protected void ContinueAfter(Vector3 centre)
    {
        currentPosition = centre - Stride / 2f;
        Advance(primaryAxis);
        isFirstBox = false;
    }

    /// <summary>A centre's place among the cells, counted from the start corner.</summary>
    private protected Vector3 CellOf(Vector3 centre) => Vector3.Truncate((centre - startPoint) / Stride);

    private bool Overflows(AxisPriority axis) =>
        ((currentPosition - startPoint) * Direction + boxSize)[(int)axis] > stackAreaSize[(int)axis];

    private void Advance(AxisPriority axis) => currentPosition[(int)axis] += Stride[(int)axis];

    private void Wrap(AxisPriority full, AxisPriority next)
    {
        currentPosition[(int)full] = startPoint[(int)full];
        Advance(next);
    }
}
