namespace Tavrin.Game;

/// <summary>Sends a burst of icons to a target. It keeps the figures of a rolling number, but shows none.</summary>
public class IconFly : FlyTarget
{
    public float curValue { get; private set; }

    public float minStep { get; private set; } = 1f;

    public float speed { get; private set; }

    public int last { get; } = int.MinValue;

    /// <summary>Launches the icons from a point of the UI's world.</summary>
    public void Fly(int target, Vector3 start)
    {
        if (Launch(target, start, () => OnReach(true)))
            minStep = (target - (int)curValue) / fly!.aliveCount;
    }

    public void Roll(int target) =>
        (this.target, speed, isRolling) = (target, MathF.Max(minStep, (target - curValue) / rollTimes), true);

    public void Set(int target) => (this.target, curValue, isRolling) = (target, target, false);

    /// <summary>Does nothing, since there is no number to roll.</summary>
    public void Rolling()
    {
    }

    /// <summary>One icon has landed. The argument makes no difference.</summary>
    public void OnReach(bool arrived)
    {
        isFlying = fly?.aliveCount > 0;
        ShowLanding();
    }

    protected override void OnUpdate()
    {
        if (isFlying)
            fly!.Update();
    }
}
