namespace Tavrin.Content;

/// <summary>Shows how fast the site manager talks, on the button that changes it.</summary>
public sealed class GuideSpeedView : Component
{
    public GuidePanel panel = null!;
    public Label times = null!;

    protected override void Update()
    {
        int[] rates = panel.talkSpeedRate;
        int rate = rates.Length == 0 ? 1 : rates[Math.Clamp(panel.currentSpeedIndex, 0, rates.Length - 1)];
        string text = $"x{rate}";
        if (times.Text != text)
            times.Text = text;
    }
}
