/*
 * Checks how the UI manager loads, layers, hides, caches and destroys panels. The constructor
 * registers panel templates and builds a canvas whose Pump initialises and updates the managers as
 * the world steps. Showing a panel makes a request with a shell at once, and the panel itself
 * arrives some steps later, so tests step before they look for it. Talker panels write their hooks
 * to the shared Heard list, which is how order and parameters are checked.
 */
namespace Tavrin.Framework.Tests;

public sealed class UIManagerTests : WorldTest
{
    /// <summary>
    /// Static because panels are built from templates and hold no reference to the test. The
    /// constructor therefore has to empty it for each test.
    /// </summary>
    private static readonly List<string> Heard = [];

    private readonly UIManager ui;

    public UIManagerTests()
    {
        Heard.Clear();
        AddPanel<A>();
        AddPanel<B>();
        AddPanel<Faulty>();
        SceneObject root = UiRect.Create("Canvas").Object;
        root.Add<Canvas>();
        // The pattern turns a panel name into its template path, A into UI/A. Hidden panels are
        // kept for 2 seconds.
        root.Add(new UIManager { _uiPath = "UI/{0}", _cacheTime = 2 });
        root.Add<Pump>();
        Scenes.Active.Add(root);
        ui = UIManager.Instance;
    }

    // Each request is name, layer and flags: x for exclusive, m for mask.
    [Theory]
    [InlineData("A3 B999 C4", "A C B", null)]
    [InlineData("A4xm B5x", "B", null)]
    [InlineData("B5xm A4xm", "B", "B")]
    [InlineData("A3 B4xm C100", "B C", "B")]
    [InlineData("A4xm B4xm", "B", "B")]
    [InlineData("A4m B4x", "A B", "A")]
    [InlineData("A5m B4m", "B A", "A")]
    public void LayersDecideWhatIsSeenAndDimmed(string requests, string seen, string? dimmed)
    {
        foreach (string request in requests.Split(' '))
        {
            // Drops the name and the trailing flags, so A4xm gives 4.
            int layer = int.Parse(request[1..].TrimEnd('x', 'm'));
            ui.Show(request[..1], layer, request.Contains('m'), useInstance: true, request.Contains('x'));
        }

        // No step runs here, so only shells are compared and C needs no template. In "B5xm A4xm",
        // A is requested last but lies below the exclusive B, so B alone is seen.
        Assert.Equal(seen, string.Join(' ', ui.ShowingList.Where(entry => entry.shell.Enabled).Select(entry => entry.uiName)));
        // The dimming image sits inside a panel's shell, and its parent tells whose. For "A5m B4m"
        // that is A, the higher of the two; it is null if no visible panel wants a mask.
        Assert.Equal(dimmed, ui.GetInChildren<Image>()?.Transform.Parent!.Object.Name);
    }

    [Fact]
    public void AHiddenPanelComesBackUntilItExpires()
    {
        Show<A>(1);
        // A is already requested, so this second request and its parameter are ignored: the panel
        // is created with 1.
        Show<A>("dropped");
        Assert.False(ui.IsShow(nameof(A)));
        Step(2);
        A first = ui.FindUI<A>()!;
        first.Hide();
        // Just short of the 2 second cache time, so the same panel returns with a new show and no
        // second create.
        Run(1.9);
        Show<A>(2);
        Step();
        Assert.Same(first, ui.FindUI<A>());
        AssertHeard("A create 1", "A show 1", "A hide", "A show 2");

        Show<B>();
        Step(2);
        ui.Hide<A>();
        ui.Hide<B>();
        Heard.Clear();
        Assert.Equal("HideGroup", Assert.Single(ui.Transform.Children).Object.Name);
        Run(2);
        // Both panels have expired, but a single update destroys one of them; the other follows a
        // step later.
        Assert.Single(Heard);
        Step();
        AssertHeard("A destroy", "B destroy");
        Assert.False(first.IsAlive());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARequestCanBeWithdrawnBeforeAndDuringItsLoad(int steps)
    {
        Show<A>();
        Show<B>();
        // With 0 steps the request is withdrawn before loading starts, with 1 while it is under
        // way. A must not be created in either case.
        Step(steps);
        ui.Hide<A>();
        Step(2);

        AssertHeard("B create ", "B show ");
        Assert.Equal(1, ui.ShowCount());
    }

    [Fact]
    public void ADestroyedPanelIsNeverReused()
    {
        Action<BaseUI>[] endings =
        [
            panel => panel.DestroySelf(),
            panel => ui.DestroyUI(nameof(A)),
            panel =>
            {
                panel.Hide();
                panel.DestroySelf();
            },
            panel =>
            {
                panel.Hide();
                panel.Object.Destroy();
            },
        ];
        // Every round must build a new panel, whether the last one was destroyed while shown or
        // after being hidden.
        foreach (Action<BaseUI> end in endings)
        {
            Show<A>();
            Step(2);
            end(ui.FindUI<A>()!);
        }

        // Runs past the cache time, so a destroyed panel still held in the cache would meet its
        // expiry here.
        Run(3);
        Assert.Equal(4, Heard.Count(said => said == "A create "));
        Assert.Equal(2, Heard.Count(said => said == "A destroy"));
        Assert.Empty(Scenes.FindAll<A>(includeInactive: true));
    }

    [Fact]
    public void ChangingLayerReordersWithoutHooks()
    {
        Show<A>();
        Show<B>();
        Step(2);
        Heard.Clear();

        ui.ChangeLayer(ui.FindUI<A>()!, UILayer.Popup);

        // The leftover entry shows that the list is cleared before it is filled.
        List<string> names = ["stale"];
        ui.GetCurrentShowPanel(names);
        Assert.Equal(["B", "A"], names);
        // A now lies above B and is exclusive, so B's shell is switched off.
        Assert.Equal([false, true], ui.ShowingList.Select(entry => entry.shell.Enabled));
        Assert.Equal("Canvas/Layer_5/A/A", Scenes.Find<A>()!.Object.Path);
        // Neither the move nor covering B counts as a show or a hide.
        Assert.Empty(Heard);
    }

    [Fact]
    public void AFaultyPanelStopsNoOtherAndStillCloses()
    {
        Show<Faulty>();
        Show<A>();
        Step(2);
        // The exception from OnShow is logged, and A, requested afterwards, still opens.
        ExpectError("cannot show");
        Assert.True(ui.IsShow(nameof(A)));

        ui.Hide<Faulty>();
        ExpectError("cannot hide");
        // The panel is gone although its OnHide threw.
        Assert.Null(Scenes.Find<Faulty>());
    }

    [Fact]
    public void TeardownDestroysWithoutHooksAndDropsLoads()
    {
        Show<A>();
        Step(2);
        Show<B>();
        // One step leaves B's load unfinished. The steps after teardown would let it complete if
        // it had not been dropped.
        Step();
        Heard.Clear();

        Managers.Instance.Destory();
        Step(2);

        Assert.Empty(Heard);
        Assert.Empty(Scenes.FindAll<BaseUI>(includeInactive: true));
    }

    [Fact]
    public void APreparedPanelWaitsUnseenUnheardAndOpensFromTheCache()
    {
        List<BaseUI> announced = [];
        ui.onShow = announced.Add;
        Routine.Start(ui.Prepare(nameof(A)));
        Assert.Empty(Heard);
        Run(0.3);
        // Preparing runs the hooks once with a null parameter, then hides the panel in the cache.
        // Only a real request raises onShow, as the last assertion confirms.
        AssertHeard("A create ", "A show ", "A hide");
        Assert.False(ui.IsShow(nameof(A)));
        Assert.Equal("HideGroup", Assert.Single(ui.Transform.Children).Object.Name);

        A prepared = Assert.Single(Scenes.FindAll<A>(includeInactive: true));
        // The panel is already cached, so preparing it again must not build a second one.
        Routine.Start(ui.Prepare(nameof(A)));
        Run(0.3);
        Assert.Single(Scenes.FindAll<A>(includeInactive: true));

        Show<A>(1);
        Step();
        Assert.Same(prepared, ui.FindUI<A>());
        AssertHeard("A create ", "A show ", "A hide", "A show 1");
        Assert.Same(prepared, Assert.Single(announced));
    }

    [Fact]
    public void PreparingGivesWayToARequestAndAFaultLeavesNothingBehind()
    {
        Routine.Start(ui.Prepare(nameof(A)));
        // Arrives while A is still being prepared and takes over: one panel, shown with 1 and
        // never hidden.
        Show<A>(1);
        Run(0.3);
        AssertHeard("A create 1", "A show 1");
        Assert.Same(ui.FindUI<A>(), Assert.Single(Scenes.FindAll<A>(includeInactive: true)));

        ui.Hide<A>();
        Routine.Start(ui.Prepare(nameof(Faulty)));
        Run(0.3);
        ExpectError("cannot show");
        Assert.Empty(Scenes.FindAll<Faulty>(includeInactive: true));
        // The hidden A waits in HideGroup, and the failed preparation has left no shell beside it.
        Assert.Equal("HideGroup", Assert.Single(ui.Transform.Children).Object.Name);
    }

    /// <summary>
    /// Compares everything heard since the last clear, so later calls in a test repeat the earlier
    /// lines.
    /// </summary>
    private static void AssertHeard(params string[] expected) => Assert.Equal(expected, Heard);

    /// <summary>
    /// Panels opened this way are masked and exclusive on one layer, so a later one covers those
    /// before it.
    /// </summary>
    private void Show<T>(object? param = null)
        where T : BaseUI => ui.Show<T>(UILayer.Panel, useMask: true, useInstance: true, exclusive: true, param);

    private void AddPanel<T>()
        where T : BaseUI, new() =>
        Catalog.AddTemplate($"UI/{typeof(T).Name}", () => UiRect.Create(typeof(T).Name).Object.Add<T>().Object);

    private sealed class Pump : Component
    {
        /// <summary>
        /// Managers pass on no updates until initialised, so this must come before the first
        /// Update.
        /// </summary>
        protected override void OnStarted() => Managers.Instance.Init();

        protected override void Update() => Managers.Instance.Update();
    }

    private abstract class Talker : BaseUI
    {
        public override void OnCreate(object? param) => Say($"create {param}");

        public override void OnShow(object? param) => Say($"show {param}");

        /// <summary>
        /// OnHide has to run while the panel is still active; a late call changes the text and
        /// fails the comparison.
        /// </summary>
        public override void OnHide() => Say(IsActiveAndEnabled ? "hide" : "hide, too late");

        public override void OnDestroySelf() => Say("destroy");

        /// <summary>
        /// A null parameter leaves a trailing space, hence expected texts such as "A create ".
        /// </summary>
        private void Say(string what) => Heard.Add($"{GetType().Name} {what}");
    }

    private sealed class A : Talker;

    private sealed class B : Talker;

    private sealed class Faulty : BaseUI
    {
        public override void OnShow(object? param) => throw new InvalidOperationException("cannot show");

        public override void OnHide() => throw new InvalidOperationException("cannot hide");
    }
}
