/*
 * Checks how the data folder is opened, locked, logged to and read for settings, and that a start
 * that cannot go on ends in a StartupException with a sentence the player can act on. The tests
 * set up real files and folders in the temporary Folder, then call DataFolder, Preferences or
 * Settings, whose static state FolderTest closes afterwards. Messages are compared in full where
 * they must name a path.
 */
namespace Stage.Tests;

public sealed class DataFolderTests : FolderTest
{
    [Fact]
    public void ASecondGameIsTurnedAwayAndTheIdIsKept()
    {
        DataFolder.Open(Folder);
        var id = DataFolder.InstallationId;
        // The open folder keeps its lock file from being shared, even for reading.
        Assert.Throws<IOException>(() => File.OpenRead(In("game.lock")));
        DataFolder.Open(In("elsewhere"));
        Assert.NotEqual(id, DataFolder.InstallationId);

        // Opening the other folder has let go of this lock, so the test can hold it as a running
        // game would.
        using (File.Open(In("game.lock"), FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(Folder)).Message);
        DataFolder.Open(Folder);
        Assert.Equal(id, DataFolder.InstallationId);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGetsAPlainSentence()
    {
        // Nothing can be made below a plain file, whoever runs the test, so this needs no change
        // of file modes.
        File.WriteAllText(In("file"), "");
        Assert.Contains(
            "cannot be written",
            Assert.Throws<StartupException>(() => Preferences.Open(In("file/below"))).Message
        );
        // A file where the folder or one of its parents should be is named for what it is.
        foreach (var folder in new[] { "file", "file/below" })
            Assert.Equal(
                $"The data folder {In(folder)} cannot be made, as {In("file")} is a file; move the file away or name another folder.",
                Assert.Throws<StartupException>(() => DataFolder.Open(In(folder))).Message
            );
    }

    [Fact]
    public void TheWriteCheckLeavesThePlayersFilesAlone()
    {
        // The name probe is taken by a file in one folder and by a folder in the other, so a check
        // that wrote to or deleted that name would show.
        File.WriteAllText(In("probe"), "the player's");
        Directory.CreateDirectory(In("other/probe"));
        foreach (var folder in new[] { Folder, In("other") })
        {
            DataFolder.Open(folder);
            DataFolder.Close();
            // The whole listing is compared, so a leftover of the write check would fail it. The
            // folder other is skipped, as the test itself put it inside Folder.
            Assert.Equal(
                ["game.lock", "game.log", "installation-id", "probe"],
                Directory
                    .EnumerateFileSystemEntries(folder)
                    .Select(Path.GetFileName)
                    .Where(name => name != "other")
                    .Order()
            );
        }
        Assert.Equal("the player's", File.ReadAllText(In("probe")));
    }

    [Theory]
    [InlineData("game.log")]
    [InlineData("preferences.db")]
    public void AFolderWhereAFileBelongsIsNamed(string name)
    {
        Directory.CreateDirectory(In(name));
        var message = Assert
            .Throws<StartupException>(() =>
            {
                // Both opens stand in one lambda, as the name decides which of them throws:
                // game.log stops this one, preferences.db the next.
                DataFolder.Open(Folder);
                Preferences.Open(Folder);
            })
            .Message;
        Assert.Equal(
            $"{In(name)} is a folder, where the game keeps a file of that name; move the folder away and start again.",
            message
        );
    }

    [Fact]
    public void TheLogIsBoundedAndKeepsTheLatestLines()
    {
        DataFolder.Open(Folder);
        // About 5 million characters, more than twice the limit of 2 << 20 (2,097,152) bytes
        // checked below.
        for (var line = 0; line < 500; line++)
            Log.Info($"line {line}".PadRight(10_000));
        DataFolder.Close();
        // The pattern takes in files whose names go on after game.log, so the limit holds for
        // their sum.
        Assert.InRange(Directory.GetFiles(Folder, "game.log*").Sum(file => new FileInfo(file).Length), 1, 2 << 20);
        Assert.Contains("line 499", File.ReadAllText(In("game.log")));
    }

    [Fact]
    public void TheFoldersSettingsLieOverTheShippedOnes()
    {
        // The trailing comma and the comment are not strict JSON but must be accepted.
        File.WriteAllText(In("settings.json"), """{ "TestMode": true, /* for now */ }""");
        Settings.Load(Folder);
        Assert.True(Settings.Get<bool>("TestMode"));
        // The folder's file does not name TimeSites, so the shipped list of two must show through.
        Assert.Equal(2, Settings.Get<string[]>("TimeSites").Length);
        // Loading again starts from the shipped values, so TestMode must not linger from the first
        // folder.
        Settings.Load(In("without-settings"));
        Assert.False(Settings.Get<bool>("TestMode"));
    }

    [Theory]
    [InlineData("{\n oops", "line 2")]
    [InlineData("null", "not a valid JSON object")]
    [InlineData("""{"TestMood": true}""", "TestMood")]
    [InlineData("""{"TestMode": "yes"}""", "true or false")]
    [InlineData("""{"TimeSites": [1]}""", "a list")]
    public void BadSettingsAreNamedInOneSentence(string text, string expected)
    {
        File.WriteAllText(In("settings.json"), text);
        var message = Assert.Throws<StartupException>(() => Settings.Load(Folder)).Message;
        Assert.Contains(expected, message);
        // The first text has a line break of its own, which must not reach the message.
        Assert.DoesNotContain('\n', message);
    }
}
