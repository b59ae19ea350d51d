namespace Tavrin.Game;

/// <summary>Tries out a stack by hand: a left click adds a layer of boxes, a right click takes one away.</summary>
public sealed class StackerController : Component
{
    private const int BoxesPerClick = 9;

    public BoxStacker boxStacker = null!;
    public SceneObject? boxTemplate;

    protected override void Update()
    {
        if (Pointer.WentDown())
            boxStacker.Enqueue(BoxesPerClick);
        else if (Pointer.WentDown(PointerButton.Right))
            boxStacker.Dequeue(BoxesPerClick);
    }
}
