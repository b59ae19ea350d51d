/*
 * Sets up a small catalog and scene in which one area and one facility can be built and upgraded.
 * The constructor fills the tables and templates first, then places the plant, and only then runs
 * the managers that work on them. Derived tests act through the shared managers and watch the one
 * facility.
 */
using Tavrin.Content;

namespace Tavrin.Game.Tests;

/// <summary>One area and one facility, both built in four phases with awards after the second and the last.</summary>
public abstract class SmallPlantTest : WorldTest
{
    protected const int Area = 10200000;
    protected const int Feeder = 10200600;

    protected SmallPlantTest()
    {
        Catalog.AddTexts();
        Catalog.AddPanels();
        Catalog.AddTable<ItemConfig>("id");
        Catalog.AddTable<AreaLevelConfig>("id");
        // The first row is the bare site, with no time or cost, so rows 2 to 5 are the four
        // phases. Awards stand in rows 3 and 5, after the second phase and the last.
        Catalog.AddTable<BuildingPhaseConfig>(
            """
            id, sub_id, res,   time, needItem, num, levelRequire, award, awardNum
            1,  1,      Site0, 0,    ,         ,    ,             ,
            2,  1,      Site1, 10,   1,        100, 2,            ,
            3,  1,      Site2, 20,   ,         ,    ,             5,     3
            4,  1,      Site3, 360,  1,        50,  ,             ,
            5,  1,      Site4, 1,    ,         ,    ,             6,     7
            """);
        Catalog.AddTable<AreaConfig>($"id,unlock_phase\n{Area},1");
        Catalog.AddTable<FacilityConfig>($"id,levels,unlock_phase\n{Feeder},1,1");
        // The levels cover each kind of model change: 10 and 11 share a model, 12 brings a new
        // one, 13 names one without a template, and 14 goes back to the first.
        Catalog.AddTable<FacilityLevelConfig>(
            "id,sub_id,res,modleRes\n10,1,Old,\n11,1,Old,Old\n12,1,New,Ghost\n13,1,Missing,\n14,1,Old,");
        foreach (string path in (string[])["Site0", "Site1", "Site2", "Site3", "Site4"])
            Catalog.AddTemplate(path, () => new SceneObject(path));
        // Both effects have the same object name, so the tag holds the path that tells them apart.
        foreach (string path in (string[])[FactoryFacility.BuildingEffect, FactoryFacility.LevelUpEffect])
            Catalog.AddTemplate(path, () => new SceneObject("Effect") { Tag = path });
        foreach (string path in (string[])["Old", "New"])
        {
            // The animator sits on a child of the machine node, not on the model's root.
            Catalog.AddTemplate(path, () => new SceneObject(path).With(
                new SceneObject(FactoryFacility.MachineNode).With(new SceneObject("Body").Add<Animator>().Object)));
        }

        var root = new SceneObject("Plant");
        // The id is split into its four parts so that the facility matches its row in the catalog.
        Facility = root.Add(new FactoryFacility());
        (Facility.factoryType, Facility.areaType, Facility.facilityType, Facility.facilityNumber) = Factory.Split(Feeder);
        root.Add<BoxCollider>();
        Scenes.Active.Add(GameTexts.Manager(), Widgets.UiRoot(), root);

        // Switched off, since its bonuses would need the tables of levels and workers.
        SceneObject.Spawn("Manager").Add(new FactoryManager { factoryRoot = root.Transform, Enabled = false });
        FacilityInstanceManager.Instance.Run();
        Builder.Run();
        // Sent last, when the facility and the managers are in place to respond to it.
        Hub.Send(MsgType.FactoryFacilityChange);
    }

    protected static GameData Data => GameData.Instance;

    protected static FactoryDataManager Unlocks => FactoryDataManager.Instance;

    protected static BuildingManager Builder => BuildingManager.Instance;

    protected FactoryFacility Facility { get; }
}
