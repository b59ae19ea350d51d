/*
 * Checks that a screen above 326 dpi is scaled down by 326/dpi, so 2400 by 1080 at 480 dpi becomes
 * 1630 by 734, that coordinates map back to full size, and that teardown restores it.
 */
namespace Tavrin.Framework.Tests;

public sealed class ScreenManagerTests : WorldTest
{
    [Theory]
    [InlineData(480f, 1630, 734)]
    [InlineData(326f, 2400, 1080)]
    public void ADenseScreenIsDrawnSmallerUntilTeardown(float dpi, int width, int height)
    {
        Screen.Resize(2400, 1080, dpi);
        ScreenManager manager = ScreenManager.Instance;
        Assert.Equal((width, height), (Screen.Width, Screen.Height));
        Assert.Equal((1200, 1080), (manager.RealX(width / 2), manager.RealHeight(height)));

        manager.OnDestoy();
        Assert.Equal((2400, 1080), (Screen.Width, Screen.Height));
    }
}
