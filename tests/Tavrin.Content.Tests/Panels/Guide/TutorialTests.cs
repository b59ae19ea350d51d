/*
 * Plays the tutorial from a new install and checks its length, events, saved progress, speech box
 * and step changes. The constructor builds a driver on in-memory storage, which is kept so that
 * the event log can be read back, and waits for the guide panel. Tests move on with the driver's
 * PlayTutorial methods or RunUntil, and read Position, a pair of guide and step counted from zero.
 * AssertFinished holds the state that every complete run must end in.
 */
using System.Text.RegularExpressions;
using Tavrin.DevTools;
using Tavrin.Services;

namespace Tavrin.Content.Tests;

/// <summary>The tutorial, from a fresh install, by pointer events alone.</summary>
public sealed partial class TutorialTests : IDisposable
{
    private readonly MemoryStorage platform = new();
    private readonly Driver driver;

    public TutorialTests()
    {
        driver = new Driver(
            GameContent.CreateSetup() with { Bridge = GameContent.CreateSdk(platform, new StepDispatcher()) },
            tutorial: true);

        // Asked for before its panel stands, the manager would be made empty.
        driver.RunUntil(() => UIManager.Instance.FindUI<GuidePanel>() is not null, limit: 5);
    }

    private static GameData Data => GameData.Instance;

    /// <summary>
    /// Looked up on each use, so it follows a restart. The constructor's wait is what makes the
    /// null-forgiving mark hold at the start of a test.
    /// </summary>
    private static GuidePanel Panel => UIManager.Instance.FindUI<GuidePanel>()!;

    private static GuideManager Guides => GuideManager.Instance;

    private static (int Guide, int Step) Position => GuideStaging.TutorialPosition;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void RunsFromItsFirstLineToItsLastInUnderSixMinutes()
    {
        double start = Time.Now;
        driver.PlayTutorial();

        Assert.InRange(Time.Now - start, 0, 6 * 60);
        AssertFinished();
        driver.Step();
        // Event ids count from 1, although positions count from 0. Distinct keeps the first of
        // each, so the order of the guides is checked while repeated events within one are
        // allowed.
        Assert.Equal(
            [.. Enumerable.Range(1, Guides.guideOptions.Length).Select(id => $"guide {id}"), "guide_end"],
            GuideEvent().Matches(platform.Read(SdkFiles.Events) ?? "").Select(Describe).Distinct());
    }

    [Fact]
    public void CanBeFinishedAfterAQuitAtAnyStep()
    {
        driver.RunUntil(() => Position.Guide >= 0, limit: 5);
        (int Guide, int Step)[] steps =
        [
            .. Guides.guideOptions.SelectMany((guide, index) => guide.guideSteps.Select((_, step) => (index, step))),
        ];
        List<(int, int)> quitAt = [];
        foreach ((int Guide, int Step) step in steps)
        {
            // Pairs compare by guide first and then by step, so (2, 0) comes after (1, 7). Play
            // stops at the wanted step or at the first one past it.
            driver.PlayTutorialUntil(() => Position.CompareTo(step) >= 0);
            // A restart may resume beyond this step; it then cannot be quit at and is passed over.
            if (Position != step)
                continue;

            int saved = Data.GetGuideIndex();
            driver.Restart();
            quitAt.Add(step);
            // A restart may keep or raise the saved index, but must not lower it.
            Assert.True(Data.GetGuideIndex() >= saved, $"A quit at {step} lost progress.");
        }

        driver.PlayTutorial();
        AssertFinished();

        // A quit after a step that saves skips the rest of its guide, but never a guide's first step.
        Assert.Superset(steps.Where(step => step.Step == 0).Cast<(int, int)>().ToHashSet(), quitAt.ToHashSet());
    }

    [Fact]
    public void ARelayAdvancesOnlyTheStepThatBoundIt()
    {
        // The site panel's close button is bound by the upgrade's last step, and waits under the next guide's mask.
        int paper = Array.FindIndex(Guides.guideOptions, guide => guide.facilityId == GuideScript.PaperSorting);
        // Stops at step 1, one before the step that binds the button again, so the handler held
        // below is the earlier guide's.
        driver.PlayTutorialUntil(() => Position == (paper, 1) && Panel.maskNode.ActiveInHierarchy);
        SceneObject close = Driver.Find("Band/Close", UIManager.Instance.FindUI<FacilityAreaPanel>()!.Object);
        EventListen stale = close.Get<EventListen>()!;

        // Invoked directly because the mask lies over the button. The position must not move.
        stale.onClick!.Invoke();
        driver.Run(0.5);
        Assert.Equal((paper, 1), Position);

        driver.PlayTutorialUntil(() => Position == (paper, 2));
        driver.Run(0.5);
        // Step 2 has now bound the button, so the same tap ends this guide and leads to step 0 of
        // the next.
        driver.Tap(close);
        driver.Run(0.5);
        Assert.Equal((paper + 1, 0), Position);
        Assert.True(FactoryDataManager.Instance.IsUnlock(GuideScript.PaperSorting));
    }

    [Fact]
    public void TheSpeechBoxWritesAPageWholeTagsAndAllAndTurnsItOnATap()
    {
        driver.RunUntil(() => Panel.plotNode.ActiveInHierarchy && Panel.contentText.Text.Length > 0, limit: 5);
        string page = Panel.talkStr;
        Assert.Contains("</color>", page);
        SceneObject box = Driver.Find("SpeechBox", Panel.Object);

        // Each new text is the page with one more character written, and blanks where the rest will go.
        for (string before = Panel.contentText.Text; Panel.charIndex < 12; before = Panel.contentText.Text)
        {
            driver.Step();
            string now = Panel.contentText.Text;
            Assert.Equal(page.Length, now.Length);
            Assert.Equal(Tags(page), Tags(now));
            // At most one place may differ from the step before; none does when no character was
            // due. ElementAtOrDefault covers an earlier text that was shorter.
            Assert.InRange(Enumerable.Range(0, page.Length).Count(i => before.ElementAtOrDefault(i) != now[i]), 0, 1);
            Assert.All(Enumerable.Range(0, page.Length), i => Assert.True(now[i] == page[i] || now[i] == ' '));
        }

        Panel.OnSwitchSpeed();
        Assert.Equal(1, Panel.currentSpeedIndex);
        // The first tap writes the page out in full, and only the second turns it.
        driver.Tap(box);
        Assert.Equal(page, Panel.contentText.Text);
        driver.Tap(box);
        Assert.Equal(1, Panel.currentPage);
        Assert.NotEqual(page, Panel.talkStr);

        // Two taps are given to each page left. The count from maxPage ends the loop even if the
        // box never closes, and the assertion below then fails.
        for (int pages = Panel.maxPage; Panel.plotNode.ActiveInHierarchy && pages-- > 0; driver.Run(0.3))
        {
            driver.Tap(box);
            driver.Tap(box);
        }

        Assert.True(Panel.maskNode.ActiveInHierarchy);
    }

    [Fact]
    public void TheWaitForARunHearsOnlyTheFinishesAfterItBegins()
    {
        // The step before the wait starts the run; a finish heard then belongs to no wait.
        driver.PlayTutorialTo(1, 6);
        // Sent while step 6 is still current, so the wait that begins at step 7 must not take it
        // for its own.
        Hub.Send(MsgType.CommunityRecylceFinish, GuideScript.District);
        driver.PlayTutorialTo(1, 7);
        CommunityArea district = CommunityManager.Instance.Get(GuideScript.District)!;
        driver.Run(2);
        Assert.Equal((1, 7), Position);

        // The truck id falls back to 0 when the run is over, and only that finish may lead to step
        // 8.
        driver.RunUntil(() => district.orderTruckID == 0, limit: 60);
        driver.Run(0.5);
        Assert.Equal((1, 8), Position);
    }

    /// <summary>
    /// A page without tags is its own mask, so nothing is left to write. With tags, each character
    /// outside them becomes a blank and the length stays the same.
    /// </summary>
    [Theory]
    [InlineData("plain words", "plain words")]
    [InlineData("ab<color=#f00>cd</color>", "  <color=#f00>  </color>")]
    [InlineData("<b>a b</b>", "<b>   </b>")]
    public void AMaskKeepsTagsAndBlanksTheRest(string page, string mask)
    {
        Assert.Equal(mask, GuidePanel.GetMask(page));

        // Written a visible character at a time, tags and spaces skipped.
        char[] written = mask.ToCharArray();
        int writes = 0;
        // Repace moves the index past tags and spaces to the character it writes, and the loop
        // then steps over that one. For "ab<color=#f00>cd</color>" the third call starts at 2,
        // skips the 12 characters of the tag and writes the c at 14, so four writes finish the
        // page.
        for (int index = 0; index < page.Length && new string(written) != page; index++, writes++)
            GuidePanel.Repace(written, ref index, page);
        Assert.Equal(page, new string(written));
        Assert.Equal(page == mask ? 0 : Tags().Replace(page, "").Count(c => c != ' '), writes);
    }

    [Fact]
    public void ProgressIsSavedUpwardOnlyAndCountsAsDoneFromTheSixthGuide()
    {
        driver.RunUntil(() => Guides.isShowGuiPanel, limit: 5);
        Assert.False(GuideManager.IsGuideFinishOnFirstCheck);
        int ends = 0;
        using var heard = new HubListener(MsgType.GuideEnd, () => ends++);

        Data.RecordGuideIndex(1);
        Guides.currGuideIndex = 2;
        Guides.RecordGuide();
        Guides.RecordGuide();
        Guides.currGuideIndex = 1;
        Guides.RecordGuide();
        // From a saved 1, recording 2 raises it and sends one end event; recording 2 again and
        // then 1 changes nothing and sends none.
        Assert.Equal((2, 1), (Data.GetGuideIndex(), ends));

        Data.RecordGuideIndex(4);
        Assert.False(GuideManager.IsGuideFinish());
        // Indexes count from zero, so 4 is the fifth guide and 5 the sixth.
        Data.RecordGuideIndex(5);
        Assert.True(GuideManager.IsGuideFinish());
        // Still false although the guide now counts as finished: the first check's answer is kept.
        Assert.False(GuideManager.IsGuideFinishOnFirstCheck);
    }

    /// <summary>
    /// Besides the saved index, the guide must have let go of the game: its object is off, the
    /// camera can be swiped and its background takes no more taps.
    /// </summary>
    private static void AssertFinished()
    {
        FactoryDataManager plant = FactoryDataManager.Instance;
        Assert.True(GuideManager.IsGuideFinish());
        Assert.Equal(Guides.guideOptions.Length - 1, Data.GetGuideIndex());
        Assert.False(Guides.Object.Active);
        Assert.False(CameraController.Instance.cantSwipingFlag);
        Assert.True(CommunityManager.Instance.Get(GuideScript.District)!.unlock);
        Assert.True(plant.IsUnlock(GuideScript.PaperSorting) && plant.IsUnlock(GuideScript.Warehouse));
        Assert.Equal(1, Data.GetCurrentTaskIndex());
        Assert.False(Panel.background.RaycastTarget);
    }

    private static string Tags(string text) => string.Concat(Tags().Matches(text).Select(match => match.Value));

    /// <summary>
    /// An event with an id is named by it, as in "guide 3"; one without falls back to its own name,
    /// which gives "guide_end".
    /// </summary>
    private static string Describe(Match match) =>
        match.Groups[2].Success ? $"guide {match.Groups[2].Value}" : match.Groups[1].Value;

    /// <summary>
    /// The lazy match ends at the first closing bracket, so "&lt;b&gt;a&lt;/b&gt;" gives two tags
    /// and not one long match.
    /// </summary>
    [GeneratedRegex("<.*?>")]
    private static partial Regex Tags();

    /// <summary>
    /// The id is searched for only up to the end of the line, so an event that has none cannot
    /// borrow the id of a later one.
    /// </summary>
    [GeneratedRegex("\"(guide_end|guide)\"(?:[^\\n]*?\"guide_id\":(\\d+))?")]
    private static partial Regex GuideEvent();

    private sealed class HubListener : IDisposable
    {
        private readonly MsgType type;
        /// <summary>
        /// Kept in a field because removal needs the same delegate that was added; a second lambda
        /// would not be equal to it.
        /// </summary>
        private readonly MsgCenter<MsgType>.EventListenerDelegate listener;

        public HubListener(MsgType type, Action heard)
        {
            (this.type, listener) = (type, (_, _) => heard());
            Hub.Add(type, listener);
        }

        /// <summary>
        /// The hub is reached statically and outlives the test, so a listener left on it would go
        /// on being called.
        /// </summary>
        public void Dispose() => Hub.Remove(type, listener);
    }
}
