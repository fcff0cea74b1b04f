using Microsoft.Data.Sqlite;

namespace Vellmor.Online;

/// <summary>Runs the backend inside the game, on the data folder's own database.</summary>
sealed class InProcessTransport(string dataFolder, Func<DateTime> utcNow, Action<string> log) : IBackendTransport
{
    BackendService? _service;

    public string Exchange(string request, CancellationToken cancel)
    {
        try
        {
            // Opened on first use, off the main thread. A database that will not open is like a server that is down.
            _service ??= new(dataFolder, utcNow, log);
        }
        catch (Exception exception) when (exception is SqliteException or UnauthorizedAccessException)
        {
            throw new IOException(exception.Message, exception);
        }
        return _service.Handle(request);
    }

    public void Dispose() => _service?.Dispose();
}
