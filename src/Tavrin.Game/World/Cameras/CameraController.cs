namespace Tavrin.Game;

/// <summary>Owns the camera that looks at the world.</summary>
public sealed class CameraController : MonoManager<CameraController>
{
    public Camera mainCamera = null!;

    public Camera Main => mainCamera;
}
