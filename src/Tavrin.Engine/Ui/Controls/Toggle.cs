/*
 * Clicks and the keyboard's submit both flip the state through Set, which also turns off the
 * group's other toggles, updates the two looks and signals last.
 */
namespace Tavrin.Engine;

/// <summary>A control that a click switches on or off.</summary>
public class Toggle : Selectable, IClickHandler, ISubmitHandler
{
    [Setting] private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Shown only while the toggle is off.</summary>
    public SceneObject? OffLook { get; set; }

    public ToggleGroup? Group { get; set; }

    public Signal<bool> OnValueChanged { get; set; } = new();

    public void SetWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(Finger finger) => OnSubmit();

    public void OnSubmit()
    {
        // AcceptClick runs first, so a click that the group's rule then ignores is still
        // announced.
        if (AcceptClick() && !(isOn && Group is { AllowSwitchOff: false }))
            IsOn = !isOn;
    }

    internal void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;

        isOn = value;
        // The others get false, which skips this branch, so the calls go no deeper. Their signals
        // come before this toggle's.
        if (isOn)
            Group?.SwitchOthersOff(this, notify);
        ShowValue();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Set skips an unchanged value, so the starting looks are applied here.
        ShowValue();
    }

    private void ShowValue()
    {
        OnLook?.Active = isOn;
        OffLook?.Active = !isOn;
    }
}
