using System.Text;

namespace Platform.Storage;

/// <summary>
/// Writes one object as a binary serialisation stream: a header, the library that names its class, the class record with
/// its members' names and types, the values, and the end mark. Members may be strings, byte arrays, floats and ints.
/// </summary>
public static class ClassRecordWriter
{
    const byte Header = 0, ClassWithMembersAndTypes = 5, ObjectString = 6, MemberReference = 9, ObjectNull = 10, MessageEnd = 11,
        Library = 12, ArrayOfPrimitives = 15;

    // How a member's type is told: as a primitive, a string or an array of primitives.
    const byte PrimitiveMember = 0, StringMember = 1, PrimitiveArrayMember = 7;

    const byte ByteType = 2, Int32Type = 8, SingleType = 11;

    const int RootId = 1, LibraryId = 2;

    public static void Write(Stream stream, string className, string libraryName, params (string Name, object? Value)[] members)
    {
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        output.Write(Header);
        output.Write(RootId);
        output.Write(-1);
        output.Write(1);
        output.Write(0);

        output.Write(Library);
        output.Write(LibraryId);
        output.Write(libraryName);

        output.Write(ClassWithMembersAndTypes);
        output.Write(RootId);
        output.Write(className);
        output.Write(members.Length);
        foreach (var (name, _) in members) output.Write(name);
        foreach (var (_, value) in members) output.Write(KindOf(value));
        foreach (var (_, value) in members)
        {
            if (value is float) output.Write(SingleType);
            else if (value is int) output.Write(Int32Type);
            else if (value is byte[]) output.Write(ByteType);
        }
        output.Write(LibraryId);

        // Arrays follow the class record, each named by the reference that stands in its member's place.
        var nextId = RootId + LibraryId;
        List<(int Id, byte[] Bytes)> arrays = [];
        foreach (var (_, value) in members)
        {
            switch (value)
            {
                case null:
                    output.Write(ObjectNull);
                    break;
                case string text:
                    output.Write(ObjectString);
                    output.Write(nextId++);
                    output.Write(text);
                    break;
                case byte[] bytes:
                    output.Write(MemberReference);
                    output.Write(nextId);
                    arrays.Add((nextId++, bytes));
                    break;
                case float number:
                    output.Write(number);
                    break;
                case int number:
                    output.Write(number);
                    break;
                default:
                    throw new ArgumentException($"A member of type {value.GetType().Name} cannot be written.", nameof(members));
            }
        }
        foreach (var (id, bytes) in arrays)
        {
            output.Write(ArrayOfPrimitives);
            output.Write(id);
            output.Write(bytes.Length);
            output.Write(ByteType);
            output.Write(bytes);
        }
        output.Write(MessageEnd);
    }

    static byte KindOf(object? value) => value switch
    {
        float or int => PrimitiveMember,
        byte[] => PrimitiveArrayMember,
        _ => StringMember,
    };
}
