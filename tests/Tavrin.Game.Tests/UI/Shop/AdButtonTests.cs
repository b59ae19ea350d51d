/*
 * Tests the shop's video button, which pays 5 diamonds up to three times, either for a ticket or
 * for a watched video. Watch plays and closes a video; a reward pop-up that follows is left for
 * Collect to close.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class AdButtonTests : ShopTest
{
    /// <summary>
    /// Searched anew on each use, so it also finds the button after the shop is reopened.
    /// </summary>
    private static AdButton Video => Driver.Find<AdButton>(button => button.m_adID == ShopLayout.DiamondVideo.Id);

    [Fact]
    public void TicketsGoFirstAndCountTowardsTheDaysLimit()
    {
        Data.AddItem(ItemId.AdTicket, 2);
        Player.Open<ShopPanel>();
        AdButton other = Driver.Find<AdButton>(button => button != Video);
        // Counts the tickets left after each round. A double tap must spend just one, and another
        // button shows its coupon node only while tickets remain.
        for (int left = 1; left >= 0; left--)
        {
            DoubleTap(Video.Object);
            Assert.Equal([ItemId.Diamond, 5], Collect());
            Assert.Equal((left, left > 0), (Data.GetItemNum(ItemId.AdTicket), other.m_couponNode!.Active));
        }

        Watch(seconds: 5.1);
        Collect();
        // Two tickets and one video have used up the three rewards, so this tap only brings the
        // toast.
        Player.Tap(Video);

        AssertToast(TextKey.VideoLimitReached);
        Assert.Equal((Diamonds + 15, "3/3"), (Data.diamond, Video.m_timesText!.Text));
    }

    [Fact]
    public void AVideoClosedEarlyCoolsDownAcrossARestartUntilItsLastSecond()
    {
        Player.Open<ShopPanel>();
        Watch(seconds: 1);
        // The stamp saved under the ad's ID, plus 180 seconds, is when the button must open again.
        int end = Prefs.GetInt(Video.m_adID) + 180;
        Player.Tap(Video);
        AssertToast(TextKey.VideoCoolingDown);
        Assert.Equal((Diamonds, "0/3"), (Data.diamond, Video.m_timesText!.Text));

        // Skips 165 of the 180 seconds while the game is closed, so the end is near but not
        // reached.
        Player.Restart(TimeSpan.FromSeconds(165));
        Player.Run(1);
        Player.ClosePanels();
        Data.AddItem(ItemId.AdTicket, 1);
        Player.Open<ShopPanel>();
        AdButton video = Video;
        // A ticket works during the cool-down and must not move its end.
        Player.Tap(video);
        Collect();

        Player.RunUntil(() => video.m_timeText!.Text == "00:01");
        Assert.Equal((true, false), (video.m_timeNode!.Active, video.m_clickNode!.Active));
        Player.RunUntil(() => video.m_clickNode.Active, 1.1);
        Assert.Equal((end, false), (GameClock.Instance.gameTimestamp, video.m_timeNode.Active));
    }

    [Fact]
    public void WithNoVideoToShowNothingIsCountedAndItCanBeTriedAgain()
    {
        Player.Open<ShopPanel>();
        string placement = AD.Instance.placementId;
        // With this placement no video is ready, so the tap must not use up one of the three.
        AD.Instance.placementId = "unknown";
        Player.Tap(Video);
        AssertToast(TextKey.NoVideoReady);

        AD.Instance.placementId = placement;
        Player.Run(3);
        Watch(seconds: 5.1);
        Assert.Equal((Diamonds + 5, "1/3"), (Data.diamond, Video.m_timesText!.Text));
    }

    /// <summary>
    /// Closing after 1 second earns nothing, while 5.1 seconds are enough for the reward.
    /// </summary>
    private void Watch(double seconds)
    {
        Player.Tap(Video);
        Player.Run(seconds);
        Player.Tap(Driver.Find(Widgets.CloseButtonName, Driver.Find(nameof(VideoCard))));
        Player.Run(0.5);
    }
}
