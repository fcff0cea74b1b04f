using System.Collections.Concurrent;
using System.Net;
using Vellmor.Server;

namespace Vellmor.Online.Tests;

/// <summary>One backend on a hand-moved clock, and the devices that use it.</summary>
public sealed class World : IAsyncDisposable
{
    readonly List<Device> _devices = [];
    BackendServer? _server;

    public string Folder { get; } = Directory.CreateTempSubdirectory("vellmor-").FullName;
    public DateTime Now { get; set; } = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>What was logged, warnings and errors marked as such.</summary>
    public ConcurrentQueue<string> Log { get; } = [];

    /// <summary>Null until a server is started; devices then run the backend themselves, on the same file.</summary>
    public Uri? Address { get; private set; }

    public async Task StartServerAsync(AccountLimit? newAccounts = null)
    {
        _server = await BackendServer.StartAsync(
            Folder,
            new(IPAddress.Loopback, Address?.Port ?? 0),
            () => Now,
            Log.Enqueue,
            line => Log.Enqueue($"Error {line}"),
            newAccounts
        );
        Address = _server.Address;
    }

    /// <param name="forGood">New devices then run the backend themselves again, rather than wait for it.</param>
    public async Task StopServerAsync(bool forGood = false)
    {
        if (_server != null)
            await _server.DisposeAsync();
        _server = null;
        if (forGood)
            Address = null;
    }

    public Device NewDevice(string id = "desk", string? folder = null)
    {
        var options = new OnlineOptions(folder ?? Folder, id, Log.Enqueue)
        {
            BackendAddress = Address,
            UtcNow = () => Now,
            LogWarning = line => Log.Enqueue($"Warning {line}"),
            LogError = line => Log.Enqueue($"Error {line}"),
        };
        _devices.Add(new(OnlineServices.Start(options)));
        _devices[^1].Settle();
        return _devices[^1];
    }

    public Device SignedIn(string login, string id = "desk")
    {
        var device = NewDevice(id);
        Assert.Equal("", device.Link(login).ErrorCode);
        return device;
    }

    public BackendOperator Operator() => new(Folder, () => Now);

    public async ValueTask DisposeAsync()
    {
        _devices.ForEach(device => device.Services.Dispose());
        await StopServerAsync();
        Directory.Delete(Folder, recursive: true);
    }
}
