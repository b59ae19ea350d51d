using System.Collections;

namespace Tavrin.Game;

/// <summary>An icon that others fly to, and that pulses as each of them lands.</summary>
public abstract partial class FlyTarget : Component
{
    private const float HalfPulse = 0.075f;
    private const float PulseLow = 0.8f;
    private const float PulseHigh = 1.2f;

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

    public int target { get; protected set; }

    public bool isRolling { get; protected set; }

    public bool isFlying { get; protected set; }

    protected abstract void OnUpdate();

    protected override void OnCreated()
    {
        origSize = icon.SizeDelta;
        fly?.Prepare();
    }

    protected override void OnDisabled()
    {
        fly?.Kill();
        isFlying = false;

        // A pulse stops with its object, wherever it had got to.
        icon.SizeDelta = origSize;
    }

    protected override void Update() => OnUpdate();

    /// <returns>Whether any icons were launched.</returns>
    protected bool Launch(int value, Vector3 startPos, Action onReach)
    {
        if (fly is null || targetNode is null)
            return false;

        target = value;
        if (maxCount == 0)
            return false;

        isFlying = true;
        fly.Play(this, startPos, maxCount);
        fly.onReach = onReach;
        if (flySound.Length > 0)
            SoundManager.Instance.PlayEffectOneShot(flySound);
        return true;
    }

    protected void ShowLanding()
    {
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
