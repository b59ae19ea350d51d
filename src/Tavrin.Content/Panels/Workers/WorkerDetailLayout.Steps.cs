/*
 * Builds the lower half of the worker's card in two versions that lie in one place: Hiring for a
 * worker not yet hired, and Training for one who is. Hiring is shown at first and Training is
 * hidden, so a change of state has to switch both lockNode and unlockNode.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

// Hiring, and the steps from one level to the next.
public static partial class WorkerDetailLayout
{
    private const float ActionWidth = 400f;

    private static SceneObject Hiring(WorkerDetailPanel panel)
    {
        panel.lockItemList = CostRow();
        // The costs and the hire button share one node, so one switch hides both; Training keeps
        // its button as a node of its own.
        panel.lockBtnNode = Column(
            panel.lockItemList,
            Button(Text.WorkerHire, Style.Primary, panel.OnUnlcok).Width(ActionWidth)).Spaced(Gap.Small);
        return panel.lockNode = Column(
            Condition(Icons.Lock, out panel.lockAreaCondition, panel.OnSkipUnlockArea),
            Condition(Icons.Upgrade, out panel.lockCondition, panel.OnSkipUpgradeArea),
            panel.lockBtnNode).Named("Hiring");
    }

    private static SceneObject Training(WorkerDetailPanel panel)
    {
        panel.unlockItemList = CostRow();
        panel.unlockBtnNode = Button(Text.WorkerLevelUp, Style.Primary, panel.OnUpgrade).Width(ActionWidth).Object;
        panel.unlockNoMax = Column(
            Condition(Icons.Upgrade, out panel.unlockCondition, panel.OnSkipUpgradeArea),
            panel.unlockItemList,
            panel.unlockBtnNode).Spaced(Gap.Small).Named("Training");
        // Shares its place with unlockNoMax, so the two are meant to be shown one at a time.
        panel.unlockMax = Badge(Label(Text.WorkerTopLevel, Style.Amount), Style.Reward).Height(96f).MinWidth(ActionWidth);
        return panel.unlockNode = Column(
            Row(Icon(Icons.Star, 96f), panel.unlockLv = Label(Style.Prize with { Size = 64f })).Spaced(Gap.Small),
            Stack(panel.unlockNoMax, panel.unlockMax)).Spaced(Gap.Small).Named("Hired").Hidden();
    }
}
