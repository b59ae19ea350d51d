/*
 * Builds a dialog whose three notices lie on top of one another in a Stack, all hidden at first.
 * The panel keeps a reference to each and shows the one that applies, so the others must stay
 * hidden or they would overlap. The waste notice offers two ways out, and its compacter button is
 * kept in a field of its own so that it can be switched separately.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="NoticePanel"/>: one notice of three, each with the way to its remedy.</summary>
public static class NoticeLayout
{
    public static SceneObject Build() => Dialog<NoticePanel>(Text.NoticeTitle, panel => Stack(
        panel.storageNode = Notice(
            Icons.Warehouse,
            Text.NoticeStorage,
            Button(Text.NoticeToWarehouse, Style.Primary, panel.OnSkipStorageArea)),
        panel.wasteNode = Notice(
            Icons.Residue,
            Text.NoticeWaste,
            Button(Text.NoticeToResidue, Style.Secondary, panel.OnSkipWasteArea),
            (panel.compacterNode = Button(Text.NoticeToCompacter, Style.Primary, panel.OnSkipCompacterArea).Object)),
        panel.ruliaoNode = Notice(
            Icons.Truck,
            Text.NoticeFeeder,
            Button(Text.SettingsOk, Style.Primary, panel.Hide))), Style.Danger);

    private static SceneObject Notice(string icon, Caption words, params ISceneNode[] ways) => Column(
            Showcase(Stack(Icon(icon, 200f), Icon(Icons.Warning, 90f).Pinned(Alignment.BottomRight, -10f, -10f)), 240f),
            Label(words, Style.Body).Grow(),
            Row(ways).Spaced(Gap.Medium))
        .Spaced(Gap.Medium).Hidden();
}
