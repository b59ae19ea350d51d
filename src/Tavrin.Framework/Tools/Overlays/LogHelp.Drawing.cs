/*
 * Draws the console: a row of buttons over a scrolling list of the messages whose type bit is in
 * showType. Draw is the callback attached to Gui, and it does nothing while isDrawGUI is off. The
 * header runs first, so a clear or a change of filter already shows in the list drawn right after
 * it. While listing, DrawList leaves in each message the screen area that SelectMsg later tests
 * against the pointer.
 */
namespace Tavrin.Framework;

public sealed partial class LogHelp
{
    private const float ButtonWidth = 80f;
    private const float HeaderHeight = 28f;
    private const float GroupGap = 20f;
    private const float MaxListWidth = 400f;
    private const float Margin = 4f;

    /// <summary>
    /// A button sets showType to its whole mask, and messages are then matched by bit: Log is 8,
    /// Error 1 and Exception 16, while AllTypes has all bits set.
    /// </summary>
    private static readonly (string Label, int Mask)[] Filters =
    [
        ("全部", AllTypes),
        ("Log", MaskOf(LogLevel.Info)),
        ("Error", MaskOf(LogLevel.Error)),
        ("Exception", MaskOf(LogLevel.Exception)),
    ];

    private Vector2 scrollPosition;

    private static Color LogCloor(LogLevel type) => type switch
    {
        LogLevel.Error => OverlayColors.Red,
        LogLevel.Warning => OverlayColors.Yellow,
        LogLevel.Exception => OverlayColors.Cyan,
        _ => Color.White,
    };

    /// <summary>Draws a button of the header at <paramref name="x"/>, and moves that on past it.</summary>
    private static bool DrawButton(Gui gui, ref float x, string label, bool select = false)
    {
        var area = new Rect(x, 0f, select ? gui.MeasureButton(label).X : ButtonWidth, HeaderHeight);
        x += area.Width + 1f;
        gui.TextColor = select ? OverlayColors.Green : Color.White;
        return gui.Button(area, label);
    }

    private void Draw(Gui gui)
    {
        if (!isDrawGUI)
            return;

        DrawHeader(gui);
        DrawList(gui);
    }

    private void DrawHeader(Gui gui)
    {
        float x = 0f;
        if (DrawButton(gui, ref x, "清理"))
            ClearLogMsgList(showType);

        x += GroupGap;
        foreach ((string label, int mask) in Filters)
        {
            if (DrawButton(gui, ref x, label, showType == mask))
                showType = mask;
        }

        x += GroupGap;
        if (DrawButton(gui, ref x, "保存"))
            Save(showType);
    }

    private void DrawList(Gui gui)
    {
        var view = new Rect(0f, HeaderHeight, Math.Min(MaxListWidth, Screen.Width), Screen.Height / 2f);
        float width = view.Width - 2f * Margin;
        // The scroll area needs its full height before a line is drawn, so this pass adds up what
        // the second will use: two lines of 20 give 4 + 24 + 24 = 52.
        float total = Margin;
        foreach (LogMsg message in logShowMsg)
        {
            if (message.Matches(showType))
                total += message.HeightOf(gui, TextOf(message), width) + Margin;
        }

        scrollPosition = gui.BeginScroll(view, scrollPosition, new Vector2(view.Width, total));
        float y = Margin;
        // Backwards, as the list is oldest first and the newest goes on top.
        for (int i = logShowMsg.Count - 1; i >= 0; i--)
        {
            // A line that the filter hides must give up its place, or it would take the taps of the one now there.
            LogMsg message = logShowMsg[i];
            message.rect = default;
            if (!message.Matches(showType))
                continue;

            var line = new Rect(Margin, y, width, message.HeightOf(gui, TextOf(message), width));
            gui.TextColor = LogCloor(message.type);
            gui.Label(line, TextOf(message));
            message.rect = gui.ToScreen(line);
            y += line.Height + Margin;
        }

        gui.EndScroll();
    }

    /// <summary>
    /// The selected message unfolds to its stack trace, which starts with the message itself.
    /// Measuring and drawing must both ask here, or heights and text would disagree.
    /// </summary>
    private string TextOf(LogMsg message) => message == select ? message.stackTrace : message.condition;
}
