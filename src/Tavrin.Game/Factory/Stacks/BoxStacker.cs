namespace Tavrin.Game;

/// <summary>A count of equal boxes with a fixed capacity, shown as a neat stack on its local floor.</summary>
public partial class BoxStacker : StackArea
{
    /// <summary>The material whose model the boxes show, from the next change of the count.</summary>
    public int materialId = 1;

    /// <summary>In the order they were added.</summary>
    public List<BoxData> boxes = [];

    private readonly Dictionary<Vector3, BoxData> boxGrid = [];

    /// <summary>The corner that a stack starts from, seen from above with +Z at the top.</summary>
    public enum StartPoint
    {
        BottomLeft,
        BottomRight,
        TopRight,
        TopLeft,
    }

    /// <summary>An axis of the stack, in the order in which its rows, columns and layers fill.</summary>
    public enum AxisPriority
    {
        X,
        Y,
        Z,
    }

    public int MaterialId => materialId;

    public int GetBoxCount() => boxes.Count;

    public bool IsStackEmpty() => boxes.Count <= 0;

    public bool IsStackFull() => boxes.Count >= MaxBoxesCount;

    public int GetRemainingSpace() => Math.Max(MaxBoxesCount - boxes.Count, 0);

    /// <summary>The zero record when the stack is empty.</summary>
    public BoxData GetLastBox() => boxes.LastOrDefault();

    public void SetMaterialId(int id) => materialId = id;

    /// <summary>Capacity and layout follow only at the next <see cref="SetStackAreaSize"/>.</summary>
    public void SetBoxSize(float x, float y, float z) => boxSize = new(x, y, z);

    /// <summary>Lays the boxes out afresh. If they no longer all fit, none is kept.</summary>
    public virtual void SetStackAreaSize(float x, float y, float z)
    {
        stackAreaSize = new(x, y, z);
        CalculateMaxBoxes();
        ResetStacking();
        ResetBoxNum(boxes.Count);
    }

    /// <summary>Adds all of them or none.</summary>
    public virtual bool Enqueue(int num)
    {
        if (GetRemainingSpace() < num)
            return false;

        for (int i = 0; i < num; i++)
            AddBox();
        UpdateVisibleBoxes();
        return true;
    }

    /// <summary>Removes that many, or as many as there are; false only for an empty stack.</summary>
    public virtual bool Dequeue(int num)
    {
        if (IsStackEmpty())
            return false;

        for (int left = Math.Min(num, boxes.Count); left > 0; left--)
            RemoveLastBox();
        UpdateVisibleBoxes();
        return true;
    }

    /// <summary>Ends with that many boxes, or empty if they do not fit.</summary>
    public void ResetBoxNum(int num)
    {
        Clear();
        Enqueue(num);
    }

    public void Clear() => Dequeue(boxes.Count);

    /// <summary>Places one box without showing it.</summary>
    public bool AddBox()
    {
        if (IsStackFull())
        {
            Log.Info(FullMessage);
            return false;
        }

        if (!TryPlaceBox(out Vector3 centre))
            return false;

        boxes.Add(boxGrid[centre] = new BoxData(centre));
        return true;
    }

    public bool RemoveLastBox()
    {
        if (IsStackEmpty())
            return false;

        boxGrid.Remove(boxes[^1].position);
        boxes.RemoveAt(boxes.Count - 1);
        if (IsStackEmpty())
            ResetStacking();
        else
            ContinueAfter(boxes[^1].position);
        return true;
    }

    /// <summary>Lays every box out again from the start corner.</summary>
    public void StackBoxes()
    {
        ResetStacking();
        boxGrid.Clear();
        for (int i = 0; i < boxes.Count; i++)
        {
            if (TryPlaceBox(out Vector3 centre))
                boxes[i] = boxGrid[centre] = new BoxData(centre);
        }

        UpdateVisibleBoxes();
    }

    protected override void OnCreated()
    {
        CalculateMaxBoxes();
        ResetStacking();
    }

    protected override void OnStarted() => StackBoxes();

    /// <param name="position">The box's centre, in the stack's space.</param>
    public readonly record struct BoxData(Vector3 position);
}
