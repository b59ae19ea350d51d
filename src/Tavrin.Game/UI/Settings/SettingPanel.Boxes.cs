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

    /// <summary>Thanks the player. What was written goes nowhere: there is no one to send it to.</summary>
    public void OnFeedbackSubmit() => Toast.Show(TextKey.FeedbackThanks);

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
