/*
 * Builds two dialogs as trees of widgets: one lists the places where a missing item can be had,
 * the other asks a yes-or-no question. The builder lambdas receive the panel and fill its fields
 * while they make the widgets, so the panel holds direct references to the nodes it switches. Taps
 * go straight to the panel's own methods.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The looks of the <see cref="ItemNoticePanel"/> and the <see cref="MessageBox"/>.</summary>
public static class DialogLayout
{
    public static SceneObject ItemNotice() => Dialog<ItemNoticePanel>(Text.ShortageTitle, panel =>
    {
        SceneObject lab = Source(Icons.Research, Text.SourceLab, Text.SourceLabInfo, panel.OnLab);
        SceneObject trade = Source(Icons.Recycle, Text.SourceTrade, Text.SourceTradeInfo, panel.OnRefine);
        SceneObject game = Source(Icons.MiniGame, Text.SourceGame, Text.SourceGameInfo, panel.OnGame);
        SceneObject shop = Source(Icons.Shop, Text.ShopTitle, Text.SourceShopInfo, panel.OnShop);
        // One array serves as the panel's full list, as the sources of bricks, girders and
        // blueprints, and as the rows drawn below. A source missing here would never be drawn,
        // even if an entry in nodes named it.
        SceneObject[] all = panel.allNodes = [lab, trade, game, shop];
        panel.nodes =
        [
            From(ItemType.Tokens, trade, shop),
            From(ItemType.Technology, lab, trade),
            From(ItemType.Bricks, all),
            From(ItemType.Girder, all),
            From(ItemType.Blueprint, all),
            From(ItemType.AdTicket, shop),
            From(ItemType.WorkerCard, lab),
        ];

        return Column(
            Showcase(panel.icon = Icon(190f), 230f),
            panel.tipsText = Label(Style.Heading),
            Label(Text.ShortageInfo, Style.Note),
            Well(all)).Spaced(Gap.Small);
    }, Style.Secondary);

    public static SceneObject Question() => Panel<MessageBox>(panel =>
    {
        // This must be set before the frame is built, because the Stack below draws its children
        // from it. A further question needs just another entry here.
        panel.nodes = [new() { type = MessageBoxType.MiniGame, node = Label(Text.QuestionLeaveGame, Style.Body).Object }];
        return DialogFrame(
            Label(Text.QuestionTitle, Style.Title),
            Column(
                Icon(Icons.Warning, 200f),
                Stack(panel.nodes.Select(info => info.node)),
                EvenRow(
                    Button(Text.AnswerNo, Style.Secondary, panel.OnCancel),
                    Button(Text.AnswerYes, Style.Danger, panel.OnOk))).Spaced(Gap.Large),
            panel.OnCancel);
    });

    private static ItemNoticePanel.NoticeNode From(ItemType item, params SceneObject[] sources) =>
        new() { itemType = item, nodes = sources };

    /// <summary>
    /// The text column starts at zero width and grows, so a long caption cannot push the 220-wide
    /// button out of the row.
    /// </summary>
    private static SceneObject Source(string icon, Caption name, Caption info, Action go) => Tile(Row(
        Icon(icon, 120f),
        Column(Label(name, Style.Name).Aligned(Alignment.Left).Grow(), Label(info, Style.Note).Aligned(Alignment.Left).Grow())
            .Spaced(Gap.None).Width(0f).Grow(),
        Button(Text.SourceGo, Style.Secondary, go).Padded(Gap.Medium).MinWidth(0f).Sized(220f, 112f)));
}
