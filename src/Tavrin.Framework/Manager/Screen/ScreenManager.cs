namespace Tavrin.Framework;

/// <summary>Draws fewer pixels on a very dense screen, and maps coordinates back to the full resolution.</summary>
public sealed class ScreenManager : MonoManager<ScreenManager>
{
    private const int FrameRate = 60;

    /// <summary>The highest density worth drawing, in pixels per inch.</summary>
    public int m_ppi = 326;

    private Resolution m_original;
    private Resolution m_current;

    public override void OnInit()
    {
        App.TargetFrameRate = FrameRate;
        App.KeepScreenAwake();
        m_original = m_current = Screen.Native;
        SetResolution();
    }

    // The window may have been resized since, so its full resolution is the screen's to know.
    public override void OnDestoy()
    {
        if (m_original != default)
            Screen.RestoreResolution();
    }

    public int RealX(float x) => (int)MathF.Round(x / m_current.Width * m_original.Width);

    public int RealY(float y) => (int)MathF.Round(y / m_current.Height * m_original.Height);

    public int RealWidth(float width) => RealX(width);

    public int RealHeight(float height) => RealY(height);

    private void SetResolution()
    {
        int ppi = PPI.GetPPI();
        if (ppi <= m_ppi)
            return;

        m_current = m_original with { Width = Lowered(m_original.Width), Height = Lowered(m_original.Height) };
        Screen.SetResolution(m_current.Width, m_current.Height);

        int Lowered(int full) => (int)Math.Round((double)m_ppi * full / ppi);
    }
}
