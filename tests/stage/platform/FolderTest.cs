/*
 * Base for tests that use Preferences, DataFolder and Log, whose state is static and so shared by
 * the whole process. The collection therefore never runs beside other tests, and each test gets
 * its own folder and lines, which Dispose takes away again.
 */
using System.Collections.Concurrent;

namespace Stage.Tests;

[CollectionDefinition(nameof(FolderTest), DisableParallelization = true)]
public sealed class FolderTestCollection;

/// <summary>Gives a test an empty folder and the lines logged meanwhile.</summary>
[Collection(nameof(FolderTest))]
public abstract class FolderTest : IDisposable
{
    protected readonly string Folder = Directory.CreateTempSubdirectory("stage-").FullName;
    /// <summary>
    /// Lines may be logged from the writer's thread while a test reads them.
    /// </summary>
    protected readonly ConcurrentQueue<string> Lines = [];

    protected FolderTest() => Log.Written += Note;

    public void Dispose()
    {
        // Closing comes first, so that DeleteAll empties the values in memory and no open file is
        // left when the folder is deleted.
        Preferences.Close();
        Preferences.DeleteAll();
        DataFolder.Close();
        Log.Written -= Note;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string In(string name) => Path.Combine(Folder, name);

    protected static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, 20_000));

    void Note(LogLevel level, string line) => Lines.Enqueue(line);
}
