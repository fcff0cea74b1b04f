/*
 * Appends values as JSON to one StringBuilder that is passed down through all writers. WriterOf
 * finds a writer per type and caches it; FindWriter builds those of lists, dictionaries and arrays
 * from the writers of their parts, and leaves other classes to WriteObject. WriteObject keeps a
 * field list per class and at first reads the fields by reflection. Meanwhile a background task
 * compiles direct writers for plain field types, which take over field by field. That task touches
 * only the field entries and the compiling counter, not the caches.
 */
using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace TorvakGym;

public static partial class VyxJSON
{
    /// <summary>
    /// One field as WriteObject writes it. The name carries its separator as well: "a": for the
    /// first field and ,"b": for a later one.
    /// </summary>
    sealed record FieldSerializer(string nameAndColon, FieldInfo fieldInfo, Serializer serializer)
    {
        // Compiled on another thread, since the first save comes while the game starts; till then the value is boxed.
        volatile Action<StringBuilder, object>? _unboxed;

        /// <summary>
        /// Null until the compiled writer is ready, and for good if UnboxedWriterOf has none for
        /// the type; the boxed serializer is used as long as it is null.
        /// </summary>
        public Action<StringBuilder, object>? unboxed
        {
            get => _unboxed;
            set => _unboxed = value;
        }
    }

    /// <summary>
    /// Paired with EscapeLetters by position, the line feed with n for example. Both must stay
    /// equally long and in the same order, since each table is built from the two.
    /// </summary>
    const string EscapedCharacters = "\"\\/\b\f\n\r\t";
    const string EscapeLetters = "\"\\/bfnrt";

    static readonly char[] EncodeCharTable = CharTable(EscapedCharacters, EscapeLetters);
    static readonly char[] DecodeCharTable = CharTable(EscapeLetters, EscapedCharacters);
    static readonly Dictionary<Type, FieldSerializer[]> FieldSerializerCache = [];

    /// <summary>Indexed by character, as far as the last that it maps; any other maps to 0.</summary>
    static char[] CharTable(string from, string to)
    {
        // One more than the highest character, so that this one can be an index too: the encoding
        // table ends at the backslash, the decoding table at t.
        var table = new char[from.Max() + 1];
        foreach (var (key, value) in from.Zip(to))
            table[key] = value;
        return table;
    }

    static Serializer? WriterOf(Type type)
    {
        if (!SerializerCache.TryGetValue(type, out var writer))
            SerializerCache[type] = writer = FindWriter(type);
        return writer;
    }

    static Serializer? FindWriter(Type type)
    {
        // The hook's second parameter may be a base class or an interface of the type. Asked
        // before HasNoForm, so a type refused there can still have a ToJson.
        if (
            FindHook(type, "ToJson", (text, value) => text == typeof(StringBuilder) && value.IsAssignableFrom(type)) is
            { } hook
        )
            return (text, value) => CallHook(hook, text, value);
        if (HasNoForm(type))
            return null;
        // A list whose elements have no writer has none itself, so WriteObject leaves such a field
        // out altogether. Dictionaries and arrays follow the same rule.
        if (IsListOrSet(type))
            return WriterOf(type.GenericTypeArguments[0]) is { } element ? ListWriter(element) : null;
        if (IsDictionary(type))
            return
                WriterOf(type.GenericTypeArguments[0]) is { } key && WriterOf(type.GenericTypeArguments[1]) is { } item
                ? DictionaryWriter(key, item)
                : null;
        if (type.IsArray)
            return WriterOf(type.GetElementType()!) is { } element ? ArrayWriter(element) : null;
        if (type.IsEnum)
            return (text, value) => WriteString(text, value!.ToString());
        // The fields are not examined until a first value is written. A class with a field of its
        // own type therefore finds its writer in the cache instead of searching for it without
        // end.
        return OrNull<object>(WriteObject);
    }

    static Serializer OrNull<T>(Action<StringBuilder, T> write) =>
        (text, value) =>
        {
            if (value == null)
                text.Append("null");
            else
                write(text, (T)value);
        };

    // Without a closure or an enumerator, since the saved parts hold many lists.
    static Serializer ListWriter(Serializer element) =>
        OrNull<IEnumerable>(
            (text, items) =>
            {
                // A List is an IList and takes the indexed loop below; a HashSet is not and must
                // be enumerated.
                if (items is not IList list)
                {
                    WriteSequence(text, '[', items.Cast<object>(), item => element(text, item), ']');
                    return;
                }
                text.Append('[');
                // Append returns the same builder, so the comma is in place before the element is
                // written.
                for (var i = 0; i < list.Count; i++)
                    element(i > 0 ? text.Append(',') : text, list[i]);
                text.Append(']');
            }
        );

    static Serializer DictionaryWriter(Serializer key, Serializer value) =>
        OrNull<IDictionary>(
            (text, map) =>
                WriteSequence(
                    text,
                    '{',
                    map.Keys.Cast<object>(),
                    item =>
                    {
                        // The key goes through the writer of its own type, so a number key is
                        // written bare, as in {1:"a"}, and a string key in quotes.
                        key(text, item);
                        value(text.Append(':'), map[item]);
                    },
                    '}'
                )
        );

    static Serializer ArrayWriter(Serializer element) =>
        OrNull<Array>(
            (text, array) =>
            {
                // Shared by all levels of WriteDimension, each of which sets only its own slot;
                // the innermost finds the full position of the element there.
                var indices = new int[array.Rank];
                // Empty arrays depend on the rank: no elements in three or more dimensions gives
                // null, no rows in two gives [[]], and an empty one-dimensional array takes the
                // normal path to [].
                if (array.Rank > 2 && array.Length == 0)
                    text.Append("null");
                else if (array.Rank == 2 && array.GetLength(0) == 0)
                    text.Append("[[]]");
                else
                    WriteDimension(0);

                void WriteDimension(int dimension) =>
                    WriteSequence(
                        text,
                        '[',
                        Enumerable.Range(0, array.GetLength(dimension)),
                        index =>
                        {
                            indices[dimension] = index;
                            if (dimension + 1 < array.Rank)
                                WriteDimension(dimension + 1);
                            else
                                element(text, array.GetValue(indices));
                        },
                        ']'
                    );
            }
        );

    static void WriteSequence<T>(StringBuilder text, char open, IEnumerable<T> items, Action<T> write, char close)
    {
        text.Append(open);
        var first = true;
        foreach (var item in items)
        {
            if (!first)
                text.Append(',');
            first = false;
            write(item);
        }
        text.Append(close);
    }

    static void WriteObject(StringBuilder text, object value)
    {
        // The type of the value, not of the field that holds it, so an object of a derived class
        // is written with all its fields, its own first.
        var type = value.GetType();
        if (!FieldSerializerCache.TryGetValue(type, out var fields))
        {
            // Fields without a writer are filtered out before they are numbered, so the first one
            // kept has index 0 and gets no comma.
            FieldSerializerCache[type] = fields = [
                .. FieldsOf(type)
                    .Where(field =>
                        !field.IsDefined(typeof(NonSerializedAttribute)) && WriterOf(field.FieldType) != null
                    )
                    .Select(
                        (field, index) =>
                            new FieldSerializer(
                                $"{(index > 0 ? "," : "")}\"{field.Name}\":",
                                field,
                                WriterOf(field.FieldType)!
                            )
                    ),
            ];
            // Reached once per type, as the list is in the cache from now on.
            CompileUnboxed(fields);
        }

        text.Append('{');
        // A compiled writer may arrive between two fields. Both ways write the same name first,
        // and unboxed never goes back to null, so testing it and then calling it is sound.
        foreach (var field in fields)
            if (field.unboxed != null)
                field.unboxed(text.Append(field.nameAndColon), value);
            else
                field.serializer(text.Append(field.nameAndColon), field.fieldInfo.GetValue(value));
        text.Append('}');
    }

    static int compiling;

    /// <summary>While a type's writers are being compiled, its fields are written boxed, as before.</summary>
    internal static bool IsCompiling => Volatile.Read(ref compiling) > 0;

    static void CompileUnboxed(FieldSerializer[] fields)
    {
        // Where code cannot be emitted the expression would be interpreted, which is slower than boxing.
        if (!RuntimeFeature.IsDynamicCodeSupported)
            return;
        // Counted before the task starts, so IsCompiling is already true when this method returns.
        Interlocked.Increment(ref compiling);
        Task.Run(() =>
        {
            try
            {
                foreach (var field in fields)
                    field.unboxed = UnboxedWriterOf(field.fieldInfo);
            }
            finally
            {
                // In a finally block, since a failed compilation would otherwise leave IsCompiling
                // true for good. Fields not reached by then stay with their boxed writer.
                Interlocked.Decrement(ref compiling);
            }
        });
    }

    /// <summary>Reads a field of a plain type without boxing it, as reflection would several times a second.</summary>
    static Action<StringBuilder, object>? UnboxedWriterOf(FieldInfo field)
    {
        var type = field.FieldType;
        var write =
            type == typeof(bool) ? nameof(WriteBool)
            : type == typeof(float) ? nameof(WriteFloat)
            : type == typeof(double) ? nameof(WriteDouble)
            : type == typeof(int) || type == typeof(long) ? nameof(WriteNumber)
            : type.IsEnum ? nameof(WriteEnum)
            : null;
        // Other types, strings among them, stay with the serializer found by WriterOf.
        if (write == null)
            return null;
        // Found by name alone, so the methods listed above must stay private, static and without
        // overloads; a second one of the same name would make GetMethod throw.
        var method = typeof(VyxJSON).GetMethod(write, BindingFlags.Static | BindingFlags.NonPublic)!;
        var (text, owner) = (Expression.Parameter(typeof(StringBuilder)), Expression.Parameter(typeof(object)));
        // For a float field F of class C the result amounts to (text, owner) => WriteFloat(text,
        // ((C)owner).F).
        var value = Expression.Field(Expression.Convert(owner, field.DeclaringType!), field);
        return Expression
            .Lambda<Action<StringBuilder, object>>(
                Expression.Call(method.IsGenericMethod ? method.MakeGenericMethod(type) : method, text, value),
                text,
                owner
            )
            .Compile();
    }

    // A named value is written by its name; only flags or an unnamed number make a string.
    static void WriteEnum<T>(StringBuilder text, T value)
        where T : struct, Enum => WriteString(text, EnumNames<T>.Of(value));

    // The runtime's own list of an enum's names may go with any collection, and be made again at the next save.
    static class EnumNames<T>
        where T : struct, Enum
    {
        /// <summary>
        /// Two names may share one number, and ToDictionary throws on a repeated key, hence
        /// Distinct.
        /// </summary>
        static readonly Dictionary<T, string> Names = Enum.GetValues<T>()
            .Distinct()
            .ToDictionary(value => value, value => Enum.GetName(value)!);

        public static string Of(T value) => Names.TryGetValue(value, out var name) ? name : value.ToString();
    }

    static void WriteBool(StringBuilder text, bool value) => text.Append(value ? "true" : "false");

    static void WriteNumber<T>(StringBuilder text, T value)
        where T : INumber<T> => text.Append(Invariant, $"{value}");

    // Negative zero is written as plain 0.
    static void WriteFloat(StringBuilder text, float value) => text.Append(Invariant, $"{(value == 0 ? 0 : value):G7}");

    /// <summary>
    /// Fifteen digits drop the rounding noise of a double: 0.1 + 0.2 is written as 0.3.
    /// </summary>
    static void WriteDouble(StringBuilder text, double value) =>
        text.Append(Invariant, $"{(value == 0 ? 0 : value):G15}");

    static void WriteString(StringBuilder text, string? value)
    {
        if (value == null)
        {
            text.Append("null");
            return;
        }
        text.Append('"');
        foreach (var character in value)
        {
            if (character >= 127)
                text.Append($"\\u{(int)character:X4}");
            else if (character < EncodeCharTable.Length && EncodeCharTable[character] != 0)
                text.Append('\\').Append(EncodeCharTable[character]);
            else
                text.Append(character);
        }
        text.Append('"');
    }
}
