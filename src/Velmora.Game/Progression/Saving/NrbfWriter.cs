/*
 * Builds the bytes of one object graph in the order stream header, library, root record, objects
 * referred to, end mark. Write makes a new writer for each graph, since the ids, the queue and the
 * class table belong to that graph alone. WriteValues puts numbers and flags in place, but gives a
 * list or an array an id and queues it. WriteGraph empties the queue through WriteObject, which
 * may queue more, so nested lists come out level by level and without recursion.
 */
using System.Formats.Nrbf;

namespace Velmora.Progression;

/// <summary>Writes as much of MS-NRBF as the save file needs: one record of numbers, flags and lists of numbers.</summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    /// <summary>
    /// These are the names of the framework list's own private fields, by which SaveFormat.Values
    /// finds the array and the count again.
    /// </summary>
    public const string ItemsMember = "_items";
    public const string CountMember = "_size";

    private const string ChangeCounterMember = "_version";
    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string NumberList = $"System.Collections.Generic.List`1[[System.Int32, {CoreLibrary}]]";
    private const string ListOfLists = $"System.Collections.Generic.List`1[[{NumberList}, {CoreLibrary}]]";
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>Objects that were referred to, and whose own records are still to come.</summary>
    private readonly Queue<(int Id, object Value)> promised = new();

    /// <summary>The first record of each class spells its members out; later ones point back at it.</summary>
    private readonly Dictionary<string, int> described = [];

    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first object referred to gets 3. In a
    /// save that is passedLevelsStars; trophys gets 4, and the array inside passedLevelsStars gets
    /// 9, after the root's six references.
    /// </summary>
    private int lastId = LibraryId;

    private enum MemberKind : byte
    {
        Primitive = 0,
        SystemClass = 3,
        PrimitiveArray = 7,
    }

    private enum Primitive : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
    }

    public static byte[] Write(string library, string className, (string Name, object Value)[] members)
    {
        using var bytes = new MemoryStream();
        new NrbfWriter(new BinaryWriter(bytes)).WriteGraph(library, className, members);
        return bytes.ToArray();
    }

    private void WriteGraph(string library, string className, (string Name, object Value)[] members)
    {
        const int NoHeaders = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(library);

        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        Describe(className, members);
        // The root's class belongs to the library named above, so that library's id follows its
        // description. The list classes are written as system classes, which take no library id.
        output.Write(LibraryId);
        WriteValues(members.Select(member => member.Value));

        while (promised.TryDequeue(out var next))
            WriteObject(next.Id, next.Value);
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        const byte PlainArray = 0;
        const int Rank = 1;
        switch (value)
        {
            case List<int> numbers:
                WriteList(id, NumberList, numbers.ToArray());
                break;
            case List<List<int>> lists:
                WriteList(id, ListOfLists, lists.ToArray());
                break;
            // An array of lists is an Array as well, so this case has to come before the next one.
            // Its elements go out as references, while the next case writes its values in place.
            case List<int>[] lists:
                Begin(SerializationRecordType.BinaryArray, id);
                output.Write(PlainArray);
                output.Write(Rank);
                output.Write(lists.Length);
                output.Write((byte)MemberKind.SystemClass);
                output.Write(NumberList);
                WriteValues(lists);
                break;
            case Array primitives:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, primitives.Length);
                WriteTypeDetail(primitives);
                WriteValues(primitives.Cast<object>());
                break;
        }
    }

    /// <summary>
    /// The array passed in is an exact copy of the items, so its length is also the count and no
    /// spare slots are written.
    /// </summary>
    private void WriteList(int id, string className, Array items)
    {
        (string Name, object Value)[] members =
        [
            (ItemsMember, items),
            (CountMember, items.Length),
            (ChangeCounterMember, 0),
        ];
        // TryAdd fails from the second list of a class on. That list gives the id of the first one
        // instead of repeating names and types, which works because the first has already been
        // written.
        if (described.TryAdd(className, id))
        {
            Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
            Describe(className, members);
        }
        else
            Begin(SerializationRecordType.ClassWithId, id, described[className]);
        WriteValues(members.Select(member => member.Value));
    }

    /// <summary>
    /// Goes through the members three times because the format wants the names together, then the
    /// kinds, then the type details. The values that follow carry no names, so they must come in
    /// the same order.
    /// </summary>
    private void Describe(string className, (string Name, object Value)[] members)
    {
        output.Write(className);
        output.Write(members.Length);
        foreach (var (name, _) in members)
            output.Write(name);
        foreach (var (_, value) in members)
            output.Write((byte)KindOf(value));
        foreach (var (_, value) in members)
            WriteTypeDetail(value);
    }

    private static MemberKind KindOf(object value) =>
        value switch
        {
            int or float => MemberKind.Primitive,
            int[] or bool[] => MemberKind.PrimitiveArray,
            _ => MemberKind.SystemClass,
        };

    /// <summary>
    /// The detail is the element type for a number or an array of primitives, and the class name
    /// for a list. A member of an unsupported type is stopped here, before it can reach
    /// WriteObject, which has no default case.
    /// </summary>
    private void WriteTypeDetail(object value)
    {
        switch (value)
        {
            case int or int[]:
                output.Write((byte)Primitive.Int32);
                break;
            case float:
                output.Write((byte)Primitive.Single);
                break;
            case bool[]:
                output.Write((byte)Primitive.Boolean);
                break;
            case List<int>:
                output.Write(NumberList);
                break;
            case List<int>[]:
                output.Write(NumberList + "[]");
                break;
            case List<List<int>>:
                output.Write(ListOfLists);
                break;
            default:
                throw new NotSupportedException($"A {value.GetType()} has no place in the save file.");
        }
    }

    private void WriteValues(IEnumerable<object> values)
    {
        foreach (var value in values)
        {
            if (value is int whole)
                output.Write(whole);
            else if (value is float real)
                output.Write(real);
            else if (value is bool flag)
                output.Write(flag);
            else
            {
                // The queued object must carry the same id as this reference, or a reader can't
                // join the two.
                Begin(SerializationRecordType.MemberReference, ++lastId);
                promised.Enqueue((lastId, value));
            }
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (var field in fields)
            output.Write(field);
    }
}
