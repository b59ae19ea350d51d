/*
 * Builds a dialog in which the part for every offer kind lies hidden in one stack above a single
 * video button. Build first makes the parts through Kind and Amount and stores them in the panel's
 * infos under the names from LimitADPanel, then stacks those same nodes. Nothing is revealed here:
 * the panel receives the nodes and labels as they are made, and a part stays hidden until its node
 * is activated.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="LimitADPanel"/>: a part for each kind of offer over one video button.</summary>
public static class OfferLayout
{
    /// <summary>A bubble comes at most once a minute or so, and may be taken at once.</summary>
    public static readonly AdPlacement Video = new("limit_offer", Interval: 30f, Times: 12);

    public static SceneObject Build() => Dialog<LimitADPanel>(Text.OfferTitle, panel =>
    {
        panel.infos =
        [
            Kind(LimitADPanel.Diamond, Icons.DiamondHandful, Text.OfferDiamond, Amount(Icons.Diamond, Number($"×{panel.diamond}"))),
            Kind(LimitADPanel.Order, Icons.Carton, Text.OfferOrder),
            Kind(LimitADPanel.Money, Icons.GoldPile, Text.OfferMoney, Amount(Icons.Gold, panel.moneyText = Number())),
            Kind(LimitADPanel.Garbage, Icons.Truck, Text.OfferGarbage, Amount(Icons.TrashBag, panel.garbageText = Number())),
            Kind(LimitADPanel.SpeedUp, Icons.Speed, Text.OfferSpeedUp),
            Kind(LimitADPanel.MoneyUp, Icons.Income, Text.OfferMoneyUp),
        ];
        // Stacked after the video button and covering it, so that showing this node puts the
        // unloading remark in the button's place.
        panel.garbageAnim = Row(Icon(Icons.Truck, 96f).Moving(Motions.Wiggle), Label(Text.OfferUnloading, Style.Action))
            .Spaced(Gap.Small).Skinned(Style.Reward.Capsule).Padded(new Padding(Gap.Large, 0f)).Covering().Hidden();
        return Column(
            Stack(panel.infos.Select(info => info.node)),
            Stack(VideoButton(Video, panel.OnAd, Text.OfferWatch).Width(480f), panel.garbageAnim));
    }, Style.Reward);

    private static LimitADPanel.Info Kind(string name, string icon, Caption words, ISceneNode? amount = null)
    {
        // Without an amount the spread adds an empty array, so the column gets two children
        // instead of a null third.
        SceneObject part = Column(
            [Showcase(Icon(icon, 230f), 260f), Label(words, Style.Heading with { Wraps = true }).Grow(), .. amount is null ? [] : new[] { amount }])
            .Spaced(Gap.Medium).Named(name).Hidden();
        return new LimitADPanel.Info { name = name, node = part };
    }

    private static SceneObject Amount(string icon, Label amount) =>
        Pill(Icon(icon, 80f), amount.With(label => label.FontSize = Style.Title.Size))
            .Spaced(Gap.Tiny).Padded(new Padding(Gap.Medium, 0f, Gap.Large, 0f)).Height(100f);
}
