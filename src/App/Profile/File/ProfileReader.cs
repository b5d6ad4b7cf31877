using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace HeartsVesk.App;

/// <summary>Builds a profile from [MS-NRBF] records. Whatever types the file names, only the schema's are ever made.</summary>
public sealed class ProfileReader
{
    /// <summary>
    /// Far more than play ever gathers, and little enough that a sum of a score of such amounts still fits: the quests'
    /// rewards, the prize and the wallet are added up.
    /// </summary>
    public const int MostAmount = 100_000_000;

    private const int LongestList = 1024;

    private readonly Dictionary<ClassRecord, object> _made = new(ReferenceEqualityComparer.Instance);
    private bool _mended;

    /// <exception cref="InvalidDataException">The bytes are not a usable profile.</exception>
    public static User Read(byte[] content) => Read(content, out _);

    /// <param name="mended">Whether the profile had to be mended, and so differs from what the bytes say.</param>
    /// <exception cref="InvalidDataException">The bytes are not a usable profile.</exception>
    public static User Read(byte[] content, out bool mended)
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(content));
            var reader = new ProfileReader();
            var user = (User)reader.Convert(root, typeof(User))!;
            mended = ProfileCheck.Mend(user) | reader._mended;
            return user;
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder reports damage through many kinds of exception.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private object? Convert(object? stored, Type wanted)
    {
        object? value = stored switch
        {
            ClassRecord record when wanted.IsEnum => Enum.ToObject(wanted, record.GetInt32("value__")),
            ClassRecord record when _made.TryGetValue(record, out object? shared) => shared,
            ClassRecord record => _made[record] = wanted.IsGenericType ? MakeList(record, wanted) : MakeObject(record, wanted),
            int number => Bounded(number),
            _ => stored,
        };
        return (value is null ? !wanted.IsValueType : wanted.IsInstanceOfType(value))
            ? value
            : throw new InvalidDataException($"A {wanted.Name} was expected.");
    }

    private int Bounded(int number)
    {
        int bounded = Math.Clamp(number, -MostAmount, MostAmount);
        _mended |= bounded != number;
        return bounded;
    }

    // No saved class can contain itself, so asking for the wanted type also rules out cycles.
    private object MakeObject(ClassRecord record, Type wanted)
    {
        if (ProfileSchema.Find(record.TypeName.FullName) is not { } saved || !saved.Type.IsAssignableTo(wanted))
            throw new InvalidDataException($"A {wanted.Name} was expected.");

        object made = RuntimeHelpers.GetUninitializedObject(saved.Type);
        foreach (var (name, field) in saved.Members)
        {
            if (record.HasMember(name))
                field.SetValue(made, Convert(record.GetRawValue(name), field.FieldType));
        }

        return made;
    }

    private IList MakeList(ClassRecord record, Type wanted)
    {
        Array items = record.GetArrayRecord("_items") switch
        {
            SZArrayRecord<int> { Length: <= LongestList } numbers => numbers.GetArray(),
            SZArrayRecord<SerializationRecord> { Length: <= LongestList } objects => objects.GetArray(),
            _ => throw new InvalidDataException("A list has no items, or too many."),
        };

        var list = (IList)Activator.CreateInstance(wanted)!;
        var itemType = ProfileSchema.ItemTypeOf(wanted)!;
        for (int i = 0, size = record.GetInt32("_size"); i < size; i++)
            list.Add(Convert(items.GetValue(i), itemType) ?? throw new InvalidDataException("A list has a gap."));
        return list;
    }
}
