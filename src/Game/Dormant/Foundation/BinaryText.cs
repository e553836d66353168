/*
 * Wraps a string in a minimal MS-NRBF stream and unwraps it again, which is how PersistableSO
 * stores its JSON. Encode writes the records by hand; Decode looks at the type of the first record
 * before it lets NrbfDecoder read the stream. Callers must expect null for damaged bytes.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Teetotum.Game.Dormant;

/// <summary>One string in the binary format MS-NRBF: a header record, a string record and the end record.</summary>
public static class BinaryText
{
    private const int RootId = 1;
    private const int NoHeaderId = -1;
    private const int MajorVersion = 1, MinorVersion = 0;
    /// <summary>
    /// A type byte and four ints make 1 + 4 * 4 = 17 bytes, so the type of the next record stands
    /// at index 17.
    /// </summary>
    private const int HeaderLength = sizeof(byte) + 4 * sizeof(int);

    public static byte[] Encode(string text)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeaderId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(RootId);
        // BinaryWriter puts the length, in groups of 7 bits, before the UTF-8 bytes, which is the
        // layout that the format uses for strings.
        writer.Write(text);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    /// <summary>Null for anything but a single string. No object that the bytes describe is ever made.</summary>
    public static string? Decode(byte[] bytes)
    {
        if (bytes.Length <= HeaderLength || bytes[HeaderLength] != (byte)SerializationRecordType.BinaryObjectString)
            return null;

        using var stream = new MemoryStream(bytes);
        try
        {
            var root = NrbfDecoder.Decode(stream, out var records, leaveOpen: true);
            // A second record, or bytes left over after the end record, make the whole input
            // invalid.
            var isAlone = records.Count == 1 && stream.Position == bytes.Length;
            return isAlone && root is PrimitiveTypeRecord<string> text ? text.Value : null;
        }
        catch (Exception exception) when (exception
            is SerializationException or IOException or NotSupportedException or ArgumentException or FormatException)
        {
            return null;
        }
    }
}
