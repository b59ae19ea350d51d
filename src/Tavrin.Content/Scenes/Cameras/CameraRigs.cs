using static Tavrin.Game.CameraController;

namespace Tavrin.Content;

/// <summary>The main camera, the four rigs that it can look through, and the picking of taps.</summary>
public static class CameraRigs
{
    /// <summary>Half the height of the plant's view at zoom 1.</summary>
    public const float PlantSize = 32f;

    private const float Glide = 0.2f;
    private const float Handover = 0.45f;
    private const float ConfinerHeight = 0.01f;

    private static readonly Vector2 PlantCentre = new(10f, 7f);

    public static SceneObject Build(Camera uiCamera)
    {
        SceneObject main = Stage.MainCamera(Polyline.Lift(PlantCentre), PlantSize);
        main.Add(new PickUpObjectFinger { ScreenQuery = new(LayerMask.Of(Layers.Tappable, Layers.Vehicles)) });

        var root = new SceneObject("Cameras");
        CameraConfiner site = Confiner(SitePlan.Roaming);
        CameraConfiner town = Confiner(TownPlan.Roaming);

        VirtualCamera plant = Rig(SceneCameraLayer.FactoryView, PlantCentre, site, PlantSize, near: 12f, far: 60f);
        plant.cameraZoomConfig = root.Add(new FactoryCameraZoomConfig
        {
            zoomConfigs = [new(FactoryType.WasteRecycling, 1f), new(FactoryType.Paper, 0.85f), new(FactoryType.Plastic, 0.75f)],
        });

        // What is previewed stands above the middle, clear of the panel that rises from the bottom edge.
        VirtualCamera[] rigs =
        [
            Rig(SceneCameraLayer.CommunityView, TownPlan.Centre, town, TownPlan.ViewSize, near: 36f, far: 72f),
            Rig(SceneCameraLayer.FactoryPreview, PlantCentre, site, 20f, near: 12f, far: 32f, raised: 0.48f),
            Rig(SceneCameraLayer.WorkerPreview, PlantCentre, null, 10f, near: 6f, far: 16f, raised: 0.2f),
            plant,
        ];

        root.Add(new CameraController
        {
            mainCamera = main.Require<Camera>(),
            uiCamera = uiCamera,
            brain = main.Add(new CameraBrain { LongestGlide = SitePlan.Roaming.Width * 2f }),
            cameraLayers = [.. rigs.Select(rig => new SceneCameraConfig((SceneCameraLayer)rig.Layer, rig))],
        });
        return root.With([main, site.Object, town.Object, .. rigs.Select(rig => rig.Transform.Parent!.Object)]);
    }

    private static CameraConfiner Confiner(Rect ground)
    {
        var confiner = new SceneObject("Confiner");
        confiner.Transform.LocalPosition = Polyline.Lift(ground.Center);
        var box = new BoxCollider { Size = new(ground.Width, ConfinerHeight, ground.Height) };
        return confiner.Add(new CameraConfiner { col = confiner.Add(box) });
    }

    /// <summary>Sizes are half-heights of the view: the default, and the two ends of the zoom.</summary>
    private static VirtualCamera Rig(
        SceneCameraLayer layer, Vector2 centre, CameraConfiner? confiner, float size, float near, float far, float raised = 0f)
    {
        // A drag moves the look point in this object's space. It is turned like the view, and stretched by as much
        // as the view foreshortens the ground, so that the ground stays under the finger.
        var space = new SceneObject(layer.ToString());
        Vector3 angles = Stage.ViewAngle.ToEuler();
        space.Transform.SetPositionAndRotation(Polyline.Lift(centre), Rotations.Yaw(angles.Y));
        space.Transform.LocalScale = new(1f, 1f, 1f / MathF.Sin(angles.X * MathX.DegToRad));

        SceneObject home = new("Home"), lookPoint = new("LookPoint"), rig = new("Rig");
        space.With(home, lookPoint, rig);
        rig.Transform.Rotation = Stage.ViewAngle;
        rig.Add<DragPace>();
        return rig.Add(new VirtualCamera
        {
            cmVcam = rig.Add(new RigCamera
            {
                Follow = lookPoint.Transform,
                Size = size,
                Distance = Stage.CameraDistance,
                Raised = raised,
                Damping = Glide,
                BlendTime = Handover,
            }),
            layer = (int)layer,
            confiner = confiner,
            defaultPos = home.Transform,
            designSize = size,
            minZoomRate = size / far,
            maxZoomRate = size / near,
        });
    }
}
