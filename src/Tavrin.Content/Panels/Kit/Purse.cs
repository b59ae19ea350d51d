using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>A currency bar that keeps itself up to date, for a panel that puts the home screen's out of sight.</summary>
public sealed class Purse : Component
{
    /// <summary>The body of a panel, with the bar at the top of the screen.</summary>
    public static SceneObject Above(SceneObject frame, params int[] currencies) => Node(nameof(Purse)).Covering().Holding(
        frame, Page(CurrencyBar(currencies).Object.Add<Purse>().MaxWidth(1030f).Pinned(Alignment.Top, 0f, -Gap.Large)));

    protected override void OnEnabled() => After(Time.Delta, Object.Require<CurrencyView>().Show);
}
