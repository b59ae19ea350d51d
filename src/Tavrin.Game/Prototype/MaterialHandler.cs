namespace Tavrin.Game;

/// <summary>Carries garbage from a pool to its put point, a piece at a time.</summary>
public sealed class MaterialHandler : Component
{
    /// <summary>The blackboard variables in which its tasks say where to walk.</summary>
    public const string TakeTarget = "TakeTarget";
    public const string PutTarget = "PutTarget";

    public GarbagePool garbagePool = null!;
    public Transform putPoint = null!;

    private SceneObject? garbage;

    public GarbagePool GarbagePool => garbagePool;

    public Transform PutPoint => putPoint;

    public bool HasGarbage() => garbage.IsAlive();

    public void TakeGarbage(SceneObject? piece) => garbage = piece;

    public void PutGarbage()
    {
        if (garbage.IsAlive())
            garbage.Transform.Position = putPoint.Position;
        garbage = null;
    }
}
