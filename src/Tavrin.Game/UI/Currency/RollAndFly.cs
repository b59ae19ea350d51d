namespace Tavrin.Game;

/// <summary>A counter whose number is set at once, counts up, or climbs as flying icons land on it.</summary>
public class RollAndFly : FlyTarget
{
    public Label? text;

    private int beginValue;

    public UiRect iconRect => icon;

    /// <summary>The value that is shown.</summary>
    public int curValue { get; private set; }

    /// <summary>During a roll or a flight, this only moves where it will end.</summary>
    public void Set(int value)
    {
        target = value;
        if (!isRolling && !isFlying)
            Display(value);
        beginValue = curValue;
    }

    public void Roll(int value) => (isRolling, target, beginValue) = (true, value, curValue);

    /// <summary>Launches the icons from a point of the UI's world.</summary>
    public void Fly(int value, Vector3 startPos)
    {
        if (Launch(value, startPos, OnReach))
            beginValue = curValue;
    }

    protected override void OnUpdate()
    {
        if (isFlying)
            fly!.Update();
        else if (isRolling)
            RollOn();
        else if (curValue != target)
            Display(target);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isRolling = false;
    }

    private void Display(int value)
    {
        curValue = value;
        text?.Text = UtilTool.GetGoldStr(value, 1);
    }

    private void RollOn()
    {
        isRolling = curValue < target;
        Display(Math.Min(target, curValue));
        if (isRolling)
            curValue = Saturating.Add(curValue, Math.Max(rollTimes == 0 ? 0 : (target - beginValue) / rollTimes, 1));
    }

    private void OnReach()
    {
        isFlying = fly!.aliveCount > 0;
        long landed = Math.Max(fly.count - fly.aliveCount, 0);
        int climbed = beginValue + (int)(((long)target - beginValue) * landed / fly.count);
        Display(isFlying ? Math.Max(curValue, climbed) : target);
        ShowLanding();
    }
}
