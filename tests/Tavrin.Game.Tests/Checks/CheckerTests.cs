/*
 * Tests the checker of the game's content tables against a small set of tables that is sound as a
 * whole. Each case builds a new SmallGame, spoils cells with Set and looks for the expected words
 * in the text from Problems, which runs the checker with a fixed list of rules. Faults holds the
 * cases that need one change, and the separate tests cover those that need several or a rule of
 * their own. The ids named in the cases, such as Feeder or Baler, come from SmallGame.
 */
using Tavrin.Content;
using Tavrin.DevTools;
using static Tavrin.Game.Tests.SmallGame;

namespace Tavrin.Game.Tests;

public sealed class CheckerTests
{
    /// <summary>
    /// Each case names a table, the id of a row, the column with its new value, and words that the
    /// message must contain. An id plus Upgraded picks another row of the same table. Many values
    /// miss a limit on purpose, and the message often repeats the number: loadParams of 3 3 1 make
    /// 3 × 3 × 1 = 9 crates, which do not fit. A new case must leave the rest of the tables sound,
    /// or its words may come from some other problem.
    /// </summary>
    public static TheoryData<Type, int, string, string> Faults => new()
    {
        { typeof(ItemConfig), 1, "type=gold", "column 'type'" },
        { typeof(ItemConfig), 5, "id=1", "存在重复配置" },
        { typeof(ItemConfig), 1, "name=2", "ItemConfig 1: name names no text 2" },
        { typeof(ItemConfig), 1, "icon=Icons/none", "icon names no Sprite" },
        { typeof(ItemConfig), 1, "icon=Model", "icon names no Sprite" },
        { typeof(SignConfig), 1, "item=1 1 9 1", "item names no ItemConfig 9" },
        { typeof(SignConfig), 1, "item=1 1 5", "not made of pairs" },
        { typeof(LanguageConfig), 1, "Russian=", "Russian is empty" },
        { typeof(LanguageConfig), 1, "Russian=Уровень {1}", "differ in placeholders" },
        { typeof(LanguageConfig), 1, "English=Level {0} {", "stray brace" },
        { typeof(LanguageConfig), 1, "ChineseSimplified={0}한", "no glyph for '한'" },
        { typeof(FacilityLevelConfig), Feeder, "attID=7", "attID names no AssemblyLineMachine 7" },
        { typeof(FacilityConfig), Baler, $"link={Sorter}", "lead back to it" },

        { typeof(FacilityConfig), Sorter, "link=", "without a machine that packs its goods" },
        { typeof(AreaConfig), Stockpile, $"linkUnlock=10100000 {Pit} {Crane}", "without its machine" },
        { typeof(EquipmentConfig), Feeder + Upgraded, "outputMaterial=1", "outputMaterial must be 0" },
        { typeof(EquipmentConfig), Baler, "outputMaterial=9", "must equal needMaterial" },
        { typeof(EquipmentConfig), Baler, "load=19", "an item of material 1" },
        { typeof(ZhuazhuajiConfig), Crane + Upgraded, "load=91", $"Feeder {Feeder} at level 1: a grab" },
        { typeof(TransferForkliftConfig), SmallGame.TransitForklift + Upgraded, "loadParams=5 2 1", "at level 1: a load of" },
        { typeof(BurnerConfig), Boiler, "load=60", "not below its load" },

        { typeof(TrashConfig), 1, "tippingFloorIds=1 2", "every pit" },
        { typeof(TippingFloorConfig), Pit, "load=1504", "largest gift" },
        { typeof(TruckConfig), 10102100 + Upgraded, "load=2001", "at level 2 does not fit" },
        { typeof(ForkliftConfig), SmallGame.Forklift + Upgraded, "loadParams=3 3 1", "9 crates do not fit" },
        { typeof(GoodsTruckConfig), GoodsTruckSpace + Upgraded, "load=9", "9 crates do not fit" },
        { typeof(TransferTruckConfig), TransferSpace, "load=9", "one bale" },
        { typeof(ForkliftConfig), SmallGame.Forklift + Upgraded, "loadArea=", "no vehicle serves it" },
        { typeof(AreaConfig), 10900000, "unlock_level=2", "no warehouse takes material 1 from player level 1" },

        { typeof(FactoryConfig), PaperFactoryId, "unlock_Items=1 80", "not phase 1's price" },
        { typeof(BuildingPhaseConfig), 10, "levelRequire=1", "different levels" },
        { typeof(BuildingPhaseConfig), 12, "num=91", "most of its price" },
        { typeof(BuildingPhaseConfig), 12, "time=3600", "minutes" },
        { typeof(FacilityConfig), Sorter, "unlock_phase=1", "only its last phase may award" },

        { typeof(AreaConfig), Residue, "linkUnlock=10801800 10801900 10802200", "opens no LandfillLane" },
        { typeof(CommunityAreaConfig), 1, "needItem=1 5", "no community area is free" },
        { typeof(GameLevelConfig), 2, "exp=99", "stops at level 2 of 3" },
        { typeof(FacilityLevelConfig), Feeder + Upgraded, "needAreaLv=3", "no further than level 1 of 2" },
        { typeof(FacilityConfig), Sorter, $"restrict={Baler}", $"FacilityConfig {Sorter}: it gets no further" },
        { typeof(WorkerResConfig), 1, "unlockAreaLv=3", "WorkerResConfig 1: it gets no further" },
        { typeof(WorkerResConfig), 1, "unlockCost=5 1", "item 5, which nothing keeps giving" },
        { typeof(AreaConfig), PaperArea, "unlock_level=3", "level-2 player cannot fill it" },
        { typeof(CradPoolConfig), 1, "id=2", "the boxes' pool" },
        { typeof(DrawCardConfig), 1, "weights=1 1", "weights needs 1 entries" },
        { typeof(RecycleGameConfig), 1, "target=1 4", "outnumber" },

        { typeof(TaskConfig), 20, "id=5", "must ascend" },
        { typeof(TaskConfig), 20, "type=15", "can never be met" },
        { typeof(TaskConfig), 20, "param=1", "can never be met" },
        { typeof(TaskConfig), 10, $"param={Feeder}", "can never be met" },
        { typeof(TaskConfig), 10, $"param={Feeder},two", "can never be met" },
        { typeof(TaskConfig), 10, $"param={Feeder},3", "can never be met" },
    };

    /// <summary>
    /// The other tests rest on this one: as the untouched tables give no message, whatever they
    /// find comes from the cells they changed.
    /// </summary>
    [Fact]
    public void SoundTablesHaveNoProblems() => Assert.Equal("", Problems(new SmallGame()));

    [Theory]
    [MemberData(nameof(Faults))]
    public void OneSpoiltCellIsFound(Type table, int id, string cells, string expected)
    {
        // A new game for each case keeps the changes of one from reaching the next.
        var game = new SmallGame();
        game.Set(table, id, cells);
        string problems = Problems(game);
        Assert.Contains(expected, problems);
        // Finding the expected words is not enough. The rules must also get to their end on the
        // spoilt value, so a report that one could not finish fails the case.
        Assert.DoesNotContain("could not finish", problems);
    }

    [Fact]
    public void OneLargeGainBringsOnlyOneLevel()
    {
        var game = new SmallGame();
        // The gain from the area level is removed and one of 1000 is put on the community area, so
        // that experience comes in one large piece.
        game.Set(typeof(AreaLevelConfig), 2, "addGameExp=0");
        game.Set(typeof(CommunityAreaConfig), 1, "addGameExp=1000");
        // The factory now unlocks at level 3, the level which the player must not reach. The
        // single gain lifts the player from 1 to 2, and its surplus does not count towards another
        // level.
        game.Set(typeof(FactoryConfig), PaperFactoryId, "unlock_level=3");
        Assert.Contains("stops at level 2 of 3", Problems(game));
    }

    [Fact]
    public void ADistrictAsksOnlyForWhatThePlantMakesBy()
    {
        var game = new SmallGame();
        // One call sets two cells. The id and the sub_id get different numbers, so that a mix-up
        // of the two would show when the district names order 1.
        game.Set(typeof(SaleOrderConfig), 1, "id=2,sub_id=1");
        game.Set(typeof(CommunityAreaLevelConfig), 1, "saleOrders=1");
        // The paper area still opens early enough here, so the district's order raises no message.
        Assert.DoesNotContain("district 1 can ask", Problems(game));

        // Only the area's level changes between the two checks. The district can ask at level 2
        // but the goods come from level 3 on, so the message must be due to that gap.
        game.Set(typeof(AreaConfig), PaperArea, "unlock_level=3");
        Assert.Contains("district 1 can ask for it at player level 2, but it can be made and stocked only from level 3", Problems(game));
    }

    /// <summary>
    /// The constant rules run alone here, on tables that lack the row for this text. The message
    /// has to give the name of the constant, and nameof makes the test follow if it is renamed.
    /// </summary>
    [Fact]
    public void AKeyThatTheCodeNamesNeedsItsRow() => Assert.Contains(
        Checker.Check(new SmallGame().CreateSetup(), [new ConstantRules()]),
        problem => problem.Contains(nameof(Text.HomeTown)));

    /// <summary>
    /// Joins the messages with line breaks, so an empty string means no problem and one search
    /// covers them all. The rules are listed by hand: a new rule class takes part in these tests
    /// only once it is added to the list.
    /// </summary>
    private static string Problems(SmallGame game)
    {
        // The code's constants are about the real tables.
        ContentRules[] topics =
        [
            new AttributeRules(), new CommunityRules(), new ConstructionRules(), new HaulageRules(), new LineRules(),
            new MiniGameRules(), new MissionRules(), new PathRules(), new ProgressRules(), new ResearchRules(),
            new RewardRules(), new SiteRules(), new SupplyRules(), new TextRules(), new WorkerRules(),
        ];
        return string.Join('\n', Checker.Check(game.CreateSetup(), topics));
    }
}
