namespace Tavrin.Game;

/// <summary>The launch screen: the current step's text, a bar that fills with time, and a message box.</summary>
public sealed class Loading : Component
{
    public Label stepInfo = null!;
    public Slider aniSlider = null!;

    /// <summary>The seconds that the bar takes to fill.</summary>
    public float time = 3f;

    public SceneObject msgNode = null!;
    public SceneObject connectionIcon = null!;
    public SceneObject saveIcon = null!;
    public Label msgInfo = null!;
    public SceneObject okBtnNode = null!;
    public Label okBtnInfo = null!;
    public SceneObject cancelBtnNode = null!;
    public Label cancelBtnInfo = null!;

    private float t;
    private Action<bool>? onClick;

    static Loading() => World.OnReset(() => instance = null!);

    public static Loading instance { get; private set; } = null!;

    public static void SetStepInfo(string tip) => instance.stepInfo.Text = tip;

    /// <summary>Shows the box with one button and runs until that is clicked.</summary>
    public static IEnumerator MsgTip(string info, string okInfo, Action<bool>? result = null) =>
        MsgTip(info, okInfo, "", result);

    /// <summary>Shows the box and runs until a button is clicked; the result is true for OK.</summary>
    public static IEnumerator MsgTip(
        string info, string okInfo, string cancelInfo, Action<bool>? result, Subject subject = Subject.Connection)
    {
        bool? answer = null;
        instance.ShowTip(info, okInfo, cancelInfo, ok => answer = ok, subject);
        while (answer is null)
            yield return null;
        result?.Invoke(answer.Value);
    }

    /// <summary>A button without a label is left out.</summary>
    public void ShowTip(
        string info, string? okInfo, string? cancelInfo, Action<bool>? onClick, Subject subject = Subject.Connection)
    {
        (msgInfo.Text, okBtnInfo.Text, cancelBtnInfo.Text) = (info, okInfo ?? "", cancelInfo ?? "");
        okBtnNode.Active = !string.IsNullOrEmpty(okInfo);
        cancelBtnNode.Active = !string.IsNullOrEmpty(cancelInfo);
        connectionIcon.Active = subject == Subject.Connection;
        saveIcon.Active = subject == Subject.Save;
        this.onClick = onClick;
        msgNode.Active = true;
    }

    public void OnOK() => Answer(true);

    public void OnCancel() => Answer(false);

    protected override void OnCreated() => instance = this;

    protected override void OnStarted() => msgNode.Active = false;

    protected override void Update()
    {
        t += Time.Delta;
        aniSlider.Value = t / time;
    }

    /// <summary>What a message is about, which the box's picture shows.</summary>
    public enum Subject
    {
        /// <summary>The services that the launch asks: the version, the login.</summary>
        Connection,

        /// <summary>The saved game.</summary>
        Save,
    }

    // The box is put away first, so that the answer may show it again.
    private void Answer(bool ok)
    {
        Action<bool>? pending = onClick;
        onClick = null;
        msgNode.Active = false;
        pending?.Invoke(ok);
    }
}
