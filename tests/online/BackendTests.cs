/*
 * Checks accounts, sessions, storage, nicknames and post by acting as game clients towards the
 * backend. The tests stand in an abstract class that two sealed ones inherit, so each runs once in
 * process and once over HTTP and must give the same answers. A test takes devices from its World,
 * signs them in and compares the error code or the fields of each reply. Time passes for the
 * backend only as a test moves the World's Now, so holds and expiry can be tried to the second.
 */
using System.Globalization;
using System.Text;

namespace Vellmor.Online.Tests;

public sealed class InProcessBackendTests() : BackendTests(overHttp: false);

public sealed class HttpBackendTests() : BackendTests(overHttp: true);

/// <summary>What the backend does, whichever way it is reached.</summary>
public abstract class BackendTests(bool overHttp) : IAsyncLifetime
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so accounts, clock and log don't
    /// carry over from one to the next.
    /// </summary>
    readonly World _world = new();

    /// <summary>
    /// xUnit awaits this before the test body, so over HTTP the server is up before the first
    /// device is made.
    /// </summary>
    public Task InitializeAsync() => overHttp ? _world.StartServerAsync() : Task.CompletedTask;

    public async Task DisposeAsync() => await _world.DisposeAsync();

    [Fact]
    public void StartsWithEntriesThatTheGameCanRead()
    {
        var device = _world.NewDevice();
        // Each entry is split at its first colon only, since a time has colons of its own. Comment
        // lines go first, because one without a colon would have no second half and throw.
        var config = device
            .LoadPublic("CONFIGURATION")
            .Split('\n')
            .Where(line => !line.StartsWith("//"))
            .Select(line => line.Split(':', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        // The least version asked of a client must not lie above the one built here.
        Assert.True(Version.Parse(config["minVersion_Android"]) <= typeof(BackendClient).Assembly.GetName().Version);
        Assert.False(bool.Parse(config["inspectingMode"]));
        Assert.True(DateTime.TryParse(config["inspectingTerminationUTCTime"], CultureInfo.InvariantCulture, out _));
        // Each language of the enum needs a text of at least 20 characters between its tags, so
        // adding a language without a notice fails here.
        foreach (var language in Enum.GetNames<BackendLanguage>())
            Assert.Matches($@"<{language}>[^<]{{20,}}</{language}>", device.LoadPublic("NOTIFICATION"));

        // The word list comes through Load, which needs a session, unlike the public entries
        // above.
        device.Link("ann");
        Assert.Contains("운영자", device.Load("FWORDLIST")["value"].Split('\n'));
    }

    [Fact]
    public void ASaveComesBackUnchangedAndOnlyToItsAccount()
    {
        // Quotes, SQL, backslashes, an emoji and a closing newline would come back changed if the
        // text were pasted into a statement, escaped twice, cut to a narrower encoding or trimmed.
        const string save = "{\"name\":\"관장님 '); DROP TABLE accounts;-- \\\\ 💪\"}\n";
        var (ann, bob) = (_world.SignedIn("ann"), _world.SignedIn("bob"));
        var key = "PLAYDATA_" + ann.Uuid;
        Assert.Equal("10006", ann.Load(key).ErrorCode);
        ann.Save(key, "older");
        ann.Save(key, save);
        ann.Rename("Ann");

        // Keys belong to an account, so Bob finds nothing under Ann's key, and what he saves there
        // or under a public entry's name goes to his own storage. The reads at the end show that
        // neither hers nor the public one was touched.
        Assert.Equal("10006", bob.Load(key).ErrorCode);
        Assert.Equal("", bob.LoadPublic(key));
        bob.Save(key, "vandalised");
        bob.Save("NOTIFICATION", "vandalised");
        Assert.False(bob.Ask(done => bob.Backend.SaveStorage("NOTIFICATION", "vandalised", false, done)).Succeeded);

        var loaded = _world.SignedIn("ann").Load(key);
        Assert.Equal((save, "Ann"), (loaded["value"], loaded["nickname"]));
        Assert.NotEqual("vandalised", ann.LoadPublic("NOTIFICATION"));
    }

    [Fact]
    public void ATokenWorksOnItsOwnDeviceUntilSignOut()
    {
        var link = _world.NewDevice().Link("ann");
        var token = link["access_token"];
        // A new client under the same device name stands for the game started again, and "laptop"
        // for another device, where the same token must fail.
        var restarted = _world.NewDevice();
        Assert.Equal("10000", restarted.TokenSignIn("string").ErrorCode);
        Assert.Equal("10000", _world.NewDevice("laptop").TokenSignIn(token).ErrorCode);

        var again = restarted.TokenSignIn(token);
        Assert.Equal((link["uuid"], link["openID"]), (again["uuid"], again["openID"]));
        Assert.True(restarted.Save("key", "value").Succeeded);

        Assert.True(restarted.Ask(restarted.Backend.SignOut).Succeeded);
        Assert.Equal("10000", restarted.TokenSignIn(token).ErrorCode);
        // Signing out also gives up the device's hold on the account, so the laptop gets in at
        // once, without the minute of silence.
        Assert.True(_world.NewDevice("laptop").Link("ann").Succeeded);
    }

    [Fact]
    public void EveryPrivateOperationRefusesAStaleToken()
    {
        var stale = _world.SignedIn("ann");
        // Signing in again on the same device replaces the first token. As no other device is
        // involved, the answer is 10000 and not 30006.
        _world.SignedIn("ann");
        BackendReply[] replies =
        [
            stale.Save("key", "value"),
            stale.Load("FWORDLIST"),
            stale.Rename("Ann"),
            stale.Use("uid"),
            stale.Ask(stale.Backend.RunPostEvent),
            stale.Ask(stale.Backend.ListPost),
            stale.Ask(stale.Backend.CountPost),
            stale.Ask(stale.Backend.SignOut),
        ];
        Assert.All(replies, reply => Assert.Equal("10000", reply.ErrorCode));
    }

    [Fact]
    public void AClientKnowsItsSessionLostUntilItSignsInAgain()
    {
        var device = _world.SignedIn("ann");
        // A failed attempt with some other token leaves the running session as it was; only a
        // refusal of the session's own token, as in the save below, marks it lost.
        Assert.Equal("10000", device.TokenSignIn("string").ErrorCode);
        Assert.False(device.Backend.IsSessionLost);
        _world.SignedIn("ann");
        Assert.Equal("10000", device.Save("key", "value").ErrorCode);
        Assert.True(device.Backend.IsSessionLost);
        device.Link("ann");
        Assert.False(device.Backend.IsSessionLost);
        Assert.True(device.Save("key", "value").Succeeded);
    }

    [Fact]
    public void SecretsAreNeitherStoredNorLogged()
    {
        // Names found nowhere else, so that a hit in the search below can only come from this
        // sign-in.
        var link = _world.NewDevice("secret-device").Link("secret-login");
        var written = new StringBuilder(string.Concat(_world.Log));
        // The write-ahead log has to be read along with the database, as fresh rows may still be
        // only there. SQLite's -shm file is just an index to that log. The files are opened with
        // shared access because the backend still has them open.
        foreach (var file in Directory.GetFiles(_world.Folder, "backend.db*").Where(file => !file.EndsWith("-shm")))
        {
            using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            written.Append(reader.ReadToEnd());
        }
        // Proves that the search reaches what was written; without it, the absence of the secrets
        // would say nothing.
        Assert.Contains(link["uuid"], written.ToString(), StringComparison.Ordinal);
        foreach (var secret in new[] { link["access_token"], "secret-login", "secret-device" })
            Assert.DoesNotContain(secret, written.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void AnotherDeviceTakesOverOnlyAfterAMinuteOfSilence()
    {
        var (desk, laptop) = (_world.SignedIn("ann"), _world.NewDevice("laptop"));
        _world.Now += TimeSpan.FromSeconds(50);
        // This question also counts as a sign of life and renews the hold. 59 seconds later the
        // account is still taken, though 109 have passed since the sign-in, and at 60 it is free.
        Assert.False(desk.IsDuplicate);
        _world.Now += TimeSpan.FromSeconds(59);
        Assert.Equal("30006", laptop.Link("ann").ErrorCode);
        _world.Now += TimeSpan.FromSeconds(1);
        Assert.True(laptop.Link("ann").Succeeded);
        laptop.Save("key", "newer");

        Assert.True(desk.IsDuplicate);
        Assert.False(laptop.IsDuplicate);
        // The displaced device must not overwrite the newer save. It may sign out, but that
        // doesn't end the laptop's hold, so it can't link again yet.
        Assert.Equal("30006", desk.Save("key", "older").ErrorCode);
        Assert.True(desk.Ask(desk.Backend.SignOut).Succeeded);
        Assert.Equal("30006", desk.Link("ann").ErrorCode);
        Assert.Equal("newer", laptop.Load("key")["value"]);
    }

    [Fact]
    public void AClockSetBackEndsTheHoldInsteadOfStretchingIt()
    {
        var desk = _world.SignedIn("ann");
        // The desk's last sign of life now lies a day ahead. Waiting for the clock to catch up
        // would lock the laptop out for a day and a minute, so such a hold counts as over.
        _world.Now -= TimeSpan.FromDays(1);
        var laptop = _world.NewDevice("laptop");
        Assert.True(laptop.Link("ann").Succeeded);
        Assert.True(desk.IsDuplicate);
        // The laptop's own hold runs by the clock as set back, and 30 seconds are within its
        // minute.
        _world.Now += TimeSpan.FromSeconds(30);
        Assert.Equal("30006", desk.Link("ann").ErrorCode);
    }

    [Fact]
    public void ADisplacedDeviceStaysOutAfterTheOtherHasLeft()
    {
        var desk = _world.SignedIn("ann");
        _world.Now += TimeSpan.FromHours(1);
        var laptop = _world.SignedIn("ann", "laptop");
        laptop.Ask(laptop.Backend.SignOut);

        // Nobody holds the account now, yet the desk's old session stays refused, since its save
        // may be older than what the laptop left. Linking anew gives it a fresh session.
        Assert.Equal("30006", desk.Save("key", "older").ErrorCode);
        Assert.True(desk.IsDuplicate);
        Assert.True(desk.Link("ann").Succeeded);
        Assert.False(desk.IsDuplicate);
    }

    [Fact]
    public void ABlockedAccountIsShutOutUntilUnblocked()
    {
        var ann = _world.SignedIn("ann");
        using var backend = _world.Operator();
        backend.SetBlocked(ann.Uuid, true);
        // The block reaches the session already running as well as a new sign-in.
        Assert.Equal("70002", ann.Save("key", "value").ErrorCode);
        Assert.Equal("70002", _world.NewDevice().Link("ann").ErrorCode);
        backend.SetBlocked(ann.Uuid, false);
        Assert.True(ann.Link("ann").Succeeded);
    }

    [Fact]
    public void ANicknameHasOneHolder()
    {
        var (ann, bob) = (_world.SignedIn("ann"), _world.SignedIn("bob"));
        Assert.True(ann.Rename("근육Max").Succeeded);
        // Taking one's own name again is no clash, while for Bob a name that differs only in case
        // is. Once Ann has another name, the old one is free.
        Assert.True(ann.Rename("근육Max").Succeeded);
        Assert.Equal("10008", bob.Rename("근육MAX").ErrorCode);
        ann.Rename("Ann");
        Assert.True(bob.Rename("근육Max").Succeeded);
        Assert.Equal("근육Max", bob.Link("bob")["nickname"]);
    }

    [Fact]
    public void TheWelcomeGiftComesOnceInThePlayersLanguage()
    {
        var ann = _world.NewDevice();
        ann.Backend.SetLanguage(BackendLanguage.Korean);
        ann.Link("ann");
        // Signing in brings no gift by itself; RunPostEvent does, and its second run must not add
        // another.
        Assert.Empty(ann.Post());
        ann.Ask(ann.Backend.RunPostEvent);
        ann.Ask(ann.Backend.RunPostEvent);
        Assert.Matches("[가-힣]", Assert.Single(ann.Post())["message"]);
        // The item sent before now reads in Japanese, so the text is chosen when the post is
        // listed and not when it is sent.
        ann.Backend.SetLanguage(BackendLanguage.Japanese);
        Assert.Matches("[ぁ-ゔ]", ann.Post()[0]["message"]);

        Assert.True(ann.Use(ann.Post()[0]["uid"]).Succeeded);
        // The item is used up, but the account still counts as having had its gift.
        ann.Ask(ann.Backend.RunPostEvent);
        Assert.Empty(ann.Post());
    }

    [Fact]
    public void PostIsForItsOwnerUntilItExpires()
    {
        var (ann, bob) = (_world.SignedIn("ann"), _world.SignedIn("bob"));
        using var backend = _world.Operator();
        // An amount far beyond a 64-bit integer, which has to come through storage and the reply
        // without loss.
        backend.SendPost(ann.Uuid, "MONEY_CASH", 2.5e40, "Sorry!", TimeSpan.FromHours(1));
        _world.Now += TimeSpan.FromMinutes(59);

        var item = Assert.Single(ann.Post());
        Assert.Equal(("Sorry!", "MONEY_CASH", "60"), (item["message"], item["item_code"], item["expire_sec"]));
        Assert.Equal(2.5e40, double.Parse(item["item_count"], CultureInfo.InvariantCulture));
        Assert.Equal("1", ann.Ask(ann.Backend.CountPost)["Count"]);
        Assert.Empty(bob.Post());
        // Knowing an item's uid is not enough: it can be used only by its owner.
        Assert.False(bob.Use(item["uid"]).Succeeded);

        // Exactly an hour after sending, with no time left, the item counts as expired for the
        // list, the count and its use alike.
        _world.Now += TimeSpan.FromMinutes(1);
        Assert.Empty(ann.Post());
        Assert.Equal("0", ann.Ask(ann.Backend.CountPost)["Count"]);
        Assert.False(ann.Use(item["uid"]).Succeeded);
    }

    [Fact]
    public void RacingRequestsUseAnItemOnce()
    {
        var ann = _world.NewDevice();
        var token = ann.Link("ann")["access_token"];
        ann.Ask(ann.Backend.RunPostEvent);
        var uid = ann.Post()[0]["uid"];
        // The six clients share the device name and the token, so none of them displaces another
        // and they differ only in who comes first.
        var racers = Enumerable.Range(0, 6).Select(_ => _world.NewDevice()).ToList();
        racers.ForEach(racer => racer.TokenSignIn(token));

        List<string> errors = [];
        racers.ForEach(racer => racer.Backend.UsePost(uid, reply => errors.Add(reply.ErrorCode)));
        racers.ForEach(racer => racer.Settle());
        // Which racer wins is open, so the codes are sorted before they are compared: one use goes
        // through and five find the item gone.
        Assert.Equal(["", .. Enumerable.Repeat("10006", 5)], errors.Order());
    }

    [Fact]
    public void ADamagedPageMetInPlayIsAnErrorAndLeavesTheDeviceOffline()
    {
        var ann = _world.SignedIn("ann");
        // Done after the sign-in, so that a request in play meets the damage and not the opening
        // of the database. The client must get an error reply, not an exception.
        Damage.UnderFoot(_world.Folder);
        Assert.Equal(
            BackendError.NoAnswer,
            ann.Ask(done => ann.Backend.LoadPublicStorage("NOTIFICATION", done)).ErrorCode
        );
        Assert.Equal(Reachability.NotReachable, ann.Backend.Reachability);
        Assert.Contains(_world.Log, line => line.StartsWith("Error") && line.Contains("met a damaged page"));
    }

    [Fact]
    public void OversizedAndEmptyInputIsRefused()
    {
        var ann = _world.SignedIn("ann");
        Assert.Equal(BackendError.TooLarge, ann.Save("key", new string('x', 2 << 20)).ErrorCode);
        Assert.Equal(BackendError.TooLarge, ann.Save("key", new string('x', 5 << 20)).ErrorCode);
        Assert.Equal(BackendError.BadRequest, ann.Save(new string('k', 300), "value").ErrorCode);
        Assert.Equal(BackendError.BadRequest, ann.Rename("Ann\n").ErrorCode);
        Assert.Equal(BackendError.BadRequest, ann.Link("").ErrorCode);
        // An account holds 16 keys, so the last four of these 20 are refused. The count also shows
        // that the refused saves above left nothing behind, as a stored "key" would have taken a
        // place.
        Assert.Equal(16, Enumerable.Range(0, 20).Count(index => ann.Save($"key{index}", "value").Succeeded));
        // Replacing an existing key takes no new place, so it works even with all 16 in use.
        Assert.True(ann.Save("key0", "replaced").Succeeded);
    }
}
