/*
 * Records when a delayed trigger fires, to show that a new delay replaces a pending one and that
 * disabling cancels it.
 */
namespace Tavrin.Framework.Tests;

public class TriggerEventTests : WorldTest
{
    [Fact]
    public void ANewDelayReplacesThePendingOneAndDisablingCancelsIt()
    {
        TriggerEvent trigger = SceneObject.Spawn("Trigger").Add<TriggerEvent>();
        List<double> raised = [];
        trigger.onDelayed.AddListener(() => raised.Add(Time.Now));

        trigger.DoDelayed(1f);
        trigger.DoDelayed(2f);
        Run(3);
        trigger.DoDelayed(1f);
        trigger.Enabled = false;
        Run(3);

        // Neither the replaced delay, due at 1, nor the cancelled one shows up.
        Assert.Equal([2d], raised);
    }
}
