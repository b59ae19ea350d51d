using System.Reflection;

namespace Tavrin.DevTools;

/// <summary>
/// A player who keeps the plant running and spends whatever it holds on whatever it finds: it goes to a place at
/// random, and taps the buttons there that buy, build, hurry, draw, redeem, hire or sell.
/// </summary>
public sealed class Spendthrift(Driver driver, int seed) : Chaos(driver, seed)
{
    private const int MostBuysAPlace = 4;

    /// <summary>The handlers, on any panel, that spend something or take in what was bought.</summary>
    private static readonly HashSet<string> Spending =
    [
        "OnUnlock", "OnUnlcok", "OnUnlockArea", "OnUnlockFacility", "OnUpgrade", "OnUpgradeArea", "OnUpgradeFacility",
        "OnBuild", "OnCompletePhase", "OnReward", "OnDone", "OnOk", "OnDrawCard", "On10TimesDrawCard", "OnTen", "OnOne",
        "OnRedeem", "OnRefine", "OnSell", "OnSellGoods", "OnSupply", "OnSupplyGoods", "OnDiamondGet", "OnAll",
        "OnGet", "OnGetAward", "OnReceiveAwards", "OnFinish", "OnSign", "OnStartRecycle", "OnAccept", "OnSelected",
        "OnGetDropItem", "OnAdd", "OnAddNum",
    ];

    // Shop packs are paid for with money, not with anything the game gives.
    private static readonly HashSet<Type> Unpaid = [typeof(PayItem), typeof(PurchaseCard)];

    private static readonly string[] HomeDoors =
    [
        nameof(HomePanel.OnOpenResearchPanel), nameof(HomePanel.OnOpenWorkerPanel), nameof(HomePanel.OnOpenShopPanel),
        nameof(HomePanel.OnWarehousePanel), nameof(HomePanel.OnOpenGameLevelPanel), nameof(HomePanel.OnSignPanel),
        nameof(HomePanel.OnDailyADPanel),
    ];

    /// <summary>How often each kind of button was tapped, by the name of its handler.</summary>
    public SortedDictionary<string, int> Bought { get; } = new(StringComparer.Ordinal);

    protected override string Move()
    {
        string chore = KeepGoing();
        string place = Visit();
        int bought = 0;
        while (bought < MostBuysAPlace && BuyHere())
            bought++;
        Attempt(() => Clear(Driver));
        return $"{chore}, then {bought} buys at {place}";
    }

    private string KeepGoing()
    {
        CommunityArea[] idle = [.. CommunityManager.Instance.communityObjects.Where(district => Moves.CanStartRun(district.id))];
        if (idle.Length > 0)
        {
            CommunityArea district = Pick(idle);
            Attempt(() => Driver.StartRun(district.id));
        }

        Attempt(() => Driver.TryClaimMission());
        foreach (BuildingPhaseHud site in Scenes.FindAll<BuildingPhaseHud>().Where(site => site.awardNode.Active))
            Attempt(() => Driver.CollectBuilding(site.buildingId));
        Attempt(Driver.DoRounds);
        Attempt(() => Driver.TryOpenBoxes());
        Attempt(() => Driver.GoToPlant());
        Driver.Run(5);
        return idle.Length > 0 ? "a run sent" : "the rounds";
    }

    private string Visit()
    {
        switch (Dice.Next(5))
        {
            case 0:
                int area = Pick(ConfigMgr.Instance.GetAllConfig<AreaConfig>()).id;
                Attempt(() => Driver.OpenArea(area));
                return $"area {area}";
            case 1:
                int facility = Pick(ConfigMgr.Instance.GetAllConfig<FacilityConfig>()).id;
                Attempt(() => Driver.OpenFacility(facility));
                return $"facility {facility}";
            case 2:
                CommunityArea district = Pick(CommunityManager.Instance.communityObjects);
                Attempt(() =>
                {
                    Driver.GoToTown();
                    Driver.Use(Dice.Next(3) switch
                    {
                        _ when !district.unlock => district.OnOpenUnlockPanel,
                        0 => district.OnOpenCommunityFindOrderPanel,
                        _ => district.OnOpenCommunityAreaInfoPanel,
                    });
                });
                return $"district {district.id}";
            case 3:
                BuildingPhaseHud[] sites = [.. Scenes.FindAll<BuildingPhaseHud>()];
                return sites.Length == 0 ? "the plant" : $"site {Pick(sites).buildingId}";
            default:
                string door = Pick(HomeDoors);
                Attempt(() => Driver.Use(Handler(Driver.GoToPlant(), door)));
                return door;
        }
    }

    /// <summary>Taps a spending button of the top panel, or of the plant's signs; false when none is to be had.</summary>
    private bool BuyHere()
    {
        IEnumerable<Component> offers = TopPanel() is { } top
            ? top.GetAllInChildren<Component>()
            : Scenes.FindAll<BuildingPhaseHud>();
        Action[] buys = [.. offers.Where(offer => !Unpaid.Contains(offer.GetType())).SelectMany(Spenders)];

        // A tab may hide what is for sale.
        if (TopPanel() is { } panel && Dice.Next(4) == 0
            && panel.GetAllInChildren<Toggle>().Where(tab => Aim.At(tab.Object).Obstacle is null).ToArray() is [_, ..] tabs)
        {
            Driver.Tap(Pick(tabs));
            Driver.Run(0.5);
        }

        foreach (Action buy in buys.OrderBy(_ => Dice.Next()))
        {
            if (Driver.TryUse(buy, out _))
            {
                Bought[buy.Method.Name] = Bought.GetValueOrDefault(buy.Method.Name) + 1;
                return true;
            }
        }

        return false;
    }

    // The panel on top, as the player sees it: not the home screen, the town's bar, a toast or the tutorial.
    private static SceneObject? TopPanel() => UIManager.Instance.ShowingList
        .Where(entry => entry.ui is not null && entry.uiName is not (nameof(HomePanel) or nameof(CommunityPanel)
            or nameof(Toast) or nameof(GuidePanel)))
        .OrderBy(entry => entry.layer)
        .LastOrDefault()?.ui?.Object;

    private static IEnumerable<Action> Spenders(Component offer) =>
        from method in offer.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
        where Spending.Contains(method.Name) && method.ReturnType == typeof(void) && method.GetParameters().Length == 0
        select method.CreateDelegate<Action>(offer);

    private static Action Handler(object owner, string name) =>
        owner.GetType().GetMethod(name)!.CreateDelegate<Action>(owner);
}
