using Vellmor.Server;

namespace Vellmor.Online.Tests;

public sealed class DamagedFileTests
{
    [Theory]
    [InlineData(Damage.Page)]
    [InlineData(Damage.Zeroed)]
    [InlineData(Damage.Truncated)]
    public async Task TheServerRefusesADamagedFileThatTheGameSetsAsideAndBeginsAfresh(string kind)
    {
        await using var world = new World();
        using (var desk = world.Operator())
            desk.SetPublicEntry("NOTIFICATION", "Closed on Monday");
        var damaged = Damage.Do(world.Folder, kind);

        var error = new StringWriter();
        // Were it served, the command would not end.
        var serving = ServerCommands.RunAsync(Args("--listen", "127.0.0.1:0"), TextWriter.Null, error);
        Assert.Equal(1, await serving.WaitAsync(TimeSpan.FromSeconds(20)));
        Assert.Equal(1, await ServerCommands.RunAsync(Args("block", "nobody"), TextWriter.Null, error));
        var sentences = error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Distinct();
        Assert.Contains(Damage.FileIn(world.Folder), Assert.Single(sentences));
        Assert.Equal(damaged, File.ReadAllBytes(Damage.FileIn(world.Folder)));
        Assert.Empty(Directory.GetFiles(world.Folder, "*damaged*"));

        var ann = world.SignedIn("ann");
        Assert.DoesNotContain("Closed on Monday", ann.LoadPublic("NOTIFICATION"));
        Assert.True(ann.Save("PLAYDATA_ann", "a gym").Succeeded);
        Assert.Equal(damaged, File.ReadAllBytes(Damage.FileIn(world.Folder) + ".damaged-1"));
        Assert.Contains(world.Log, line => line.StartsWith("Warning") && line.Contains("kept as backend.db.damaged-1"));

        string[] Args(params string[] words) => ["--data-dir", world.Folder, .. words];
    }
}
