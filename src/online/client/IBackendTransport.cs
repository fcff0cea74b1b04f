namespace Vellmor.Online;

interface IBackendTransport : IDisposable
{
    /// <summary>Blocks until the backend has replied.</summary>
    /// <exception cref="IOException">It did not.</exception>
    string Exchange(string request, CancellationToken cancel);
}
