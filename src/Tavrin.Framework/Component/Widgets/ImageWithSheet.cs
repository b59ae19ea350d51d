namespace Tavrin.Framework;

/// <summary>An image that plays the cells of its sprite in turn, and is hidden once its time is up.</summary>
public class ImageWithSheet : Image
{
    public int tileX = 1;
    public int tileY = 1;

    /// <summary>The first frame.</summary>
    public int start;

    /// <summary>The last frame, which is played too.</summary>
    public int end = 1;

    /// <summary>Seconds a frame.</summary>
    public float speed = 0.1f;

    /// <summary>Frame 0 is in the top row, not the bottom one.</summary>
    public bool topStart = true;

    public bool playAutomatically = true;

    private int last;
    private double time;
    private float length;

    protected override Rect SpriteArea => GetCell(last);

    /// <summary>Wraps a number into a range that includes both its ends. An empty range gives its minimum.</summary>
    public static int Wrap(long value, int min, int max)
    {
        int count = max - min + 1;
        return count <= 0 ? min : min + (int)(((value - min) % count + count) % count);
    }

    /// <summary>A frame's part of the sheet, from 0 to 1 from the bottom left.</summary>
    public Rect GetCell(int index)
    {
        (int row, int column) = Math.DivRem(index, tileX);
        if (topStart)
            row = tileY - 1 - row;
        return new Rect((float)column / tileX, (float)row / tileY, 1f / tileX, 1f / tileY);
    }

    /// <summary>Plays from the first frame for <paramref name="t"/> seconds.</summary>
    public void Play(float t) => (time, length) = (0d, t);

    /// <inheritdoc cref="Play(float)"/>
    public void Play(float speed, float t)
    {
        this.speed = speed;
        Play(t);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (playAutomatically)
            Play(float.MaxValue);
    }

    protected override void Update()
    {
        time += Time.Delta;
        Culled = time > length;
        if (!Culled)
            last = Wrap(start + (long)(time / speed), start, end);
    }
}
