using System.Globalization;
using System.Reflection;
using System.Text;

namespace TorvakGym;

/// <summary>
/// The JSON of saved games. It departs from the standard (bare number keys, raw control characters, 15-digit doubles),
/// and stored games depend on every such detail. One thread at a time: the main one, or the one that reads the saved
/// game ahead before the main one first loads it.
/// </summary>
public static partial class VyxJSON
{
    public delegate void Serializer(StringBuilder builder, object? value);
    public delegate object? Deserializer(Type type, JsonParser parser);

    const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    // A null entry records that the type has no writer, or no reader.
    static readonly Dictionary<Type, Serializer?> SerializerCache = [];
    static readonly Dictionary<Type, Deserializer?> DeserializerCache = [];

    static VyxJSON()
    {
        Register<bool>(WriteBool, parser => parser.ReadBool());
        RegisterNumber(parser => parser.ReadInt8());
        RegisterNumber(parser => parser.ReadInt16());
        RegisterNumber(parser => parser.ReadInt32());
        RegisterNumber(parser => parser.ReadInt64());
        RegisterNumber(parser => parser.ReadUInt8());
        RegisterNumber(parser => parser.ReadUInt16());
        RegisterNumber(parser => parser.ReadUInt32());
        RegisterNumber(parser => parser.ReadUInt64());
        RegisterNumber(ReadReal<decimal>);
        Register<char>((text, value) => text.Append((int)value), parser => (char)parser.ReadUInt16());
        Register<float>(WriteFloat, ReadReal<float>);
        Register<double>(WriteDouble, ReadReal<double>);
        Register<string?>(WriteString, parser => parser.ReadString());
        Register<DateTime>(
            (text, value) => WriteString(text, value.ToString(DateFormat, Invariant)),
            parser => DateTime.ParseExact(ReadText(parser), DateFormat, Invariant)
        );
        Register<TimeSpan>(
            (text, value) => WriteString(text, value.ToString("c")),
            parser => TimeSpan.ParseExact(ReadText(parser), "c", Invariant)
        );
        RegisterFloats<Vector2>(2, v => [v.X, v.Y], f => new(f));
        RegisterFloats<Vector3>(3, v => [v.X, v.Y, v.Z], f => new(f));
        RegisterFloats<Vector4>(4, v => [v.X, v.Y, v.Z, v.W], f => new(f));
        RegisterFloats<Quaternion>(4, q => [q.X, q.Y, q.Z, q.W], f => new(f[0], f[1], f[2], f[3]));
        RegisterFloats<Rect>(4, r => [r.X, r.Y, r.Width, r.Height], f => new(f[0], f[1], f[2], f[3]));
        RegisterFloats<Color>(4, c => [c.R, c.G, c.B, c.A], f => new(f[0], f[1], f[2], f[3]));
        Register<Color32>((text, c) => text.Append($"\"#{c.A:X2}{c.R:X2}{c.G:X2}{c.B:X2}\""), ReadColor32);
        Register<Hash128>((text, h) => text.Append($"\"{h.A:X8}{h.B:X8}{h.C:X8}{h.D:X8}\""), ReadHash128);
    }

    /// <summary>The compact text of a value; empty when its type cannot be written.</summary>
    public static string Serialize(object? obj) => Serialize(obj, new()).ToString();

    /// <summary>Appends the text to a builder, which a frequent caller can use again.</summary>
    public static StringBuilder Serialize(object? obj, StringBuilder text)
    {
        if (obj == null)
            return text.Append("null");
        WriterOf(obj.GetType())?.Invoke(text, obj);
        return text;
    }

    /// <summary>Reads the value at the start of the text. Any fault in it throws.</summary>
    public static T? Deserialize<T>(string jsonText) =>
        Deserialize(jsonText, typeof(T)) is { } value ? (T)value : default;

    public static object? Deserialize(string jsonText, Type type) => DoDeserialize(type, new(jsonText));

    /// <summary>Reads one value at the cursor. A type that cannot be read gives its default and consumes nothing.</summary>
    public static object? DoDeserialize(Type type, JsonParser parser) =>
        ReaderOf(type) is { } read ? read(type, parser) : DefaultOf(type);

    public static void Register(Type type, Serializer serializer, Deserializer deserializer)
    {
        if (SerializerCache.ContainsKey(type) || DeserializerCache.ContainsKey(type))
            throw new ArgumentException($"{type.Name} already has a JSON form.", nameof(type));
        SerializerCache[type] = serializer;
        DeserializerCache[type] = deserializer;
    }

    static void Register<T>(Action<StringBuilder, T> write, Func<JsonParser, T> read) =>
        Register(typeof(T), (text, value) => write(text, (T)value!), (_, parser) => read(parser));

    static void RegisterNumber<T>(Func<JsonParser, T> read)
        where T : INumber<T> => Register<T>(WriteNumber, read);

    static void RegisterFloats<T>(int count, Func<T, float[]> split, Func<float[], T> join) =>
        Register(
            (text, value) => WriteSequence(text, '[', split(value), part => WriteFloat(text, part), ']'),
            parser => join(ReadFloats(parser, count))
        );

    static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    static bool IsListOrSet(Type type) => IsGeneric(type, typeof(List<>)) || IsGeneric(type, typeof(HashSet<>));

    static bool IsDictionary(Type type) =>
        IsGeneric(type, typeof(Dictionary<,>)) || IsGeneric(type, typeof(SortedDictionary<,>));

    static bool HasNoForm(Type type) => type.IsAbstract || type.IsPrimitive || type.IsPointer;

    /// <summary>The type's own static method of that name, in any case, whose two parameters pass the test.</summary>
    static MethodInfo? FindHook(Type type, string name, Func<Type, Type, bool> accepts) =>
        type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .FirstOrDefault(method =>
                method.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
                && method.GetParameters() is [var first, var second]
                && accepts(first.ParameterType, second.ParameterType)
            );

    static object? CallHook(MethodInfo hook, params object?[] arguments) =>
        hook.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    /// <summary>Public fields, a class's own before its base's: the first key then tells a reader which class it has.</summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type?.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken)
            .Concat(FieldsOf(type.BaseType))
        ?? [];
}
