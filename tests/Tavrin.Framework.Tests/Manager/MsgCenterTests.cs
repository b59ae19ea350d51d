/*
 * Checks the order in which a message hub calls its listeners, and what happens when they change
 * the hub, fail or are null. Each Ear appends its name and arguments to heard, so one string
 * records both who was called and in what order. Send clears that string, dispatches and returns
 * it. An Ear can also carry a one-time action, which runs in the middle of the dispatch.
 */
namespace Tavrin.Framework.Tests;

public sealed class MsgCenterTests : WorldTest
{
    private const DayOfWeek Key = DayOfWeek.Monday;

    private string heard = "";

    /// <summary>
    /// Each row gives A's moves, what that dispatch hears and what the next one hears. A listener
    /// removed before its turn is skipped, and one added waits for the next dispatch: "-C +C" gives
    /// AB, then CAB. For "send", A is heard, the nested dispatch gives ABC, and the outer one
    /// finishes with BC.
    /// </summary>
    public static TheoryData<string, string, string> Meddlings => new()
    {
        { "-A", "ABC", "BC" },
        { "-B", "AC", "AC" },
        { "-C -A", "AB", "B" },
        { "+D", "ABC", "DABC" },
        { "-A +A", "ABC", "ABC" },
        { "-C +C", "AB", "CAB" },
        { "send", "AABCBC", "ABC" },
        { "send -B", "AABCC", "AC" },
        { "clear", "A", "" },
    };

    private static MsgCenter<DayOfWeek> Hub => MsgCenter<DayOfWeek>.Instance;

    [Fact]
    public void ListenersRunByPriorityNewestFirstAndAreKnownByMethodAndTarget()
    {
        var a = new Ear(this, "A");
        Hub.Add(Key, a.Hear);
        Hub.Add(Key, new Ear(this, "B").Hear);
        Hub.Add(Key, new Ear(this, "C").Hear, 10);
        Hub.Add(Key, new Ear(this, "D").Hear);
        // A is already registered, so this changes nothing: at priority 20 it would run after C,
        // since lower numbers go first.
        Hub.Add(Key, a.Hear, 20);
        // Same name and method but another target object, so the registered A stays.
        Hub.Remove(Key, new Ear(this, "A").Hear);
        Hub.SendMsg(DayOfWeek.Friday);

        Assert.Equal("D7B7A7C7", Send(7));
    }

    /// <summary>Of the listeners A, B and C, the first meddles with the hub the first time it is called.</summary>
    [Theory]
    [MemberData(nameof(Meddlings))]
    public void ListenersMayComeAndGoDuringADispatch(string meddling, string during, string after)
    {
        Dictionary<char, Ear> ears = "ABCD".ToDictionary(name => name, name => new Ear(this, $"{name}"));
        // Added in reverse, because at equal priority the newest runs first; the order becomes A,
        // B, C.
        foreach (char name in "CBA")
            Hub.Add(Key, ears[name].Hear);
        ears['A'].Once = () => Array.ForEach(meddling.Split(' '), move =>
        {
            if (move == "send")
                Hub.SendMsg(Key);
            else if (move == "clear")
                Hub.RemoveAll();
            else if (move[0] == '+')
                Hub.Add(Key, ears[move[1]].Hear);
            else
                Hub.Remove(Key, ears[move[1]].Hear);
        });

        Assert.Equal(during, Send());
        Assert.Equal(after, Send());
    }

    [Fact]
    public void AFailingListenerEndsTheDispatchAndReachesTheSender()
    {
        var boom = new FormatException("boom");
        Hub.Add(Key, new Ear(this, "B").Hear);
        Hub.Add(Key, new Ear(this, "A") { Once = () => throw boom }.Hear);

        var failure = Assert.Throws<InvalidOperationException>(() => Send());

        Assert.StartsWith("Error dispatching eventMonday: boom ", failure.Message, StringComparison.Ordinal);
        Assert.Same(boom, failure.InnerException);
        // B comes after A and is not reached once A throws.
        Assert.Equal("A", heard);
        // The failure leaves the hub usable, and A's action is already spent, so both listeners
        // are heard.
        Assert.Equal("AB", Send());
    }

    [Fact]
    public void AnAbsentListenerIsRefused()
    {
        Hub.Add(Key, null);
        Hub.Remove(Key, null);

        Assert.Equal("", Send());
        ExpectError("registerObserver");
        ExpectError("removeObserver");
    }

    private string Send(params object[] args)
    {
        heard = "";
        Hub.SendMsg(Key, args);
        return heard;
    }

    private sealed class Ear(MsgCenterTests test, string name)
    {
        public Action? Once { get; set; }

        public void Hear(DayOfWeek key, object[] args)
        {
            // The action is taken out before it is invoked. Otherwise a nested send would trigger
            // it again without end.
            test.heard += name + string.Concat(args);
            (Action? action, Once) = (Once, null);
            action?.Invoke();
        }
    }
}
