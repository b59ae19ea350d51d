/*
 * Lays out the player's level screen: the shared header, a tab bar, two pages in one stack, and a
 * row of buttons leading elsewhere. The builder fills the panel's fields as it goes, and the panel
 * uses them to show values and change pages. The tab bar is made ahead of the rest because the red
 * dot is hung on one of its tabs.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="GameLevelPanel"/>: the awards on one page, the level's perks on the other.</summary>
internal static class PlayerLevelLayout
{
    private const float ListHeight = 880f;

    public static SceneObject Build() => Sheet<GameLevelPanel>(Text.PlayerLevelTitle, panel =>
    {
        // The order of the captions sets the index of each tab, and GameLevelPanel.AwardsPage must
        // go on matching the awards tab.
        panel.swicthBar = TabBar(Text.PlayerLevelAwardsTab, Text.PlayerLevelPerksTab);
        // Needs the toggles that TabBar has just made, so it cannot move above that line.
        panel.swicthBar.toggles[GameLevelPanel.AwardsPage].btn.Holding(panel.redfDot = Dot().Hidden());
        // The perks page is 110 higher than the list, to make up for the heading row above the
        // list. The four perk labels are matched by position and share one type, so a swap would
        // compile and show values under the wrong names.
        return Column(
            LevelLayout.Header(out panel.levelText, out panel.levelText2, out panel.expText, out panel.expSlider),
            panel.swicthBar,
            Stack(
                panel.firstNode = Column(
                    Row(
                        Label(Text.LevelAwardsWaiting, Style.Heading).Aligned(Alignment.Left).Grow(),
                        IconButton(Icons.Recycle, panel.OnRefreshLv, Style.Secondary, 96f)),
                    panel.levelListView = List(ListHeight, LevelAwardLayout.Entry())).Spaced(Gap.Small).Named("Awards"),
                panel.secondNode = Column(
                    Showcase(Icon(Icons.Star, 220f), 280f),
                    LevelLayout.Perks(
                        out panel.offlineText, out panel.presecText, out panel.generateSpeedText, out panel.conveyorSpeedText),
                    Well(Stat(Icon(Icons.Box), Label(Text.PerkLuckyBoxes, Style.Name), panel.boxProbText = Label(Style.Heading))),
                    Filler()).Spaced(Gap.Medium).Height(ListHeight + 110f).Named(nameof(GameLevelPanel.PerksPage))),
            EvenRow(
                MenuButton(Icons.Town, Text.LevelToTown, panel.OnEnterCommunity),
                MenuButton(Icons.Worker, Text.LevelToWorkers, panel.OnOpenWorkerPanel),
                MenuButton(Icons.Factory, Text.LevelToArea, panel.OnOpenFacilityAreaPanel))).Spaced(Gap.Medium);
    });
}
