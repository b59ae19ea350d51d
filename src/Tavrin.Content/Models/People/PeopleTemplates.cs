/*
 * Registers a template and a picture for each person under the worker's id. `AddPeople` goes
 * through the sorting hand, the crew, the staff and the strollers, and picks for each group how
 * its character is made. `Character` builds the figure, its animator and its role; `Walker` adds
 * what moves it about and the graph that drives it; `Hired` also makes it answer a tap.
 */
namespace Tavrin.Content;

/// <summary>Makes characters of the figures, and lists them and their pictures by worker id.</summary>
public static class PeopleTemplates
{
    /// <summary>
    /// Ids go into the catalog's paths, so they must differ across the sorting hand, the crew, the
    /// staff and the strollers.
    /// </summary>
    private const int SortingHandId = 21;
    private const float WorkingPace = 2.8f;
    private const float StrollingPace = 1.7f;

    /// <summary>Larger than a person, since a person is a small and moving target.</summary>
    private static readonly Vector3 TapBox = new(1.2f, 2.1f, 1.2f);

    /// <summary>The weighbridge's clerk and the storekeeper.</summary>
    private static readonly (int Id, Figure Figure)[] Staff =
    [
        (22, new() { Shirt = Palette.White, Vest = Palette.Safety, Helmet = Palette.Plant }),
        (23, new() { Shirt = Palette.Steel, Helmet = Palette.White, Hair = Palette.LightSteel, Girth = 1.2f }),
    ];

    private static readonly (int Id, Figure Figure)[] Strollers =
    [
        (31, new()),
        (32, new() { Shirt = Palette.White, Helmet = Palette.White, Vest = Palette.LightLeaf, Hair = Palette.Charcoal }),
        (33, new() { Shirt = Palette.Red, Helmet = Palette.Paper, Skin = Palette.Soil, Girth = 1.15f }),
    ];

    public static void AddPeople(this ResourceCatalog catalog)
    {
        // The sorting hand gets a bare role, with no agent or graph, and so stays at its station.
        Add(SortingHandId, People.Sorter, figure => Character<Role>(figure));
        foreach ((int id, Figure figure) in Crew.Figures)
            Add(id, figure, Hired);
        foreach ((int id, Figure figure) in Staff)
            Add(id, figure, look => Walker<Worker>(Equipped(look), PeopleGraphs.Staff, WorkingPace));
        foreach ((int id, Figure figure) in Strollers)
            Add(id, figure, look => Walker<BGWorker>(look, PeopleGraphs.Stroller, StrollingPace));

        // Both entries are functions, so registering builds no model. The picture uses the figure
        // as listed, without the tools that `Equipped` gives the character.
        void Add(int id, Figure figure, Func<Figure, Role> character)
        {
            catalog.AddTemplate($"Workers/{id}", () => character(figure).Object);
            catalog.AddAsset(PictureOf(id), () => People.Picture(() => People.Person(figure)));
        }
    }

    public static string PictureOf(int workerId) => $"Pictures/Workers/{workerId}";

    /// <summary>
    /// Puts all three tools in the hand at once; `Character` hides them and the animator's states
    /// show one at a time.
    /// </summary>
    private static Figure Equipped(Figure figure) => figure with { InHand = HandTools.Kit() };

    private static Worker Hired(Figure figure)
    {
        Worker worker = Walker<Worker>(Equipped(figure), PeopleGraphs.Hired, WorkingPace);
        PlantBuilder.MakeTappable(worker.Object, TapBox, worker.OnClick);
        return worker;
    }

    /// <summary>
    /// `Character` must come first: the vault takes the figure as the character's first child, and
    /// needs the agent that is added just before it.
    /// </summary>
    private static T Walker<T>(Figure figure, Graph graph, float pace)
        where T : WalkingRole, new()
    {
        T walker = Character<T>(figure);
        NavAgent agent = walker.Object.Add(new NavAgent { Speed = pace, AreaMask = Footways.AreaMask });
        walker.Object.Add(new BeltVault { agent = agent, figure = walker.Transform.Children[0] });
        walker.Object.Add(new GraphOwner { Graph = graph });
        return walker;
    }

    private static T Character<T>(Figure figure)
        where T : Role, new()
    {
        SceneObject character = new SceneObject(typeof(T).Name).With(People.Person(figure).Build(nameof(Figure)));
        // The states change a tool only on entering and leaving, so without this every tool would
        // show from the start. Strollers and the sorting hand carry none, and the lookup's null is
        // passed over.
        foreach (string tool in HandTools.Names)
            character.Transform.FindChildByName(tool)?.Object.Active = false;
        Animator animator = character.Add(new Animator { Controller = PeopleClips.Controller, Reach = 2f });
        return character.Add(new T { animator = animator });
    }
}
