/*
 * Puts together the research panel from a tab bar, three pages and a currency bar, with the reward
 * pop-up over them all. Build asks DrawPage, RedeemPage and TreePage for the pages; the first two
 * return a component of their own and pass out its node, while the panel itself serves as the page
 * for the levels. The pages all start hidden in one stack, so one has to be selected before the
 * sheet shows any content.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="ResearchPanel"/>: a sheet of three tabs under the lab's currencies.</summary>
public static partial class ResearchLayout
{
    private const float PageHeight = 1400f;

    public static SceneObject Build() => Panel<ResearchPanel>(panel =>
    {
        panel.swicthView = TabBar(Text.ResearchDrawTab, Text.ResearchTradeTab, Text.ResearchLevelsTab);
        // Has to follow TabBar, which makes the toggles; the dot is pinned to the trade tab's
        // button and starts hidden.
        panel.swicthView.toggles[ResearchPanel.RedeemPage].btn.Holding(panel.redeemHotDotNode = Dot().Hidden());

        ResearchDrawCardPage draw = DrawPage(out SceneObject drawPage);
        ReseachRedeemPage redeem = RedeemPage(out SceneObject redeemPage);
        panel.rootNode = TreePage(panel);
        // Same order as the captions given to TabBar: draw, trade, levels. Change both together,
        // or a tab will stand for another page.
        panel.pages = [draw, redeem, panel];

        return Stack(
            SheetFrame(
                Row(Icon(Icons.Research, 96f), Label(Text.ResearchTitle, Style.Title)),
                Column(panel.swicthView, Stack(drawPage.Hidden(), redeemPage.Hidden(), panel.rootNode.Hidden())),
                panel.Hide,
                Style.Premium),
            (panel.currencyView = CurrencyBar(ItemId.Tokens, ItemId.Technology, ItemId.Diamond))
                .Pinned(Alignment.Top, 0f, -Gap.Large),
            panel.getAwardTips = AwardTips(panel).Hidden()).Covering();
    });

    /// <summary>A dark veil over the whole panel that closes what lies on it when tapped.</summary>
    private static Button Veil(Action close)
    {
        Button veil = Tappable(Node(nameof(Veil)).Add(new Image { Color = UiPalette.Ink with { A = 0.6f } }), close);
        // Without this the veil would react visibly to a press, as an ordinary button does.
        veil.HasTransition = false;
        return veil.Named(nameof(Veil)).Covering();
    }

    private static ReseachRedeemPage RedeemPage(out SceneObject page)
    {
        var redeem = new ReseachRedeemPage();
        // The list takes 1400 - 140 = 1260 of the page's height and leaves the rest to the line of
        // text above it.
        page = Column(
                Row(Icon(Icons.Swap, 72f), Label(Text.ResearchTradeInfo, Style.Body).MaxWidth(820f)),
                redeem.loopView = List(PageHeight - 140f, RedeemEntry()))
            .Height(PageHeight).Named("Redeem");
        page.Add(redeem);
        return redeem;
    }

    private static SceneObject RedeemEntry()
    {
        var entry = new ReseachRedeemItem();
        entry.needItemsList = ItemList(ItemTile(150f), Row().Spaced(Gap.Small));
        return Row(
                entry.needItemsList,
                Icon(Icons.ArrowRight, 64f),
                entry.redeemItem = ItemTile(164f),
                Spacer(),
                Button(Text.ResearchSwap, Style.Primary, entry.OnRedeem).MinWidth(260f).Width(260f))
            .Skinned(Skins.Tile).Padded(new Padding(Gap.Medium, Gap.Small)).Height(220f).Named("Offer").Add(entry).Object;
    }
}
