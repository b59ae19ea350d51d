/*
 * Views the yard from three points. Each shot lets the game run briefly, switches off the existing
 * cameras, and only then adds its own, which therefore stays active.
 */
namespace Tavrin.DevTools;

/// <summary>The yard without the UI over it, from near and far.</summary>
internal sealed class YardShots : ShotSet
{
    public override string Topic => "yard";

    public override IEnumerable<Shot> Shots =>
    [
        View("whole", Vector3.Zero, size: 24f),
        View("hall", new(3f, 0f, 3f), size: 9f),
        View("forecourt", new(-6f, 0f, -10f), size: 9f),
    ];

    private static Shot View(string name, Vector3 lookAt, float size) => new(name, driver =>
    {
        driver.Resize(1440, 900);
        driver.Run(0.5);
        foreach (Camera camera in Camera.All.ToArray())
            camera.Object.Active = false;
        Scenes.Active.Add(Stage.MainCamera(lookAt, size));
    });
}
