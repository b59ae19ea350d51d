namespace Tavrin.Game;

// The mask: what ends each kind of step, and how its target is found.
public sealed partial class GuidePanel
{
    private const string NameField = "BackGround/InputField";

    /// <summary>The names of the showing panels, reused.</summary>
    [Transient] public List<string> showsPanel = [];

    public bool CheckPanelIsOpen(string panelName)
    {
        UIManager.Instance.GetCurrentShowPanel(showsPanel);
        return showsPanel.Contains(panelName);
    }

    /// <summary>The first active object below the newest showing panel of that name whose path ends in these names.</summary>
    public Transform? FindTransform(string panelName, string path)
    {
        if (!CheckPanelIsOpen(panelName) || UIManager.Instance.FindUI(panelName) is not { } panel)
            return null;

        string[] names = path.Split('/');
        return panel.Object.GetAllInChildren<Transform>().Find(node => EndsWith(node, panel.Transform, names));
    }

    private static bool EndsWith(Transform node, Transform root, string[] names)
    {
        Transform? at = node;
        for (int i = names.Length - 1; i >= 0; i--, at = at.Parent)
        {
            if (at is null || at == root || at.Object.Name != names[i])
                return false;
        }

        return true;
    }

    private void Reach(GuideManager.GuideStep step)
    {
        switch (step.reachType)
        {
            case GuideReachType.OpenPanel when CheckPanelIsOpen(step.panelName):
            case GuideReachType.None when Pointer.WentDown():
            case GuideReachType.GiveFoods or GuideReachType.ShowEditNamePanel or GuideReachType.JumpNext:
            case GuideReachType.CheckRecyleFinish when isRecylced:
                NextStep();
                break;
            case GuideReachType.ButtonClick when FindTransform(step.panelName, step.findTrans) is { } target:
                step.maskTrans?.Transform.Find(HoleName)?.SetPositionAndRotation(Centre(target), Quaternion.Identity);
                Bind(target, step);
                break;
            case GuideReachType.EditNameDone when FindTransform(step.panelName, step.findTrans) is { } target
                && FindTransform(step.panelName, NameField) is not null:
                Bind(target, step);
                break;
            case GuideReachType.EnduranceRepair:
                // A machine that is sound already, or being seen to, is left alone: the guide may run again after a restart.
                if (Machine() is { IsEndurance: true, IsRepairing: false } worn)
                    worn.OnRepair();
                NextStep();
                break;
            case GuideReachType.WaitEnduranceRepair when Machine() is not { IsEndurance: true }:
                NextStep();
                break;
        }
    }

    // A relay advances only the step that bound it: a later tap on the same target must not skip a step.
    private void Bind(Transform target, GuideManager.GuideStep step)
    {
        EventListen relay = target.Object.Get<EventListen>() ?? target.Object.Add<EventListen>();
        if (relay.onClick?.Target is not StepRelay { } bound || bound.Step != step)
            relay.SetButtonClick(new StepRelay(this, step).Advance);
    }

    private ConveyorMachinePlaceholder? Machine() =>
        FacilityInstanceManager.Instance.GetFactoryFacility(guideOption?.facilityId ?? 0) as ConveyorMachinePlaceholder;

    private static Vector3 Centre(Transform target) =>
        target is UiRect rect ? rect.TransformPoint(new Vector3(rect.Rect.Center, 0f)) : target.Position;

    /// <summary>Moves the tutorial on from its step, once, and only while that step is still shown.</summary>
    private sealed class StepRelay(GuidePanel panel, GuideManager.GuideStep step)
    {
        public GuideManager.GuideStep Step => step;

        public void Advance()
        {
            if (panel.IsAlive() && panel.currStep == step && panel.maskNode.ActiveInHierarchy)
                panel.NextStep();
        }
    }
}
