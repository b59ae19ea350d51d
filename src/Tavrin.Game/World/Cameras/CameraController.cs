namespace Tavrin.Game;

/// <summary>Owns the two cameras and a rig for each view of the world, and says which rig the player looks through.</summary>
public sealed partial class CameraController : MonoManager<CameraController>, IRun
{
    public Vector2 designResolution = new(1080f, 1920f);
    public CameraBrain? brain;
    public Camera mainCamera = null!;
    public Camera? uiCamera;
    public SceneCameraConfig[] cameraLayers = [];

    private float currentAspectRatio;
    private float designAspectRatio;
    private int ui_off_count;
    private int main_off_count;

    /// <summary>The views of the world, each with a virtual camera of its own.</summary>
    public enum SceneCameraLayer
    {
        FactoryView = 0,
        CommunityView = 1,
        FactoryPreview = 2,
        WorkerPreview = 3,
    }

    public Camera Main => mainCamera;

    public Camera? UI => uiCamera;

    public VirtualCamera? currVirtualCamera { get; private set; }

    [RunSort(-1)]
    public void Run()
    {
        InitVirtualCamera();
        ActiveVirtualCamera(SceneCameraLayer.FactoryView);
        ForceUpdate();
    }

    public void ActiveVirtualCamera(SceneCameraLayer layer)
    {
        if (Array.Find(cameraLayers, config => config.Layer == layer).VirtualCamera is { } rig)
        {
            // The brain takes the rig that was enabled last.
            rig.Object.Active = false;
            rig.Object.Active = true;
            currVirtualCamera = rig;
        }

        Hub.Send(MsgType.VirtualCameraChange);
    }

    /// <summary>Returns every rig to its default place and zoom.</summary>
    public void InitVirtualCamera()
    {
        foreach (SceneCameraConfig config in cameraLayers)
            config.VirtualCamera.Init(designAspectRatio, 1f);
    }

    /// <summary>Requests are counted: the camera is on once each request to switch it off has been taken back.</summary>
    public void RequestEnable_UICamera(bool isEnable) => Count(ref ui_off_count, isEnable);

    /// <inheritdoc cref="RequestEnable_UICamera"/>
    public void RequestEnable_MainCamera(bool isEnable) => Count(ref main_off_count, isEnable);

    public void LookAt(Vector3 point) => currVirtualCamera?.LookAt(point);

    /// <summary>Follows the target until the view is sent to a point.</summary>
    public void LookAt(Transform target) => currVirtualCamera?.LookAt(target);

    public Vector3 GetCurrentLookAtPos() => currVirtualCamera?.LookAtPos ?? Vector3.Zero;

    public void ForceUpdate()
    {
        uiCamera?.Enabled = ui_off_count == 0;
        mainCamera?.Enabled = main_off_count == 0;

        float ratio = (float)Screen.Height / Screen.Width;
        if (ratio != currentAspectRatio)
        {
            InitVirtualCamera();
            currentAspectRatio = ratio;
        }

        brain?.ManualUpdate();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        designAspectRatio = designResolution.Y / designResolution.X;
    }

    protected override void LateUpdate() => ForceUpdate();

    private static void Count(ref int offCount, bool isEnable) => offCount = Math.Max(offCount + (isEnable ? -1 : 1), 0);

    /// <summary>The rig of one view.</summary>
    public readonly record struct SceneCameraConfig(SceneCameraLayer Layer, VirtualCamera VirtualCamera);
}
