namespace Tavrin.Game;

/// <summary>An object's place on the belt that it rides. The belt moves it.</summary>
public sealed class ConveyorItem : Component
{
    private const float LookAhead = 0.01f;

    private float m_normalizedT;
    private Vector3 offset;
    private Action<ConveyorItem>? onPathCompleted;
    private bool onPathCompletedCalledAt1;

    public Spline? Spline { get; private set; }

    public ConveyorBelt? ConveyorBelt { get; private set; }

    /// <summary>0 at the start of the curve, 1 at its end.</summary>
    public float NormalizedT
    {
        get => m_normalizedT;
        set => m_normalizedT = value;
    }

    public bool MovingForward => true;

    /// <summary>How far an item's middle, which is its origin, lies above what it rests on.</summary>
    public static float HalfHeight(SceneObject item) => (item.Get<BoxCollider>()?.Size.Y ?? 0f) / 2f;

    public void ResetItem() => (Spline, ConveyorBelt, onPathCompleted, onPathCompletedCalledAt1) = (null, null, null, false);

    public void Init(Spline spline, ConveyorBelt belt, Action<ConveyorItem> onCompleted, bool rotate, bool reset)
    {
        (Spline, ConveyorBelt, onPathCompleted, onPathCompletedCalledAt1) = (spline, belt, onCompleted, false);
        Transform.SetParent(belt.Transform);
        offset = new(0f, HalfHeight(Object), 0f);
        m_normalizedT = reset ? 0f : spline.NearestT(Transform.Position);
        if (reset)
            Transform.Position = spline.PointAt(0f) + offset;
        Transform.Rotation = rotate ? spline.RotationAt(m_normalizedT + LookAhead) : Quaternion.Identity;
    }

    public void OnUpdate(float dt, float speed, bool rotate) => ExecuteMove(dt, speed, rotate);

    /// <summary>Moves on, and reports the end once for each stay on a belt.</summary>
    public void ExecuteMove(float dt, float speed, bool rotate)
    {
        if (Spline is null)
            return;

        Transform.Position = Spline.MoveAlong(ref m_normalizedT, dt * speed) + offset;
        if (rotate)
            Transform.Rotation = Spline.RotationAt(m_normalizedT);
        if (m_normalizedT < 1f || onPathCompletedCalledAt1)
            return;

        onPathCompletedCalledAt1 = true;
        onPathCompleted?.Invoke(this);
    }

    protected override void OnDestroyed() => onPathCompleted = null;
}
