/*
 * Builds tables and a resource catalog in memory for the checker to run on. The constructor fills
 * one list of rows per record type, first for the plant and then for levels, items, town, workers
 * and tasks. A test then changes cells through Set and calls CreateSetup, which hands the lists to
 * TablePacker. Rows are written as short "column=value" strings that Fill takes apart, and
 * Facility adds the group of linked rows that one facility needs.
 */
using System.Text.RegularExpressions;
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

/// <summary>The least content that passes every data rule, for a test to spoil one cell of.</summary>
internal sealed class SmallGame
{
    /// <summary>
    /// An id also decides where a facility belongs: AddPlant sorts facilities into areas with
    /// Factory.GetAreaIdByFacility, so a changed number can move a row to another area.
    /// </summary>
    public const int Stockpile = 10200000;
    public const int Residue = 10800000;
    public const int PaperArea = 10400000;
    public const int PaperFactoryId = 20000000;
    public const int Pit = 10200200;
    public const int Crane = 10200500;
    public const int Feeder = 10200600;
    public const int Sorter = 10401000;
    public const int Baler = 10401700;
    public const int TransferSpace = 10802200;
    public const int Warehouse = 10902300;
    public const int Forklift = 10902400;
    public const int Boiler = 11205100;
    public const int GoodsTruckSpace = 21903000;
    public const int TransitForklift = 21903100;

    /// <summary>A facility's id is also that of its level 1 rows; with this added, of its level 2 rows.</summary>
    public const int Upgraded = 50;

    /// <summary>
    /// Callers append further cells after a comma. If a column is named twice the later value wins,
    /// because Fill assigns from left to right.
    /// </summary>
    private const string Machine = "gainItems=1 5,workTime=1,needMaterial=10,materialID=1,wasteID=1,load=100,endurance=9,"
        + "enduranceTime=1";

    /// <summary>
    /// Sprite and Model are the two resources that CreateSetup registers besides the tables, so the
    /// icon and model cells here name one of them.
    /// </summary>
    private const string Named = "name=1,info=1,icon=Sprite";
    private const string Vehicle = "speed=1,res=Model";

    /// <summary>
    /// Each record type gets a list even if no row is ever added, so CreateSetup registers an empty
    /// table for it as well.
    /// </summary>
    private readonly Dictionary<Type, List<TableRow>> tables = Tables.RecordTypes.ToDictionary(
        type => type, _ => new List<TableRow>());

    public SmallGame()
    {
        AddPlant();
        AddProgress();
    }

    /// <param name="cells">As in "load=5,link=1 2".</param>
    public void Set(Type table, int id, string cells) => Fill(tables[table].Single(row => row.Int("id") == id), cells);

    /// <summary>
    /// Call this after the last Set. Packing sits in a delegate that reads the same row lists which
    /// Set changes, so its result depends on their content when the catalog calls it.
    /// </summary>
    public WorldSetup CreateSetup()
    {
        var catalog = new ResourceCatalog()
            .AddAsset("Sprite", () => Sprite.FromSvg("<svg xmlns='http://www.w3.org/2000/svg'/>", 1, 1))
            .AddTemplate("Model", () => new SceneObject("Model"));
        foreach ((Type record, List<TableRow> rows) in tables)
        {
            // The record type is known only at run time, so the generic method is closed over it
            // by reflection. GetMethod needs Pack to be public and would throw if it had a second
            // overload.
            var pack = typeof(TablePacker).GetMethod(nameof(TablePacker.Pack))!.MakeGenericMethod(record);
            catalog.AddAsset(ConfigInfo.PathOf(record)!, () => (ConfigData)pack.Invoke(null, [rows])!);
        }

        return new WorldSetup { Catalog = catalog, Fonts = GameFonts.All };
    }

    /// <summary>
    /// For example, "type=5,param=10200600,2,num=1" gives type "5", param "10200600,2" and num "1".
    /// Columns that are not named keep their values, which lets Set alter one cell of a finished
    /// row. A piece without an equals sign throws.
    /// </summary>
    private static void Fill(TableRow row, string cells)
    {
        // A comma that no column name follows belongs to the cell.
        foreach (string cell in Regex.Split(cells, @",(?=\w+=)"))
            row[cell[..cell.IndexOf('=')]] = cell[(cell.IndexOf('=') + 1)..];
    }

    private void AddPlant()
    {
        Add<FactoryConfig>(10000000, "name=1,icon=Sprite");
        // unlock_phase=1 refers to the three phase rows below through their sub_id of 1, not
        // through their own ids 10 to 12.
        Add<FactoryConfig>(PaperFactoryId, "name=1,icon=Sprite,unlock_Items=1 90,unlock_level=2,unlock_phase=1");
        Add<BuildingPhaseConfig>(10, "sub_id=1,levelRequire=2");
        Add<BuildingPhaseConfig>(11, "sub_id=1,levelRequire=2,time=5,needItem=1,num=90,award=1,awardNum=1");
        Add<BuildingPhaseConfig>(12, "sub_id=1,levelRequire=2,time=5,needItem=1,num=10");
        Add<MaterialConfig>(
            1, $"{Named},res=Model,weight=10,restrict={Warehouse},factory={PaperFactoryId},supplyID=1,exchangeRate=1");
        Add<TrashConfig>(1, "tippingFloorIds=1 2 3,icon=Sprite,materialID=1");
        Add<AreaLevelConfig>(1, "sub_id=1,exp=2");
        Add<AreaLevelConfig>(2, "sub_id=1,addGameExp=1");

        // The second argument is the facility type and goes with the record type: 4 with both
        // tipping floors, 9 with both storages, 1 with all equipment. Keep the pairs together when
        // adding a row.
        Facility<TruckConfig>(10102100, 5, $"{Vehicle},name=1,load=900,capacity=1");
        Facility<WeighbridgeConfig>(10100100, 6, "workTime=1");
        Facility<TippingFloorConfig>(Pit, 4, "load=2000");
        Facility<ZhuazhuajiConfig>(Crane, 3, $"{Vehicle},load=50");
        Facility<EquipmentConfig>(Feeder, 1, Machine);
        Facility<EquipmentConfig>(10300800, 1, Machine);
        Facility<EquipmentConfig>(Sorter, 1, $"{Machine},outputMaterial=4");
        Facility<EquipmentConfig>(Baler, 1, $"{Machine},outputMaterial=10");
        Facility<EquipmentConfig>(10801800, 1, $"{Machine},outputMaterial=4");
        Facility<EquipmentConfig>(10801900, 1, $"{Machine},outputMaterial=10");
        Facility<TransferTruckConfig>(TransferSpace, 7, $"{Vehicle},load=10,truckId=10801900,type=1,award=1");
        Facility<StorageConfig>(Warehouse, 9, "stackContent=1,areaSize=2 2 2");
        Facility<ForkliftConfig>(Forklift, 10, $"{Vehicle},loadArea={Baler},loadParams=2 2 2");
        Facility<LandfillConfig>(11104700, 11, "width=1,load=9,award=1 1");
        Facility<TippingFloorConfig>(11104800, 4, "load=9");
        Facility<DozerConfig>(11103300, 8, Vehicle);
        Facility<ZhuazhuajiConfig>(11205000, 3, $"{Vehicle},load=50");
        Facility<BurnerConfig>(Boiler, 12, "workTime=1,needMaterial=10,load=61,gainItems=1 1");
        Facility<StorageConfig>(21902900, 9, "stackContent=1,areaSize=2 2 2");
        Facility<GoodsTruckConfig>(GoodsTruckSpace, 14, $"{Vehicle},storage=1,load=8");
        Facility<TransferForkliftConfig>(TransitForklift, 13, $"{Vehicle},loadParams=3 3 1");
        Facility<EquipmentConfig>(21900600, 1, Machine);
        // Must follow the Facility calls, since Set throws when the row does not exist yet.
        Set(typeof(FacilityConfig), Sorter, $"link={Baler}");

        // Read once all facilities are in; one added below this line would be listed in no area.
        int[] facilities = [.. tables[typeof(FacilityConfig)].Select(row => row.Int("id"))];
        foreach (IGrouping<int, int> area in facilities.GroupBy(Factory.GetAreaIdByFacility))
        {
            string all = string.Join(' ', area);
            // An area normally unlocks just its own facilities. Stockpile and Residue put one more
            // id in front, which is no facility added above, and PaperArea unlocks none.
            string links = area.Key switch
            {
                Stockpile => $"10100000 {all}",
                Residue => $"11100000 {all}",
                PaperArea => "",
                _ => all,
            };
            Add<AreaConfig>(area.Key, $"{Named},iconLock=Sprite,levels=1,facilityID={all},linkUnlock={links}");
        }
    }

    private void AddProgress()
    {
        // The one text row, which the cells name=1 and info=1 refer to. Its {0} placeholder
        // appears in all three languages.
        Add<LanguageConfig>(1, "English=Level {0},ChineseSimplified={0}级,Russian=Уровень {0}");
        Add<ItemConfig>(1, $"{Named},type=1");
        Add<ItemConfig>(5, $"{Named},type=5");
        // Three levels, so the plant's levelRequire=2 and unlock_level=2 name a level that exists
        // and is not the last.
        for (int level = 1; level <= 3; level++)
        {
            Add<GameLevelConfig>(
                level,
                "exp=3,factoryID=10000000 20000000,conveyorSpeed=2 2,generateSpeed=0 0,offlineAwardTime=9,offlineAward=1");
            Add<RecycleGameConfig>(level, $"num=9 12,itemIDs=1,target=1 3,time=9,level={level}");
        }

        Add<OffLineAwardConfig>(1, "sub_id=1,itemID=1,num=1,weight=1");
        Add<RecycleItemConfig>(1, "icon=Sprite,res=Model,size=1");
        Add<CommunityAreaConfig>(1, $"{Named},levels=1");
        Add<CommunityAreaLevelConfig>(
            1, "sub_id=1,maxGarbage=9,recycleTime=9,awardExp=1,recallCost=1 1,costItmes=1 1,priceID=1");
        Add<PriceConfig>(1, "total=0");
        // LoopRulesTests rewrites cells of this row; those it does not name, such as waitTime,
        // stay as given here.
        Add<SaleOrderConfig>(1, "materialID=1,sellNum=8,waitTime=9");
        Add<WorkerResConfig>(
            1,
            $"{Named},res=Model,unlockCost=1 1,levels=1,workAni=1,restAni=1,workerArea={Stockpile},workerLocation=0 0 0");
        Add<WorkerLevelConfig>(1, "sub_id=1,dropItem=1 1,dropTime=9");
        Add<WorkerLevelConfig>(2, "sub_id=1,dropItem=1 1,dropTime=9");
        Add<FacilityWorkerConfig>(1, "aniName=Work");
        Add<TaskConfig>(10, $"type=5,param={Feeder},2,num=1,name=1,info=1");
        Add<TaskConfig>(20, "type=9,num=1,name=1,info=1");
        Add<CradPoolConfig>(1, "drawCardIDs=1,weights=1");
        Add<DrawCardConfig>(1, "times=1,itemIDs=1,weights=1");
        Add<PayConfig>(6, "productId=starter,award=1 1");
        for (int day = 1; day <= 7; day++)
            Add<SignConfig>(day, "item=1 1");
    }

    /// <summary>
    /// Adds one facility row, three level rows and two attribute rows of type T. For id 10200600
    /// the level rows are 10200599 (level 0), 10200600 (level 1) and 10200650 (level 2). Level 0
    /// gets no type, no attID and no T row. Facilities whose ids differ by 1, 50 or 51 would share
    /// a level row id.
    /// </summary>
    private void Facility<T>(int id, int type, string figures)
    {
        Add<FacilityConfig>(id, $"name=1,levels={id}");
        foreach ((int level, int row) in new[] { id - 1, id, id + Upgraded }.Index())
        {
            string attributes = level > 0 ? $",type={type},attID={row}" : "";
            Add<FacilityLevelConfig>(row, $"{Named},modleRes=Model,sub_id={id},level={level},areaExp=1{attributes}");
            // A record type with a fullId property gets the row's own id there, so that attID
            // leads to it; the others have no such column to fill.
            if (level > 0)
                Add<T>(row, typeof(T).GetProperty("fullId") is null ? figures : $"{figures},fullId={row}");
        }
    }

    /// <summary>
    /// Does not check for a repeated id, but a later Set on that id would throw, because it expects
    /// exactly one match.
    /// </summary>
    private void Add<T>(int id, string cells)
    {
        var row = new TableRow { ["id"] = id };
        Fill(row, cells);
        tables[typeof(T)].Add(row);
    }
}
