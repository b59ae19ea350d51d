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
        items.SetValue(2, null);
        items.SetValue(3, null);
        Assert.Null(items.GetValue(4));

        const string Saved = """{"keys":[1,2],"values":[{"num":500},{"num":3}]}""";
        Assert.Equal(Saved, Json.Write(items));
        Assert.Equal(Saved, Json.Write(Json.Read<SerializableDictionary<int, Item>>(Saved)));
    }

    [Theory]
    [InlineData("""{"keys":["a","b","c"],"values":[1,2]}""", "[a, 1][b, 2]")]
    [InlineData("""{"keys":["a"],"values":[1,2]}""", "[a, 1]")]
    [InlineData("""{"keys":["a"]}""", "")]
    public void LoadsOnlyWholePairs(string json, string pairs) =>
        Assert.Equal(pairs, string.Concat(Json.Read<SerializableDictionary<string, int>>(json)));

    [Fact]
    public void RefusesARepeatedKey() => Assert.Throws<JsonException>(
        () => Json.Read<SerializableDictionary<int, int>>("""{"keys":[1,1],"values":[1,2]}"""));

    private sealed class Item
    {
        public int num;
    }
}
