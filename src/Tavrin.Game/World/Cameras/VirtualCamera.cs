namespace Tavrin.Game;

/// <summary>One view of the world: its zoom within limits, and a look point that is dragged, sent or made to follow.</summary>
public sealed class VirtualCamera : Component
{
    public RigCamera cmVcam = null!;
    public CameraConfiner? confiner;

    /// <summary>Whether a vertical drag moves the look point along its z rather than its y.</summary>
    public bool is3D = true;

    public Transform defaultPos = null!;

    /// <summary>Half the height of the view at zoom 1.</summary>
    public float designSize = 9.5f;

    /// <summary>World units for each pixel of a drag at zoom 1.</summary>
    public float scrollRate = 0.01f;

    public float maxZoomRate = 1f;
    public float minZoomRate = 1f;
    public float defaultZoomRate = 1f;
    public FactoryCameraZoomConfig? cameraZoomConfig;
    public int layer;

    private Transform? followLock;
    private Transform? follow;
    private float aspectRatio;
    private float sizeZoom;
    private bool isScroll;
    private Vector2 scrollStartPosition;
    private Vector3 followScrollBeginPos;

    public RigCamera CmVcam => cmVcam;

    public Transform DefaultPos => defaultPos;

    public float ScrollRate => scrollRate;

    public int Layer => layer;

    /// <summary>A larger one shows less.</summary>
    public float zoomRate { get; private set; } = 1f;

    public bool CanScroll => follow is not null;

    public Vector3 LookAtPos => (follow ?? Transform).Position;

    public void SetLayer(int layer) => this.layer = layer;

    /// <param name="aspectRatio">The design's height over its width.</param>
    /// <param name="sizeZoom">Not used: it follows from <see cref="designSize"/>.</param>
    public void Init(float aspectRatio, float sizeZoom)
    {
        this.aspectRatio = aspectRatio;
        this.sizeZoom = designSize / aspectRatio;
        ResetCamera();
    }

    public void ResetCamera()
    {
        follow?.Position = defaultPos.Position;
        SetupZoomRate(cameraZoomConfig is not null && cameraZoomConfig.TryGetCameraZoomConfig(out var config)
            ? config.defaultZoom
            : defaultZoomRate);
    }

    public void AddZoomRate(float rate) => SetupZoomRate(zoomRate + rate);

    public void SetupZoomRate(float rate)
    {
        zoomRate = Math.Clamp(rate, minZoomRate, maxZoomRate);
        SetupCamera();
    }

    public void SetupCamera()
    {
        cmVcam.Size = aspectRatio * sizeZoom / zoomRate;
        FixFollowPos();
    }

    public void FixFollowPos()
    {
        if (follow is null)
            return;

        follow.Position = GetFixedFollowPos(follow.Position);
        cmVcam.Transform.LocalPosition = follow.LocalPosition;
    }

    public Vector3 GetFixedFollowPos(Vector3 pos) => confiner?.ClosestPoint(pos) ?? pos;

    public void LookAt(Vector3 point)
    {
        follow?.Position = GetFixedFollowPos(point);
        followLock = null;
    }

    /// <summary>Follows the target until the view is sent to a point.</summary>
    public void LookAt(Transform target)
    {
        LookAt(target.Position);
        followLock = CanScroll ? target : null;
    }

    public void OnScrollStart(Vector2 position)
    {
        if (follow is not null)
            (scrollStartPosition, followScrollBeginPos, isScroll) = (position, follow.LocalPosition, true);
    }

    public void OnScroll(Vector2 position)
    {
        if (!isScroll || follow is null)
            return;

        Vector2 drag = (position - scrollStartPosition) * scrollRate / zoomRate;
        follow.LocalPosition = followScrollBeginPos - (is3D ? new Vector3(drag.X, 0f, drag.Y) : new Vector3(drag, 0f));
        follow.Position = GetFixedFollowPos(follow.Position);
    }

    public void OnScrollEnd(Vector2 position) => isScroll = false;

    protected override void OnCreated() => follow = cmVcam.Follow;

    protected override void Update()
    {
        if (followLock.IsAlive())
            LookAt(followLock);
    }
}
