namespace Tavrin.Content;

/// <summary>The keys of the captions that content gives its labels, in a file beside each feature's texts.</summary>
public static partial class Text
{
    public const int WelcomeTitle = 20000;
    public const int WelcomeBody = 20001;
    public const int WelcomeCollect = 20002;
    public const int WelcomeSort = 20003;
    public const int WelcomeSell = 20004;
    public const int LanguageName = 20005;
    public const int WelcomeStart = 20006;
}
