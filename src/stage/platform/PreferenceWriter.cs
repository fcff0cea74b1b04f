using Microsoft.Data.Sqlite;

namespace Stage;

/// <summary>Commits finished frames on its own thread, so that a slow disk never stalls the game.</summary>
sealed class PreferenceWriter
{
    // Frames that end within one rest share a commit, which spares the disk sixty syncs a second.
    static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(250);

    PreferenceFile file;
    readonly Thread thread;
    readonly Lock gate = new();

    // One commit at a time, whichever thread asks for it.
    readonly Lock committing = new();

    // Its rests are long, so it sleeps at once rather than spinning first.
    readonly ManualResetEventSlim finishing = new(initialState: false, spinCount: 0);
    Dictionary<string, object?> pending = [];
    Dictionary<string, object?> batch = [];

    // The game writes over its texts in the next frame, so the writer copies them into texts of its own. A key has at
    // most two in use, one being written while the next waits, and none is dropped: however slow the disk, a key's
    // texts are made once.
    readonly Dictionary<string, Stack<PreferenceText>> spareTexts = [];
    volatile bool failing;
    int timesWrittenAgain;
    bool writtenAgainUntold;

    public PreferenceWriter(PreferenceFile file)
    {
        this.file = file;
        thread = new(Run) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    /// <summary>Whether the last commit failed; the next ones try again.</summary>
    public bool Failing => failing;

    /// <summary>How often files of the folder had to be made again, which only grows.</summary>
    public int TimesWrittenAgain => Volatile.Read(ref timesWrittenAgain);

    /// <summary>Queues one frame's changes; a null value deletes its key.</summary>
    public void Submit(Dictionary<string, object?> changes)
    {
        lock (gate)
            foreach (var (key, value) in changes)
                pending[key] = value is PreferenceText text ? CopyOf(key, text) : value;
    }

    /// <summary>Makes a last commit and closes the file; true when nothing is left unwritten.</summary>
    public bool Finish()
    {
        finishing.Set();
        thread.Join();
        Commit();
        file.Dispose();
        if (failing)
            Log.Error("[Preferences] The last changes could not be saved.");
        return !failing;
    }

    /// <summary>Commits what is pending, or tries again after a failure, on the calling thread before the next rest.</summary>
    public void CommitNow() => Commit();

    void Run()
    {
        while (!finishing.Wait(Rest))
            Commit();
    }

    void Commit()
    {
        lock (committing)
            CommitOnce();
    }

    void CommitOnce()
    {
        lock (gate)
            (batch, pending) = (pending, batch);

        try
        {
            // Each commit first makes sure that it writes to files with a name: an open file that was taken away
            // takes every write without complaint, and is gone for good once the game closes it.
            lock (DataFolder.Gate)
            {
                // The folder first, which tells a folder taken away from a file taken alone.
                writtenAgainUntold |= DataFolder.Mend();
                var before = file;
                file = file.InPlace();
                // Told once everything is back, however many tries that takes.
                writtenAgainUntold |= file != before;
                if (writtenAgainUntold)
                    Interlocked.Increment(ref timesWrittenAgain);
                writtenAgainUntold = false;
            }
            if (batch.Count > 0)
                file.Write(batch);
            if (failing)
                Log.Info("[Preferences] Saving works again.");
            failing = false;
        }
        catch (Exception error) when (PreferenceFile.IsStorageFailure(error) || error is StartupException)
        {
            if (!failing)
                Log.Error($"[Preferences] Saving failed and will be tried again: {error.Message}");
            failing = true;
        }
        // A mender's fault is no reason to stop saving: it would end this thread, and with it every save after.
        catch (Exception error)
        {
            if (!failing)
                Log.Error($"[Preferences] Saving failed and will be tried again: {error}");
            failing = true;
        }

        lock (gate)
            foreach (var (key, value) in batch)
                // Whatever was submitted meanwhile is newer, and wins.
                if (!(failing && pending.TryAdd(key, value)) && value is PreferenceText text)
                    SparesOf(key).Push(text);
        batch.Clear();
    }

    // Only under the gate: the pending texts are not being written.
    PreferenceText CopyOf(string key, PreferenceText text)
    {
        var copy = pending.GetValueOrDefault(key) as PreferenceText;
        if (copy == null && !SparesOf(key).TryPop(out copy))
            copy = new();
        copy.Set(text.Span);
        return copy;
    }

    Stack<PreferenceText> SparesOf(string key)
    {
        if (!spareTexts.TryGetValue(key, out var spares))
            spareTexts[key] = spares = new(2);
        return spares;
    }
}
