/*
 * Checks the save systems and the JSON file writer against real files in the data folder. Settings
 * are changed before a new VyxAESSaveSystem is made, so that each instance works under the
 * settings of that moment.
 */
using Vellmor.Headless;
using Vyx.Engine;

namespace Vellmor.Tests;

public class FileSaveTests
{
    static string In(string name) => Path.Combine(DataFolder.Path, name);

    [Fact]
    public void Plain_files_hold_the_text_and_failures_are_only_logged() =>
        Machine.Once(static player =>
        {
            var files = new VyxSimpleBytesSaveSystem();
            // A key without a file loads as empty text, not as an error.
            Assert.Equal("", files.Load("k"));
            files.Save("k", "abc");
            Assert.Equal("abc"u8.ToArray(), File.ReadAllBytes(In("k.sav")));
            Assert.Equal("abc", files.Load("k"));

            player.ExpectError("taken.sav");
            // A folder with the file's name makes the write fail; Save must log that and return
            // normally.
            Directory.CreateDirectory(In("taken.sav"));
            files.Save("taken", "abc");
        });

    [Fact]
    public void Encrypted_files_follow_their_settings() =>
        Machine.Once(static player =>
        {
            Settings.Set("SaveFileFolder", "saves");
            Settings.Set("SaveFileExtension", "dat");
            new VyxAESSaveSystem().Save("k", "leg day, 하체");
            Assert.DoesNotContain("leg day", File.ReadAllText(In("saves/k.dat")));
            Assert.Equal("leg day, 하체", new VyxAESSaveSystem().Load("k"));

            // With this setting Save throws to its caller, while Load logs an error and returns
            // empty text, although the file saved above still exists.
            Settings.Set("SaveFileKey", "");
            Assert.Throws<ArgumentException>(() => new VyxAESSaveSystem().Save("k", "lost"));
            player.ExpectError("key");
            Assert.Equal("", new VyxAESSaveSystem().Load("k"));
        });

    [Fact]
    public void The_pretty_layout_replaces_the_file_and_leaves_strings_alone() =>
        Machine.Once(static _ =>
        {
            // The longer first text would leave a tail behind if the second write did not cut the
            // file.
            VyxJSON2File.SaveAs(In("a.json"), new string('x', 500), pretty: false, 2);
            VyxJSON2File.SaveAs(In("a.json"), """{"a":{"b":"\"{,\\"},"c":[1,2]}""", pretty: true, 2);
            // An object opens on its key's line, an array on a line of its own. The brace and
            // comma inside the string must not break the line.
            Assert.Equal(
                [
                    "{",
                    "  \"a\":{",
                    """    "b":"\"{,\\" """.TrimEnd(),
                    "  },",
                    "  \"c\":",
                    "  [",
                    "    1,",
                    "    2",
                    "  ]",
                    "}",
                ],
                File.ReadAllLines(In("a.json"))
            );
        });
}
