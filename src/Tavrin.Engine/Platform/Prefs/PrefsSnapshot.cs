using System.Collections.Immutable;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavrin.Engine;

/// <summary>All preferences at one moment. It never changes, so another thread can write it out.</summary>
public sealed class PrefsSnapshot
{
    private static readonly JsonWriterOptions Format = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The longest text that the JSON writer takes as one value: a longer one could be read but never saved.</summary>
    public const int MostTextLength = 166_666_666;

    private readonly ImmutableSortedDictionary<string, PrefValue> values;

    private PrefsSnapshot(ImmutableSortedDictionary<string, PrefValue> values) => this.values = values;

    public static PrefsSnapshot Empty { get; } =
        new(ImmutableSortedDictionary.Create<string, PrefValue>(StringComparer.Ordinal));

    public PrefValue? this[string key] => values.TryGetValue(key, out PrefValue value) ? value : default(PrefValue?);

    /// <summary>Reads one flat JSON object of key to number or text; none when the input is anything else.</summary>
    public static PrefsSnapshot? FromJson(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.EnumerateObject().Aggregate(Empty, (read, member) =>
                member.Value.ValueKind == JsonValueKind.String
                    ? read.With(member.Name, member.Value.GetString()!)
                    : read.With(member.Name, member.Value.GetDouble()));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// A copy with one value set; this same snapshot when that changes nothing. A value that could not be written
    /// back is refused, and a file that holds one reads as none.
    /// </summary>
    public PrefsSnapshot With(string key, PrefValue value)
    {
        if (!double.IsFinite(value.Number))
            throw new ArgumentException($"The preference '{key}' cannot hold {value.Number}.", nameof(value));
        if (value.Text?.Length > MostTextLength)
            throw new ArgumentException($"The preference '{key}' cannot hold a text of {value.Text.Length} characters.", nameof(value));
        return this[key] == value ? this : new(values.SetItem(key, value));
    }

    /// <summary>The UTF-8 JSON form. Keys are sorted, so equal states give equal bytes.</summary>
    public byte[] ToJson()
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, Format))
        {
            writer.WriteStartObject();
            foreach ((string key, PrefValue value) in values)
            {
                if (value.Text is null)
                    writer.WriteNumber(key, value.Number);
                else
                    writer.WriteString(key, value.Text);
            }

            writer.WriteEndObject();
        }

        return stream.ToArray();
    }
}
