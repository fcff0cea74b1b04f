using System.Net;
using System.Net.Mime;
using Vellmor.Online;

namespace Vellmor.Server;

/// <summary>Serves a <see cref="BackendService"/> over HTTP.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    /// <summary>At most this many accounts are named at the start, so that a large file does not flood the log.</summary>
    const int AccountsNamedAtStart = 20;

    readonly BackendService _service;
    readonly WebApplication _app;
    readonly Action<string> _logError;

    BackendServer(BackendService service, IPEndPoint endPoint, Action<string> logError)
    {
        (_service, _logError) = (service, logError);
        // The empty builder reads no environment or settings file, so nothing but the caller decides where we listen.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Services.AddRoutingCore();
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                kestrel.Limits.MaxRequestBodySize = Wire.MaxMessageBytes;
                kestrel.Listen(endPoint);
            });
        _app = builder.Build();
        _app.MapPost(Wire.Route, AnswerAsync);
    }

    public Uri Address => new(_app.Urls.Single());

    /// <summary>Port 0 takes any free port; <see cref="Address"/> tells which. Errors go to logError if given, else to log.</summary>
    /// <param name="newAccounts">How many accounts each client address may open; <see cref="AccountLimit.Default"/> if not given.</param>
    /// <exception cref="DamagedBackendException">The file fails its check, or is not a backend's; nothing is served, nor moved.</exception>
    /// <exception cref="IOException">Something else is where the folder or the file should be, or it may not be written.</exception>
    public static async Task<BackendServer> StartAsync(
        string dataFolder,
        IPEndPoint endPoint,
        Func<DateTime> utcNow,
        Action<string> log,
        Action<string>? logError = null,
        AccountLimit? newAccounts = null
    )
    {
        logError ??= log;
        var service = new BackendService(dataFolder, utcNow, log, logError, newAccounts ?? AccountLimit.Default);
        var server = new BackendServer(service, endPoint, logError);
        try
        {
            // Served all the same: the operator mends it with the set command, and the games play offline meanwhile.
            if (service.FindUnreadableValue() is { } problem)
                logError($"[BackendServer] {problem}");
            // Those accounts play on meanwhile, and the rest never notice.
            var toMend = service.FindAccountsToMend();
            foreach (var sentence in toMend.Take(AccountsNamedAtStart))
                logError($"[BackendServer] {sentence}");
            if (toMend.Count > AccountsNamedAtStart)
                logError($"[BackendServer] So have {toMend.Count - AccountsNamedAtStart} more accounts.");
            await server._app.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    /// <summary>Ends on Ctrl+C or SIGTERM.</summary>
    public Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        _service.Dispose();
    }

    async Task AnswerAsync(HttpContext context)
    {
        string reply;
        try
        {
            using var body = new StreamReader(context.Request.Body);
            reply = _service.Handle(await body.ReadToEndAsync(context.RequestAborted), Client(context));
        }
        catch (BadHttpRequestException exception) when (exception.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            context.Response.StatusCode = exception.StatusCode;
            reply = BackendService.TooLargeReply;
        }
        catch (DamagedBackendException)
        {
            // Clients take this for a server that is down, and play on without it.
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            reply = BackendService.UnavailableReply;
        }
        catch (Exception exception) when (!context.RequestAborted.IsCancellationRequested)
        {
            // Never an empty answer: the game tells the player, and the log tells the operator.
            _logError(
                $"[BackendServer] A request from {Client(context)} met a fault that nothing foresaw. {exception}"
            );
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
            reply = BackendService.ServerFaultReply;
        }
        context.Response.ContentType = MediaTypeNames.Application.Json;
        await context.Response.WriteAsync(reply, context.RequestAborted);
    }

    /// <summary>
    /// The player's address. Behind a proxy on this machine, as an HTTPS one usually is, that is the last one that the
    /// proxy added to X-Forwarded-For; nobody further off is trusted to name it.
    /// </summary>
    static IPAddress? Client(HttpContext context)
    {
        var peer = context.Connection.RemoteIpAddress;
        if (peer is null || !IPAddress.IsLoopback(peer))
            return peer;
        var forwarded = context.Request.Headers["X-Forwarded-For"].ToString().Split(',')[^1].Trim();
        return IPEndPoint.TryParse(forwarded, out var client) ? client.Address : peer;
    }
}
