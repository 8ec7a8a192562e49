/*
 * Serialises a tree of NrbfObject records to the bytes of an MS-NRBF stream. Write emits the
 * header, then the root through WriteValue, which recurses by way of WriteObject and WriteArray,
 * and last the end record. All of them share the stream's position and the id counter, so the
 * order of calls is the format itself. The header names the root's id before the root is written,
 * so the root must be the first object to take one.
 */
using System.Formats.Nrbf;

namespace Wildrest.Game.Persistence.Legacy;

/// <summary>An object to write. A member is a bool, int, long or float, another object, an array of them, or null.</summary>
internal sealed record NrbfObject(string ClassName, params (string Name, object? Value)[] Members);

/// <summary>Writes the few records of MS-NRBF that a slot file needs; the runtime only reads the format.</summary>
internal sealed class NrbfWriter(Stream stream) : BinaryWriter(stream)
{
    private const int RootId = 1;
    /// <summary>
    /// Objects count up from 1, so the library's id sits at the far end of the range, where the two
    /// cannot meet.
    /// </summary>
    private const int LibraryId = int.MaxValue;
    private const byte PrimitiveMember = 0;
    private const byte ObjectMember = 2;
    private const byte ClassMember = 4;

    private int _nextId = RootId;

    public static byte[] Write(NrbfObject root)
    {
        var stream = new MemoryStream();
        using var writer = new NrbfWriter(stream);
        writer.WriteHeader();
        writer.WriteValue(root);
        writer.Begin(SerializationRecordType.MessageEnd);
        // The array is copied out before the writer is disposed, and disposing it closes the
        // stream too.
        return stream.ToArray();
    }

    /// <summary>
    /// Null means that the value is not stored as a primitive; WriteObject then declares it as an
    /// object member. A new primitive type needs a code here and a case in WriteValue, or the
    /// declared type and the bytes disagree.
    /// </summary>
    private static byte? PrimitiveCode(object? value) =>
        value switch
        {
            bool => 1,
            int => 8,
            long => 9,
            float => 11,
            _ => null,
        };

    private void Begin(SerializationRecordType record) => Write((byte)record);

    /// <summary>
    /// The library record has to come before the first object, since each class refers to it by
    /// LibraryId.
    /// </summary>
    private void WriteHeader()
    {
        const int NoHeaders = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader);
        foreach (var number in (int[])[RootId, NoHeaders, MajorVersion, MinorVersion])
            Write(number);
        Begin(SerializationRecordType.BinaryLibrary);
        Write(LibraryId);
        Write("Wildrest");
    }

    private void WriteValue(object? value)
    {
        // Each case unboxes to its own type to pick the overload of matching width: an int takes 4
        // bytes, a long 8.
        switch (value)
        {
            case bool flag:
                Write(flag);
                break;
            case int number:
                Write(number);
                break;
            case long number:
                Write(number);
                break;
            case float number:
                Write(number);
                break;
            case NrbfObject nested:
                WriteObject(nested);
                break;
            case NrbfObject[] { Length: > 0 } items:
                WriteArray(items);
                break;
            // Null ends here, and so does an empty array, which has no first item to name the
            // element class.
            default:
                Begin(SerializationRecordType.ObjectNull);
                break;
        }
    }

    private void WriteObject(NrbfObject record)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes);
        // Ids are taken before the members are written, so a parent's is lower than its
        // children's: a slot takes 1, its weather 2 and the two enums inside that 3 and 4.
        Write(_nextId++);
        Write(record.ClassName);
        Write(record.Members.Length);
        foreach (var (name, _) in record.Members)
            Write(name);
        foreach (var (_, value) in record.Members)
            Write(PrimitiveCode(value) is null ? ObjectMember : PrimitiveMember);
        // Only primitives add a code here. An item with an int and a long gives the types 0, 0 and
        // then the codes 8, 9; an object member adds nothing.
        foreach (var (_, value) in record.Members)
        {
            if (PrimitiveCode(value) is { } code)
                Write(code);
        }
        Write(LibraryId);
        foreach (var (_, value) in record.Members)
            WriteValue(value);
    }

    private void WriteArray(NrbfObject[] items)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        Begin(SerializationRecordType.BinaryArray);
        Write(_nextId++);
        Write(SingleDimension);
        Write(Rank);
        Write(items.Length);
        Write(ClassMember);
        // The first item names the class for the whole array, so the items must share it. Each
        // still carries its full layout and its own id.
        Write(items[0].ClassName);
        Write(LibraryId);
        foreach (var item in items)
            WriteObject(item);
    }
}
