/*
 * Converts between named float tensors and the bytes of one file. Write lays the values end to end
 * while noting where each begins and ends, then puts the length and header in front. Read goes the
 * other way and checks the length, the header and each entry's range before it slices the data.
 * Bad content comes out as InvalidDataException, with a message worded to follow the file's name.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Whirran.Engine.Agents;

/// <summary>The safetensors format, for 32-bit floats: the length of a JSON header, the header, the values.</summary>
internal static class TensorFile
{
    private const string FloatType = "F32";
    private const string MetadataKey = "__metadata__";

    /// <summary>
    /// Turns DataOffsets into data_offsets; tensor names are dictionary keys, which this policy
    /// leaves alone.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    public static byte[] Write(IEnumerable<NamedTensor> tensors)
    {
        OrderedDictionary<string, Entry> entries = [];
        List<byte> data = [];
        foreach (var tensor in tensors)
        {
            // Offsets are in bytes from the start of the data, with the end exclusive: tensors of
            // 6 and 2 floats get [0, 24] and [24, 32].
            int start = data.Count;
            data.AddRange(MemoryMarshal.AsBytes(tensor.Values.Span));
            entries[tensor.Name] = new Entry(FloatType, tensor.Shape, [start, data.Count]);
        }

        List<byte> header = [.. JsonSerializer.SerializeToUtf8Bytes(entries, Format)];
        // JSON allows trailing spaces, so padding to a multiple of 8 starts the values on an
        // 8-byte boundary.
        while (header.Count % sizeof(long) != 0)
            header.Add((byte)' ');

        // The first eight bytes only reserve room for the length, which the next line fills in.
        byte[] file = [.. new byte[sizeof(long)], .. header, .. data];
        BinaryPrimitives.WriteInt64LittleEndian(file, header.Count);
        return file;
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole file of this format.</exception>
    public static Dictionary<string, NamedTensor> Read(ReadOnlySpan<byte> file)
    {
        // A successful read proves there are at least eight bytes, so the subtraction cannot go
        // negative, and the limit makes the later casts to int exact.
        if (!BinaryPrimitives.TryReadUInt64LittleEndian(file, out ulong headerLength)
            || headerLength > (ulong)(file.Length - sizeof(long)))
        {
            throw new InvalidDataException("it is cut short, or is no safetensors file");
        }

        var data = file[(sizeof(long) + (int)headerLength)..];
        Dictionary<string, NamedTensor> tensors = [];
        foreach (var (name, entry) in ReadHeader(file.Slice(sizeof(long), (int)headerLength)))
        {
            if (name == MetadataKey)
                continue;
            // The size is worked out in double because a product of int sides could overflow. A
            // shape of [2, 3] needs 24 bytes and an empty shape needs 4. A negative side can match
            // a negative range, which the last test refuses.
            if (entry is not { Dtype: FloatType, Shape: { } shape, DataOffsets: [>= 0 and var start, var end] }
                || end - (double)start != shape.Aggregate((double)sizeof(float), (size, side) => size * side)
                || end < start)
            {
                throw new InvalidDataException($"{name} is not a well-formed tensor of 32-bit floats");
            }

            if (end > data.Length)
                throw new InvalidDataException("it is cut short");
            tensors[name] = new NamedTensor(name, shape, MemoryMarshal.Cast<byte, float>(data[start..end]).ToArray());
        }

        return tensors;
    }

    private static Dictionary<string, Entry?> ReadHeader(ReadOnlySpan<byte> header)
    {
        try
        {
            // A header that is the JSON literal null gives an empty dictionary.
            return JsonSerializer.Deserialize<Dictionary<string, Entry?>>(header, Format) ?? [];
        }
        catch (JsonException)
        {
            throw new InvalidDataException("its header is damaged");
        }
    }

    private sealed record Entry(string? Dtype, int[]? Shape, int[]? DataOffsets);
}
