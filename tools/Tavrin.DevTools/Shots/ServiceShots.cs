/*
 * Pictures the cards that CardPresenter shows for a video, a purchase and a rating, in each
 * language. In sets the language, shows the card and runs a last quarter of a second, so every
 * arrangement ends with that same wait.
 */
using Tavrin.Services;

namespace Tavrin.DevTools;

/// <summary>The video, purchase and rating cards in each language.</summary>
internal sealed class ServiceShots : ShotSet
{
    private static readonly CardPresenter Cards = new();

    public override string Topic => "services";

    public override IEnumerable<Shot> Shots => GameTexts.Languages.SelectMany((map, i) => new[]
    {
        In(map.useLanguage, "video", driver => Video(driver, 0.25 + i * 1.85)),
        In(map.useLanguage, "video-watched", driver => Video(driver, 5.95)),
        In(map.useLanguage, "purchase", _ => Cards.ShowPurchase(Product(5 - i), _ => { })),
        In(map.useLanguage, "rating", driver =>
        {
            Cards.ShowRating(_ => { });
            driver.Run(0.5);
            // The first language keeps the card untouched, and the others show it with a star
            // tapped.
            if (i > 0)
                driver.Tap("Star4");
        }),
    });

    /// <summary>
    /// The row is a position in the configuration: the first language shows row 5, the second row
    /// 4.
    /// </summary>
    private static StoreProduct Product(int row) =>
        StoreShelf.Find(ConfigMgr.Instance.GetAllConfig<PayConfig>()[row].productId)!;

    private static void Video(Driver driver, double seconds)
    {
        Cards.ShowVideo(5f, _ => { });
        // In adds the missing 0.25, so the card has run for the given seconds in total: 2.1 is
        // 1.85 here and 0.25 there.
        driver.Run(seconds - 0.25);
    }

    private static Shot In(Language language, string name, Action<Driver> show) =>
        new($"{name}-{language}".ToLowerInvariant(), driver =>
        {
            LocalizationManager.Instance.SetLanguage(language);
            show(driver);
            driver.Run(0.25);
        });
}
