/*
 * Tries the Driver on a small scene built in code: a Count button and a scrolling list whose rows
 * are buttons too. Each of these buttons adds one to the same saved number, so reading that number
 * tells how many taps got through. The tests tap, scroll, restart and wait through the driver, and
 * check that what a player could not do ends in a DriverException that says why. The test
 * framework makes a new instance for each test, so each has its own driver.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class DriverTests : IDisposable
{
    private const string Taps = "taps";

    private readonly Driver driver = new(
        new WorldSetup { Catalog = new ResourceCatalog().AddScene("Test", () => [Panel()]) }, firstScene: "Test");

    public void Dispose() => driver.Dispose();

    [Fact]
    public void WhatATapSavedOutlivesARestart()
    {
        driver.Tap("Panel/Count");
        DateTime quit = driver.Clock.UtcNow;

        driver.Restart(TimeSpan.FromHours(2));
        driver.Tap("Count");

        // The second tap counts on from the saved 1. The clock must have moved by the two hours
        // away, and 0.01 of an hour leaves 36 seconds for the steps around them.
        Assert.Equal(2, Prefs.GetInt(Taps));
        Assert.InRange((driver.Clock.UtcNow - quit).TotalHours, 2, 2.01);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("off screen")]
    [InlineData("not interactable")]
    [InlineData("covered by Panel/Cover")]
    public void ATapThatAPlayerCouldNotMakeFailsWithItsReason(string reason)
    {
        Button button = Driver.Find<Button>();
        // Each case spoils the button in its own way only, so the message can name no other
        // reason.
        button.Object.Active = reason != "hidden";
        button.Interactable = reason != "not interactable";
        button.UiRect.AnchoredPosition += new Vector2(reason == "off screen" ? 5000f : 0f, 0f);
        if (reason.StartsWith("covered", StringComparison.Ordinal))
            Box("Cover", button.Transform.Parent).Stretch();

        Assert.Contains(reason, Assert.Throws<DriverException>(() => driver.Tap(button)).Message);
        Assert.Equal(0, Prefs.GetInt(Taps));
    }

    [Fact]
    public void ListsAreScrolledToReachARow()
    {
        RecyclingList list = Driver.Find<RecyclingList>();
        list.Init(60, (rows, _) => rows.NewItem());

        // The last row, then one near the top, then the middle, so that the list has to scroll
        // both ways.
        foreach (int index in new[] { 59, 3, 30 })
            driver.Tap(driver.ScrollTo(list, index));

        Assert.Equal(3, Prefs.GetInt(Taps));
        // Sixty rows have the indices 0 to 59, so 60 is the first that does not exist.
        Assert.Throws<DriverException>(() => driver.ScrollTo(list, 60));
    }

    [Fact]
    public void AWorldObjectIsTappedUnlessAnotherHidesIt()
    {
        SceneObject.Spawn("Camera").Add<Camera>().Object.Tag = Camera.MainTag;
        SceneObject crate = Crate("Crate", distance: 10f);
        int taps = 0;
        // A tap that began over the panel adds nothing, so a count of 1 shows that the crate
        // itself was reached.
        Fingers.Tapped += finger => taps += finger.StartedOverUi ? 0 : 1;

        driver.Tap(crate);
        Crate("Wall", distance: 5f);

        Assert.Equal(1, taps);
        Assert.Contains("covered by Wall", Assert.Throws<DriverException>(() => driver.Tap(crate)).Message);

        static SceneObject Crate(string name, float distance)
        {
            var crate = SceneObject.Spawn(name);
            crate.Transform.Position = new(0f, -3f, distance);
            return crate.Add<BoxCollider>().Object;
        }
    }

    [Fact]
    public void UnexpectedErrorsAndVainWaitsFail()
    {
        // The text is announced before the error is logged, and a part of the message is enough to
        // match.
        driver.ExpectError("known");
        Log.Error("a known fault");
        driver.RunUntil(() => Time.Now >= 1);

        Log.Error("a surprise");
        Assert.Contains("a surprise", Assert.Throws<DriverException>(() => driver.Step()).Message);
        // Time has already passed 1, so the condition cannot come true; the failure must quote it
        // as written.
        Assert.Contains("Time.Now < 0", Assert.Throws<DriverException>(() => driver.RunUntil(() => Time.Now < 0)).Message);
    }

    [Fact]
    public void IdleStepsAllocateNothing()
    {
        Driver.Find<RecyclingList>().Init(60, (rows, _) => rows.NewItem());
        // The first second lets the list make its rows, so that this is not counted as idle work.
        driver.Run(1);

        // The counter covers the calling thread alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        driver.Run(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static SceneObject Panel()
    {
        var panel = UiRect.Create("Panel");
        panel.Object.Add<Canvas>();
        Counter("Count", panel).AnchoredPosition = new(0f, 600f);

        UiRect view = Box("List", panel);
        view.SizeDelta = new(400f);
        view.Object.Add<RectClip>();
        view.Object.Add(new ScrollView { Content = UiRect.Create("Content", view) });
        view.Object.Add(new RecyclingList { Templates = [Counter("Row", null).Object] });
        return panel.Object;
    }

    private static UiRect Counter(string name, Transform? parent)
    {
        UiRect box = Box(name, parent);
        // The number is read from the preferences at each tap, not held in a variable, so it goes
        // on after a restart.
        box.Object.Add<Button>().OnClick.Bind(() => Prefs.SetInt(Taps, Prefs.GetInt(Taps) + 1));
        return box;
    }

    private static UiRect Box(string name, Transform? parent) => UiRect.Create(name, parent).Object.Add<Image>().UiRect;
}
