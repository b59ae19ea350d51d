namespace Tavrin.Framework;

/// <summary>A queue of bytes in a storage of fixed size.</summary>
public sealed class RingBufferManager(int bufferSize)
{
    private const string IndexOverflow = "环形缓冲区异常，索引溢出";
    private const string ReadTooLong = "环形缓冲区异常，读取长度大于数据长度";

    public byte[] Buffer { get; } = new byte[bufferSize];

    public int DataCount { get; private set; }

    /// <summary>Where the oldest byte is.</summary>
    public int DataStart { get; private set; }

    /// <summary>Where the next byte goes.</summary>
    public int DataEnd => Wrap(DataStart + DataCount);

    /// <summary>A held byte, counting from the oldest.</summary>
    public byte this[int index] => index >= 0 && index < DataCount
        ? Buffer[Wrap(DataStart + index)]
        : throw new ArgumentOutOfRangeException(null, IndexOverflow);

    public int GetDataCount() => DataCount;

    public int GetReserveCount() => Buffer.Length - DataCount;

    /// <inheritdoc cref="WriteBuffer(byte[], int, int)"/>
    public void WriteBuffer(byte[] buffer) => WriteBuffer(buffer, 0, buffer.Length);

    /// <summary>Appends bytes. If they do not all fit, none is written.</summary>
    public void WriteBuffer(byte[] buffer, int offset, int count)
    {
        if (GetReserveCount() < count)
            return;

        Span<byte> source = buffer.AsSpan(offset, count);
        int beforeEnd = Math.Min(count, Buffer.Length - DataEnd);
        source[..beforeEnd].CopyTo(Buffer.AsSpan(DataEnd));
        source[beforeEnd..].CopyTo(Buffer);
        DataCount += count;
    }

    /// <summary>Copies the oldest bytes. They stay until <see cref="Clear(int)"/> removes them.</summary>
    public void ReadBuffer(byte[] targetBytes, int offset, int count)
    {
        if (count > DataCount)
            throw new ArgumentOutOfRangeException(null, ReadTooLong);

        Span<byte> target = targetBytes.AsSpan(offset, count);
        int beforeEnd = Math.Min(count, Buffer.Length - DataStart);
        Buffer.AsSpan(DataStart, beforeEnd).CopyTo(target);
        Buffer.AsSpan(0, count - beforeEnd).CopyTo(target[beforeEnd..]);
    }

    /// <summary>Removes the oldest bytes, or all when there are no more than that.</summary>
    public void Clear(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        if (count < DataCount)
            (DataStart, DataCount) = (Wrap(DataStart + count), DataCount - count);
        else
            Clear();
    }

    public void Clear() => (DataStart, DataCount) = (0, 0);

    private int Wrap(int index) => index < Buffer.Length ? index : index - Buffer.Length;
}
