using System.Collections;

namespace Tavrin.Game;

/// <summary>A counter whose number is set at once, counts up, or climbs as flying icons land on it.</summary>
public partial class RollAndFly : Component
{
    private const float HalfPulse = 0.075f;
    private const float PulseLow = 0.8f;
    private const float PulseHigh = 1.2f;

    public Label? text;

    /// <summary>It pulses by its size, so no layout may place it.</summary>
    public UiRect icon = null!;

    /// <summary>The steps that a roll is spread over.</summary>
    public int rollTimes = 60;

    /// <summary>The icons of one flight.</summary>
    public int maxCount = 10;

    public Transform? targetNode;

    /// <summary>The path of the effect of each landing; empty for none.</summary>
    public string flyEndEffect = "";
    public float effectTime = 1f;
    public string flySound = "";
    public Flying? fly;

    private Vector2 origSize;
    private int beginValue;

    public UiRect iconRect => icon;

    public int target { get; private set; }

    /// <summary>The value that is shown.</summary>
    public int curValue { get; private set; }

    public bool isRolling { get; private set; }

    public bool isFlying { get; private set; }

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
        if (fly is null || targetNode is null)
            return;

        target = value;
        if (maxCount == 0)
            return;

        isFlying = true;
        fly.Play(this, startPos, maxCount);
        fly.onReach = OnReach;
        beginValue = curValue;
        if (flySound.Length > 0)
            SoundManager.Instance.PlayEffectOneShot(flySound);
    }

    protected virtual void OnUpdate()
    {
        if (isFlying)
            fly!.Update();
        else if (isRolling)
            RollOn();
        else if (curValue != target)
            Display(target);
    }

    protected override void OnCreated()
    {
        origSize = icon.SizeDelta;
        fly?.Prepare();
    }

    protected override void OnDisabled()
    {
        fly?.Kill();
        isRolling = isFlying = false;

        // A pulse stops with its object, wherever it had got to.
        icon.SizeDelta = origSize;
    }

    protected override void Update() => OnUpdate();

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

        if (flyEndEffect.Length > 0)
            EffectHelp.Instance.PlayEffect(flyEndEffect, targetNode!, effectTime);
        StartRoutine(ScaleAnimalte());
    }

    private IEnumerator ScaleAnimalte()
    {
        for (float t = 0f; t < 2f * HalfPulse; t += Time.Delta)
        {
            icon.SizeDelta = origSize * MathX.Lerp(PulseHigh, PulseLow, MathF.Abs(t - HalfPulse) / HalfPulse);
            yield return null;
        }

        icon.SizeDelta = origSize;
    }
}
