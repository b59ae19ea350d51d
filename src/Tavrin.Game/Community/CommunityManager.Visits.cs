/*
 * Moves the player between the factory view and the town, each way as a routine spread over
 * frames. Enter and Exit check that no trip is under way and that the player is on the other side,
 * flip isInCommunity, and start Entering or Leaving, whose handle in travel is what IsTravelling
 * reads. Entering leaves two scenes in fields, and Leaving needs both to undo the trip.
 */
namespace Tavrin.Game;

// Going to town and coming back. A request made while either is under way is dropped.
public sealed partial class CommunityManager
{
    private Scene? m_scene;
    private Scene? m_preScene;
    private Routine? travel;

    /// <summary>Changes as soon as the player sets off, either way.</summary>
    public bool isInCommunity { get; private set; }

    public bool IsTravelling => travel is { IsDone: false };

    public void Enter()
    {
        if (IsTravelling || isInCommunity)
            return;

        isInCommunity = true;
        travel = StartRoutine(Entering());
    }

    public void Exit()
    {
        if (IsTravelling || !isInCommunity)
            return;

        isInCommunity = false;
        travel = StartRoutine(Leaving());
    }

    private IEnumerator Entering()
    {
        m_preScene = Scenes.Active;
        yield return null;

        SceneLoad load = Scenes.LoadAsync(senceName, additive: true);
        yield return load;

        m_scene = load.Scene;
        UIManager.Instance.Show<CommunityPanel>(UILayer.Panel, useMask: false, useInstance: true, exclusive: false);
        UIManager.Instance.Hide<HomePanel>();

        CameraController cameras = CameraController.Instance;
        cameras.ActiveVirtualCamera(CameraController.SceneCameraLayer.CommunityView);
        cameras.ForceUpdate();
        // Copied once on arrival, after ForceUpdate, so that the areas' UI faces the way the town
        // camera looks; a later turn of the camera is not followed here.
        foreach (CommunityArea area in objs)
        {
            area.ui.Camera = cameras.Main;
            area.ui.Transform.Forward = cameras.Main.Transform.Forward;
        }
    }

    private IEnumerator Leaving()
    {
        UIManager.Instance.Show<HomePanel>(UILayer.Home, useMask: false, useInstance: true, exclusive: false);
        UIManager.Instance.Hide<CommunityPanel>();
        CameraController.Instance.ActiveVirtualCamera(CameraController.SceneCameraLayer.FactoryView);
        Scenes.Active = m_preScene!;
        yield return Scenes.UnloadAsync(m_scene!);
    }
}
