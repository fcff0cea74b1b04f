namespace Vellmor.Online;

interface IBackendTransport : IDisposable
{
    /// <summary>Blocks until the backend has replied.</summary>
    /// <exception cref="IOException">It did not.</exception>
    string Exchange(string request, CancellationToken cancel);

    /// <summary>Writes again whatever the transport keeps in the data folder, where it has gone; whether it had.</summary>
    /// <exception cref="IOException">It cannot be written.</exception>
    bool WriteAgainIfGone() => false;
}
