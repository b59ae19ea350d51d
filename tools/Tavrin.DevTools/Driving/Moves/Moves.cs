namespace Tavrin.DevTools;

/// <summary>
/// What a player does, made of pointer events alone. A move may read the game, to know where to aim, but never
/// writes to it. Each takes the time that a brisk player would.
/// </summary>
public static partial class Moves
{
    /// <summary>After a tap: long enough for a panel to come to rest, and for the next tap not to be a double one.</summary>
    private const double Beat = 0.45;

    /// <summary>How long an animation may keep a button from the player.</summary>
    private const double Patience = 6;

    private const int MostPanels = 12;

    private static UIManager Ui => UIManager.Instance;

    /// <summary>Taps the button that is bound to a handler, as in <c>driver.Use(panel.OnSell)</c>.</summary>
    public static void Use(this Driver driver, Action handler)
    {
        if (!driver.TryUse(handler, out string obstacle, Patience))
            throw new DriverException($"The button for {handler.Target}.{handler.Method.Name} is {obstacle}.");
    }

    /// <summary>As <see cref="Use"/>; false if the button is still out of reach after some seconds.</summary>
    public static bool TryUse(this Driver driver, Action handler, out string obstacle, double wait = 0)
    {
        for (double waited = 0; !TryTapButton(driver, handler, out obstacle); waited += Beat)
        {
            if (waited >= wait)
                return false;
            driver.DismissRating();
            driver.Run(Beat);
        }

        driver.Run(Beat);
        return true;
    }

    /// <summary>The panel, once it is showing.</summary>
    public static T Await<T>(this Driver driver)
        where T : BaseUI
    {
        driver.RunUntil(() => Ui.FindUI<T>() is not null, Patience, $"{typeof(T).Name} to show");
        return Ui.FindUI<T>()!;
    }

    /// <summary>Closes panels and pop-ups from the top down, until the plant or the town is in the clear.</summary>
    public static void Dismiss(this Driver driver)
    {
        string? refusal = null;
        for (int closed = 0; closed < MostPanels * Patience / Beat; closed++)
        {
            driver.DismissRating();
            if (TopPanel() is not { } top)
                return;

            if (top.ui is { } panel)
            {
                _ = panel.Object.GetAllInChildren<Button>()
                    .LastOrDefault(button => button.Object.Name == Widgets.CloseButtonName && Tapped(button.Object));
            }

            driver.Run(Beat);
        }

        throw new DriverException($"{TopPanel()?.uiName} cannot be closed: {refusal ?? "it has no close button"}.");

        bool Tapped(SceneObject button)
        {
            bool tapped = driver.TryTap(button, out string obstacle);
            refusal = tapped ? null : $"its close button is {obstacle}";
            return tapped;
        }
    }

    /// <summary>Taps a video's button, and sits through the video unless a ticket pays for it.</summary>
    public static void Watch(this Driver driver, AdButton offer)
    {
        driver.Tap(offer);
        driver.Run(Beat);
        if (Scenes.FindAll<VideoCard>() is not [var video, ..])
            return;

        driver.Run(Patience);
        driver.Tap(Driver.Find("Collect", video.Object));
        driver.Run(Beat);
    }

    /// <summary>Buys one of the shop's packs, from the home screen.</summary>
    public static void BuyPack(this Driver driver, int packId)
    {
        driver.Use(driver.GoToPlant().OnOpenShopPanel);
        ShopPanel shop = driver.Await<ShopPanel>();
        PayItem pack = shop.Object.GetAllInChildren<PayItem>(includeInactive: true).First(offer => offer.id == packId);
        driver.Tap(shop.swicthView.toggles[Array.FindIndex(shop.pages, page => pack.Transform.IsWithin(page.Transform))].btn);
        driver.Run(Beat);
        driver.Use(pack.OnBuy);
        driver.Use(Driver.Find<PurchaseCard>().OnConfirm);
        driver.Await<GetPanel>();
        driver.Dismiss();
    }

    /// <summary>Claims the current mission; false when it is not done yet.</summary>
    public static bool TryClaimMission(this Driver driver)
    {
        if (TaskManager.Instance.CurrentTask is not { CanComplate: true })
            return false;

        driver.Use(driver.GoToPlant().missionTips.OnMission);
        driver.Use(driver.Await<MissionPanel>().OnFinish);
        return true;
    }

    private static UIManager.UIInfo? TopPanel() => Ui.ShowingList
        .Where(entry => entry.uiName is not (nameof(HomePanel) or nameof(CommunityPanel) or nameof(Toast) or nameof(GuidePanel)))
        .OrderBy(entry => entry.layer)
        .LastOrDefault();

    /// <summary>Puts away the platform's cards, which lie over every panel: the rating prompt and the store's sheet.</summary>
    private static void DismissRating(this Driver driver)
    {
        if (Scenes.FindAll<RatingCard>() is [var card, ..])
            driver.TryUse(card.OnDismiss, out _);
        if (Scenes.FindAll<PurchaseCard>() is [var sheet, ..])
            driver.TryUse(sheet.OnCancel, out _);
    }

    private static bool TryTapButton(Driver driver, Action handler, out string obstacle)
    {
        obstacle = "hidden";
        foreach (Button button in Scenes.FindAll<Button>().Where(button => button.OnClick.IsBoundTo(handler)))
        {
            // A widget over the world can be panned to; a panel's stays where it is.
            bool floats = button.GetInParent<UIManager>() is null && button.GetInParent<Canvas>()?.Camera == Camera.Main;
            if (floats ? driver.TryReach(button, out obstacle) : driver.TryTap(button.Object, out obstacle))
                return true;
        }

        return false;
    }
}
