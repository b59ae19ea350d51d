/*
 * Builds two bars, each a row of widgets driven by one component that is added once the row
 * exists. The tab bar's component is made from finished tabs. The currency bar's is made first,
 * because the counters need its methods as click handlers.
 */
namespace Tavrin.Content;

public static partial class Widgets
{
    /// <summary>Tabs that share the width. Their buttons are named Tab0, Tab1 and so on.</summary>
    public static SwicthBar TabBar(params Caption[] tabs)
    {
        // Held in an array because the query builds tabs: running it again for the row would give
        // buttons other than those in toggles.
        SwicthBar.Info[] toggles = [.. tabs.Select((caption, index) => new SwicthBar.Info
        {
            btn = Tab(caption, out SceneObject chosen, out SceneObject idle).Named($"{nameof(Tab)}{index}"),
            enable = chosen,
            disable = idle,
        })];
        SwicthBar bar = EvenRow(toggles.Select(tab => tab.btn)).Named(nameof(TabBar)).Add(new SwicthBar { toggles = toggles });
        bar.Refresh();
        return bar;
    }

    /// <summary>A counter for each of these items; for gold and diamonds when none is named.</summary>
    public static CurrencyView CurrencyBar(params int[] currencies)
    {
        var bar = new CurrencyView();
        int[] shown = currencies.Length > 0 ? currencies : [ItemId.Gold, ItemId.Diamond];
        // The query is lazy, so bar's fields are filled as the row takes its children, before Add
        // attaches bar.
        return Row(shown.Select(currency => currency switch
        {
            ItemId.Gold => bar.goldFly = Counters.Build(Icons.Gold, Counters.Wide, bar.OnAdGlod, sold: true),
            ItemId.Diamond => bar.diamondFly = Counters.Build(Icons.Diamond, Counters.Narrow, bar.OnAdDiamond, sold: true),
            ItemId.Tokens => bar.tokensFly = Counters.Build(Icons.Token, Counters.Narrow, bar.OnShowTokensInfo),
            ItemId.Technology => bar.technologyFly = Counters.Build(Icons.Technology, Counters.Narrow, bar.OnShowTechnologyInfo),
            _ => throw new ArgumentException($"Item {currency} is no currency.", nameof(currencies)),
        })).Named(nameof(CurrencyBar)).Add(bar);
    }
}
