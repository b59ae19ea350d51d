namespace Tavrin.Framework;

/// <summary>The panel of short messages that vanish by themselves. The first message opens it, and it stays open.</summary>
public sealed class Toast : BaseUI
{
    // Messages that came while the panel was on its way.
    private static readonly Queue<(string? Tip, Type Type)> Waiting = new();
    private static Toast? toast;

    public Info[] infos = [];

    static Toast() => World.OnReset(() =>
    {
        toast = null;
        Waiting.Clear();
    });

    /// <summary>What a message tells of, which decides where it shows.</summary>
    public enum Type
    {
        Tip,
        OrderCompleted,
        OrderCancel,
        RecycleCompleted,
    }

    public static void Show(string? tip, Type type = Type.Tip)
    {
        if (toast is { IsActiveAndEnabled: true })
        {
            toast.Tip(tip, type);
        }
        else if (UIManager.Instance.IndexOfShowingUI(nameof(Toast)) >= 0)
        {
            Waiting.Enqueue((tip, type));
        }
        else
        {
            object?[] message = [tip, type];
            UIManager.Instance.Show<Toast>(UILayer.Message, useMask: false, useInstance: true, exclusive: false, message);
        }
    }

    /// <summary>Shows the text of a key.</summary>
    public static void Show(int id, Type type = Type.Tip) => Show(LocalizationManager.Instance.Format(id, null), type);

    /// <summary>Shows the text of a key, with its placeholders filled.</summary>
    public static void Show(int id, params object[] args) => Show(id, Type.Tip, args);

    /// <inheritdoc cref="Show(int, object[])"/>
    public static void Show(int id, Type type, params object[] args) =>
        Show(LocalizationManager.Instance.Format(id, args), type);

    /// <summary>Where lines of a kind appear, in the world of the UI's camera.</summary>
    public static Vector3 GetItemPos(Type type) => toast.IsAlive() && toast.InfoOf(type) is { } info
        ? info.item.Transform.Position
        : UIManager.Instance.MainCanvas.Transform.Position;

    public override void OnShow(object? param)
    {
        if (param is object?[] and [var text, Type type])
            Tip(text as string, type);
        while (Waiting.TryDequeue(out (string? Tip, Type Type) message))
            Tip(message.Tip, message.Type);
    }

    protected override void OnCreated()
    {
        toast = this;
        foreach (Info info in infos)
        {
            info.item.Object.Active = false;
            info.pool = new UObjectPool<ToastItem>();
            info.pool.CreatePool(info.item);
        }
    }

    private static IEnumerator ShowLine(UObjectPool<ToastItem> pool, string? tip)
    {
        ToastItem line = pool.Spawn();
        line.SetMsg(tip);
        line.Transform.SetAsLastSibling();
        line.Object.Active = true;
        if (line.length > 0f)
            yield return Wait.Seconds(line.length);

        line.Object.Active = false;
        pool.Recycle(line);
    }

    private Info? InfoOf(Type type) => Array.Find(infos, info => info.type == type);

    private void Tip(string? tip, Type type)
    {
        if (InfoOf(type) is { } info)
            StartRoutine(ShowLine(info.pool, tip));
    }

    /// <summary>The template of one kind of line, and its clones.</summary>
    public sealed class Info
    {
        public Type type;
        public ToastItem item = null!;
        [Transient] public UObjectPool<ToastItem> pool = null!;
    }
}
