using System.Text;

namespace Tavrin.Framework;

/// <summary>Scrambles bytes with a repeating key, and unscrambles them the same way. It is not encryption.</summary>
public static class Crypt
{
    public static byte[] XOR(byte[] data, byte[] key)
    {
        ArgumentOutOfRangeException.ThrowIfZero(key.Length);
        var output = new byte[data.Length];
        for (int i = 0; i < data.Length; i++)
            output[i] = (byte)(data[i] ^ key[i % key.Length]);
        return output;
    }

    public static byte[] XOR(byte[] data, string key) => XOR(data, Encoding.UTF8.GetBytes(key));
}
