namespace Tavrin.Game;

// The boxes that open over the panel: feedback, renaming and the developers' aids.
public sealed partial class SettingPanel
{
    public SceneObject feedbackNode = null!;
    public InputField feedbackInput = null!;

    /// <summary>The rename box. Names are not kept yet, so nothing opens it.</summary>
    public SceneObject rnTrans = null!;

    public InputField rnInputField = null!;

    /// <summary>The developers' aids, hidden whenever the panel opens.</summary>
    public SceneObject gmTrans = null!;

    public SceneObject showGmBtn = null!;
    public SceneObject tsTrans = null!;
    public Label tsText = null!;

    public Label? nameText;
    public Label? channelText;
    public InputField? gmInputField;
    public Button? cleanCacheBtn;

    public void ShowRenamePanel()
    {
        rnInputField.Text = "";
        rnTrans.Active = true;
    }

    public void HideRenamePanel() => rnTrans.Active = false;

    public void ApplyNewName() => HideRenamePanel();

    public void OnFeedbackOpen() => feedbackNode.Active = true;

    public void OnFeedbackClose() => feedbackNode.Active = false;

    /// <summary>Keeps what the player wrote, and closes the box once there is something to keep.</summary>
    public void OnFeedbackSubmit()
    {
        if (feedbackInput.Text.Trim() is not { Length: > 0 } text)
            return;

        FeedbackFile.Append(text, SDK.Instance.GetUUID());
        feedbackInput.Text = "";
        feedbackNode.Active = false;
        Toast.Show(TextKey.FeedbackThanks);
    }

    private void HideBoxes()
    {
        gmTrans.Active = false;
        showGmBtn.Active = false;
        tsTrans.Active = false;
        tsText.Text = "";
        feedbackNode.Active = false;
        rnTrans.Active = false;
    }
}
