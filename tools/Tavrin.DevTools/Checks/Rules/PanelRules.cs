using System.Collections;
using System.Reflection;

namespace Tavrin.DevTools;

/// <summary>Every panel has its template, every button a purpose and every caption a text.</summary>
public sealed class PanelRules : ContentRules
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    protected override void Check()
    {
        foreach (Type panel in typeof(GameData).Assembly.GetTypes().Where(IsPanel))
        {
            SceneObject? template = Blueprints.Template(PanelCatalog.PathOf(panel.Name));
            Require(template?.Get<BaseUI>()?.GetType() == panel, panel.Name, "it has no template");
        }

        foreach ((string name, SceneObject[] roots) in Blueprints.All())
        {
            // Whoever keeps a button may listen to it once the game runs; the panel audit sees whether it does.
            HashSet<Button> kept = [.. Blueprints.Within<Component>(roots).SelectMany(ButtonsKeptBy)];
            foreach (Button button in Blueprints.Within<Button>(roots).Where(button => !IsOnlyALook(button)))
                Require(PanelAudit.IsBound(button) || kept.Contains(button), $"{name}, {button}", "a tap calls nothing");
            foreach (LocalizationText caption in Blueprints.Within<LocalizationText>(roots))
                RequireRow<LanguageConfig>(caption.key, $"{name}, {caption}");
        }
    }

    // A class with no member yet is only a name for the rules to ask for.
    private static bool IsPanel(Type type) => type.IsSubclassOf(typeof(BaseUI)) && !type.IsAbstract
        && (type.BaseType != typeof(BaseUI) || type.GetMembers(Own).Any(member => member is not ConstructorInfo));

    // A sign in the world is tapped through its collider.
    private static bool IsOnlyALook(Button button) => button.GetInParent<Clickable>() is not null;

    private static IEnumerable<Button> ButtonsKeptBy(Component owner) =>
        Component.SettingsOf(owner.GetType()).SelectMany(setting => ButtonsIn(setting.GetValue(owner)));

    private static IEnumerable<Button> ButtonsIn(object? setting) => setting switch
    {
        Button button => [button],
        IList list => list.Cast<object?>().SelectMany(ButtonsIn),
        null or ISceneNode => [],
        _ => setting.GetType().GetFields(Own).Select(field => field.GetValue(setting)).OfType<Button>(),
    };
}
