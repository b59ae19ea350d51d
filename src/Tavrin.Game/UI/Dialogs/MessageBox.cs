/*
 * Keeps the pending question in static fields, which OnShow and the buttons read once UIManager
 * has opened the panel. A new Show replaces the pending callback, and the replaced one is then not
 * called.
 */
namespace Tavrin.Game;

/// <summary>Asks one yes-or-no question at a time, and gives its answer once.</summary>
public sealed class MessageBox : BaseUI
{
    private static MessageBoxType s_type;
    private static Action<bool>? s_callback;

    public Info[] nodes = [];

    static MessageBox() => World.OnReset(() => (s_type, s_callback) = (default, null));

    public static void Show(MessageBoxType type, Action<bool>? callback)
    {
        (s_type, s_callback) = (type, callback);
        // OnShow picks the wording by s_type, so the question is stored before the panel opens.
        UIManager.Instance.Show<MessageBox>(UILayer.Message, useMask: true, useInstance: true, exclusive: true);
    }

    public override void OnShow(object? param)
    {
        foreach (Info info in nodes)
            info.node.Active = info.type == s_type;
    }

    public void OnOk() => Answer(true);

    public void OnCancel() => Answer(false);

    private void Answer(bool yes)
    {
        Action<bool>? callback = s_callback;
        // Cleared before the call, so a second tap finds null and the answer is not given twice.
        s_callback = null;
        callback?.Invoke(yes);
        Hide();
    }

    /// <summary>The wording of one question.</summary>
    public sealed class Info
    {
        public MessageBoxType type;
        public SceneObject node = null!;
    }
}
