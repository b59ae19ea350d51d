/*
 * Checks when timers fire and what their callbacks may do. Drive initialises the managers, then
 * advances the world and updates them one step at a time, while Note records the step number of
 * each firing. The expected lists are therefore exact step numbers, at 60 steps to the second.
 */
namespace Tavrin.Framework.Tests;

public sealed class TimerTests : WorldTest
{
    private readonly List<long> fired = [];

    [Theory]
    [InlineData(2f, 1, new long[] { 120 })]
    [InlineData(2f, 3, new long[] { 120, 240, 360 })]
    [InlineData(2f, 0, new long[] { 120, 240, 360, 480 })]
    [InlineData(0f, 2, new long[] { 1, 2 })]
    public void FiresAsOftenAsAskedEvenIfTheCallbackFails(float delay, int count, long[] steps)
    {
        // Two seconds is 120 steps. A count of 0 repeats until removed, and a zero delay fires
        // once per pass. The exception is logged and costs no later firing.
        int id = Timer.Instance.AddTimer(delay, count, reason =>
        {
            Note();
            throw new InvalidOperationException((string?)reason);
        }, "boom");

        Drive(500);

        Assert.Equal(steps, fired);
        // Removal succeeds only while the timer is live; one that has used up its count is already
        // gone.
        Assert.Equal(count == 0, Timer.Instance.RemoveTimer(id));
        ExpectError("boom");
    }

    [Fact]
    public void ACallbackMayRemoveItselfAndOthersAndAddForTheNextPass()
    {
        Timer timer = Timer.Instance;
        // A null callback is refused with id 0.
        Assert.Equal(0, timer.AddTimer(0f, null));
        (int self, int other) = (0, 0);
        // The callback reads both ids when it runs, in a later pass, by which time they have been
        // assigned.
        self = timer.AddTimer(0f, 0, () =>
        {
            timer.RemoveTimer(self);
            timer.RemoveTimer(other);
            timer.AddTimer(0f, Note);
        });
        other = timer.AddTimer(0f, Note);

        Drive(5);

        // In step 1 the other timer is removed before its turn, and the one added then waits for
        // step 2.
        Assert.Equal([2], fired);
    }

    private static void Drive(int steps)
    {
        Managers.Instance.Init();
        for (int i = 0; i < steps; i++)
        {
            Step();
            Managers.Instance.Update();
        }
    }

    private void Note() => fired.Add(Time.Step);
}
