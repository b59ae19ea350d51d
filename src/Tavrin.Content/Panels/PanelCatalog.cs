/*
 * Registers the templates of panels, effects and list entries with a ResourceCatalog, keyed by
 * path. AddPanels is the entry point: each AddPanel call turns the panel's class name into a path
 * through PathOf and hands over the layout method as a delegate, without running it. Templates
 * that are not panels bring a path constant of their own or come in through another extension
 * method. Code that looks up a panel has to use the same path pattern, or it will not find the
 * template.
 */
using System.Globalization;

namespace Tavrin.Content;

/// <summary>Every panel's template, at the path where the <see cref="UIManager"/> looks for it.</summary>
public static class PanelCatalog
{
    public const string PathPattern = "UI/{0}";

    /// <summary>The heavy panels that the home screen's buttons open, by name.</summary>
    public static IReadOnlyList<string> MostOpened { get; } =
        [nameof(ShopPanel), nameof(ResearchPanel), nameof(WorkerPanel), nameof(StoragePanel), nameof(FactoryPanel)];

    /// <summary>
    /// A new panel class needs a line here too, since this call is what ties the class to its
    /// layout.
    /// </summary>
    public static void AddPanels(this ResourceCatalog catalog)
    {
        catalog.AddCounterSparkle();
        catalog.AddPanel<BuildPanel>(ConstructionLayout.Site);
        catalog.AddPanel<ConfirmPanel>(ConstructionLayout.FinishNow);
        catalog.AddPanel<OfflinePanel>(OfflineLayout.Build);
        catalog.AddPanel<OpenBoxPanel>(OpenBoxLayout.Build);
        catalog.AddPanel<SignPanel>(SignLayout.Build);
        catalog.AddPanel<TipInfo>(TipLayout.Build);
        catalog.AddPanel<FacilityAreaPanel>(AreaLayout.Build);
        // Goes in by AddTemplate because its path is the item class's own constant, not one made
        // from a panel name.
        catalog.AddTemplate(FacilityItem.UnlockEffectPath, FacilityItemLayout.UnlockEffect);
        catalog.AddPanel<Toast>(ToastLayout.Build);
        catalog.AddPanel<CommunityAreaInfoPanel>(DistrictInfoLayout.Build);
        catalog.AddPanel<CommunityAreaPanel>(DistrictLayouts.Overview);
        catalog.AddPanel<CommunityGetPanel>(DistrictLayouts.Gift);
        catalog.AddPanel<CommunityFindOrderPanel>(SaleOrderLayout.Build);
        catalog.AddPanel<CommunityOrderPanel>(CollectionTaskLayout.Build);
        catalog.AddPanel<CommunityPanel>(HomeLayout.Town);
        catalog.AddPanel<CommunityUnlockPanel>(DistrictLayouts.Unlock);
        catalog.AddPanel<GetPanel>(RewardLayout.Get);
        catalog.AddPanel<GetAwardPanel>(RewardLayout.Award);
        catalog.AddPanel<BuildGetPanel>(RewardLayout.Built);
        catalog.AddPanel<ItemNoticePanel>(DialogLayout.ItemNotice);
        catalog.AddPanel<MessageBox>(DialogLayout.Question);
        catalog.AddPanel<ShopPanel>(ShopLayout.Shop);
        catalog.AddPanel<StarterPackPanel>(ShopLayout.StarterPack);
        catalog.AddPanel<MoneyPurchasePanel>(GoldOfferLayout.Build);
        catalog.AddPanel<HomePanel>(HomeLayout.Build);
        catalog.AddPanel<MissionPanel>(MissionLayout.Build);
        catalog.AddPanel<GuidePanel>(GuideLayout.Build);
        catalog.AddPanel<ResearchPanel>(ResearchLayout.Build);
        catalog.AddPanel<WorkerPanel>(WorkerLayout.Build);
        catalog.AddPanel<WorkerDetailPanel>(WorkerDetailLayout.Build);
        catalog.AddPanel<WorkerPreviewPanel>(WorkerPreviewLayout.Build);
        catalog.AddWorkerEffects();
        catalog.AddPanel<FactoryPanel>(OverviewLayout.Build);
        catalog.AddPanel<GameLevelPanel>(PlayerLevelLayout.Build);
        // The lambda takes the object out of what Facility returns, since a template has to yield
        // a SceneObject.
        catalog.AddTemplate(FactoryPanelFacilityItem.TemplatePath, () => OverviewEntries.Facility().Object);
        catalog.AddPanel<LimitADPanel>(OfferLayout.Build);
        catalog.AddPanel<DailyADPanel>(DailyBoostLayout.Build);
        catalog.AddPanel<DiamondPurchasePanel>(VideoRewardLayouts.DiamondOffer);
        catalog.AddPanel<ADPanel>(VideoRewardLayouts.Single);
        catalog.AddPanel<SettingPanel>(SettingsLayout.Build);
        catalog.AddPanel<NoticePanel>(NoticeLayout.Build);
        catalog.AddPanel<SelectedPanel>(PickerLayout.Build);
        catalog.AddPanel<WarehousePanel>(WarehouseLayout.Build);
        catalog.AddPanel<StoragePanel>(StorageLayout.Build);
        catalog.AddPanel<GameEntrancePanel>(EntranceLayout.Build);
        catalog.AddPanel<GameGuidPanel>(RulesLayout.Build);
        catalog.AddPanel<GamePanel>(GameLayout.Build);
        catalog.AddPanel<MiniGameGetPanel>(ResultLayout.Build);
    }

    /// <summary>
    /// The key is the bare type name without its namespace, so renaming a panel class moves its
    /// template to another path, and two classes of one name would claim the same path.
    /// </summary>
    public static void AddPanel<TPanel>(this ResourceCatalog catalog, Func<SceneObject> build)
        where TPanel : BaseUI => catalog.AddTemplate(PathOf(typeof(TPanel).Name), build);

    /// <summary>
    /// PathOf("ShopPanel") gives "UI/ShopPanel". The entries of MostOpened are bare names as well,
    /// so they need this step before they can serve as paths.
    /// </summary>
    public static string PathOf(string panelName) => string.Format(CultureInfo.InvariantCulture, PathPattern, panelName);
}
