/*
 * Builds the two lowest sections of the settings body, the links to the makers' pages and the
 * developers' tools. SettingsLayout.Build calls Social and Developer once each, and both store the
 * nodes they make in the panel's fields, through which the panel can reach them afterwards.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

// The makers' pages, and the developers' aids that the panel keeps hidden.
public static partial class SettingsLayout
{
    private static SceneObject Social(SettingPanel panel)
    {
        panel.socialNodes =
        [
            Page(Text.SocialEnglish, panel.OnFBEnglish, "EN"),
            Page(Text.SocialRussian, panel.OnFBRussian, "RU"),
            Page(Text.SocialChinese, panel.OnFBChinese, "中文"),
            MenuButton(Icons.Chat, Text.SocialChat, panel.OnDiscord, Style.Plain).Object,
        ];
        // OfType skips null entries and gives the row the element type it takes.
        return panel.socialRoot = Column(
                Label(Text.SettingsFindUs, Style.Name),
                EvenRow(panel.socialNodes.OfType<SceneObject>()).Spaced(Gap.Small))
            .Spaced(Gap.Tiny);
    }

    // A page in one language: a globe tagged with the language, told apart at a glance from each other and the chat.
    private static SceneObject Page(Caption name, Action open, string language) =>
        MenuButton(Icons.Globe, name, open, Style.Plain).Object.Holding(
            Badge(Label(language, Style.Tag), Style.Secondary).Pinned(Alignment.TopRight, Gap.Tiny, Gap.Tiny));

    /// <summary>
    /// The three parts are hidden one by one while their column stays active, so the panel can show
    /// any of them without the others.
    /// </summary>
    private static SceneObject Developer(SettingPanel panel)
    {
        panel.showGmBtn = Icon(Icons.Settings, 64f).Object.Hidden();
        panel.tsTrans = Row(panel.tsText = Label(Style.Note)).Hidden();
        // With no minimum width and an equal urge to grow, the three buttons share the row
        // whatever the length of their captions.
        panel.gmTrans = Column(
                Label(Text.SettingsDeveloper, Style.Name),
                panel.gmInputField = Input(Text.SettingsCommand),
                Row(panel.nameText = Label(Style.Note), panel.channelText = Label(Style.Note)).Spaced(Gap.Small),
                EvenRow(
                    panel.cleanCacheBtn = Button(Text.SettingsClearCache, Style.Muted, panel.OnCleanCache).MinWidth(0f).Grow(),
                    Button(Text.SettingsRestore, Style.Muted, panel.OnRestore).MinWidth(0f).Grow(),
                    Button(Text.SettingsFixErrors, Style.Muted, panel.OnFixError).MinWidth(0f).Grow()).Spaced(Gap.Small))
            .Spaced(Gap.Small).Hidden();
        return Column(panel.gmTrans, panel.tsTrans, panel.showGmBtn).Named("Developer");
    }
}
