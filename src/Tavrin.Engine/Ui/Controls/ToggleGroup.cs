namespace Tavrin.Engine;

/// <summary>Lets only one of its toggles be on. They stand below it and name it as their group.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on leaves none on.</summary>
    public bool AllowSwitchOff { get; set; }

    internal void SwitchOthersOff(Toggle chosen, bool notify)
    {
        foreach (Toggle toggle in Object.GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (toggle != chosen && toggle.Group == this)
                toggle.Set(false, notify);
        }
    }
}
