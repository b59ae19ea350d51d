using System.Text.RegularExpressions;

namespace Tavrin.Game;

// The speech box: a story's pages, written out one visible character at a time.
public sealed partial class GuidePanel
{
    private const char Hidden = ' ';
    private const char ZeroWidth = '\u200B';

    [Transient] public PlotConfig[] currPlots = [];
    [Transient] public int currentPage;
    [Transient] public int maxPage;

    /// <summary>The whole page.</summary>
    [Transient] public string talkStr = "";

    /// <summary>The page so far: its tags and the characters written, and a space for each one still to come.</summary>
    [Transient] public string maskStr = "";

    [Transient] public int charIndex;

    /// <summary>Seconds until the next character.</summary>
    [Transient] public float t;

    // The page so far, edited in place as it is written.
    private char[] written = [];

    /// <summary>The speech box: finishes the page being written, or else turns to the next one or to the mask.</summary>
    public void OnNext()
    {
        if (talkStr.Length == 0 || charIndex >= talkStr.Length)
        {
            currentPage += 1;
            if (currentPage < maxPage)
                RefreshUI();
            else
                ShowMask();
            return;
        }

        contentText.Text = talkStr;
        charIndex = talkStr.Length;
    }

    public void RefreshUI()
    {
        contentText.Text = "";
        talkStr = LocalizationManager.Instance.GetString(currPlots[currentPage].content) ?? "";
        maskStr = GetMask(talkStr);
        written = maskStr.ToCharArray();
        charIndex = 0;
    }

    /// <summary>The page with every visible character a space; the page itself when it has no tags.</summary>
    public static string GetMask(string talkStr)
    {
        string blanked = Tags().Replace(talkStr, match => new string(ZeroWidth, match.Length));
        if (blanked == talkStr)
            return talkStr;

        var mask = new char[talkStr.Length];
        for (int i = 0; i < mask.Length; i++)
            mask[i] = blanked[i] == ZeroWidth ? talkStr[i] : Hidden;
        return new string(mask);
    }

    /// <summary>Writes the next character that the mask lacks, skipping tags and spaces, and leaves the index on it.</summary>
    public static void Repace(char[] mask, ref int index, string page)
    {
        while (index < page.Length && mask[index] == page[index])
            index++;
        if (index < page.Length)
            mask[index] = page[index];
    }

    private void Type(float delta)
    {
        if (t > 0f)
        {
            t -= delta * talkSpeedRate[currentSpeedIndex];
            return;
        }

        if (charIndex >= talkStr.Length)
        {
            SetAnim("idle");
            return;
        }

        if (maskStr != talkStr)
        {
            Repace(written, ref charIndex, talkStr);
            contentText.Text = maskStr = new string(written);
            UiLayout.RebuildNow(contentText.UiRect);
        }
        else
        {
            contentText.Text = talkStr[..(charIndex + 1)];
        }

        t = talkRate;
        SetAnim("talk");
        charIndex += 1;
    }

    [GeneratedRegex("<.*?>")]
    private static partial Regex Tags();
}
