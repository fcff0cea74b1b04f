using Microsoft.Data.Sqlite;

namespace Vellmor.Online;

/// <summary>Runs the backend inside the game, on the data folder's own database.</summary>
sealed class InProcessTransport(OnlineOptions options) : IBackendTransport
{
    volatile BackendService? _service;
    readonly Lock _closing = new();

    public string Exchange(string request, CancellationToken cancel)
    {
        try
        {
            // Opened on first use, off the main thread. A database that will not open is like a server that is down.
            _service ??= Open();
        }
        catch (Exception exception) when (exception is SqliteException or UnauthorizedAccessException)
        {
            throw new IOException(exception.Message, exception);
        }
        return _service.Handle(request);
    }

    public bool WriteAgainIfGone()
    {
        lock (_closing)
            return _service?.WriteAgainIfGone() ?? false;
    }

    public void Dispose()
    {
        lock (_closing)
        {
            _service?.Dispose();
            _service = null;
        }
    }

    // The game's own save is whole without this file: it loses only what the next cloud save puts back. So a file that
    // the game could not play on, whatever SQLite thinks of it, is kept aside like a damaged one.
    BackendService Open()
    {
        try
        {
            return Readable(New());
        }
        catch (DamagedBackendException damage)
        {
            var aside = Database.SetAside(options.DataFolder);
            options.LogWarning(
                $"[BackendService] backend.db is damaged ({damage.Detail}); it is kept as {aside}, and begun afresh."
            );
            return New();
        }

        BackendService New() => new(options.DataFolder, options.UtcNow, options.Log, options.LogError);
    }

    BackendService Readable(BackendService service)
    {
        if (service.FindUnreadableValue() is not { } problem)
            return service;
        service.Dispose();
        throw new DamagedBackendException(Path.Combine(options.DataFolder, Database.FileName), problem);
    }
}
