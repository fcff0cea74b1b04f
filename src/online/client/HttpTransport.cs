using System.Net;
using System.Net.Mime;
using System.Text;

namespace Vellmor.Online;

/// <summary>Reaches the backend on a server.</summary>
sealed class HttpTransport : IBackendTransport
{
    readonly Uri _route;
    readonly HttpClient _http;

    public HttpTransport(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            throw new ArgumentException("The backend address must begin with http:// or https://.");
        _route = new($"{address.GetLeftPart(UriPartial.Path).TrimEnd('/')}/{Wire.Route}");
        var handler = new SocketsHttpHandler
        {
            // A redirect would hand the player's tokens to another host.
            AllowAutoRedirect = false,
            UseProxy = !address.IsLoopback,
            ConnectTimeout = TimeSpan.FromSeconds(4),
        };
        _http = new(handler)
        {
            Timeout = TimeSpan.FromSeconds(15),
            MaxResponseContentBufferSize = Wire.MaxMessageBytes,
        };
    }

    public string Exchange(string request, CancellationToken cancel)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, _route);
        message.Content = new StringContent(request, Encoding.UTF8, MediaTypeNames.Application.Json);
        try
        {
            using var response = _http.Send(message, cancel);
            // A fault that the server did not foresee comes with a reply that says so; an empty one reads as no answer.
            if (response.StatusCode != HttpStatusCode.InternalServerError)
                response.EnsureSuccessStatusCode();
            using var reader = new StreamReader(response.Content.ReadAsStream(cancel));
            return reader.ReadToEnd();
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    public void Dispose() => _http.Dispose();
}
