/*
 * Runs the timed offer bubbles through simulated time and checks when one appears, how long it
 * stays and what a tap on it opens. The tests read the live AdTips through Shown, which keeps the
 * infos whose node is active, so a change of the bubbles is seen only after the driver has moved
 * time on. They choose the player's stage by writing Data.level first.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class AdTipsTests : HomeTest
{
    private static AdTips Tips => Driver.Find<AdTips>();

    private static AdTips.Info[] Shown => [.. Tips.infos.Where(info => info.node.Active)];

    [Fact]
    public void NoBubbleComesToAPlayerOfTheFirstLevel()
    {
        Assert.Equal(1, Data.level);
        for (int second = 0; second < 3 * 60; second++)
        {
            driver.Run(1);
            Assert.Empty(Shown);
        }
    }

    [Fact]
    public void OneBubbleAtATimeStaysTenSecondsAndTheNextWaitsHalfAMinuteToAMinute()
    {
        Data.level = 2;
        double hidden = Time.Now;
        for (int round = 0; round < 3; round++)
        {
            double shown = WaitForBubble(limit: 61);
            // Round 0 has no earlier bubble to wait from, so its lower bound is 0; later rounds
            // count from the moment the last bubble hid.
            Assert.InRange(shown - hidden, round == 0 ? 0 : Tips.interval.X, Tips.interval.Y + 0.1);

            AdTips.Info bubble = Assert.Single(Shown);
            Assert.True(bubble.Can());
            while (bubble.isShow)
            {
                driver.Step();
                Assert.True(Shown.Length <= 1);
            }

            hidden = Time.Now;
            Assert.InRange(hidden - shown, Tips.displayTime, Tips.displayTime + 0.1);
        }
    }

    [Fact]
    public void ATappedBubbleGoesAndOpensTheOfferOfItsKind()
    {
        Data.level = 2;
        WaitForBubble(limit: 61);
        AdTips.Info bubble = Assert.Single(Shown);
        // Checked before the tap, so that a dead button is told apart from an offer that fails to
        // open.
        Assert.True(bubble.btn!.OnClick.IsBoundTo(bubble.OnClick));
        driver.Tap(bubble.btn);
        driver.Run(0.5);

        Assert.Empty(Shown);
        LimitADPanel offer = UIManager.Instance.FindUI<LimitADPanel>()!;
        Assert.Equal([bubble.type], offer.infos.Where(info => info.node.Active).Select(info => info.name));
        driver.Tap(Driver.Find(Widgets.CloseButtonName, offer.Object));
        // Stops a second short of the shortest wait, so a bubble seen here would mean that the tap
        // had not started the wait anew.
        Assert.False(driver.TryRunUntil(() => Shown.Length > 0, limit: Tips.interval.X - 1));
    }

    [Fact]
    public void EachKindAsksForTheMomentWhenItsOfferIsWorthMaking()
    {
        Data.level = 3;
        WasteRecyclingFactory plant = FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!;
        var kinds = Tips.infos.ToDictionary(info => info.type);
        Assert.True(kinds["money"].Can() && kinds["diamond"].Can());
        Assert.False(kinds["order"].Can());
        Assert.Equal(plant.IsTrashPoolHasClear(), kinds["garbage"].Can());

        plant.TryPutTrashToPool(AdGarbage.TrashId, 10);
        Assert.True(kinds["speedup"].Can());
        // Boost time already running makes this offer pointless, so the same check turns from true
        // to false.
        FactoryManager.Instance.AddAdAreaSpeedTime(60);
        Assert.False(kinds["speedup"].Can());

        Data.level = 4;
        Data.SetCommunityAreaUnlock(1);
        driver.Step();
        Assert.True(kinds["order"].Can());
    }

    private double WaitForBubble(double limit)
    {
        driver.RunUntil(() => Shown.Length > 0, limit);
        return Time.Now;
    }
}
