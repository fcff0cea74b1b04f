/*
 * Checks what becomes of a backend file that is harmed, both when the server's commands open it
 * and when the game does. A test harms the file through Damage, then runs ServerCommands or a
 * World's server and judges by exit codes, messages and the log. The game's side goes through
 * StartsAfresh, which signs in and compares the file set aside with the harmed bytes. Damage.Do
 * needs the file closed, so whatever had it open is disposed first.
 */
using Vellmor.Server;

namespace Vellmor.Online.Tests;

public sealed class DamagedFileTests
{
    [Theory]
    [InlineData(Damage.Page)]
    [InlineData(Damage.Zeroed)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.Foreign)]
    [InlineData(Damage.TableDropped)]
    public async Task TheServerRefusesADamagedFileThatTheGameSetsAsideAndBeginsAfresh(string kind)
    {
        await using var world = new World();
        // The desk is closed before the harm is done. Its notification marks the old file, so that
        // StartsAfresh can tell a new one by its absence.
        using (var desk = world.Operator())
            desk.SetPublicEntry("NOTIFICATION", "Closed on Monday");
        var damaged = Damage.Do(world.Folder, kind);

        var error = new StringWriter();
        // Were it served, the command would not end.
        var serving = ServerCommands.RunAsync(Args("--listen", "127.0.0.1:0"), TextWriter.Null, error);
        // Exit code 1 is the refusal. A server that did start would run on, and the wait would
        // then fail the test after 20 seconds.
        Assert.Equal(1, await serving.WaitAsync(TimeSpan.FromSeconds(20)));
        Assert.Equal(1, await ServerCommands.RunAsync(Args("block", "nobody"), TextWriter.Null, error));
        // Both commands wrote to the same error writer. Distinct folds equal lines into one, so
        // Single passes only if serving and blocking gave the very same sentence, and that
        // sentence must name the file.
        var sentences = error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Distinct();
        Assert.Contains(Damage.FileIn(world.Folder), Assert.Single(sentences));
        // The refusals wrote nothing: the bytes are as the damage left them, and no copy was set
        // aside. Only the game moves the file, which is checked next.
        Assert.Equal(damaged, File.ReadAllBytes(Damage.FileIn(world.Folder)));
        Assert.Empty(Directory.GetFiles(world.Folder, "*damaged*"));

        StartsAfresh(world, damaged, "backend.db.damaged-1");

        // Args("block", "nobody") gives --data-dir, the folder, block, nobody.
        string[] Args(params string[] words) => ["--data-dir", world.Folder, .. words];
    }

    [Theory]
    [InlineData(Damage.Misspelt, "inspectingMode is 'Galse'")]
    [InlineData(Damage.Garbled, "The key 'minVersion_Android' is missing.")]
    [InlineData(Damage.EntriesDeleted, "There is no CONFIGURATION entry.")]
    public async Task AValueThatDoesNotReadIsTheServersToMendButSetsTheGamesFileAside(string kind, string problem)
    {
        await using var world = new World();
        // Signing in once makes the file with its public entries, which the edits need. Disposing
        // then releases it.
        world.SignedIn("ann").Services.Dispose();
        var damaged = Damage.Do(world.Folder, kind);

        await world.StartServerAsync();
        // The server still serves with the bad value in its file, as a new account can link. It
        // only logs the problem.
        Assert.True(world.NewDevice("laptop").Link("bob").Succeeded);
        await world.StopServerAsync(forGood: true);
        Assert.Contains(world.Log, line => line.StartsWith("Error [BackendServer]") && line.Contains(problem));
        Assert.Empty(Directory.GetFiles(world.Folder, "*damaged*"));

        // The server has written to the file since the harm, bob's account among the rest, so the
        // bytes that the game must keep are read anew.
        damaged = File.ReadAllBytes(Damage.FileIn(world.Folder));
        StartsAfresh(world, damaged, "backend.db.damaged-1");
        Assert.Contains(world.Log, line => line.StartsWith("Warning") && line.Contains(problem));
    }

    // Only that account's value is wrong, so only that account hears of it: the file is no one else's concern.
    [Theory]
    [InlineData("Klingon")]
    [InlineData("")]
    [InlineData("7")]
    [InlineData("Korean, Japanese")]
    public async Task AnAccountsLanguageThatDoesNotReadIsReadAsTheDefaultAndTheOperatorSetsIt(string stored)
    {
        // '7' and 'Korean, Japanese' are forms that .NET's Enum.Parse takes, a number and a list,
        // so reading a language by that alone would let them through.
        await using var world = new World();
        var ann = world.SignedIn("ann").Uuid;
        // Bob's account is sound. He is here so that the log can be searched for his uuid, which
        // must not appear.
        var bob = world.SignedIn("bob").Uuid;
        void Spoil() => Damage.Edit(world.Folder, $"UPDATE accounts SET language = '{stored}' WHERE uuid = '{ann}'");

        // Inside the game the file is kept, and the account signs in and gets its post.
        Spoil();
        var desk = world.SignedIn("ann");
        Assert.Equal(ann, desk.Uuid);
        Assert.True(desk.Ask(desk.Backend.RunPostEvent).Succeeded);
        Assert.Equal("A gift for your grand opening!", Assert.Single(desk.Post())["message"]);
        Assert.Empty(Directory.GetFiles(world.Folder, "*damaged*"));

        // The value is spoilt again before each stage, so that each meets it whatever the stage
        // before made of it.
        Spoil();
        await world.StartServerAsync();
        Assert.Contains(world.Log, line =>
            line.StartsWith($"Error [BackendServer] Account {ann} has the language '{stored}'")
        );
        Assert.DoesNotContain(world.Log, line => line.Contains(bob));
        Assert.Equal(ann, world.SignedIn("ann").Uuid);
        // The same value is reported twice, by BackendServer when the server starts and by
        // BackendService once the account signs in.
        Assert.Contains(world.Log, line => line.StartsWith($"Error [BackendService] Account {ann} has the language"));

        Spoil();
        var error = new StringWriter();
        string[] words = ["--data-dir", world.Folder, "language", ann, stored];
        // The operator's command refuses the same text that the file holds, and lists the names it
        // would take.
        Assert.Equal(1, await ServerCommands.RunAsync(words, TextWriter.Null, error));
        Assert.Equal(
            $"'{stored}' is not a language of the backend: it must be one of English, Korean, Japanese.",
            error.ToString().Trim()
        );
        // The last word is swapped for a valid language, and the rest of the command stays the
        // same.
        Assert.Equal(0, await ServerCommands.RunAsync([.. words[..^1], "Korean"], TextWriter.Null, TextWriter.Null));
        await world.StopServerAsync();
        // The earlier errors are cleared away, so that the last check sees only what the restarted
        // server logs.
        world.Log.Clear();
        await world.StartServerAsync();
        Assert.Equal(ann, world.SignedIn("ann").Uuid);
        Assert.DoesNotContain(world.Log, line => line.StartsWith("Error"));
    }

    // A fault that nothing foresaw still gets a reply, which the game can say, and the log names the request.
    [Fact]
    public async Task AFaultThatNothingForesawIsAnsweredWithItsCodeAndLoggedWithTheRequest()
    {
        await using var world = new World();
        var ann = world.SignedIn("ann");
        // The event puts a post in the table, as the update below needs a row to change.
        Assert.True(ann.Ask(ann.Backend.RunPostEvent).Succeeded);
        // SQLite reads 9e999 as infinity, which no whole number can hold, so the fault comes only
        // when the row is read.
        Damage.Edit(world.Folder, "UPDATE post SET item_count = 9e999");
        await world.StartServerAsync();
        var laptop = world.SignedIn("ann");

        Assert.Equal(BackendError.ServerFault, laptop.Ask(laptop.Backend.ListPost).ErrorCode);
        Assert.Contains(world.Log, line => line.StartsWith("Error [BackendService] ListPost met a fault"));
        // Counting still works on the same connection after the fault, so one bad row does not
        // take the service down.
        Assert.True(laptop.Ask(laptop.Backend.CountPost).Succeeded);
    }

    /// <summary>
    /// Signing in between the two damages makes the game set the first file aside and begin a new
    /// one. The second harm falls on that new file, which therefore takes the number 2.
    /// </summary>
    [Fact]
    public async Task TwoDamagesAreKeptSideBySideEachWithItsOwnBytes()
    {
        await using var world = new World();
        world.SignedIn("ann").Services.Dispose();
        var first = Damage.Do(world.Folder, Damage.Page);
        world.SignedIn("ann").Services.Dispose();
        var second = Damage.Do(world.Folder, Damage.Misspelt);
        StartsAfresh(world, second, "backend.db.damaged-2");
        Assert.Equal(first, File.ReadAllBytes(Damage.FileIn(world.Folder) + ".damaged-1"));
        // Were the two alike, the comparisons above could not tell a kept file from an overwritten
        // one.
        Assert.NotEqual(first, second);
    }

    /// <summary>
    /// The unchanged uuid shows that the game's old file is still in use, as a fresh one would have
    /// given ann a new account.
    /// </summary>
    [Fact]
    public async Task TablesThatAnOperatorAddsAreNoDamage()
    {
        await using var world = new World();
        var ann = world.SignedIn("ann");
        ann.Services.Dispose();
        Damage.Do(world.Folder, Damage.OperatorsTables);
        await world.StartServerAsync();
        Assert.Equal(ann.Uuid, world.SignedIn("ann").Uuid);
        Assert.DoesNotContain(world.Log, line => line.StartsWith("Error"));
    }

    /// <summary>
    /// Each path holds the wrong kind of thing: a text file is passed as the data folder, and a
    /// folder stands under the backend file's name.
    /// </summary>
    [Fact]
    public async Task WhatStandsWhereTheFolderOrTheFileShouldBeIsNamed()
    {
        await using var world = new World();
        var file = Path.Combine(world.Folder, "notes.txt");
        File.WriteAllText(file, "not a folder");
        Directory.CreateDirectory(Damage.FileIn(world.Folder));
        Assert.Equal($"There is a file at {file}, where the data folder should be.", await RefusalAsync(file));
        Assert.Equal(
            $"There is a folder at {Damage.FileIn(world.Folder)}, where the backend's file should be.",
            await RefusalAsync(world.Folder)
        );
        Assert.Equal("not a folder", File.ReadAllText(file));

        // The game plays offline meanwhile, and moves nothing.
        var device = world.NewDevice();
        Assert.Equal(BackendError.NoAnswer, device.Link("ann").ErrorCode);
        Assert.True(Directory.Exists(Damage.FileIn(world.Folder)));
    }

    /// <summary>
    /// Runs the server on the folder, expects it to give up with exit code 1, and returns its
    /// message without the line end, ready for an exact comparison. Port 0 lets the system pick a
    /// free one.
    /// </summary>
    static async Task<string> RefusalAsync(string folder)
    {
        var error = new StringWriter();
        var serving = ServerCommands.RunAsync(
            ["--data-dir", folder, "--listen", "127.0.0.1:0"],
            TextWriter.Null,
            error
        );
        Assert.Equal(1, await serving.WaitAsync(TimeSpan.FromSeconds(20)));
        return error.ToString().Trim();
    }

    /// <summary>The game keeps the file aside under that name, as it was, and plays on a new one.</summary>
    static void StartsAfresh(World world, byte[] damaged, string aside)
    {
        var ann = world.SignedIn("ann");
        Assert.True(ann.Save("PLAYDATA_ann", "a gym").Succeeded);
        Assert.DoesNotContain("Closed on Monday", ann.LoadPublic("NOTIFICATION"));
        // Nothing is asserted on the object: the new file's configuration passes if it can be read
        // without an exception.
        _ = new RemoteConfiguration(ann.LoadPublic("CONFIGURATION"));
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(world.Folder, aside)));
        Assert.Contains(world.Log, line => line.StartsWith("Warning") && line.Contains($"kept as {aside}"));
    }
}
