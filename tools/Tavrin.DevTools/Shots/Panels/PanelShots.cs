namespace Tavrin.DevTools;

/// <summary>Views of panels, each taken in every language in a game of its own. <c>check</c> reads them too.</summary>
public abstract class PanelShots : ShotSet
{
    private const double Settling = 0.5;

    public sealed override IEnumerable<Shot> Shots =>
        Views.SelectMany(_ => GameTexts.Languages, (view, map) => In(map.useLanguage, view));

    /// <summary>Each opens a panel and brings it to one state.</summary>
    protected abstract IEnumerable<Shot> Views { get; }

    /// <summary>Brings a fresh install to the game that all the views start from.</summary>
    protected virtual void Prepare(Driver driver) => driver.Advance();

    private Shot In(Language language, Shot view) => new($"{view.Name}-{$"{language}"[..2].ToLowerInvariant()}", driver =>
    {
        LocalizationManager.Instance.SetLanguage(language);
        driver.FinishLaunch();
        Prepare(driver);
        view.Arrange(driver);
        driver.Run(Settling);
    });
}
