using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Vellmor.Tests;

/// <summary>A name that the game's source holds, and where.</summary>
readonly record struct Mention(string Name, string File, int Line)
{
    public override string ToString() => $"{File}:{Line}: {Name}";
}

/// <summary>Finds the names of content in the game's source, so that new files are checked unasked.</summary>
static class SourceCode
{
    // Up to a comma or closing bracket that lies outside all strings and brackets.
    const string Argument = """
        (?<argument>(?>"(?:\\.|[^"\\])*"|(?<open>[(\[{])|(?<-open>[)\]}])|(?(open)[^"()\[\]{}]|[^"()\[\]{},]))*(?(open)(?!)))
        """;

    const string CharLiteral = @"'(?:\\.|[^'\\])'";
    const string StringBody = @"(?:\\.|[^""\\])*";

    static readonly (string Name, string Text)[] Files =
    [
        .. Directory
            .EnumerateFiles(Path.Combine(Resources.Root, "../src/game"), "*.cs", SearchOption.AllDirectories)
            .Select(file => (Path.GetFileName(file), File.ReadAllText(file))),
    ];

    /// <summary>Every plain string.</summary>
    public static List<Mention> Strings { get; } =
    [.. Matching(@"\$""(?:\{[^}\n]*\}|[^""\n])*""|""(?<name>(?:\\.|[^""\\\n])*)""")];

    /// <summary>Outside comments, line by line, every string and each stretch of code between them.</summary>
    public static IEnumerable<Mention> Pieces =>
        from file in Files
        from line in file.Text.Split('\n').Select((text, index) => (Text: Uncommented(text), Number: index + 1))
        from match in Regex.Matches(line.Text, $@"{CharLiteral}|""(?<name>{StringBody})""|(?<name>[^""']+)")
        where match.Groups["name"].Success
        select new Mention(match.Groups["name"].Value, file.Name, line.Number);

    /// <summary>What the pattern's group "name" finds.</summary>
    public static IEnumerable<Mention> Matching(string pattern)
    {
        var regex = new Regex(pattern);
        return from file in Files
            from match in regex.Matches(file.Text)
            from name in match.Groups["name"].Captures
            select At(file, name.Index, name.Value);
    }

    /// <summary>The strings that are handed straight to any of the game's parameters with one of these names.</summary>
    public static IEnumerable<Mention> PassedAs(params string[] parameters) =>
        from slot in Slots(parameters).Distinct()
        let call = new Regex($@"\b{slot.Callee}(?:<\w+>)?\({Argument}(?:,{Argument})*\)")
        from file in Files
        where file.Text.Contains(slot.Owner)
        from match in call.Matches(file.Text)
        from argument in match.Groups["argument"].Captures.Skip(slot.Position).Take(1)
        let text = argument.Value.Trim()
        where Regex.IsMatch(text, "^\"[^\"]+\"$")
        select At(file, argument.Index, text.Trim('"'));

    // Names such as Of and Find recur, so a call counts only in a file that also names its owner.
    static IEnumerable<(string Owner, string Callee, int Position)> Slots(string[] parameters) =>
        from type in typeof(GameApp).Assembly.GetTypes()
        from method in type.GetMembers((BindingFlags)~0).OfType<MethodBase>()
        let callee = method.IsConstructor ? type.Name : method.Name
        where Regex.IsMatch(callee, @"^\w+$")
        from parameter in method.GetParameters()
        where parameter.ParameterType == typeof(string) && parameters.Contains(parameter.Name)
        select method.IsDefined(typeof(ExtensionAttribute))
            ? (callee, callee, parameter.Position - 1)
            : (type.Name, callee, parameter.Position);

    // Strings are matched first, so that a "//" inside one stays.
    static string Uncommented(string line) =>
        Regex.Replace(line, $@"{CharLiteral}|""{StringBody}""|//.*", match =>
            match.Value.StartsWith("//") ? "" : match.Value
        );

    static Mention At((string Name, string Text) file, int index, string name) =>
        new(name, file.Name, file.Text.AsSpan(0, index).Count('\n') + 1);
}
