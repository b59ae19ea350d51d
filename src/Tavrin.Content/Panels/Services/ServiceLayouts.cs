/*
 * Builds the scene trees of three cards: a playing video with its countdown, a purchase
 * confirmation and a star rating. In each, the Panel callback receives the card component, gives
 * it the nodes it later changes and binds the buttons to its handlers. Video covers the whole
 * screen with its own scenery, while Purchase and Rating put their frames through Shaded, which
 * lays a dark sheet behind them.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The looks of the video, purchase and rating cards.</summary>
public static class ServiceLayouts
{
    /// <summary>
    /// Filled white so that the tint given in Shaded alone decides the colour.
    /// </summary>
    private static readonly Sprite Flat = Plate.Skin(8f, 8f, 0f, new Border(2f), plate => plate.Fill(Color.White));
    private static readonly Color Shade = UiPalette.Ink with { A = 0.7f };

    public static SceneObject Video(float seconds) => Panel<VideoCard>(card =>
    {
        // VideoCard.Draw divides by seconds and writes to the nodes assigned below, so these must
        // be set before the card's OnCreated runs.
        card.seconds = seconds;

        // The video fills the screen, so the plant is not drawn while it plays.
        card.Object.Add<CameraJammer>();
        // The countdown shares a stack with the tick, and the unfinished pill shares one with the
        // collect button, because Draw swaps them in place. The close and collect buttons both
        // call OnCollect, which decides by the count whether the reward is earned.
        return Node("Screen").Covering().Skinned(RecyclingAdvert.Sky).Holding(
            RecyclingAdvert.Meadow(),
            Page(
                RecyclingAdvert.Build().Pinned(Alignment.Center),
                Row(
                    Pill(Icon(Icons.Video, 52f), Label(Text.VideoTag, Style.Tag)),
                    card.progress = Progress(Style.Reward),
                    Stack(card.countdown = Label(Style.Title), card.tick = Icon(Icons.Check, 64f).Object)
                        .Skinned(Skins.Pill).Sized(100f, 80f),
                    IconButton(Icons.Close, card.OnCollect, Style.Danger, 100f).Named(CloseButtonName))
                    .Padded(Gap.Large).Docked(Alignment.Top),
                Stack(
                    card.running = Pill(Icon(Icons.Gift, 56f), Label(Text.VideoUnfinished, Style.Tag)),
                    card.finished = Button(
                        Style.Reward, card.OnCollect, Icon(Icons.Gift), Label(Text.VideoCollect, Style.Action))
                        .Moving(Motions.Throb).Object)
                    .Height(160f).Docked(Alignment.Bottom, Gap.Huge)));
    });

    /// <summary>
    /// The award is a flat run of item id and count, so 7, 2, 9, 1 becomes two prizes: item 7 twice
    /// and item 9 once. Its length must be even, since a last chunk of one has no pair[1].
    /// </summary>
    public static SceneObject Purchase(PayConfig pack, string price) => Panel<PurchaseCard>(card => Shaded(SheetFrame(
        Row(Icon(Icons.Shop, 88f), Label(Text.PurchaseTitle, Style.Title)),
        Column(
            Well(
                Row(pack.award.Chunk(2).Select(pair => Prize(pair[0], pair[1]))),
                Divider(),
                Row(Label(Text.PurchasePrice, Style.Name), Label(price, Style.Heading))),
            Row(Icon(Icons.Info), Label(Text.PurchaseNoCharge, Style.Heading with { Color = UiPalette.Good })),
            Label(Text.PurchaseForShow, Style.Body),
            EvenRow(
                Button(Text.PurchaseCancel, Style.Secondary, card.OnCancel),
                Button(Text.PurchaseConfirm, Style.Primary, card.OnConfirm))),
        card.OnCancel,
        Style.Premium)));

    public static SceneObject Rating() => Panel<RatingCard>(card =>
    {
        // Collected at once, because the card and the row below must hold the same images; a lazy
        // query would make new stars on each pass.
        card.litStars = [.. Enumerable.Range(0, RatingCard.MostStars).Select(_ => Star().Moving(Motions.PopIn))];
        return Shaded(DialogFrame(
            Label(Text.RatingTitle, Style.Title),
            Column(
                Label(Text.RatingHint, Style.Body),
                Well(Row(card.litStars.Select((lit, i) =>
                    Tappable(Stack(Unlit(), lit), () => card.Choose(i + 1)).Named($"Star{i + 1}")))),
                EvenRow(
                    Button(Text.RatingLater, Style.Secondary, card.OnDismiss),
                    card.send = Button(Text.RatingSend, Style.Primary, card.OnSend))),
            card.OnDismiss));

        static Image Star() => Icon(Icons.Star, 136f);

        static Image Unlit() => Star().With(star => star.Sprite = star.Sprite!.Grey).Tinted(Color.White with { A = 0.6f });
    });

    /// <summary>
    /// The id must have a row in ItemConfig, as its icon is read without a null check.
    /// </summary>
    private static SceneObject Prize(int itemId, int count) =>
        Tile(Icon(ConfigMgr.Instance.GetConfig<ItemConfig>(itemId)!.icon, 150f), Number($"{count}")).Width(220f);

    private static SceneObject Shaded(SceneObject frame) =>
        Node(nameof(Shade)).Covering().Skinned(Flat).Tinted(Shade).Holding(frame);
}
