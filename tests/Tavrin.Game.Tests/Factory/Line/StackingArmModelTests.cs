/*
 * Plays the arm's work clip once and checks where the hand is when it takes and when it lets go.
 */
using Tavrin.Content;

namespace Tavrin.Game.Tests;

public sealed class StackingArmModelTests : WorldTest
{
    [Fact]
    public void TheHandTakesAtTheBeltsEndAndLetsGoOverTheStack()
    {
        Jiajiaji arm = StackingArms.Build(Tier.One).Object.Clone().Require<Jiajiaji>();
        var clips = new AnimatorHelper(arm.Get<Animator>());
        Dictionary<string, Vector3> places = [];
        // The position is stored as the event fires, because the hand has moved on by the end of
        // the run.
        clips.onAnimationEvent += name => places[name] = arm.holder.Position;
        clips.SetAnimatorTrigger(Jiajiaji.WorkTrigger);
        Run(2);

        Vector3 topOfItem = new(0f, SitePlan.BeltHeight + Goods.Size, 3f);
        Assert.InRange(Vector3.Distance(places[Jiajiaji.TakeEvent], topOfItem), 0f, 0.1f);
        Assert.Equal(MachineCell.StackDistance, places[Jiajiaji.PutEvent].Z, tolerance: 0.5f);
    }
}
