using System.Text;
using System.Text.Json;

namespace Tavrin.Game;

// On the wire a text is its UTF-8 bytes, XOR-ed with the key, in Base64.
public sealed partial class Net
{
    public string Encode<T>(T info)
        where T : class => EncodeString(Json.Write(info));

    /// <summary>The record; none, after an error in the log, when the text does not hold one.</summary>
    public T? Decode<T>(string msg)
        where T : class => Unscramble(msg, Json.Read<T>);

    public string EncodeString(string msg) => Convert.ToBase64String(Crypt.XOR(Encoding.UTF8.GetBytes(msg), m_key));

    /// <summary>The plain text; empty, after an error in the log, when it cannot be unscrambled.</summary>
    public string DecodeString(string msg) => Unscramble(msg, text => text) ?? "";

    private T? Unscramble<T>(string msg, Func<string, T> read)
        where T : class
    {
        try
        {
            return read(Encoding.UTF8.GetString(Crypt.XOR(Convert.FromBase64String(msg), m_key)));
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            Log.Error($"{msg}\n{exception.Message}");
            return null;
        }
    }
}
