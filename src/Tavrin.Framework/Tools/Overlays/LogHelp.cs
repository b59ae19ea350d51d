/*
 * Collects log entries while the component is enabled, and keeps the state that the drawing reads:
 * messages, filter mask, visibility and selection. Update turns pointer input into a selection or
 * a toggle, and the header's buttons call ClearLogMsgList and Save with the current mask. Messages
 * survive disabling, but the filter returns to all types on enabling.
 */
using System.Globalization;
using System.Text;

namespace Tavrin.Framework;

/// <summary>An on-screen console of the log for developers, shown and hidden by a double click anywhere.</summary>
public sealed partial class LogHelp : Component
{
    private const int AllTypes = -1;

    // Oldest first.
    private readonly List<LogMsg> logShowMsg = [];

    // One bit for each type that is listed.
    private int showType = AllTypes;
    private bool isDrawGUI;
    private LogMsg? select;

    protected override void OnCreated() => Gui.Attach(this, Draw);

    protected override void OnEnabled()
    {
        Log.Logged += Collect;
        showType = AllTypes;
    }

    protected override void OnDisabled() => Log.Logged -= Collect;

    protected override void Update()
    {
        if (isDrawGUI && Pointer.WentUp())
            SelectMsg(Gui.PointerPosition);
        if (Pointer.WentDown() && Pointer.ClickCount == 2)
            isDrawGUI = !isDrawGUI;
    }

    private static int MaskOf(LogLevel type) => 1 << type switch
    {
        LogLevel.Error => 0,
        LogLevel.Warning => 2,
        LogLevel.Info => 3,
        _ => 4,
    };

    private void Collect(LogEntry entry)
    {
        // Warnings are not kept. The LogMsg is built at once because, for an entry without a
        // trace, it looks for the writer on the current call stack.
        if (entry.Level != LogLevel.Warning)
            logShowMsg.Add(new LogMsg(entry));
    }

    /// <summary>
    /// A tap outside the listed lines finds nothing, which folds the selected message again.
    /// </summary>
    private void SelectMsg(Vector2 pos) => select = logShowMsg.FindLast(message => message.Contains(pos));

    private void ClearLogMsgList(int type)
    {
        select = null;
        logShowMsg.RemoveAll(message => message.Matches(type));
    }

    private void Save(int type)
    {
        // Newest first, as on the screen.
        string text = string.Concat(
            logShowMsg.Where(message => message.Matches(type)).Reverse().Select(message => message.stackTrace));
        if (text.Length == 0)
            return;

        string stamp = Clock.UtcNow.ToLocalTime().ToString("MMddHHmmss", CultureInfo.InvariantCulture);
        DurableFile.Replace(Path.Combine(App.DataFolder, $"log_{stamp}.txt"), Encoding.UTF8.GetBytes(text));
    }
}
