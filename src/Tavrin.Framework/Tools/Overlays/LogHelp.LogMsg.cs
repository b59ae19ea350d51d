using System.Diagnostics;

namespace Tavrin.Framework;

public sealed partial class LogHelp
{
    /// <summary>One collected message. Make it inside the log's callback, while its writer is on the stack.</summary>
    private sealed class LogMsg(LogEntry entry)
    {
        private const float MinWidth = 0.01f;

        public readonly string condition = entry.Message;
        public readonly string stackTrace = $"{entry.Message}\n{TraceOf(entry)}";
        public readonly LogLevel type = entry.Level;

        /// <summary>The visible part of its line, from the top left of the screen; empty while it is not listed.</summary>
        public Rect rect;

        private (string? Text, float Width, float Height) measured;

        public bool Contains(Vector2 pos) => rect.Width >= MinWidth && rect.Contains(pos);

        public bool Matches(int mask) => (mask & MaskOf(type)) != 0;

        /// <summary>Remembered, since a fault in every step soon leaves thousands of lines to lay out.</summary>
        public float HeightOf(Gui gui, string text, float width)
        {
            if (measured.Text != text || measured.Width != width)
                measured = (text, width, gui.Measure(text, width).Y);
            return measured.Height;
        }

        private static string TraceOf(LogEntry entry)
        {
            if (entry.StackTrace.Length > 0)
                return entry.StackTrace + "\n";

            StackFrame[] frames = new StackTrace(fNeedFileInfo: true).GetFrames();
            int writer = Array.FindLastIndex(frames, IsNotification) + 1;
            return new StackTrace(frames.Skip(writer).SkipWhile(IsInLog)).ToString();
        }

        private static bool IsNotification(StackFrame frame) => frame.GetMethod()?.DeclaringType == typeof(LogHelp);

        private static bool IsInLog(StackFrame frame) =>
            frame.GetMethod()?.DeclaringType is { } owner && (owner.DeclaringType ?? owner) == typeof(Log);
    }
}
