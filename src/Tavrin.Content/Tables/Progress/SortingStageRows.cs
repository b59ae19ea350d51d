namespace Tavrin.Content;

/// <summary>Works out the sorting game's stages for every player level from one line per stage.</summary>
internal static class SortingStageRows
{
    /// <summary>How far a heap may exceed its least size, the end excluded.</summary>
    private const int HeapSpread = 4;

    public static IEnumerable<TableRow> Stages()
    {
        int[] pieces = [.. CsvFiles.Read("Tables/RecycleItemConfig.csv").Select(piece => piece.Int("id"))];
        List<TableRow> stages = CsvFiles.Read("Tables/Progress/SortingStages.csv");
        return PlayerLevelRows.Lines()
            .SelectMany(level => stages.Select(stage => Stage(stage, level.Int("level"), pieces)));
    }

    private static TableRow Stage(TableRow line, int level, int[] pieces)
    {
        int Grown(string column) => line.Int(column) + (int)(line.Float($"{column}Step") * (level - 1));

        // Each stage starts elsewhere in the list of pieces, so that no two heaps in a row look alike.
        int stage = line.Int("stage");
        int first = level - 1 + (stage - 1) * line.Int("goals");
        int[] kinds = [.. pieces.Select((_, i) => pieces[(first + i) % pieces.Length]).Take(Grown("kinds"))];
        float richer = 1 + line.Float("awardsGrowth") * (level - 1);
        return new TableRow(line.Origin)
        {
            ["id"] = level * 10 + stage,
            ["level"] = level,
            ["num"] = new[] { Grown("pieces"), Grown("pieces") + HeapSpread },
            ["itemIDs"] = kinds,
            ["target"] = kinds.Take(line.Int("goals")).SelectMany(kind => new[] { kind, Grown("merges") }),
            ["awards"] = line.Ints("awards").Chunk(2).SelectMany(pair => new[] { pair[0], (int)(pair[1] * richer) }),
            ["time"] = Grown("time"),
        };
    }
}
