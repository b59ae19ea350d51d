using System.Runtime.CompilerServices;

namespace Tavrin.DevTools;

// What is asked of single fields. Each takes the field's name for its message from the call: Text(row, row.name).
public abstract partial class ContentRules
{
    /// <summary>A row that the code asks for by its number.</summary>
    protected void RequireRow<T>(int id, string purpose)
        where T : BaseConfig, new() =>
        Require(Tables.Find<T>(id) is not null, typeof(T).Name, $"row {id}, {purpose}, is missing");

    protected void Id<T>(BaseConfig row, int id, [CallerArgumentExpression(nameof(id))] string field = "")
        where T : BaseConfig, new() =>
        Require(Tables.Find<T>(id) is not null, row, $"{Name(field)} names no {typeof(T).Name} {id}");

    protected void OptionalId<T>(BaseConfig row, int id, [CallerArgumentExpression(nameof(id))] string field = "")
        where T : BaseConfig, new()
    {
        if (id > 0)
            Id<T>(row, id, field);
    }

    protected void Ids<T>(BaseConfig row, int[] ids, [CallerArgumentExpression(nameof(ids))] string field = "")
        where T : BaseConfig, new() => Array.ForEach(ids, id => Id<T>(row, id, field));

    /// <summary>Flat (id, number) pairs.</summary>
    protected void Pairs<T>(BaseConfig row, int[] pairs, [CallerArgumentExpression(nameof(pairs))] string field = "")
        where T : BaseConfig, new()
    {
        if (Require(pairs.Length % 2 == 0, row, $"{Name(field)} is not made of pairs"))
            Ids<T>(row, [.. Tables.Pairs(pairs).Select(pair => pair.Id)], field);
    }

    protected void Items(BaseConfig row, int[] pairs, [CallerArgumentExpression(nameof(pairs))] string field = "")
    {
        Pairs<ItemConfig>(row, pairs, field);
        Require(Tables.Pairs(pairs).All(pair => pair.Count >= 0), row, $"{Name(field)} has a negative count");
    }

    /// <summary>Items of which the code takes the first pair without looking whether there is one.</summary>
    protected void FirstItem(BaseConfig row, int[] pairs, [CallerArgumentExpression(nameof(pairs))] string field = "")
    {
        if (Require(pairs.Length >= 2, row, $"{Name(field)} needs an item and a count"))
            Items(row, pairs, field);
    }

    protected void Text(BaseConfig row, int key, [CallerArgumentExpression(nameof(key))] string field = "") =>
        Require(Tables.Find<LanguageConfig>(key) is not null, row, $"{Name(field)} names no text {key}");

    /// <summary>A text field that holds the number of a text key.</summary>
    protected void Text(BaseConfig row, string key, [CallerArgumentExpression(nameof(key))] string field = "")
    {
        if (Require(int.TryParse(key, out int number), row, $"{Name(field)} is not a text key"))
            Text(row, number, field);
    }

    protected void Positive(BaseConfig row, float value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Require(value > 0, row, $"{Name(field)} must be above 0");

    protected void Filled(BaseConfig row, Array list, [CallerArgumentExpression(nameof(list))] string field = "") =>
        Require(list.Length > 0, row, $"{Name(field)} is empty");

    /// <summary>A list that has one value for each entry of another.</summary>
    protected void Parallel(
        BaseConfig row, Array entries, Array values, [CallerArgumentExpression(nameof(values))] string field = "") =>
        Require(entries.Length == values.Length, row, $"{Name(field)} needs {entries.Length} entries");

    protected void Weights(
        BaseConfig row, int[] entries, int[] weights, [CallerArgumentExpression(nameof(weights))] string field = "")
    {
        Parallel(row, entries, weights, field);
        Require(weights.Sum() > 0 && weights.Min() >= 0, row, $"nothing can be drawn by {Name(field)}");
    }

    protected static string Name(string expression) => expression[(expression.LastIndexOf('.') + 1)..];
}
