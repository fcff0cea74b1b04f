/*
 * Builds objects from JSON text. DoDeserialize asks ReaderOf for the type's reader, which
 * FindReader picks once and the cache keeps, and that reader calls DoDeserialize again for its
 * elements, keys and fields. They all advance the same parser, so a reader must consume exactly
 * its own value or the next one starts in the wrong place. Objects are filled through their public
 * fields, and KeysOf decides which class a key belongs to. The caches are filled without a lock.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace TorvakGym;

public static partial class VyxJSON
{
    /// <summary>The elements of a JSON array, read one at a time. An enumeration name that is unknown is left out.</summary>
    public sealed class DeserializeEnumerator<T>(JsonParser parser) : IEnumerable<T>, IEnumerator<T>
    {
        /// <summary>
        /// Runs on construction, so the opening bracket is consumed before the first MoveNext.
        /// </summary>
        bool more = parser.ReadOpening('[', ']');

        public T Current { get; private set; } = default!;
        object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (more)
            {
                var value = DoDeserialize(typeof(T), parser);
                // The separator is read together with the element, before the unknown name is
                // dropped, so the cursor is right for the next turn: ["A","Gone","B"] yields A and
                // B.
                more = parser.ReadComma(']');
                if (value == null && typeof(T).IsEnum)
                    continue;
                Current = value == null ? default! : (T)value;
                return true;
            }
            return false;
        }

        /// <summary>
        /// The parser cannot go back, so the elements can be enumerated only once.
        /// </summary>
        public void Reset() { }

        public void Dispose() { }

        public IEnumerator<T> GetEnumerator() => this;

        IEnumerator IEnumerable.GetEnumerator() => this;
    }

    /// <summary>
    /// Filled by KeysOf, for each type as the declared type of an object; Owner is the class to
    /// create when the key turns up.
    /// </summary>
    static readonly Dictionary<Type, Dictionary<string, (Type Owner, FieldInfo Field)>> KeyCache = [];

    /// <summary>The value of a hex digit; 0 for any other character.</summary>
    static int HexToInt(char digit) =>
        char.IsAsciiDigit(digit) ? digit - '0'
        : char.IsAsciiHexDigit(digit) ? char.ToLowerInvariant(digit) - 'a' + 10
        : 0;

    /// <summary>
    /// Reads from the left, 16 times the value so far plus the digit: "1F" gives 1 * 16 + 15 = 31.
    /// More than 8 digits would not fit a uint, and a text that is too short makes Substring throw.
    /// </summary>
    static uint ParseHex(string text, int start, int length) =>
        text.Substring(start, length).Aggregate(0u, (value, digit) => value * 16 + (uint)HexToInt(digit));

    static Deserializer? ReaderOf(Type type)
    {
        if (!DeserializerCache.TryGetValue(type, out var reader))
            DeserializerCache[type] = reader = FindReader(type);
        return reader;
    }

    static Deserializer? FindReader(Type type)
    {
        // Looked for before HasNoForm, so an abstract type can still be read through its own
        // FromJson. The hook also meets a null itself, as the check at the end is not put around
        // it.
        if (
            FindHook(type, "FromJson", (first, second) => first == typeof(Type) && second == typeof(JsonParser)) is
            { } hook
        )
            return (wanted, parser) => CallHook(hook, wanted, parser);
        if (HasNoForm(type))
            return null;
        if (type.IsEnum)
            return ReadEnum;
        if ((IsListOrSet(type) || IsDictionary(type)) && type.GenericTypeArguments.Any(part => ReaderOf(part) == null))
            return null;

        Deserializer read =
            IsListOrSet(type) ? ReadListOrSet
            : IsDictionary(type) ? ReadDictionary
            : type.IsArray ? ReadArray
            : ReadObject;
        // Null is handled here once, so the four readers above can expect their opening bracket.
        return (wanted, parser) => parser.ReadIfNull() ? null : read(wanted, parser);
    }

    /// <summary>
    /// Non-public constructors are accepted too. Exceptions come through unwrapped, which matters
    /// for lists: their elements are parsed inside the constructor, and a FormatException there
    /// must reach the caller as itself.
    /// </summary>
    static object Create(Type type, params object[] arguments) =>
        Activator.CreateInstance(
            type,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions,
            null,
            arguments,
            null
        )!;

    static string ReadText(JsonParser parser) => parser.ReadString() ?? throw parser.CreateFormatException();

    static T ReadReal<T>(JsonParser parser)
        where T : INumber<T> =>
        T.TryParse(parser.ReadToken(), NumberStyles.Float, Invariant, out var value)
            ? value
            : throw parser.CreateFormatException();

    /// <summary>
    /// The count is exact: with 3 wanted, [1,2] fails at the missing comma and [1,2,3,4] at the
    /// missing bracket.
    /// </summary>
    static float[] ReadFloats(JsonParser parser, int count)
    {
        var parts = new float[count];
        for (var i = 0; i < count; i++)
        {
            parser.ReadSpecifyChar(i == 0 ? '[' : ',');
            parts[i] = ReadReal<float>(parser);
        }
        parser.ReadSpecifyChar(']');
        return parts;
    }

    static Color32 ReadColor32(JsonParser parser)
    {
        // Index 1 steps over the #. "#FF102030" gives 0xFF102030, hence A 255, R 16, G 32 and B
        // 48.
        var argb = ParseHex(ReadText(parser), 1, 8);
        return new((byte)(argb >> 16), (byte)(argb >> 8), (byte)argb, (byte)(argb >> 24));
    }

    static Hash128 ReadHash128(JsonParser parser)
    {
        var text = ReadText(parser);
        return new(ParseHex(text, 0, 8), ParseHex(text, 8, 8), ParseHex(text, 16, 8), ParseHex(text, 24, 8));
    }

    /// <summary>Null for a name that the enumeration does not have.</summary>
    static object? ReadEnum(Type type, JsonParser parser)
    {
        // A bare number is read as the underlying type and converted without asking whether a name
        // exists for it.
        if (parser.PeekWithTrim() != '"')
            return Enum.ToObject(type, DoDeserialize(Enum.GetUnderlyingType(type), parser)!);
        // TryParse also takes names joined by commas, the form in which combined flags are
        // written.
        return Enum.TryParse(type, parser.ReadString(), out var value) ? value : null;
    }

    /// <summary>
    /// The collection's own constructor pulls the elements out of the enumerator, so the whole
    /// array has been read when Create returns.
    /// </summary>
    static object ReadListOrSet(Type type, JsonParser parser) =>
        Create(type, Create(typeof(DeserializeEnumerator<>).MakeGenericType(type.GenericTypeArguments), parser));

    static object ReadDictionary(Type type, JsonParser parser)
    {
        var map = (IDictionary)Create(type);
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        for (var more = parser.ReadOpening('{', '}'); more; more = parser.ReadComma('}'))
        {
            var key = DoDeserialize(keyType, parser);
            parser.ReadSpecifyChar(':');
            // Add refuses null for a value type, so an unknown enumeration name as a value becomes
            // zero here.
            var value = DoDeserialize(valueType, parser) ?? DefaultOf(valueType);
            // An entry with an unknown enumeration name as key is dropped, but only after its
            // value has been read. A repeated key makes Add throw.
            if (key != null || !keyType.IsEnum)
                map.Add(key!, value);
        }
        return map;
    }

    static Array? ReadArray(Type type, JsonParser parser)
    {
        var elementType = type.GetElementType()!;
        if (ReaderOf(elementType) == null)
        {
            // The value must still be stepped over, or the caller would meet it where it expects a
            // comma.
            parser.SkipValue();
            return null;
        }

        // The lengths are known only after the whole text has been read, so cells are collected
        // with their indices first and the array is created afterwards.
        var lengths = new int[type.GetArrayRank()];
        List<(int[] Indices, object? Value)> cells = [];
        ReadDimension([]);
        var array = Array.CreateInstance(elementType, lengths);
        foreach (var (indices, value) in cells)
            array.SetValue(value, indices);
        return array;

        void ReadDimension(int[] outer)
        {
            var index = 0;
            for (var more = parser.ReadOpening('[', ']'); more; more = parser.ReadComma(']'))
            {
                int[] indices = [.. outer, index++];
                if (indices.Length < lengths.Length)
                    ReadDimension(indices);
                else
                    cells.Add((indices, DoDeserialize(elementType, parser)));
            }
            // Each list at a level overwrites the length, so the last one decides and all must be
            // equally long. [[1,2],[3,4]] gives lengths 2 and 2, with 3 at [1,0].
            lengths[outer.Length] = index;
        }
    }

    static object ReadObject(Type type, JsonParser parser)
    {
        var more = parser.ReadOpening('{', '}');
        var result = Create(type);
        var keys = KeysOf(type);
        for (; more; more = parser.ReadComma('}'))
        {
            // Allows a comma before the closing brace; anything else that is not a quoted key
            // throws.
            if (parser.PeekWithTrim() != '"')
            {
                parser.ReadSpecifyChar('}');
                break;
            }
            var key = ReadText(parser);
            parser.ReadSpecifyChar(':');
            if (!keys.TryGetValue(key, out var found))
            {
                parser.SkipValue();
                continue;
            }
            // The key belongs to a derived class, so the object is replaced by one of that class
            // and values set before are lost. With Y in the derived class and X in its base,
            // {"Y":1,"X":2} keeps both because Y comes first. Owner is created, not the declaring
            // type, since that may be abstract.
            if (!found.Field.DeclaringType!.IsInstanceOfType(result))
                result = Create(found.Owner);
            var value = DoDeserialize(found.Field.FieldType, parser);
            if (value != null || !found.Field.IsDefined(typeof(KeepOnUnknownNameAttribute)))
                found.Field.SetValue(result, value);
        }
        return result;
    }

    /// <summary>Each key that the type or a class derived from it has, with the first class that has it.</summary>
    static Dictionary<string, (Type Owner, FieldInfo Field)> KeysOf(Type type)
    {
        if (KeyCache.TryGetValue(type, out var keys))
            return keys;
        // Only the type's own assembly is searched for derived classes. Sealed types have none,
        // and for object the search would take in every class.
        Type[] candidates = type.IsSealed || type == typeof(object) ? [] : type.Assembly.GetTypes();
        // The type itself comes first and the others in a fixed order. As TryAdd keeps the first
        // entry, a key found in several classes goes to the type if it has it, else to the same
        // derived class each time.
        var family = candidates
            .Where(other => other.IsSubclassOf(type) && !other.IsAbstract && !other.ContainsGenericParameters)
            .OrderBy(other => other.MetadataToken)
            .Prepend(type);
        keys = [];
        foreach (var owner in family)
        foreach (var field in FieldsOf(owner))
            keys.TryAdd(field.Name, (owner, field));
        return KeyCache[type] = keys;
    }
}
