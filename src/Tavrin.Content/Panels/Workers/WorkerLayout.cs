/*
 * Builds the worker panel's sheet and gives the panel its factory ids, its tab bar and a grid that
 * shows workers through one card layout.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="WorkerPanel"/>: a tab for each factory over a grid of its workers.</summary>
public static class WorkerLayout
{
    private const int Columns = 3;
    private const float GridHeight = 1340f;

    public static SceneObject Build() => Panel<WorkerPanel>(panel =>
    {
        // The ids stand in the order of the tabs below, so tab and factory match by index; a new
        // tab needs its id at the same place.
        panel.factoryList =
        [
            Factory.CalculateId(FactoryType.WasteRecycling),
            Factory.CalculateId(FactoryType.Paper),
            Factory.CalculateId(FactoryType.Plastic),
        ];
        panel.switchBar = TabBar(Text.WorkersRecyclingTab, Text.WorkersPaperTab, Text.WorkersPlasticTab);
        panel.workers = GridList(GridHeight, Columns, WorkerItemLayout.Card());
        return SheetFrame(
            Row(Icon(Icons.Worker, 96f), Label(Text.WorkersTitle, Style.Title)),
            Column(panel.switchBar, panel.workers),
            panel.Hide);
    });
}
