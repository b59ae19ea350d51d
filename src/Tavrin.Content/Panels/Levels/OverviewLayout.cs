using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="FactoryPanel"/>: the level, its perks, the factories and the chosen one's areas.</summary>
internal static class OverviewLayout
{
    private const float AreaListHeight = 640f;

    public static SceneObject Build() => Sheet<FactoryPanel>(Text.OverviewTitle, panel => Column(
        LevelLayout.Header(out panel.levelText, out panel.levelText2, out panel.expText, out panel.expSlider),
        LevelLayout.Perks(out panel.offlineText, out panel.presecText, out panel.generateSpeedText, out panel.conveyorSpeedText),
        // The bar has a single tab, which would look like a button; the list is headed like the areas' below it.
        Row(
            (panel.swicthBar = TabBar(Text.OverviewFactories)).Width(360f).Hidden(),
            Icon(Icons.Recycle, 60f),
            Label(Text.OverviewFactories, Style.Heading),
            Spacer(),
            panel.factoryNum = Label(Style.Heading)).Spaced(Gap.Small).Grow(),
        EvenRow(panel.factoryTemplate = OverviewEntries.Factory()).Spaced(Gap.Small).Named("Factories"),
        Stack(
            panel.factoryUnlockNode = Column(
                Row(Icon(Icons.Factory, 60f), Label(Text.OverviewAreas, Style.Heading)).Aligned(Alignment.Left).Grow(),
                Scroll(AreaListHeight, panel.areaTemplate = OverviewEntries.Area())).Spaced(Gap.Tiny).Named("Areas"),
            panel.factoryLockNode = Locked(panel).Hidden())).Spaced(Gap.Medium));

    private static SceneObject Locked(FactoryPanel panel)
    {
        Label info = Label(Text.FactoryNotBuilt, Style.Body);
        panel.factoryUnlockInfo = info.Object.Require<LocalizationText>();
        return Well(
            Showcase(Icon(Icons.Lock, 200f), 260f),
            info,
            Button(Style.Primary, panel.OnSkipFactory, Icon(Icons.Hammer), Label(Text.FactoryBuild, Style.Action))
                .Width(440f)).Spaced(Gap.Medium).Padded(Gap.Large).Height(AreaListHeight + 70f).Named("NotBuilt");
    }
}
