namespace Tavrin.Content;

/// <summary>Greets the player, in one language after another.</summary>
public sealed class WelcomePanel : BaseUI
{
    private static readonly Greeting[] Greetings =
    [
        new("Welcome!", "Turn the town's garbage into gold. Sort it, bale it, sell it and watch your plant grow!",
            "Collect", "Sort", "Sell", "English", "Let's go!"),
        new("欢迎！", "把小镇的垃圾变成金币。分拣、打包、出售，看着你的工厂不断壮大！",
            "收集", "分拣", "出售", "简体中文", "开始吧！"),
        new("Добро пожаловать!", "Превращайте городской мусор в золото и смотрите, как растёт ваш завод!",
            "Вывоз", "Сортировка", "Продажа", "Русский", "Поехали!"),
    ];

    public Label titleText = null!;
    public Label bodyText = null!;
    public Label collectText = null!;
    public Label sortText = null!;
    public Label sellText = null!;
    public Label languageText = null!;
    public Label startText = null!;

    private int language;

    public void OnLanguage()
    {
        language = (language + 1) % Greetings.Length;
        Refresh();
    }

    public void OnStart() => Hide();

    protected override void OnEnabled() => Refresh();

    private void Refresh() =>
        (titleText.Text, bodyText.Text, collectText.Text, sortText.Text, sellText.Text,
            languageText.Text, startText.Text) = Greetings[language];

    private sealed record Greeting(
        string Title, string Body, string Collect, string Sort, string Sell, string Language, string Start);
}
