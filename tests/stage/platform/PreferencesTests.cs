/*
 * Tests that preferences reach the disk in whole frames and survive failed writes, lost or damaged
 * files and a killed process. Values set in memory belong to a frame until EndFrame hands it to a
 * writer, which works on its own thread, so the tests poll with EndFramesUntil rather than look
 * once. Sql looks at or tampers with the same database through a second connection. Opening
 * Preferences again stands for a restart of the game.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Stage.Tests;

public sealed class PreferencesTests : FolderTest
{
    [Fact]
    public void ValuesAndDeletionsSurviveARestart()
    {
        Preferences.Open(Folder);
        Preferences.SetString("old", "x");
        // Opening again without a close must store the old value first, so that DeleteAll has a
        // saved row to remove and not just one in memory.
        Preferences.Open(Folder);
        Preferences.DeleteAll();
        // The quote in the key, the leading zeros and the Korean letters would show a key pasted
        // into SQL or a text turned into a number.
        Preferences.SetString("it's", "0012 헬스");
        Preferences.SetString("blank", "");
        Preferences.SetFloat("volume", 0.3f);
        Preferences.SetFloat("broken", float.NaN);
        Preferences.SetInt("count", -7);
        Assert.True(Preferences.Close());
        // Set after the close, this must not reach the file, so -7 is read back below.
        Preferences.SetInt("count", 1);

        Preferences.Open(Folder);
        Assert.False(Preferences.HasKey("old"));
        Assert.Equal("0012 헬스", Preferences.GetString("it's"));
        Assert.Equal("", Preferences.GetString("blank", "fallback"));
        Assert.Equal(0.3f, Preferences.GetFloat("volume"));
        Assert.Equal(-7, Preferences.GetInt("count"));
        // A text that is no number gives the caller's default instead of an error.
        Assert.Equal(1, Preferences.GetFloat("it's", 1));
    }

    [Fact]
    public void ATextSetFromABufferIsCopiedSoThatTheBufferMayBeWrittenOver()
    {
        Preferences.Open(Folder);
        var buffer = new char[12];
        var expected = "";
        for (var frame = 0; frame < 40; frame++)
        {
            $"frame {frame, 6}".CopyTo(buffer);
            // Every third frame takes all 12 characters, the others the first 9, so a shorter text
            // must not keep the tail of a longer one. The last frame, 39, is a long one and ends
            // in its number.
            var value = buffer.AsSpan(0, frame % 3 == 0 ? 12 : 9);
            expected = value.ToString();
            Preferences.SetString("progress", value);
            // Written over at once, so a store that only held on to the span would read back a row
            // of x.
            buffer.AsSpan().Fill('x');
            Assert.Equal(expected, Preferences.GetString("progress"));
            Preferences.EndFrame();
            // Rests of 0 to 9 ms let the writer's commits fall at varying points between the
            // frames.
            Thread.Sleep(frame % 10);
        }
        Assert.True(Preferences.Close());

        Preferences.Open(Folder);
        Assert.Equal(expected, Preferences.GetString("progress"));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTriedAgainWithoutAnUnfinishedFrame()
    {
        Preferences.Open(Folder);
        // The trigger makes each insert fail inside SQLite while the file itself stays sound, and
        // dropping it ends the trouble.
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON preferences BEGIN SELECT RAISE(FAIL, 'no room'); END");
        Preferences.SetInt("finished", 1);
        Preferences.EndFrame();
        // Set after the last EndFrame, so it belongs to a frame that has not ended and must stay
        // out of the file.
        Preferences.SetInt("unfinished", 1);
        WaitUntil(() => Lines.Any(line => line.Contains("no room")));

        Sql("DROP TRIGGER refuse");
        // The joined keys equal this one word only if no other row was written.
        WaitUntil(() => Sql("SELECT group_concat(key) FROM preferences") is "finished");
    }

    // The game hears of it on its own thread, at the end of a frame; meanwhile the frames wait to be written whole.
    [Fact]
    public void ASaveThatFailsIsToldUntilOneSucceeds()
    {
        Preferences.Open(Folder);
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON preferences BEGIN SELECT RAISE(FAIL, 'no room'); END");
        Preferences.SetInt("progress", 1);
        EndFramesUntil(() => Preferences.SavingFails);
        Preferences.SetInt("progress", 2);
        // A second of further frames gives the writer time to try again, and the failure must
        // still be told while its cause lasts.
        EndFramesFor(TimeSpan.FromSeconds(1));
        Assert.True(Preferences.SavingFails);

        Sql("DROP TRIGGER refuse");
        EndFramesUntil(() => !Preferences.SavingFails);
        Assert.True(Preferences.Close());
        Preferences.Open(Folder);
        Assert.Equal(2, Preferences.GetInt("progress"));
    }

    // An open file that loses its name takes every write and is gone once closed, so the game would lose all since.
    [Theory]
    [InlineData("the folder")]
    [InlineData("preferences.db alone")]
    [InlineData("preferences.db and its journals")]
    public void FilesTakenAwayInPlayAreWrittenAgainWithAllTheyHeld(string taken)
    {
        var writtenAgain = 0;
        void Count() => writtenAgain++;
        // The event is static, so the finally block has to take the handler off, or it would go on
        // counting in later tests.
        Preferences.WrittenAgain += Count;
        try
        {
            DataFolder.Open(Folder);
            var id = DataFolder.InstallationId;
            const string Own = """{ "TimeSites": [] }""";
            File.WriteAllText(In("settings.json"), Own);
            Settings.Load(Folder);
            Preferences.Open(Folder);
            Preferences.SetString("before", "kept".PadRight(20_000));
            // The first value must be on disk before the files go, so that the test is about
            // losing a stored row. SQLite's integers come back as long, hence 1L.
            EndFramesUntil(() => Sql("SELECT count(*) FROM preferences") is 1L);
            // The case "alone" deletes just the database and leaves its journals behind; the last
            // case deletes all three. File.Delete does not mind a file that is not there.
            if (taken == "the folder")
                TakeAway(Folder);
            else
                foreach (var ending in taken.EndsWith("alone") ? [""] : new[] { "", "-wal", "-shm" })
                    File.Delete(In("preferences.db" + ending));
            Preferences.SetString("after", "also kept");
            EndFramesUntil(() => writtenAgain > 0 && !Preferences.SavingFails);
            Preferences.SetInt("later", 3);
            // Further frames give a needless second rewrite time to happen, which the count of
            // exactly 1 at the end would catch.
            EndFramesFor(TimeSpan.FromSeconds(0.6));
            Assert.True(Preferences.Close());
            DataFolder.Close();

            DataFolder.Open(Folder);
            // The file with the id may have gone with the folder, so it must have been written
            // again with the same id.
            Assert.Equal(id, DataFolder.InstallationId);
            Preferences.Open(Folder);
            Assert.StartsWith("kept", Preferences.GetString("before"));
            Assert.Equal(("also kept", 3), (Preferences.GetString("after"), Preferences.GetInt("later")));
            // Files that were taken away must not be treated as damaged ones.
            Assert.Empty(Directory.GetFiles(Folder, "*damaged*"));
            Assert.Equal(Own, File.ReadAllText(In("settings.json")));
            Assert.Equal(1, writtenAgain);
        }
        finally
        {
            Preferences.WrittenAgain -= Count;
        }
    }

    // Here a file stands where the folder was; a folder made read-only, or a full disk, fails the same way.
    [Fact]
    public void AFolderThatCannotBeMadeAgainIsAFailureUntilItCanBe()
    {
        DataFolder.Open(Folder);
        Preferences.Open(Folder);
        Preferences.SetInt("progress", 1);
        // The journal's presence shows that the writer has begun to use the folder before it is
        // taken away.
        EndFramesUntil(() => File.Exists(In("preferences.db-wal")));
        TakeAway(Folder);
        File.WriteAllText(Folder, "in the way");
        Preferences.SetInt("progress", 2);
        EndFramesUntil(() => Preferences.SavingFails);

        File.Delete(Folder);
        EndFramesUntil(() => !Preferences.SavingFails);
        Assert.True(Preferences.Close());
        Preferences.Open(Folder);
        Assert.Equal(2, Preferences.GetInt("progress"));
        // Not only the preferences but also the lock file must be back in the folder that was made
        // again.
        Assert.True(File.Exists(In("game.lock")));
    }

    // A fault of a mender's own, not the disk's, would otherwise end the writer's thread, and every save with it.
    [Fact]
    public void AMenderThatThrowsFailsTheSavesOnlyWhileItDoes()
    {
        var broken = true;
        DataFolder.Open(Folder);
        // The writer's thread calls this while the test's thread changes the flag, so both go
        // through Volatile.
        DataFolder.Keep(() => Volatile.Read(ref broken) ? throw new InvalidOperationException("not open") : false);
        Preferences.Open(Folder);
        Preferences.SetInt("progress", 1);
        EndFramesUntil(() => Preferences.SavingFails);

        Volatile.Write(ref broken, false);
        EndFramesUntil(() => !Preferences.SavingFails);
        Assert.True(Preferences.Close());
        Preferences.Open(Folder);
        Assert.Equal(1, Preferences.GetInt("progress"));
    }

    // An automated run's frames come far faster than the writer's rests: its waits count frames, and must see the mend.
    [Fact]
    public void InLockstepTheFrameAfterTheCauseIsGoneSavesAgain()
    {
        // Lockstep is static, so the finally block sets it back for the tests that follow.
        Preferences.Lockstep = true;
        try
        {
            Preferences.Open(Folder);
            Sql("CREATE TRIGGER refuse BEFORE INSERT ON preferences BEGIN SELECT RAISE(FAIL, 'no room'); END");
            Preferences.SetInt("progress", 1);
            EndFramesUntil(() => Preferences.SavingFails);

            Sql("DROP TRIGGER refuse");
            // One frame and no polling: the save must be finished when EndFrame returns, and the
            // query below reads it from the file.
            Preferences.EndFrame();
            Assert.False(Preferences.SavingFails);
            Assert.Equal(1L, Sql("SELECT value FROM preferences WHERE key = 'progress'"));
        }
        finally
        {
            Preferences.Lockstep = false;
        }
    }

    [Fact]
    public void ACopyThatCannotBeKeptLeavesNoHalfOfItBehind()
    {
        // A folder under the copy's name keeps the copy from being put in place, and its .new file
        // must then be removed.
        Directory.CreateDirectory(In("preferences.db.bak"));
        Preferences.Open(Folder);
        Assert.Contains(Lines, line => line.Contains("No copy was kept"));
        Assert.False(File.Exists(In("preferences.db.bak.new")));
    }

    // Root may write any file, so only another user sees the refusal; and Windows has no such modes.
    [Fact]
    public void AReadOnlyJournalLeftFromAnEarlierStartIsNamed()
    {
        // Under such a user or system the test returns here and passes without having checked
        // anything.
        if (Environment.IsPrivilegedProcess || OperatingSystem.IsWindows())
            return;
        Preferences.Open(Folder);
        Preferences.SetInt("progress", 1);
        Assert.True(Preferences.Close());
        // SQLite has to write to the -shm file beside a database with a journal, so one that is
        // read-only stops the open.
        File.WriteAllBytes(In("preferences.db-shm"), new byte[32_768]);
        File.SetUnixFileMode(In("preferences.db-shm"), UnixFileMode.UserRead);

        Assert.Equal(
            $"The saved game cannot be opened, as {In("preferences.db-shm")} is read-only; make it writable and start again.",
            Assert.Throws<StartupException>(() => Preferences.Open(Folder)).Message
        );
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("emptied")]
    [InlineData("torn")]
    public void ADamagedFileIsSetAsideAndTheLastGoodStartUsed(string damage)
    {
        Preferences.Open(Folder);
        Preferences.SetString("progress", "first run".PadRight(50_000));
        // The second start keeps a copy of what the first run saved. The text of the second run is
        // then only in the file that gets damaged, so "first run" is what must come back.
        Preferences.Open(Folder);
        Preferences.SetString("progress", "second run".PadRight(50_000));
        Preferences.Close();
        // Text that is no database, a file of no bytes, and the first 20,000 bytes of a real one.
        // The values of 50,000 characters make the file large enough to cut.
        byte[] damaged = damage switch
        {
            "garbage" => [.. "not a database at all"u8],
            "emptied" => [],
            _ => File.ReadAllBytes(In("preferences.db"))[..20_000],
        };
        File.WriteAllBytes(In("preferences.db"), damaged);

        Preferences.Open(Folder);
        Assert.StartsWith("first run", Preferences.GetString("progress"));
        // The damaged file is kept byte for byte under a new name, not deleted.
        Assert.Equal(damaged, File.ReadAllBytes(In("preferences.db.damaged-1")));
        Assert.Contains(Lines, line => line.Contains("damaged"));
        Preferences.SetInt("later", 3);
        // The copy put in its place must take new values and open again like any other file.
        Preferences.Open(Folder);
        Assert.Equal(3, Preferences.GetInt("later"));
        Assert.StartsWith("first run", Preferences.GetString("progress"));
    }

    [Fact]
    public void AProcessKilledWhileWritingLeavesWholeFramesOnly()
    {
        // The rounds share one folder, so each writer goes on from the frame that the last one
        // left.
        for (var round = 0; round < 4; round++)
        {
            // Runs this test assembly as a program, whose Main is in EndlessWriter and takes the
            // folder as its first argument.
            var start = new ProcessStartInfo("dotnet", ["exec", typeof(EndlessWriter).Assembly.Location, Folder])
            {
                RedirectStandardOutput = true,
            };
            using var writer = Process.Start(start)!;
            try
            {
                // The line comes once the child has opened its preferences, so the queries below
                // find the table.
                Assert.Equal("open", writer.StandardOutput.ReadLine());
                // Let one commit through, then strike as the next one reaches the journal.
                var before = StoredFrame();
                WaitUntil(() => StoredFrame() > before);
                Thread.Sleep(100);
                var journal = File.GetLastWriteTimeUtc(In("preferences.db-wal"));
                WaitUntil(() => File.GetLastWriteTimeUtc(In("preferences.db-wal")) != journal);
            }
            finally
            {
                // In a finally block, as the child loops for ever and would outlive a failed wait.
                // Waiting for its exit lets go of its files before they are opened here.
                writer.Kill();
                writer.WaitForExit();
            }

            Preferences.Open(Folder);
            // The frame number is set in the same frame as the 40 texts, so it tells what each
            // must be: for 57, the text "57" filled up with dots to 200,000 characters. A key with
            // any other text would mean a frame written in part.
            var whole = EndlessWriter.ValueAt(Preferences.GetInt("frame"));
            Assert.All(EndlessWriter.Keys, key => Assert.Equal(whole, Preferences.GetString(key)));
            Preferences.Close();
        }
        Assert.Empty(Directory.GetFiles(Folder, "*damaged*"));

        // With no row stored yet the query gives null, which counts as frame 0.
        long StoredFrame() => Sql("SELECT value FROM preferences WHERE key = 'frame'") as long? ?? 0;
    }

    // In one step, as the writer may make the folder again while a slower delete is under way.
    static void TakeAway(string folder)
    {
        Directory.Move(folder, folder + ".gone");
        Directory.Delete(folder + ".gone", recursive: true);
    }

    // The main thread hears of the writer's troubles at the end of a frame.
    static void EndFramesUntil(Func<bool> condition) =>
        WaitUntil(() =>
        {
            Preferences.EndFrame();
            return condition();
        });

    static void EndFramesFor(TimeSpan time)
    {
        // The clock sets the end here, not a count of frames, as the writer works in its own time.
        var end = DateTime.UtcNow + time;
        while (DateTime.UtcNow < end)
        {
            Preferences.EndFrame();
            Thread.Sleep(10);
        }
    }

    object? Sql(string sql)
    {
        // Without pooling, disposing the connection really closes the file, which a pooled one
        // would keep open while tests move or delete it. The result is the first column of the
        // first row, or null when there is none.
        using var connection = new SqliteConnection($"Data Source={In("preferences.db")};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
