using System.Text.RegularExpressions;

namespace Tavrin.DevTools;

/// <summary>Finds the faults that show only once a panel is open and filled, by going through its shots undrawn.</summary>
public static partial class PanelAudit
{
    public static IEnumerable<string> CheckAll() =>
        ShotSet.FindAll().OfType<PanelShots>().SelectMany(set => set.Shots.SelectMany(shot => Check(set, shot)));

    /// <summary>What is wrong with the panels that are in sight in the running game.</summary>
    public static List<string> Inspect()
    {
        UiLayout.Flush();
        return
        [
            .. from entry in UIManager.Instance.ShowingList
               where entry is { ui: not null, shell.Enabled: true }
               from part in entry.ui!.Object.GetAllInChildren<UiComponent>()
               let fault = part.Enabled ? FaultOf(part) : null
               where fault is not null
               select $"{part.Object.Path[entry.shell.Object.Path.Length..].TrimStart('/')} {fault}",
        ];
    }

    /// <summary>Whether a tap calls something, through the button or through another handler on its object.</summary>
    internal static bool IsBound(Button button) => !button.OnClick.IsEmpty
        || button.Object.Components.Any(part => part != button && part is IPressHandler or IClickHandler);

    private static IEnumerable<string> Check(ShotSet set, Shot shot)
    {
        List<string> faults;
        try
        {
            using Driver driver = set.Start();
            shot.Arrange(driver);
            faults = Inspect();
        }
        catch (Exception exception)
        {
            faults = [$"it cannot be shown: {exception.Message.ReplaceLineEndings(" ")}"];
        }

        return faults.Distinct().Select(fault => $"shot {set.Topic}/{shot.Name}: {fault}");
    }

    private static string? FaultOf(UiComponent part) => part switch
    {
        Label { Overflows: true } label => $"overflows with '{label.Text}'",
        Label label when Unfilled().IsMatch(label.Text) => $"shows the unfilled text '{label.Text}'",
        Label { Text.Length: > 0 } label when IsCutOff(label) => $"runs off the screen with '{label.Text}'",
        Image { PreserveAspect: true, Sprite: null, Color.A: > 0f } => "is an icon without a picture",
        Button { IsUsable: true } button when !IsBound(button) => "calls nothing when tapped",
        _ => null,
    };

    // What lies wholly outside has been put away, and what scrolls may lie anywhere.
    private static bool IsCutOff(Label label)
    {
        Rect box = label.UiRect.ScreenRect;
        Rect seen = box.Intersect(new Rect(0f, 0f, Screen.Width, Screen.Height));
        return !seen.IsEmpty && (box.Size - seen.Size).Length() > 1f && label.GetInParent<RectClip>() is null;
    }

    [GeneratedRegex(@"\{\d[^}]*\}|" + LocalizationManager.MissingPrefix)]
    private static partial Regex Unfilled();
}
