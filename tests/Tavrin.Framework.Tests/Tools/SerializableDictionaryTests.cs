/*
 * Checks that a dictionary saved as a list of keys and a list of values follows each change, comes
 * back the same from JSON and refuses lists that cannot be paired.
 */
using System.Text.Json;

namespace Tavrin.Framework.Tests;

public sealed class SerializableDictionaryTests
{
    [Fact]
    public void IsSavedAsTwoListsThatFollowItsChanges()
    {
        var items = new SerializableDictionary<int, Item>();
        Assert.Equal("""{"keys":[],"values":[]}""", Json.Write(items));

        items.SetValue(1, new Item { num = 5 });
        items.SetValue(1, new Item { num = 500 });
        items.SetValue(2, new Item { num = 3 });
        // Setting null changes nothing: key 2 keeps its 3, and the new key 3 is not added. Only a
        // real value replaces an old one, as 500 did for key 1.
        items.SetValue(2, null);
        items.SetValue(3, null);
        Assert.Null(items.GetValue(4));

        const string Saved = """{"keys":[1,2],"values":[{"num":500},{"num":3}]}""";
        Assert.Equal(Saved, Json.Write(items));
        // Writing what was just read must give the same text, order included.
        Assert.Equal(Saved, Json.Write(Json.Read<SerializableDictionary<int, Item>>(Saved)));
    }

    /// <summary>
    /// A missing list of values is not an error, unlike one of the wrong length: the key is
    /// dropped.
    /// </summary>
    [Fact]
    public void WithoutValuesLoadsEmpty() =>
        Assert.Empty(Json.Read<SerializableDictionary<string, int>>("""{"keys":["a"]}"""));

    // Paired by position, lists of two lengths would give one item's count to another.
    [Theory]
    [InlineData("""{"keys":["a","b","c"],"values":[1,2]}""")]
    [InlineData("""{"keys":["a"],"values":[1,2]}""")]
    [InlineData("""{"keys":["a","a"],"values":[1,2]}""")]
    public void RefusesListsThatDoNotPair(string json) =>
        Assert.Throws<JsonException>(() => Json.Read<SerializableDictionary<string, int>>(json));

    /// <summary>
    /// A class and not a struct, so that null can be passed as a value and returned for a missing
    /// key.
    /// </summary>
    private sealed class Item
    {
        public int num;
    }
}
