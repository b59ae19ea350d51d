using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="WelcomePanel"/>.</summary>
public static class WelcomeLayout
{
    public static SceneObject Build() => Panel<WelcomePanel>(panel => SheetFrame(
        Row(Icon(Icons.Recycle, 88f), panel.titleText = Label(Style.Title)),
        Column(
            panel.bodyText = Label(Style.Body),
            Well(Row(
                Step(Icons.Truck, panel.collectText = Label(Style.Name)),
                Icon(Icons.ArrowRight, 56f),
                Step(Icons.Belt, panel.sortText = Label(Style.Name)),
                Icon(Icons.ArrowRight, 56f),
                Step(Icons.GoldPile, panel.sellText = Label(Style.Name)))),
            EvenRow(
                Button(Style.Secondary, panel.OnLanguage, Icon(Icons.Globe), panel.languageText = Label(Style.Action)),
                Button(Style.Primary, panel.OnStart, panel.startText = Label(Style.Action)))),
        panel.Hide));

    private static SceneObject Step(string icon, Label name) => Tile(Icon(icon, 140f), name).Width(250f);
}
