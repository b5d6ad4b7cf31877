/*
 * Turns a User and the objects it leads to into the bytes of one [MS-NRBF] stream. Write makes a
 * writer for a single run, and WriteGraph puts the records between a header and an end mark.
 * WriteValue writes simple values in place but replaces any other object by a reference, queueing
 * it at its first mention, so that WriteGraph can write it later. Ids, described types and the
 * queue are shared by these steps, and ProfileSchema decides which members are written and under
 * what names.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace HeartsVesk.App;

/// <summary>Writes a profile as [MS-NRBF] records: each object once, in the order in which it is first referred to.</summary>
public sealed class ProfileWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// The format's code for each primitive type that a member may have. BinaryTypeOf counts a type
    /// as primitive only if it is listed here.
    /// </summary>
    private static readonly Dictionary<Type, byte> PrimitiveTypes = new()
    {
        [typeof(bool)] = 1,
        [typeof(int)] = 8,
        [typeof(float)] = 11,
        [typeof(DateTime)] = 13,
    };

    private readonly BinaryWriter _out;
    /// <summary>
    /// Compares by reference, so an object met twice keeps one id while two equal objects stay
    /// apart. An object in here is already written or queued, which is what ends a cycle.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The id of the object that carried the description of each type, for later objects of that
    /// type to point to.
    /// </summary>
    private readonly Dictionary<Type, int> _describedBy = [];
    private readonly Queue<object> _pending = [];
    /// <summary>
    /// The last number given out. The root and the library hold 1 and 2, so the next object or
    /// string gets 3.
    /// </summary>
    private int _lastId = LibraryId;

    private ProfileWriter(BinaryWriter output) => _out = output;

    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    /// <exception cref="NotSupportedException">The profile holds an object of a class that the file has no place for.</exception>
    public static byte[] Write(User user)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new ProfileWriter(output).WriteGraph(user);
        return stream.ToArray();
    }

    private static string ListName(Type item) =>
        item.IsPrimitive
            ? $"System.Collections.Generic.List`1[[{item.FullName}, {SystemLibrary}]]"
            : $"System.Collections.Generic.List`1[[{ProfileSchema.NameOf(item)}, {ProfileSchema.Library}]]";

    /// <summary>
    /// The order matters: a list must be caught as generic before the last case, which takes the
    /// saved classes, the enumerations and the arrays of classes.
    /// </summary>
    private static BinaryType BinaryTypeOf(Type type) =>
        PrimitiveTypes.ContainsKey(type) ? BinaryType.Primitive
        : type == typeof(string) ? BinaryType.String
        : type == typeof(int[]) ? BinaryType.PrimitiveArray
        : type.IsGenericType ? BinaryType.SystemClass
        : BinaryType.Class;

    private void WriteGraph(User user)
    {
        Record(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        Record(SerializationRecordType.BinaryLibrary, LibraryId);
        _out.Write(ProfileSchema.Library);

        // The root gets its id before its members are written, so that a reference back to the
        // user finds 1 instead of queueing the user again.
        _ids[user] = RootId;
        for (object? next = user; next is not null; _pending.TryDequeue(out next))
        {
            // An array is an IList too, so it has to be tested for first.
            if (next is Array items)
                WriteArray(items);
            else if (next is IList list)
                WriteList(list);
            else
                WriteObject(next);
        }

        Record(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(object value)
    {
        var saved = ProfileSchema.Find(value.GetType())
            ?? throw new NotSupportedException($"The file has no place for a {value.GetType().Name}.");
        WriteClass(_ids[value], saved.Type, saved.Members.Select(member => (member.Name, member.Field.FieldType)));
        // The values carry no names. They must follow in the order in which WriteClass was given
        // the members.
        foreach (var member in saved.Members)
            WriteValue(member.Field.GetValue(value));
    }

    /// <summary>
    /// Stores a list as its three inner fields. The array is made with exactly Count items, so
    /// spare room is not saved: 3 items in a list with room for 4 give an array of 3. Being new,
    /// the array gets its own id and is written from the queue.
    /// </summary>
    private void WriteList(IList list)
    {
        var items = Array.CreateInstance(ProfileSchema.ItemTypeOf(list.GetType())!, list.Count);
        list.CopyTo(items, 0);
        WriteClass(_ids[list], list.GetType(), [("_items", items.GetType()), ("_size", typeof(int)), ("_version", typeof(int))]);
        WriteValue(items);
        _out.Write(list.Count);
        // The count again, this time as the value of _version.
        _out.Write(list.Count);
    }

    private void WriteArray(Array items)
    {
        var itemType = items.GetType().GetElementType()!;
        if (itemType.IsPrimitive)
        {
            Record(SerializationRecordType.ArraySinglePrimitive, _ids[items], items.Length);
        }
        else
        {
            const byte Single = 0;
            const int Rank = 1;
            Record(SerializationRecordType.BinaryArray, _ids[items]);
            _out.Write(Single);
            _out.Write(Rank);
            _out.Write(items.Length);
            _out.Write((byte)BinaryType.Class);
        }

        // For int items this is the single code 8; for a class it is the name and the library's
        // id.
        WriteTypeDetails(itemType);
        foreach (object? item in items)
            WriteValue(item);
    }

    // The first object of a type describes its members; the others refer to that one.
    private void WriteClass(int id, Type type, IEnumerable<(string Name, Type Type)> members)
    {
        // TryAdd keeps the first id. If objects 7 and 9 share a type, 7 carries the description
        // and 9 is written as the pair 9, 7. The caller writes the values next in either case.
        if (!_describedBy.TryAdd(type, id))
        {
            Record(SerializationRecordType.ClassWithId, id, _describedBy[type]);
            return;
        }

        var item = ProfileSchema.ItemTypeOf(type);
        var all = members.ToList();
        Record(
            item is null ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        _out.Write(item is null ? ProfileSchema.NameOf(type) : ListName(item));
        _out.Write(all.Count);
        // The format wants all names, then all type codes, then all details, so these three passes
        // cannot be merged into one.
        all.ForEach(member => _out.Write(member.Name));
        all.ForEach(member => _out.Write((byte)BinaryTypeOf(member.Type)));
        all.ForEach(member => WriteTypeDetails(member.Type));
        // Only a class from the library names it; a list is a system class and ends with its
        // details.
        if (item is null)
            _out.Write(LibraryId);
    }

    private void WriteTypeDetails(Type type)
    {
        switch (BinaryTypeOf(type))
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                // An int[] is looked up by its element type, a plain int by itself, since it has
                // no element type.
                _out.Write(PrimitiveTypes[type.GetElementType() ?? type]);
                break;
            case BinaryType.SystemClass:
                _out.Write(ListName(ProfileSchema.ItemTypeOf(type)!));
                break;
            case BinaryType.Class:
                _out.Write(type.IsArray ? ProfileSchema.NameOf(type.GetElementType()!) + "[]" : ProfileSchema.NameOf(type));
                _out.Write(LibraryId);
                break;
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Record(SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                _out.Write(flag);
                break;
            case int number:
                _out.Write(number);
                break;
            case float number:
                _out.Write(number);
                break;
            case DateTime moment:
                // Ticks fit in the lower 62 bits, which leaves the top two for the kind: Utc is 1
                // and sets bit 62.
                _out.Write(moment.Ticks | ((long)moment.Kind << 62));
                break;
            case string text:
                // A string uses up a number but is not kept in _ids, so the same text met twice is
                // written twice.
                Record(SerializationRecordType.BinaryObjectString, ++_lastId);
                _out.Write(text);
                break;
            case Enum:
                // A value that nothing can refer to is written in place, under a negative number.
                WriteClass(-++_lastId, value.GetType(), [("value__", typeof(int))]);
                // This unboxing works only for enumerations based on int, as the member type given
                // above says.
                _out.Write((int)value);
                break;
            default:
                // The number is used up only when the object is new; a known one just gets another
                // reference.
                if (_ids.TryAdd(value, _lastId + 1))
                {
                    _lastId++;
                    _pending.Enqueue(value);
                }

                Record(SerializationRecordType.MemberReference, _ids[value]);
                break;
        }
    }

    /// <summary>
    /// Writes the type as one byte and each number as four, so the stream header takes 17 bytes.
    /// </summary>
    private void Record(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        _out.Write((byte)type);
        foreach (int number in numbers)
            _out.Write(number);
    }
}
