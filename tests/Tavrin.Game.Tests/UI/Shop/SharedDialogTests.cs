/*
 * Covers dialogs and effects that other screens share: the reward pop-up, the notice for missing
 * items, the message box, the camera jammer and the burst of flying icons. The tests are
 * independent of one another, and each starts from the young game that ShopTest sets up.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class SharedDialogTests : ShopTest
{
    [Fact]
    public void RewardsAppearInOrderEachTimeThePopUpIsUsed()
    {
        // Awards come in three shapes: a flat array of ID and number pairs, a dictionary, and a
        // flat list. Six flat numbers make three entries, hence the expected counts 3, 2, 3.
        object[] awards =
            [new[] { 1, 9, 2, 8, 3, 7 }, new Dictionary<int, int> { [5] = 1, [6] = 2 }, new List<int> { 4, 1, 3, 2, 2, 3 }];
        foreach ((object award, int entries) in awards.Zip([3, 2, 3]))
        {
            UIManager.Instance.Show<BuildGetPanel>(UILayer.Popup, useMask: false, useInstance: true, exclusive: false, award);
            Player.Run(0.15);
            BuildGetPanel panel = Driver.Find<BuildGetPanel>();
            // A tap this early must not close the pop-up, or its remaining entries would go
            // unseen.
            Player.Tap(Vector2.One);
            Assert.Equal(entries, panel.itemList.items.Count);

            // One entry appears every 0.3 seconds, in list order. The first pass expects none, and
            // delayNode comes on together with the first entry.
            for (int shown = 0; shown <= entries; shown++)
            {
                Assert.Equal(panel.itemList.items.Take(shown), panel.Object.GetAllInChildren<ItemView>());
                Assert.Equal(shown > 0, panel.delayNode.Active);
                Player.Run(0.3);
            }

            // With everything revealed, the same tap now closes the pop-up, and the next award
            // uses it again.
            Player.Tap(Vector2.One);
            Assert.False(IsUp<BuildGetPanel>());
        }
    }

    [Fact]
    public void EveryItemThatCanRunShortHasASourceAndTheShopOpensOnItsPacks()
    {
        // Items with IDs up to Diamond are left out of this check.
        foreach (ItemConfig item in ConfigMgr.Instance.GetAllConfig<ItemConfig>().Where(item => item.id > ItemId.Diamond))
        {
            Assert.Contains(Player.Open<ItemNoticePanel>(item.id).allNodes, node => node.Active);
            Player.ClosePanels();
        }

        Player.Tap(Driver.Find("Shop", Player.Open<ItemNoticePanel>(ItemId.Tokens).Object));
        Player.Run(0.5);
        // The notice for tokens must lead to the second page, not the first.
        Assert.Equal([false, true, false], Driver.Find<ShopPanel>().pages.Select(page => page.Active));
        Assert.False(IsUp<ItemNoticePanel>());
    }

    [Theory]
    [InlineData("Ok", true)]
    [InlineData("Cancel", false)]
    public void AQuestionIsAnsweredOnce(string button, bool answer)
    {
        List<bool> heard = [];
        MessageBox.Show(MessageBoxType.MiniGame, heard.Add);
        Player.Run(0.5);
        MessageBox box = Driver.Find<MessageBox>();

        Player.Tap(button);
        // The box has already answered, so calling its handler directly must add no second answer,
        // even after Cancel.
        box.OnOk();

        Assert.Equal([answer], heard);
        Assert.False(IsUp<MessageBox>());
    }

    [Fact]
    public void TheCameraComesBackWhenTheLastJammerGoes()
    {
        SceneObject[] jammers = [.. "ab".Select(name => SceneObject.Spawn($"{name}").Add<CameraJammer>().Object)];
        foreach (SceneObject jammer in jammers)
        {
            Player.Step();
            Assert.Equal((false, true), (CameraController.Instance.Main.Enabled, CameraController.Instance.UI!.Enabled));
            // Switching off the first jammer must not free the camera: the next pass still finds
            // it disabled because of the second.
            jammer.Active = false;
        }

        // The camera comes back during a step, not at the moment the jammer is switched off.
        Player.Step();
        Assert.True(CameraController.Instance.Main.Enabled);
    }

    [Fact]
    public void BurstsAddUpAndLandOrVanishWithTheirTarget()
    {
        IconFly burst = Widgets.IconBurst(Icons.Star, Widgets.Icon(Icons.Star));
        UIManager.Instance.Object.With(burst.Object);
        Vector3 start = burst.Transform.Position - Vector3.UnitY * 3f;
        Vector2 size = burst.icon.SizeDelta;

        burst.Fly(100, start);
        burst.Fly(100, start);
        // The second flight joins the first instead of replacing it, so the icons of both are
        // counted.
        Assert.Equal((20, 5f), (burst.fly!.aliveCount, burst.minStep));
        // The target icon changes size as the flying ones arrive, and has to be back at its old
        // size when the flight is over.
        Player.RunUntil(() => burst.icon.SizeDelta != size, 3);
        Player.RunUntil(() => !burst.isFlying && burst.icon.SizeDelta == size, 3);

        burst.Fly(100, start);
        // Disabling the target clears the icons at once, without waiting for a step.
        burst.Enabled = false;
        Assert.Equal(0, burst.fly.aliveCount);
    }
}
