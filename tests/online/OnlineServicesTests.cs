/*
 * Exercises the game's online services from the outside: when replies arrive, how a silent or
 * failing server is taken, how the account file is kept, and how sign-in and rewarded ads end when
 * a step fails. The tests get devices from a World and drive them through Device, or start
 * OnlineServices themselves to aim it at a bare TCP listener. SignInAsync and WatchAd hold the
 * call order that the sign-in and ad tests share.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Text;

namespace Vellmor.Online.Tests;

public sealed class OnlineServicesTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each has a world and a
    /// folder of its own, which DisposeAsync clears up.
    /// </summary>
    readonly World _world = new();

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync() => await _world.DisposeAsync();

    [Fact]
    public void RepliesComeOnlyFromThePumpInOrderAndSurviveAThrowingCallback()
    {
        var services = _world.NewDevice().Services;
        List<string> heard = [];
        // This callback comes first in the queue, so its exception reaches the pump while the
        // others are still waiting.
        services.Backend.CountPost(_ => throw new InvalidOperationException());
        services.Backend.CountPost(_ => heard.Add("first"));
        services.Consent.Update(_ =>
        {
            heard.Add("second");
            // Asked for while the pump is running, this reply must wait for the next pump, or a
            // callback that always asks again could hold up a frame without end.
            services.Consent.Update(_ => heard.Add("next frame"));
        });
        // The work is done after this, yet nothing has been heard: finishing a call does not run
        // its callback.
        services.WaitUntilIdle();
        Assert.Empty(heard);

        // The exception passes out of Pump to its caller. The replies behind it stay queued, and
        // the second pump delivers them in order.
        Assert.Throws<InvalidOperationException>(services.Pump);
        services.Pump();
        Assert.Equal(["first", "second"], heard);
        services.Pump();
        Assert.Equal("next frame", heard[^1]);
    }

    /// <summary>
    /// The listener never accepts or answers, though the system may complete the connection. Pump
    /// must come back all the same, with the reachability still undecided.
    /// </summary>
    [Fact]
    public void ASilentServerHoldsUpNoFrame()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var services = OnlineServices.Start(
            new(_world.Folder, "desk", _world.Log.Enqueue) { BackendAddress = new($"http://{silent.LocalEndpoint}") }
        );
        services.Backend.CountPost(_ => Assert.Fail("Nothing has answered."));
        services.Pump();
        Assert.Equal(Reachability.Unknown, services.Backend.Reachability);
        // The services are disposed at the end of the method, before the listener. Stopping it
        // here keeps them from closing while a request waits on a server that never speaks.
        silent.Stop();
    }

    // A server's own fault comes with a reply that names it; an empty one, as an older server gives, is no answer.
    [Theory]
    [InlineData("""{"status":"failure","errorCode":"50001","values":{}}""", BackendError.ServerFault)]
    [InlineData("", BackendError.NoAnswer)]
    public async Task AServerErrorIsReadForItsReply(string body, string code)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var stop = new CancellationTokenSource();
        // Every request gets the same answer, the poll that the start sends too.
        var serving = Task.Run(async () =>
        {
            // Connections are answered one after another, each with a single reply.
            while (!stop.IsCancellationRequested)
                await AnswerAsync(await server.AcceptTcpClientAsync(stop.Token));
        });
        using var services = OnlineServices.Start(
            new(_world.Folder, "desk", _world.Log.Enqueue) { BackendAddress = new($"http://{server.LocalEndpoint}") }
        );
        var device = new Device(services);
        Assert.Equal(code, device.Ask(services.Backend.CountPost).ErrorCode);
        // Cancelling breaks off the pending accept, so the serving task ends as cancelled. The
        // empty continuation absorbs that, and awaiting it does not throw.
        stop.Cancel();
        // It ends waiting for the next request, or between two.
        await serving.ContinueWith(_ => { }, TaskScheduler.Default);

        async Task AnswerAsync(TcpClient client)
        {
            using var _ = client;
            var stream = client.GetStream();
            var reader = new StreamReader(stream);
            var length = 0;
            // The headers end at the blank line, or at null if the client hangs up. Without a
            // Content-Length the length stays 0 and no body is read.
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                    length = int.Parse(line["Content-Length:".Length..]);
            // The request is read to its end before the reply, since closing a socket with unread
            // data can reset the connection and lose the answer. Counting characters as bytes
            // holds for ASCII text.
            await reader.ReadBlockAsync(new char[length]);
            // The test bodies are ASCII, so their length in characters is also their length in
            // bytes. Connection: close makes the client open a new connection for its next
            // request, which the accept loop relies on.
            var head =
                $"HTTP/1.1 500 Internal Server Error\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.UTF8.GetBytes(head + body));
        }
    }

    [Fact]
    public void AnUploadMadeWhileClosingStillArrives()
    {
        var closing = _world.SignedIn("ann");
        closing.Backend.SaveStorage("key", "last", true, _ => { });
        // No frame is pumped between the save and this, so Dispose itself has to see the upload
        // through.
        closing.Services.Dispose();
        Assert.Equal("last", _world.SignedIn("ann").Load("key")["value"]);
    }

    [Fact]
    public async Task TheAccountFileIsPrivateAndSignsInWhereverItIsCopied()
    {
        var id = await SignInAsync(_world.NewDevice());
        var file = Path.Combine(_world.Folder, DeviceAccount.FileName);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        var elsewhere = Path.Combine(_world.Folder, "laptop");
        // The same device name in another folder gives another account. Once the file is copied
        // there it gives the first one, so the identity lies in the file alone.
        Assert.NotEqual(id, await SignInAsync(_world.NewDevice("laptop", elsewhere)));
        File.Copy(file, Path.Combine(elsewhere, DeviceAccount.FileName), overwrite: true);
        Assert.Equal(id, await SignInAsync(_world.NewDevice("laptop", elsewhere)));
    }

    // Open files that lose their names take every write and are gone once closed; written again from what the game
    // holds, they sign the next start in to the same account, with the cloud copy made after they went.
    [Theory]
    [InlineData("the folder")]
    [InlineData("the two files")]
    public async Task TheAccountAndTheBackendTakenAwayInPlayAreWrittenAgain(string taken)
    {
        var device = _world.NewDevice();
        // The player id from signing in serves as the login to link, so the same uuid later proves
        // that both the account and the backend came back.
        var uuid = device.Link(await SignInAsync(device))["uuid"];
        device.Save("PLAYDATA", "before");
        if (taken == "the folder")
            Directory.Delete(_world.Folder, recursive: true);
        else
            foreach (var name in new[] { DeviceAccount.FileName, "backend.db", "backend.db-wal", "backend.db-shm" })
                File.Delete(Path.Combine(_world.Folder, name));
        // The files have lost their names by now, so this value lives only in what the running
        // game holds.
        device.Save("PLAYDATA", "after");

        // The first call writes the files again and says so; the second finds them in place and
        // does nothing.
        Assert.True(device.Services.WriteAgainIfGone());
        Assert.False(device.Services.WriteAgainIfGone());
        // A save after the rewriting shows that later writes reach the new files too.
        device.Save("LATER", "too");
        device.Services.Dispose();

        var next = _world.NewDevice();
        Assert.Equal(uuid, next.Link(await SignInAsync(next))["uuid"]);
        Assert.Equal(("after", "too"), (next.Load("PLAYDATA")["value"], next.Load("LATER")["value"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("random")]
    [InlineData("truncated")]
    [InlineData("too long")]
    [InlineData("upper case")]
    public async Task ADamagedAccountFileIsKeptAsideAndANewAccountSignsIn(string damage)
    {
        var file = Path.Combine(_world.Folder, DeviceAccount.FileName);
        var old = await SignInAsync(_world.NewDevice());
        // The 'random' bytes follow a fixed formula, so each run is the same: the cast keeps the
        // low eight bits, and i = 7 gives 270, stored as 14. The other cases bend the real id: cut
        // to 20 characters, doubled, or in capitals. The empty name gives an empty file.
        byte[] damaged = damage switch
        {
            "random" => Enumerable.Range(0, 300).Select(i => (byte)(i * 37 + 11)).ToArray(),
            "truncated" => Encoding.ASCII.GetBytes(old[..20]),
            "too long" => Encoding.ASCII.GetBytes(old + old + "\n"),
            "upper case" => Encoding.ASCII.GetBytes(old.ToUpperInvariant() + "\n"),
            _ => [],
        };
        File.WriteAllBytes(file, damaged);
        // One set aside before: the new one takes the next free number, and the old one stays as it was.
        File.WriteAllText(file + ".damaged-1", "older");

        var device = _world.NewDevice();
        var id = await SignInAsync(device);
        // Taking the trouble also clears it, so the player is told once: the first call gives
        // Renewed and the second None.
        Assert.Equal(
            (AccountTrouble.Renewed, AccountTrouble.None),
            (device.Services.SignIn.TakeAccountTrouble(), device.Services.SignIn.TakeAccountTrouble())
        );
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-2"));
        Assert.Equal("older", File.ReadAllText(file + ".damaged-1"));
        Assert.NotEqual(old, id);
        Assert.NotEqual("", id);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        // The new account was written to disk: the next start signs in to it and sets nothing
        // further aside.
        Assert.Equal(id, await SignInAsync(_world.NewDevice()));
        Assert.False(File.Exists(file + ".damaged-3"));
    }

    /// <summary>
    /// Unlike a damaged file, one that cannot be opened may still be good, so sign-in fails and no
    /// new account takes its place.
    /// </summary>
    [Fact]
    public void AnAccountThatCannotBeOpenedIsLeftAloneAndSaid()
    {
        // A folder in its place stands for any file that the game may not open.
        var file = Path.Combine(_world.Folder, DeviceAccount.FileName);
        Directory.CreateDirectory(file);
        var device = _world.NewDevice();
        Assert.Equal(SignInStatus.InternalError, device.Await<SignInStatus>(device.Services.SignIn.Authenticate));
        Assert.Equal(AccountTrouble.Unopened, device.Services.SignIn.TakeAccountTrouble());
        Assert.True(Directory.Exists(file));
        Assert.Empty(Directory.GetFiles(_world.Folder, DeviceAccount.FileName + ".*"));
    }

    [Theory]
    [InlineData(Fault.SignInCancelled)]
    [InlineData(Fault.AuthenticationStart)]
    [InlineData(Fault.AuthCodeSignIn)]
    public async Task AFailedStepLeavesThePlayerSignedOut(Fault step)
    {
        var device = _world.NewDevice();
        device.Services.Faults.Steps.Add(step);
        // ThrowsAsync wants exactly this type, so each of the three faults has to surface as an
        // AuthenticationException.
        await Assert.ThrowsAsync<AuthenticationException>(() => SignInAsync(device));
        Assert.Equal("", device.Services.SignIn.PlayerId);
    }

    /// <summary>
    /// A null step is the run without a fault. Closing the ad early still opens and closes it, but
    /// earns no reward.
    /// </summary>
    [Theory]
    [InlineData(null, "opened rewarded closed")]
    [InlineData(Fault.ConsentUpdate, "no consent")]
    [InlineData(Fault.ConsentRefused, "no consent")]
    [InlineData(Fault.AdLoad, "not loaded")]
    [InlineData(Fault.AdShow, "failed")]
    [InlineData(Fault.AdClosedEarly, "opened closed")]
    public void AnAdRewardsUnlessAStepFails(Fault? step, string outcome)
    {
        var device = _world.NewDevice();
        if (step != null)
            device.Services.Faults.Steps.Add(step.Value);
        Assert.Equal(outcome, WatchAd(device));
    }

    static string WatchAd(Device device)
    {
        var (consent, ads) = (device.Services.Consent, device.Services.Ads);
        // The error in the reply is passed over, as CanRequestAds alone decides whether to go on.
        // A failed update and a refusal therefore end alike.
        device.Await<ServiceError?>(consent.Update);
        if (!consent.CanRequestAds)
            return "no consent";
        device.Await<IReadOnlyList<AdapterStatus>>(ads.Initialize);
        // The callback also carries a second value, which is dropped: a null ad is enough to say
        // that loading failed.
        if (device.Await<RewardedAd?>(done => ads.LoadRewarded("unit", (ad, _) => done(ad))) is not { } ad)
            return "not loaded";
        List<string> events = [];
        // The handlers are attached before Show, so that no event is missed, and their order in
        // the list is the order in which they came.
        ad.Opened += () => events.Add("opened");
        ad.Closed += () => events.Add("closed");
        ad.FailedToShow += _ => events.Add("failed");
        ad.Show(() => events.Add("rewarded"));
        device.Settle();
        // An ad is good for one showing, even one that failed.
        Assert.False(ad.CanShow);
        return string.Join(' ', events);
    }

    /// <summary>
    /// Goes through the whole sign-in in the order it needs: authenticate, fetch a server code,
    /// initialize, then sign in with that code. The status from Authenticate is not looked at, so a
    /// failure shows only as an exception.
    /// </summary>
    static async Task<string> SignInAsync(Device device)
    {
        var signIn = device.Services.SignIn;
        device.Await<SignInStatus>(signIn.Authenticate);
        var code = device.Await<string>(done => signIn.RequestServerSideAccess(true, done));
        await signIn.InitializeAsync();
        await signIn.SignInAsync(code);
        return signIn.PlayerId;
    }
}
