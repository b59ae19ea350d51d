/*
 * Builds the welcome sheet and binds its buttons to the panel: the language button steps through
 * the languages, while the start button and the sheet's close action both end in Hide.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="WelcomePanel"/>.</summary>
public static class WelcomeLayout
{
    public static SceneObject Build() => Panel<WelcomePanel>(panel => SheetFrame(
        Row(Icon(Icons.Recycle, 88f), Label(Text.WelcomeTitle, Style.Title)),
        Column(
            Label(Text.WelcomeBody, Style.Body),
            Well(Row(
                Step(Icons.Truck, Text.WelcomeCollect),
                Icon(Icons.ArrowRight, 56f),
                Step(Icons.Belt, Text.WelcomeSort),
                Icon(Icons.ArrowRight, 56f),
                Step(Icons.GoldPile, Text.WelcomeSell))),
            EvenRow(
                Button(Style.Secondary, panel.OnLanguage, Icon(Icons.Globe), Label(Text.LanguageName, Style.Action)),
                Button(Style.Primary, panel.OnStart, Label(Text.WelcomeStart, Style.Action)))),
        panel.Hide));

    /// <summary>
    /// The fixed width makes the three steps equal whatever their captions; with two arrows of 56
    /// they take 862 before spacing.
    /// </summary>
    private static SceneObject Step(string icon, Caption name) =>
        Tile(Icon(icon, 140f), Label(name, Style.Name)).Width(250f);
}
