/*
 * Builds the dialog for gold earned while away, with three handlers for taking it: OnAdGet,
 * OnDiamondGet and OnGet. The two multipliers come from OfflinePanel's own members, so the labels
 * can't drift from them.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The greeting after time away: a heap of gold, and the three ways to take it.</summary>
public static class OfflineLayout
{
    private static readonly TextStyle Rate = Style.Title with { Size = 60f };

    public static SceneObject Build() => Dialog<OfflinePanel>(Text.OfflineTitle, panel =>
    {
        // Built ahead of the column, because the panel also needs its transform, as flyTransform.
        Image heap = Icon(Icons.GoldPile, 300f).Moving(Motions.Throb);
        panel.flyTransform = heap.Transform;
        panel.adButton = VideoButton(
            new AdPlacement("offline_double", Interval: 0f, Times: 0), panel.OnAdGet,
            Label($"×{OfflinePanel.VideoRate}", Rate));
        // The price is turned into text while the dialog is built, so a later change to dmdCost
        // won't show here.
        Button triple = Button(
            Style.Premium, panel.OnDiamondGet,
            Label($"×{OfflinePanel.DiamondRate}", Rate), Pill(Icon(Icons.Diamond, 56f), Number($"{panel.dmdCost}")));

        return Column(
            Label(Text.OfflineHint),
            Showcase(heap, 340f),
            Row(Icon(Icons.Gold, 96f), panel.goldText = Label(Style.Prize)),
            Well(Stat(
                Icon(Icons.Clock), Label(Text.OfflineTime, Style.Name), panel.offlineTimeText = Label(Style.Heading))),
            EvenRow(panel.adButton, triple).Padded(new Padding(0f, Gap.Small, 0f, 0f)),
            Button(Text.OfflineCollect, Style.Primary, panel.OnGet).Grow());
    });
}
