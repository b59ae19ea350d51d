using System.Reflection;

namespace Tavrin.DevTools;

/// <summary>Every scene and template builds, and every setting that may not be null leads to something of its own.</summary>
public sealed class SettingRules : ContentRules
{
    private readonly NullabilityInfoContext nullability = new();

    protected override void Check()
    {
        foreach ((string name, SceneObject[] roots) in Blueprints.All())
        {
            foreach (Component component in Blueprints.Within<Component>(roots))
            {
                string subject = $"{name}, {component}";
                foreach (FieldInfo setting in Component.SettingsOf(component.GetType()))
                    CheckSetting(subject, roots, setting, setting.GetValue(component));

                // The town's manager listens to its back button once the game runs.
                if (component is Clickable { Object.Name: not CommunityManager.BackButtonName } clickable)
                    Require(!clickable.onClick.IsEmpty, subject, "a tap calls nothing");
                Require(component is not GraphOwner { Graph: null }, subject, "it has no graph");
                Require(component is not RaySensor sensor || sensor.layerMask != default, subject, "it looks at no layer");
            }
        }
    }

    private void CheckSetting(string subject, SceneObject[] roots, FieldInfo setting, object? value)
    {
        // An auto-property's field is called <Name>k__BackingField.
        string name = setting.Name.TrimStart('<').Split('>')[0];
        if (value is null)
            Require(!Forbids(nullability.Create(setting)), subject, $"{name} is not set");

        foreach (object? entry in value is IReadOnlyList<ISceneNode?> nodes ? nodes : (IEnumerable<object?>)[value])
        {
            if (entry is null && value is not null)
            {
                NullabilityInfo list = nullability.Create(setting);
                Require(!Forbids(list.ElementType ?? list.GenericTypeArguments[0]), subject, $"{name} has a gap");
            }

            // The root of another tree is a template to make copies of.
            if ((entry as SceneObject ?? (entry as Component)?.Object) is { Transform.Parent: not null } target)
                Require(roots.Contains(RootOf(target)), subject, $"{name} points outside, at {target}");
            Require(entry is not Component { Object: null }, subject, $"{name} is on no object");
        }
    }

    private static bool Forbids(NullabilityInfo info) => info.ReadState == NullabilityState.NotNull;

    private static SceneObject RootOf(SceneObject obj) => obj.Transform.Parent is { } parent ? RootOf(parent.Object) : obj;
}
