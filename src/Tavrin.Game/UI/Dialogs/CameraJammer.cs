namespace Tavrin.Game;

/// <summary>Keeps cameras switched off while it is enabled, for a panel that hides all that they would draw.</summary>
public sealed class CameraJammer : Component
{
    public CloseCamera closeCamera = CloseCamera.Main;

    private CameraController? controller;
    private bool controller_is_null;

    /// <summary>The cameras that are off while the jammer is on.</summary>
    [Flags]
    public enum CloseCamera
    {
        None = 0,
        UI = 1,
        Main = 2,
        All = UI | Main,
    }

    protected override void OnEnabled()
    {
        // Not Instance, which would make a controller with no cameras.
        controller = Scenes.Find<CameraController>();
        controller_is_null = controller is null;
        Request(isEnable: false);
    }

    protected override void OnDisabled() => Request(isEnable: true);

    private void Request(bool isEnable)
    {
        if (controller_is_null || !controller.IsAlive() || !controller.Main.IsAlive() || !controller.UI.IsAlive())
            return;

        if (closeCamera.HasFlag(CloseCamera.UI))
            controller.RequestEnable_UICamera(isEnable);
        if (closeCamera.HasFlag(CloseCamera.Main))
            controller.RequestEnable_MainCamera(isEnable);
    }
}
