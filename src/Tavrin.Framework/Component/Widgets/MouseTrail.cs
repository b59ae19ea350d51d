namespace Tavrin.Framework;

/// <summary>A smooth line, on the object's own XY plane, that follows the held pointer and dies from its tail.</summary>
public class MouseTrail : Component
{
    private const int LeastBuffer = 50;
    private const float CurveStep = 0.2f;

    /// <summary>The main camera when not set.</summary>
    public Camera? camera;

    /// <summary>The life of a point, in seconds.</summary>
    public float time = 0.35f;

    /// <summary>How many pixels the mouse must move for a new point.</summary>
    public float threshold = 10f;

    /// <summary>Positions for each segment of the curve. Fewer than five stop short of the segment's end.</summary>
    public int precision = 5;

    /// <summary>The object's own when not set.</summary>
    public LineRenderer? lineRenderer;

    private readonly List<Vector3> points = [];
    private readonly List<double> times = [];
    private Vector3[] pos = [];
    private Vector2 lastPos;

    /// <summary>The point of the Catmull-Rom curve from <paramref name="p1"/> to <paramref name="p2"/>.</summary>
    public static Vector3 GetCurvePathPosition(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float s)
    {
        s = MathX.Clamp01(s);
        Vector3 square = 2f * p0 - 5f * p1 + 4f * p2 - p3;
        Vector3 cube = -p0 + 3f * p1 - 3f * p2 + p3;
        return 0.5f * (2f * p1 + (p2 - p0) * s + square * (s * s) + cube * (s * s * s));
    }

    /// <summary>The control points of the segment that starts at a point. The trail must have two points or more.</summary>
    public void GetParamer(int pointIndex, out Vector3 p0, out Vector3 p1, out Vector3 p2, out Vector3 p3)
    {
        int i = Math.Min(pointIndex, points.Count - 2);
        p0 = points[i == 0 ? 1 : i - 1];
        p1 = points[i];
        p2 = points[i + 1];
        p3 = i + 2 < points.Count ? points[i + 2] : 2f * p2 - p1;
    }

    protected override void OnEnabled()
    {
        camera ??= Camera.Main;
        lineRenderer ??= Get<LineRenderer>();
        lineRenderer?.UsesWorldSpace = false;
    }

    protected override void Update()
    {
        Finger? touch = Fingers.All is [{ Id: not InputQueue.Mouse } first, ..] ? first : null;
        Vector2 position = touch?.Position ?? Pointer.Position;
        if (touch is null && Pointer.WentUp())
        {
            Clear();
            lineRenderer?.Enabled = false;
        }

        if (!Pointer.IsHeld() && touch is null)
            return;

        if (Pointer.WentDown())
        {
            AddPoint(position);
            lineRenderer?.Enabled = true;
        }
        else if (Vector2.Distance(position, lastPos) > (touch is null ? threshold : 0f))
        {
            AddPoint(position);
        }
    }

    protected override void LateUpdate()
    {
        if (points.Count >= 2)
            Expire();
        lineRenderer?.SetPoints(points.Count >= 2 ? Smooth() : []);
    }

    private void AddPoint(Vector2 screen)
    {
        lastPos = screen;
        if (camera is null)
            return;

        points.Add(Transform.InverseTransformPoint(camera.ScreenToWorld(screen)) with { Z = 0f });
        times.Add(Time.Now + time);
    }

    /// <summary>The youngest dead point stays as the tail, and creeps up on the oldest live one.</summary>
    private void Expire()
    {
        int firstLive = times.FindIndex(static expiry => expiry >= Time.Now);
        if (firstLive < 0)
        {
            Clear();
        }
        else if (firstLive > 0)
        {
            points.RemoveRange(0, firstLive - 1);
            times.RemoveRange(0, firstLive - 1);
            points[0] = MathX.Lerp(points[0], points[1], (float)((Time.Now - times[0]) / (times[1] - times[0])));
        }
    }

    private ReadOnlySpan<Vector3> Smooth()
    {
        int room = Math.Max(LeastBuffer, precision * points.Count);
        if (pos.Length < room)
            pos = new Vector3[room];

        (pos[0], pos[1]) = (points[0], points[1]);
        if (points.Count == 2)
            return pos.AsSpan(0, 2);

        int count = 1;
        for (int i = 0; i < points.Count - 1; i++)
        {
            GetParamer(i, out Vector3 p0, out Vector3 p1, out Vector3 p2, out Vector3 p3);
            for (int j = 1; j <= precision; j++)
                pos[count++] = GetCurvePathPosition(p0, p1, p2, p3, CurveStep * j);
        }

        return pos.AsSpan(0, count);
    }

    private void Clear()
    {
        points.Clear();
        times.Clear();
    }
}
