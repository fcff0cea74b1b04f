/*
 * Checks the backend server end to end: over HTTP on the loopback, through signed-in devices, and
 * through the operator's commands, run in this process on the same data folder. A World supplies
 * the folder, the server and the clock; InitializeAsync starts the server before a test's body,
 * and DisposeAsync stops it and deletes the folder afterwards. xUnit makes a new instance for each
 * test case, so no case sees another's accounts or settings. PostAsync sends hand-written request
 * bodies, and RunAsync gives a command's exit code.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Vellmor.Server;

namespace Vellmor.Online.Tests;

public sealed class ServerTests : IAsyncLifetime
{
    /// <summary>
    /// Ends at the colon after its last key, so that a test completes it by appending a time.
    /// </summary>
    const string Closed = "minVersion_Android:1.0.0\ninspectingMode:True\ninspectingTerminationUTCTime:";

    /// <summary>
    /// The commands are handed no clock, unlike the server and the devices, so this world starts at
    /// the real time instead of World's default in 2030.
    /// </summary>
    readonly World _world = new() { Now = DateTime.UtcNow };

    public Task InitializeAsync() => _world.StartServerAsync();

    public async Task DisposeAsync() => await _world.DisposeAsync();

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"operation":"Explode"}""")]
    [InlineData("""{"operation":"LoadPublicStorage","key":7}""")]
    [InlineData("""{"operation":"LoadPublicStorage","key":"\ud800"}""")]
    [InlineData("""{"operation":"LinkAccount","device":"d","accountType":"a"}""")]
    [InlineData(
        """{"operation":"LinkAccount","device":"d","accountType":"a","loginToken":"t","language":"Korean, Japanese"}"""
    )]
    public async Task AMalformedRequestGetsAnErrorReply(string body) =>
        Assert.Equal(BackendError.BadRequest, await PostAsync(body));

    [Fact]
    public async Task AnOversizedRequestIsRefusedUnread() =>
        Assert.Equal(BackendError.TooLarge, await PostAsync(new string(' ', Wire.MaxMessageBytes + 1)));

    [Fact]
    public async Task ASessionOutlivesTheServerGoingDown()
    {
        var ann = _world.SignedIn("ann");
        ann.Save("key", "kept");
        await _world.StopServerAsync();
        // StopServerAsync keeps the Address, so devices go on looking for the server there instead
        // of running the backend themselves on the same file, and the save fails.
        Assert.Equal(BackendError.NoAnswer, ann.Save("key", "lost").ErrorCode);
        Assert.Equal(Reachability.NotReachable, ann.Backend.Reachability);
        Assert.Equal(Reachability.NotReachable, _world.NewDevice("laptop").Backend.Reachability);

        // The restart takes the port of the kept Address, so Ann's client finds the server where
        // it was, on the folder that still holds what was saved. The clock then moves a whole poll
        // interval, so that the client's next look is due.
        await _world.StartServerAsync();
        _world.Now += BackendClient.PollInterval;
        Assert.False(ann.IsDuplicate);
        Assert.Equal(Reachability.Reachable, ann.Backend.Reachability);
        Assert.Equal("kept", ann.Load("key")["value"]);
    }

    /// <summary>
    /// The server stays up throughout: a command works on its data folder, and the next request
    /// shows the effect. The exit code is 0 when done, 1 when refused and 2 for an unknown command.
    /// </summary>
    [Fact]
    public async Task TheOperatorsCommandsReachARunningServer()
    {
        var ann = _world.SignedIn("ann");
        var file = Path.Combine(_world.Folder, "notice.txt");
        File.WriteAllText(file, "Closed on Monday\n");

        Assert.Equal(0, await RunAsync("set", "NOTIFICATION", file));
        Assert.Equal("Closed on Monday", ann.LoadPublic("NOTIFICATION"));
        Assert.Equal(1, await RunAsync("send", ann.Uuid, "MONEY_LOVE", "5", "Hello"));
        Assert.Equal(1, await RunAsync("send", ann.Uuid, "MONEY_GOLD", "NaN", "Hello"));
        Assert.Equal(0, await RunAsync("send", ann.Uuid, "MONEY_GOLD", "5", "Hello"));
        // Single also proves that the two refused sends left nothing in the post.
        Assert.Equal("5", Assert.Single(ann.Post())["item_count"]);
        Assert.Equal(1, await RunAsync("block", "nobody"));
        Assert.Equal(0, await RunAsync("block", ann.Uuid));
        Assert.Equal("70002", ann.Link("ann").ErrorCode);
        // The running server already holds this address, so a second one cannot listen there.
        Assert.Equal(1, await RunAsync("--listen", _world.Address!.Authority));
        Assert.Equal(2, await RunAsync("explode"));
    }

    /// <summary>
    /// The large counts part at two limits: 1e400 is beyond a double, while 1.7e308 fits one but is
    /// above the game's 1e300. The first is therefore quoted as typed, the second as the number it
    /// was read as.
    /// </summary>
    [Theory]
    [InlineData("1e400", "'1e400' is too large a number.")]
    [InlineData("1.7e308", "The count cannot be 1.7E+308: the game holds at most 1E+300.")]
    [InlineData(
        "1.7976931348623157e308",
        "The count cannot be 1.7976931348623157E+308: the game holds at most 1E+300."
    )]
    [InlineData("1.0000001e300", "The count cannot be 1.0000001E+300: the game holds at most 1E+300.")]
    [InlineData("-1", "The count cannot be -1: an amount is never below nothing.")]
    [InlineData("0", "The count must be above 0.")]
    [InlineData("NaN", "The count cannot be NaN: that is no number.")]
    [InlineData("lots", "'lots' is not a number.")]
    public async Task AWrongCountIsNamedForWhatIsWrongWithIt(string count, string sentence)
    {
        // The words are spelled out here because RunAsync throws the error text away, and that
        // text is what is checked.
        var (error, ann) = (new StringWriter(), _world.SignedIn("ann"));
        string[] words = ["--data-dir", _world.Folder, "send", ann.Uuid, "MONEY_GOLD", count, "Hi"];
        Assert.Equal(1, await ServerCommands.RunAsync(words, TextWriter.Null, error));
        Assert.Equal(sentence, error.ToString().Trim());
        Assert.Empty(ann.Post());

        // The most that the game holds goes through.
        Assert.Equal(0, await RunAsync("send", ann.Uuid, "MONEY_GOLD", "1e300", "Hi"));
        Assert.Equal("1E+300", Assert.Single(ann.Post())["item_count"]);
    }

    [Theory]
    [InlineData(
        "minVersion_Android:1.0.0\ninspectingMode:Flase\ninspectingTerminationUTCTime:2026-01-01 00:00",
        "inspectingMode is 'Flase'"
    )]
    [InlineData(
        "minVersion_Android:1.x\ninspectingMode:False\ninspectingTerminationUTCTime:2026-01-01 00:00",
        "minVersion_Android is '1.x'"
    )]
    [InlineData(
        "minVersion_Android:1.0.0\ninspectingMode:False\ninspectingTerminationUTCTime:soon",
        "inspectingTerminationUTCTime is 'soon'"
    )]
    [InlineData("minVersion_Android:1.0.0\ninspectingMode:False", "The key 'inspectingTerminationUTCTime' is missing.")]
    // Shown 14 hours either way, which any clock's zone may add, these pass the calendar's ends.
    [InlineData(Closed + "9999-12-31 23:00", "'9999-12-31 23:00', which not every time zone can show")]
    [InlineData(Closed + "9999-12-31 10:00", "give a time from 0001-01-01 14:00 to 9999-12-31 09:59")]
    [InlineData(Closed + "0001-01-01", "'0001-01-01', which not every time zone can show")]
    [InlineData(Closed + "0001-01-01 13:59", "'0001-01-01 13:59', which not every time zone can show")]
    public async Task AConfigurationThatDoesNotReadIsRefusedAndChangesNothing(string text, string problem)
    {
        var ann = _world.SignedIn("ann");
        // Kept to show that a refused file leaves the old configuration in force, besides giving
        // an error.
        var before = ann.LoadPublic("CONFIGURATION");
        var file = Path.Combine(_world.Folder, "configuration.txt");
        File.WriteAllText(file, text);
        var error = new StringWriter();
        string[] words = ["--data-dir", _world.Folder, "set", "CONFIGURATION", file];
        Assert.Equal(1, await ServerCommands.RunAsync(words, TextWriter.Null, error));
        Assert.StartsWith("CONFIGURATION is left as it was: ", error.ToString());
        Assert.Contains(problem, error.ToString());
        Assert.Equal(before, ann.LoadPublic("CONFIGURATION"));
    }

    /// <summary>
    /// The outermost times that pass: 14:00 on the first day less 14 hours is midnight, the
    /// calendar's first moment, and 09:59 on the last day plus 14 hours is 23:59. A minute further
    /// out either way is refused.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01 14:00")]
    [InlineData("9999-12-31 09:59")]
    public async Task AConfigurationEndingAsFarAsEveryZoneCanShowIsTaken(string end)
    {
        var file = Path.Combine(_world.Folder, "configuration.txt");
        File.WriteAllText(file, Closed + end);
        string[] words = ["--data-dir", _world.Folder, "set", "CONFIGURATION", file];
        Assert.Equal(0, await ServerCommands.RunAsync(words, TextWriter.Null, TextWriter.Null));
        Assert.EndsWith(end, _world.SignedIn("ann").LoadPublic("CONFIGURATION"));
    }

    [Fact]
    public async Task AnAddressOpensABurstOfNewAccountsThenAFewAMinuteWhileItsOwnStillSignIn()
    {
        // InitializeAsync has already started a server with no limit given, so it is replaced by
        // one that lets an address open two accounts at once and then one a minute.
        await _world.StopServerAsync();
        await _world.StartServerAsync(new AccountLimit(Burst: 2, PerMinute: 1));
        var device = _world.NewDevice();
        string[] Link(params string[] logins) => [.. logins.Select(login => device.Link(login).ErrorCode)];

        // Ann and Bob use up the burst and Cat is refused, yet Ann and Bob sign in again, since
        // only a new account counts.
        Assert.Equal(["", "", BackendError.TooManyNewAccounts, "", ""], Link("ann", "bob", "cat", "ann", "bob"));
        // The loopback's share is spent, but a proxy's players each have their own.
        Assert.Equal("", await LinkFromAsync("203.0.113.7", "dan"));
        // The last address in the list is the one charged: Dan and Eve together use up its two, so
        // Fay is refused.
        Assert.Equal("", await LinkFromAsync("::1, 203.0.113.7", "eve"));
        Assert.Equal(BackendError.TooManyNewAccounts, await LinkFromAsync("203.0.113.7", "fay"));
        // At 59 seconds no new account has been earned, and the refused try does not push it back:
        // one second later Cat gets in. Dog then finds nothing left, while Cat's second sign-in is
        // to an account that exists.
        _world.Now += TimeSpan.FromSeconds(59);
        Assert.Equal([BackendError.TooManyNewAccounts], Link("cat"));
        _world.Now += TimeSpan.FromSeconds(1);
        Assert.Equal(["", BackendError.TooManyNewAccounts, ""], Link("cat", "dog", "cat"));
    }

    /// <summary>A sign-in passed on by a proxy on this machine, which names the player's address.</summary>
    async Task<string?> LinkFromAsync(string forwardedFor, string login) =>
        await PostAsync(
            $$"""{"operation":"LinkAccount","device":"proxied","accountType":"Android","loginToken":"{{login}}"}""",
            forwardedFor
        );

    /// <summary>
    /// Runs a command in this process on the world's folder and discards what it prints; only the
    /// exit code comes back.
    /// </summary>
    Task<int> RunAsync(params string[] words) =>
        ServerCommands.RunAsync(["--data-dir", _world.Folder, .. words], TextWriter.Null, TextWriter.Null);

    /// <summary>
    /// Gives the reply's errorCode, or null if the reply has none. The HTTP status is not looked
    /// at, so a refusal must come as a JSON body too.
    /// </summary>
    async Task<string?> PostAsync(string body, string? forwardedFor = null)
    {
        // A proxy set on the machine is bypassed. The client announces the body with Expect:
        // 100-continue and holds it back for up to a minute until the server answers, so an
        // oversized request can be refused before its body is sent.
        using var http = new HttpClient(
            new SocketsHttpHandler { UseProxy = false, Expect100ContinueTimeout = TimeSpan.FromMinutes(1) }
        )
        {
            BaseAddress = _world.Address,
        };
        http.DefaultRequestHeaders.ExpectContinue = true;
        if (forwardedFor != null)
            http.DefaultRequestHeaders.Add("X-Forwarded-For", forwardedFor);
        using var response = await http.PostAsync(Wire.Route, new StringContent(body));
        return (string?)(await response.Content.ReadFromJsonAsync<JsonObject>())?["errorCode"];
    }
}
