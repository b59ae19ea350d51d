namespace Tavrin.Framework;

/// <summary>An object that writes itself to a stream and reads itself back, with no length or tag around it.</summary>
public interface IStreamData
{
    void WriteStreamData(Stream stream);

    void ReadStreamData(Stream stream);
}
