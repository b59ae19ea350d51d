/*
 * Builds the settings dialog as one column: switches and dropdowns, user id and version, the row
 * of actions, the social links, two boxes for typing and the developers' tools. Nodes are stored
 * in the panel's fields in the middle of the expression that places them, and handlers are bound
 * in the same pass. Line, Action and Box give the repeated pieces one shape.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="SettingPanel"/>. Its boxes open over its body.</summary>
public static partial class SettingsLayout
{
    /// <summary>
    /// Shared by both dropdowns, so that they stay equally wide.
    /// </summary>
    private const float DropdownWidth = 400f;

    /// <summary>
    /// The language note, the music dropdown, the rename action and both boxes start hidden, and
    /// each needs the panel to show it. The boxes cover the body instead of taking a place in the
    /// column, so they come after the parts they must lie over.
    /// </summary>
    public static SceneObject Build() => Dialog<SettingPanel>(Text.SettingsTitle, panel => Column(
        Well(
            Line(Icons.Music, Text.SettingsMusic, panel.musicToggle = Toggle(panel.MusicSwtich)),
            Line(Icons.Sound, Text.SettingsSound, panel.soundToggle = Toggle(panel.SoundSwtich)),
            Line(Icons.Globe, Text.SettingsLanguage, (panel.langDropdown = Dropdown(panel.OnLanguageChange)).Width(DropdownWidth)),
            panel.langTips = Label(Text.SettingsLanguageChanged, Style.Gain).Object.Hidden(),
            (panel.bgmDropdown = Dropdown()).Width(DropdownWidth).Hidden()),
        Well(
            Line(Icons.Info, Text.SettingsUserId, Row(
                    (panel.udidText = Label(Style.Name)).MaxWidth(330f),
                    IconButton(Icons.Copy, panel.OnCopyUdid, Style.Secondary, 96f))
                .Spaced(Gap.Small)),
            Line(Icons.Settings, Text.SettingsVersion, panel.versionText = Label(Style.Name))),
        EvenRow(
                Action(Icons.CloudUpload, Text.SettingsUpload, Style.Secondary, panel.OnUploadGameData),
                Action(Icons.Letter, Text.SettingsFeedback, Style.Secondary, panel.OnFeedbackOpen),
                Action(Icons.Exit, Text.SettingsQuit, Style.Danger, panel.OnQuit),
                Action(Icons.Pencil, Text.SettingsRename, Style.Secondary, panel.ShowRenamePanel).Hidden())
            .Spaced(Gap.Small),
        Social(panel),
        panel.feedbackNode = Box(
            Text.SettingsFeedback,
            panel.feedbackInput = Input(Text.SettingsFeedbackHint, lines: 5),
            Button(Text.SettingsCancel, Style.Muted, panel.OnFeedbackClose),
            Button(Text.SettingsSend, Style.Primary, panel.OnFeedbackSubmit)),
        panel.rnTrans = Box(
            Text.SettingsRename,
            panel.rnInputField = Input(Text.SettingsNewName),
            Button(Text.SettingsCancel, Style.Muted, panel.HideRenamePanel),
            Button(Text.SettingsOk, Style.Primary, panel.ApplyNewName)),
        Developer(panel)));

    /// <summary>
    /// The name takes all spare width, which pushes the control to the right edge. The height is
    /// only a minimum, so a taller control stretches its line.
    /// </summary>
    private static SceneObject Line(string icon, Caption name, ISceneNode control) => Row(
            Icon(icon, 64f),
            Label(name, Style.Name).Aligned(Alignment.Left).Grow(),
            control)
        .Spaced(Gap.Small).MinHeight(100f);

    /// <summary>
    /// As a parameter type Action means the delegate, and as a call it means this method. The
    /// wrapping label and the zero minimum width let several of these fit in one row.
    /// </summary>
    private static Button Action(string icon, Caption name, Tone tone, Action click) =>
        Button(tone, click, Icon(icon, 64f), Label(name, Style.Tag with { Wraps = true }).Grow())
            .Padded(new Padding(Gap.Small, 0f)).Spaced(Gap.Tiny).MinWidth(0f).Grow();

    /// <summary>A box over the panel's body, with a field and its two answers.</summary>
    private static SceneObject Box(Caption title, InputField field, Button cancel, Button ok) => Column(
            Label(title, Style.Heading),
            field,
            Filler(),
            EvenRow(cancel.MinWidth(0f).Grow(), ok.MinWidth(0f).Grow()).Spaced(Gap.Medium))
        .Spaced(Gap.Medium).Skinned(Skins.Window).Padded(Gap.Large).Covering().Hidden();
}
