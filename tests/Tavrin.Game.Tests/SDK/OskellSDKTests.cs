/*
 * Checks the SDK's queue of callbacks, which a step drains, and how property values are converted
 * for JSON objects and for bundles.
 */
namespace Tavrin.Game.Tests;

public sealed class OskellSDKTests : WorldTest
{
    [Fact]
    public void ADrainKeepsTheOrderTakesWhatItQueuesAndEndsAtAnException()
    {
        SceneObject.Spawn("SDK").Add<OskellSDK>();
        List<int> ran = [];
        // The first step moves 3 to the end, runs 1 and stops at the exception, leaving 4's
        // sender, 2 and 3. The second step moves 4 behind them and runs 2, 3 and 4.
        OskellSDK.SendEvent(value => OskellSDK.SendEvent(ran.Add, value), 3);
        OskellSDK.SendEvent(ran.Add, 1);
        OskellSDK.SendEvent(text => throw new InvalidOperationException(text), "faulty callback");
        OskellSDK.SendEvent(value => OskellSDK.SendEvent(ran.Add, value), 4);
        OskellSDK.SendEvent(ran.Add, 2);

        Step();
        ExpectError("faulty callback");
        Assert.Equal([1], ran);
        Step();
        Assert.Equal([1, 2, 3, 4], ran);
    }

    [Theory]
    [InlineData(7L, 7L)]
    [InlineData(0.5f, 0.5)]
    [InlineData((byte)7, 7)]
    [InlineData((short)7, 7)]
    [InlineData('x', "x")]
    public void JsonWidensWhatABundleKeeps(object value, object widened)
    {
        Dictionary<string, object> properties = new() { ["key"] = value };
        // JSON turns a float into a double, a byte or short into an int and a char into a string;
        // the bundle keeps the type given.
        Assert.Equal(widened, OskellSDK.ToJSONObject(properties).Call("get", "key"));
        Assert.Equal(value, OskellSDK.ToBundle(properties).Call("get", "key"));
    }

    [Fact]
    public void OtherValuesAreRefused()
    {
        // A decimal has no counterpart in either form, so it throws instead of being converted.
        Dictionary<string, object> properties = new() { ["key"] = 1m };
        Assert.Throws<NotSupportedException>(() => OskellSDK.ToJSONObject(properties));
        Assert.Throws<NotSupportedException>(() => OskellSDK.ToBundle(properties));
    }
}
