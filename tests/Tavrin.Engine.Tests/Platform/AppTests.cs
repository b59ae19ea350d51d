/*
 * Passes addresses to App.OpenUrl and reads from an in-memory device what reached the browser:
 * http and https addresses in normalised form, and nothing for the rest.
 */
namespace Tavrin.Engine.Tests;

public sealed class AppTests : WorldTest
{
    [Theory]
    [InlineData("https://example.com/a b?c=d", "https://example.com/a%20b?c=d")]
    [InlineData("HTTP://example.com", "http://example.com/")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help http://example.com", null)]
    [InlineData("", null)]
    public void OnlyWebAddressesAreOpened(string address, string? opened)
    {
        var device = new MemoryDevice();
        World.Stop();
        World.Start(new WorldSetup { Device = device });

        App.OpenUrl(address);
        // SingleOrDefault gives null when nothing was opened and throws if one call opened two
        // addresses.
        Assert.Equal(opened, device.Browsed.SingleOrDefault()?.AbsoluteUri);
    }
}
