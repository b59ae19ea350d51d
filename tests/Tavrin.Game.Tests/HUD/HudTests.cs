/*
 * Exercises the displays that float over the world: following targets, pooling, and buttons on
 * banks, machines and building sites. Each test starts from a game that has run half a second,
 * gets a display from HUDManager or finds one in the scene, and taps its buttons through the
 * driver. Hoard stands behind the bank and station displays, so their amounts can be set and read
 * directly.
 */
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class HudTests : IDisposable
{
    private readonly Driver driver = new();

    public HudTests() => driver.Run(0.5);

    private static HUDManager Huds => HUDManager.Instance;

    /// <summary>
    /// The point the camera looks at, so that displays put there are on screen and can be tapped.
    /// </summary>
    private static Vector3 InView => CameraController.Instance.GetCurrentLookAtPos();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AnItemFollowsItsLatestTargetAndStaysWhereThatWasLost()
    {
        PreSortHud item = Huds.Get<PreSortHud>(active: true)!;
        (Transform first, Transform second) = (SceneObject.Spawn("First").Transform, SceneObject.Spawn("Second").Transform);
        Huds.Follow(item, first);
        // The second call replaces the first target. After it is destroyed the item must keep the
        // last position, not return to the first target.
        Huds.Follow(item, second);
        (first.Position, second.Position) = (Vector3.UnitX, Vector3.UnitZ);
        driver.Step();
        second.Object.Destroy();
        driver.Step(3);

        Assert.Equal(Vector3.UnitZ, item.Transform.Position);
    }

    [Fact]
    public void ABubbleGoesBackToThePoolAndShowsAfresh()
    {
        BubbleHUD bubble = Huds.Get<BubbleHUD>(InView, active: true)!;
        bubble.Set(ItemId.Gold, 12);
        driver.Run(0.5);
        Assert.True(bubble.Object.Active);
        // The bubble switches itself off when its time is up, which makes it available again.
        driver.RunUntil(() => !bubble.Object.Active, 2);

        Assert.Same(bubble, Huds.Get<BubbleHUD>(InView, active: true));
        bubble.Set(ItemId.Gold, 7);
        driver.Run(0.3);
        // Full alpha shows that no fading from the first use is left on the reused bubble.
        Assert.Equal(("7", 1f), (bubble.m_numText.Text, bubble.GetInChildren<CanvasGroup>()!.Alpha));
    }

    [Fact]
    public void BanksAndBoxesShowWhileTheyHoldSomethingAndATapEmptiesThem()
    {
        Hoard gold = new() { Amount = 123_456 }, boxes = new() { Amount = 7 };
        PiggyBankHud bank = Huds.Get<PiggyBankHud>(InView, active: true)!;
        // Set six units aside so the two buttons do not lie on each other.
        PreSortHud station = Huds.Get<PreSortHud>(InView + new Vector3(6f, 0f, 0f), active: true)!;
        bank.Init(gold);
        station.Init(boxes);
        driver.Step(2);
        // 123,456 is 123.456 thousand; the text cuts it to one decimal and does not round up to
        // 123.5.
        Assert.Equal("123.4K", bank.goldText.Text);
        int before = GameData.Instance.gold;

        driver.Tap(bank.GetInChildren<Button>()!);
        driver.Tap(station.GetInChildren<Button>()!);
        driver.Step();

        // Hoard itself pays nothing. The gain of 7 matches the seven boxes, and the bank's amount
        // is not added to this counter.
        Assert.Equal((0, 0, before + 7), (gold.Amount, boxes.Amount, GameData.Instance.gold));
        Assert.False(bank.hud.Active || station.hud.Active);
    }

    [Fact]
    public void AWornMachineIsRepairedFromItsHud()
    {
        // Needs a machine that is already worn out when a new game starts.
        ConveyorMachineHud hud = Driver.Find<ConveyorMachineHud>(item => item.cm is { IsEndurance: true });

        driver.Tap(hud.enduranceNode.GetInChildren<Button>()!);
        driver.Run(0.5);
        Assert.Equal((false, true), (hud.enduranceNode.Active, hud.enduranceSlider.Object.Active));
        // Strictly between empty and full, so the repair is under way but not finished.
        Assert.InRange(hud.enduranceSlider.Value, 0.001f, 0.999f);

        driver.RunUntil(() => !hud.enduranceSlider.Object.Active, 120);
        Assert.False(hud.enduranceNode.Active || hud.cm!.IsEndurance);
    }

    [Fact]
    public void ALockedMachineShowsNothingOverItsLot()
    {
        ConveyorMachineHud hud = Driver.Find<ConveyorMachineHud>(item =>
            item.cm is { IsUnlock: false, FactoryType: FactoryType.Paper, FacilityType: FactoryFacilityType.Feeder });
        driver.Step(2);

        // The machine really is blocked, so the hidden warning is due to the lock and not to a
        // lack of trouble.
        Assert.True(hud.cm!.IsBlocked);
        Assert.False(hud.hud.Active || hud.warningNode.Active);
    }

    [Fact]
    public void ABuildingSiteOffersToHurryAndThenItsReward()
    {
        int area = Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.StaffHouse);
        BuildingManager.Instance.StartBuilding(area);
        driver.Step(2);
        BuildingPhaseHud hud = Driver.Find<BuildingPhaseHud>();
        // The button has to be on screen before it can be tapped.
        CameraController.Instance.LookAt(hud.Transform.Position);
        driver.Run(1);
        Assert.Equal((true, false), (hud.buildingNode.Active, hud.awardNode.Active));

        driver.Tap(hud.speedUpNode);
        Assert.True(UIManager.Instance.IndexOfShowingUI(nameof(ConfirmPanel)) >= 0);
        // The offer is closed without being accepted, so the building must finish in its own time.
        UIManager.Instance.Hide<ConfirmPanel>();

        driver.RunUntil(() => hud.awardNode.Active, 600);
        Assert.False(hud.buildingNode.Active || hud.speedUpNode.Active || hud.buildNode.Active);
        driver.Tap(hud.awardNode.GetInChildren<Button>()!);
        Assert.True(UIManager.Instance.IndexOfShowingUI(nameof(BuildPanel)) >= 0);
    }

    /// <summary>
    /// One amount serves both interfaces, and either way of emptying it sets it to zero.
    /// </summary>
    private sealed class Hoard : IPiggyBank, IPreSort
    {
        public int Amount { get; set; }

        public void AddAmount(int amount) => Amount += amount;

        public int GetAmount() => Amount;

        public void OnTakeout() => Amount = 0;

        public int GetBoxCount() => Amount;

        public void OnExchange() => Amount = 0;
    }
}
