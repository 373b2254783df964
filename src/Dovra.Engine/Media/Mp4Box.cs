using System.Buffers.Binary;
using System.Text;

namespace Dovra.Engine;

/// <summary>The content of one box of an MP4 file. Any read outside it is an <see cref="InvalidDataException"/>.</summary>
internal readonly struct Mp4Box(ReadOnlyMemory<byte> content)
{
    private const int HeaderSize = 8;

    /// <summary>The first child of that type. All children are walked, so a box cut short is always noticed.</summary>
    public Mp4Box this[string type]
    {
        get
        {
            Mp4Box? found = null;
            for (int at = 0, size; at < content.Length; at += size)
            {
                size = Number(at);
                var child = Bytes(at + HeaderSize, size - HeaderSize);
                if (Encoding.ASCII.GetString(Bytes(at + 4, 4).Span) == type)
                    found ??= new Mp4Box(child);
            }
            return found ?? throw new InvalidDataException($"The movie has no '{type}' box.");
        }
    }

    public ReadOnlyMemory<byte> Bytes(long at, long length) =>
        at >= 0 && length >= 0 && at + length <= content.Length
            ? content.Slice((int)at, (int)length)
            : throw new InvalidDataException("The movie is cut short.");

    /// <summary>An unsigned 32-bit field, which must fit an <see cref="int"/>.</summary>
    public int Number(int at) =>
        BinaryPrimitives.ReadInt32BigEndian(Bytes(at, 4).Span) is >= 0 and var number
            ? number
            : throw new InvalidDataException("The movie holds a number out of range.");

    public int Short(int at) => BinaryPrimitives.ReadUInt16BigEndian(Bytes(at, 2).Span);

    public Mp4Box Skip(int length) => new(Bytes(length, content.Length - length));

    /// <summary>The rows of a table of 32-bit fields that follows its row count.</summary>
    public int[][] Table(int countAt, int columns)
    {
        var count = Number(countAt);
        var cells = new Mp4Box(Bytes(countAt + 4, 4L * columns * count));
        return [.. Enumerable.Range(0, count * columns).Select(cell => cells.Number(cell * 4)).Chunk(columns)];
    }
}
