using System.Reflection;
using System.Text.RegularExpressions;

namespace Vellmor.Tests;

/// <summary>Whatever a table or the code names must exist. New tables and source files are covered unasked.</summary>
public class ReferenceTests : ContentTest
{
    const string TextKey = "[A-Z][A-Z0-9]*_[A-Z0-9_]*[A-Z0-9]";

    [Fact]
    public void Tables_name_only_texts_that_exist() =>
        Every(
            Cells(typeof(string))
                .Where(cell => cell.Column != "Target")
                .SelectMany(cell => cell.Text.Split('/', '\n').Select(Key => (cell.Row, cell.Column, Key)))
                .Where(use => Regex.IsMatch(use.Key, $"^{TextKey}$")),
            use => Lib.Localization.Find(use.Key) != null
        );

    [Fact]
    public void Tables_name_only_sprites_that_exist() =>
        Every(Cells(typeof(Sprite)).Where(cell => cell.Text != ""), cell => Resources.Load<Sprite>(cell.Text) != null);

    [Fact]
    public void Code_names_only_texts_that_exist() =>
        Every(
            Literals(
                $"""(?:GetText|SetLocalized\w*Text)\(\s*"(?<name>{TextKey})"\s*[,)]|"(?=COMMON_|LOCALIZE_|TOAST_)(?<name>{TextKey})"(?!\s*\+)"""
            ),
            use => Lib.Localization.Find(use.Name) != null
        );

    [Fact]
    public void Code_names_only_sprites_that_exist() =>
        Every(Literals("""Sprite\.Get\("(?<name>[^"]+)"\)|"(?<name>icons/\w+)"(?!\s*\+)"""), use =>
            Resources.Load<Sprite>(use.Name) != null
        );

    static IEnumerable<(TableRow Row, string Column, string Text)> Cells(Type type) =>
        from entity in Lib.All.SelectMany(library => library.Entities)
        from property in entity.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public)
        where property.PropertyType == type && property.Name.StartsWith("f_")
        let column = property.Name[2..]
        select (entity.Row, column, entity.Row[column]);

    /// <summary>What the pattern's group "name" finds in the game's source.</summary>
    static IEnumerable<(string File, string Name)> Literals(string pattern) =>
        from file in Directory.EnumerateFiles(
            Path.Combine(Resources.Root, "../src/game"),
            "*.cs",
            SearchOption.AllDirectories
        )
        from match in Regex.Matches(File.ReadAllText(file), pattern)
        select (Path.GetFileName(file), match.Groups["name"].Value);
}
