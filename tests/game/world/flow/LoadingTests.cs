/*
 * Plays the start of the game headless, from the text of the remote configuration through the
 * loading screen to the title and the gym, and checks what happens when the backend, the network
 * or the player's account stands in the way. A Machine keeps its folder from one Play to the next,
 * so a test can play once to make an account, change or harm the backend in that folder, and play
 * again to see how the next start copes. Operate changes the backend through its operator, while
 * Sql and Harm write to the database file behind it. The lambdas given to Play and Once are static
 * and capture nothing, so what they need is handed in as an argument. Faults, settings and
 * listeners have to be in place before Launch or StartGame.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Vellmor.Headless;
using Vellmor.Online;

namespace Vellmor.Tests;

public class LoadingTests
{
    /// <summary>
    /// The space before the first colon, the mixed line ends and the colon inside the time are all
    /// input for the parser: the values must still come out as "False" and "2031-03-12 11:30".
    /// </summary>
    const string Open = "inspectingMode :False\r\ninspectingTerminationUTCTime:2031-03-12 11:30\n";

    [Fact]
    public void The_configuration_skips_comments_and_blanks_and_versions_compare_by_code()
    {
        // A comment counts only when its marks open the line. "//inspectingMode:True" is dropped,
        // but " //a:b" begins with a space and is read as an entry with the value "b".
        var configuration = new RemoteConfiguration(
            $"minVersion_Android:1.10.0\n//inspectingMode:True\n\n //a:b\n{Open}"
        );
        // The values are compared in the order of their lines. The time comes back whole, so a
        // line is split at its first colon and not at later ones.
        Assert.Equal(["1.10.0", "b", "False", "2031-03-12 11:30"], configuration.Entries.Values);
        // Both numbers fit major * 10000 + minor * 100 + patch: 1.10.0 gives 10000 + 1000 + 0 =
        // 11000 and 1.9.0 gives 10000 + 900 + 0 = 10900. Compared as text, 1.10.0 would wrongly
        // come before 1.9.0.
        Assert.Equal(11000, configuration.MinVersionCode);
        Assert.Equal(10900, RemoteConfiguration.VersionToIntCode("1.9.0"));
    }

    /// <summary>
    /// Each case is put after Open, which names no minimum version. The empty case therefore tests
    /// a configuration without one, and the others a part that is no number, parts of four digits,
    /// a key given twice and a line without a colon.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("minVersion_Android:1.x")]
    [InlineData("minVersion_Android:1000.1000.1000")]
    [InlineData("minVersion_Android:1\nminVersion_Android:1")]
    [InlineData("minVersion_Android:1\nno colon")]
    public void A_malformed_configuration_is_refused(string lines) =>
        Assert.Throws<FormatException>(() => new RemoteConfiguration(Open + lines));

    /// <summary>
    /// The steps are the tenths at which the loading bar is seen to stand. Offline skips 0.1 and a
    /// guest skips 0.4, while a cancelled sign-in passes the same steps as a successful one and
    /// differs only in ending signed out.
    /// </summary>
    [Theory]
    [InlineData("online", "0.1 0.2 0.4 0.6", true)]
    [InlineData("offline", "0.2 0.4 0.6", false)]
    [InlineData("cancelled", "0.1 0.2 0.4 0.6", false)]
    [InlineData("guest", "0.1 0.2 0.6", false)]
    public void Every_way_in_reaches_the_gym(string way, string steps, bool signedIn) =>
        Machine.Once((way, steps, signedIn), static (player, run) =>
        {
            // Online and guest runs get no fault; a guest differs by the TestMode setting alone.
            if (run.way is "offline" or "cancelled")
                player.Faults.Steps.Add(run.way == "offline" ? Fault.Network : Fault.SignInCancelled);
            Settings.Set("TestMode", run.way == "guest");
            player.LoadPreset(Preset.Early);
            player.Launch();

            // Frames this long let the bar arrive at each step.
            player.FrameSeconds = 0.33f;
            var bar = player.Find<TorvakFillBar>();
            SortedSet<float> seen = [];
            var mainEntered = false;
            player.WaitUntil(() =>
            {
                // Rounding to a tenth lets a fill of nearly 0.4 count as 0.4, and the set keeps
                // one entry however many frames the bar rests there.
                seen.Add(MathF.Round(bar.fillAmount, 1));
                // This has to be asked before the search below, because once loading is over the
                // gym's objects may rightly be in the scene.
                if (LoadingManager.IsLoaded)
                    return true;
                // The gym is built while the loading screen waits, but nothing of it may run before the switch.
                mainEntered |=
                    Scene.Find<GameManager>(includeInactive: true) != null
                    || Scene.Find<MainUI_Base>(includeInactive: true) != null;
                return false;
            });
            // The view leaves out the empty bar and whatever lies above 0.6, so only the steps
            // between are held to the expected list.
            Assert.Equal(run.steps, string.Join(' ', seen.GetViewBetween(0.1f, 0.6f)));
            Assert.False(mainEntered);

            player.PassTitle();
            Assert.True(GameManager.IsLoaded);
            Assert.Equal(run.signedIn, BackendManager.IsLoggedIn);
            // Only the offline run goes without the server's configuration. A guest and a player
            // who cancelled the sign-in have still read it.
            Assert.Equal(run.way == "offline", Blackboard.ServerConfig == null);
        });

    /// <summary>
    /// The second case asks for version 0.0.1 only, so that the maintenance and not the version
    /// stops the game. It also writes TRUE in capitals, which must be understood as well as True.
    /// </summary>
    [Theory]
    [InlineData("minVersion_Android:99.0.0\n" + Open, "update")]
    [InlineData(
        "minVersion_Android:0.0.1\ninspectingMode:TRUE\ninspectingTerminationUTCTime:2031-03-12 11:30",
        "closed"
    )]
    public void The_configuration_can_stop_the_game_behind_a_popup(string configuration, string outcome)
    {
        using var machine = new Machine();
        // ToOffset keeps the moment and changes the local reading. Nine hours east of UTC, an end
        // at 11:30 UTC must be shown as 20:30.
        machine.Now = machine.Now.ToOffset(TimeSpan.FromHours(9));
        Operate(machine, backend => backend.SetPublicEntry("CONFIGURATION", configuration));
        machine.Play(outcome, static (player, outcome) =>
        {
            player.Launch();
            // Nothing can be awaited when the point is that loading does not finish, so the test
            // gives it two seconds and then looks.
            player.Wait(2);
            Assert.False(LoadingManager.IsLoaded);
            if (outcome == "update")
                Assert.NotNull(NeedToUpdatePopup.Instance.Object.InChildren<Button>());
            else
                Assert.Contains("2031-03-12 20:30", player.Texts);
        });
    }

    // As an older server let the operator set them, the ends of the calendar, east and west of UTC.
    [Theory]
    [InlineData("9999-12-31 23:00", 9, "9999-12-31 23:59")]
    [InlineData("9999-12-31 23:00", -10, "9999-12-31 13:00")]
    [InlineData("0001-01-01 00:00", -10, "0001-01-01 00:00")]
    [InlineData("0001-01-01 00:00", 14, "0001-01-01 14:00")]
    public void A_maintenance_end_past_what_the_clock_can_hold_is_shown_as_far_as_it_goes(
        string end,
        int zone,
        string shown
    )
    {
        using var machine = new Machine();
        // The end is kept in UTC and shown in this zone. 9999-12-31 23:00 plus nine hours would
        // pass the last moment a date can hold, so it stops at 23:59; minus ten hours it is simply
        // 13:00. At the other end, 0001-01-01 00:00 minus ten hours stays at 00:00, and plus
        // fourteen it is 14:00.
        machine.Now = machine.Now.ToOffset(TimeSpan.FromHours(zone));
        Operate(machine, backend => backend.SetPublicEntry("NOTIFICATION", "Closed"));
        // An UPDATE changes rows that exist and adds none, so the table must already hold a
        // CONFIGURATION row when this runs.
        Sql<long>(
            Path.Combine(machine.Folder, "backend.db"),
            $"UPDATE public_entries SET value = 'minVersion_Android:0.0.1\ninspectingMode:True\ninspectingTerminationUTCTime:{end}' WHERE key = 'CONFIGURATION'"
        );
        machine.Play(shown, static (player, shown) =>
        {
            player.Launch();
            player.Wait(2);
            Assert.False(LoadingManager.IsLoaded);
            Assert.Contains(shown, player.Texts);
        });
    }

    [Theory]
    [InlineData("inspectingMode:Galse")]
    [InlineData("garbled")]
    [InlineData("refused")]
    public void A_configuration_that_cannot_be_read_starts_the_game_offline(string fault)
    {
        using var cloud = new Cloud();
        var machine = cloud.Veteran("Ann", 300);
        // Behind the operator's back, who can no longer set such a value.
        cloud.Edit(
            fault == "garbled"
                ? "UPDATE public_entries SET value = 'minVersion_Andr&%d:1.0' WHERE key = 'CONFIGURATION'"
                : "UPDATE public_entries SET value = replace(value, 'False', 'Galse')"
        );
        machine.Play(fault, static (player, fault) =>
        {
            // The edit above has put Galse into the database in this case too, but the refused
            // request keeps the game from reading it. That is why a different error is expected.
            if (fault == "refused")
                player.Faults.Operations.Add(BackendOperation.LoadPublicStorage);
            player.ExpectError(fault == "refused" ? "could not be read" : "malformed");
            player.StartGame();
            // The player's own save must come through: the 300 gold is still there although the
            // run is offline.
            Assert.Equal((true, 300), (Blackboard.IsOfflineMode, player.Gold));
            Assert.Null(Blackboard.ServerConfig);
            Assert.False(player.Shows(TorvakLocalizedText.GetText("LOADING_POPUP_LOADFAILED_TITLE")));
        });
    }

    /// <summary>
    /// One machine is used throughout, since the block has to outlast single runs. The first play
    /// makes the account and returns its id for the operator.
    /// </summary>
    [Fact]
    public void A_block_holds_even_offline_until_the_backend_lifts_it()
    {
        using var machine = new Machine();
        var account = machine.Play(static player =>
        {
            player.StartGame(Preset.Early);
            return BackendManager.LoginUUID;
        });
        Operate(machine, backend => backend.SetBlocked(account, true));
        // The order matters. The online run comes first and can learn of the block from the
        // backend; the run without a network must then still hold to it.
        foreach (var offline in new[] { false, true })
            machine.Play(offline, static (player, offline) =>
            {
                if (offline)
                    player.Faults.Steps.Add(Fault.Network);
                player.Launch();
                player.Wait(2);
                Assert.False(LoadingManager.IsLoaded);
                Assert.Contains(TorvakLocalizedText.GetText("LOADING_FAILED_BY_BACKEND_BLOCKED"), player.Texts);
            });
        Operate(machine, backend => backend.SetBlocked(account, false));
        // There is nothing to assert here: StartGame itself has to get through where the two runs
        // before were held at loading.
        machine.Play(static player => player.StartGame());
    }

    [Theory]
    [InlineData("a page")]
    [InlineData("every page")]
    [InlineData("inspectingMode:Galse")]
    [InlineData("preferences.db")]
    [InlineData("zero bytes")]
    public void A_damaged_backend_is_kept_aside_and_the_next_cloud_save_fills_a_new_one(string damage)
    {
        using var machine = new Machine();
        // The number of members is carried over to the next play, to show that the damage to the
        // backend cost the player nothing.
        var members = machine.Play(static player =>
        {
            player.StartGame(Preset.Early);
            return Blackboard.Member.NowCount;
        });
        var backend = Path.Combine(machine.Folder, "backend.db");
        Harm(backend, damage);
        // Read after the harm and before the next play, which puts the file aside. At the end the
        // copy must match it byte for byte, so the game may not repair or write to it first.
        var damaged = File.ReadAllBytes(backend);

        machine.Play(members, static (player, members) =>
        {
            player.StartGame();
            Assert.Equal((true, members), (BackendManager.IsLoggedIn, Blackboard.Member.NowCount));
            Assert.True(player.UploadWith(555));
            Assert.Equal(555, player.CloudGold());
            Assert.Contains(player.LogLines, line => line.Contains("kept as backend.db.damaged-1"));
        });
        Assert.Equal(damaged, File.ReadAllBytes(backend + ".damaged-1"));
    }

    [Fact]
    public void A_server_that_opens_no_more_accounts_lets_a_new_player_in_offline_and_says_to_try_later()
    {
        // With a burst of one and no more granted per minute, Ann's account uses up the only one
        // the server will open.
        using var cloud = new Cloud(new AccountLimit(Burst: 1, PerMinute: 0));
        var first = cloud.Veteran("Ann", 300);
        cloud
            .NewMachine()
            .Play(static player =>
            {
                player.LoadPreset(Preset.Early);
                player.Launch();
                player.WaitFor<LogoTitlePopup>();
                // The title would hide it.
                player.Wait(1);
                // The toast must be held back while the title is up and come only after PassTitle,
                // so its absence is checked here and its arrival below.
                Assert.False(player.Shows(TorvakLocalizedText.GetText("TOAST_ACCOUNT_TRYLATER")));
                player.PassTitle();
                Assert.True(Blackboard.IsOfflineMode);
                player.AwaitText("TOAST_ACCOUNT_TRYLATER");
            });
        // The limit is on new accounts only: Ann, who has hers already, still signs in and finds
        // her gold.
        first.Play(static player =>
        {
            player.StartGame();
            Assert.Equal((true, 300), (BackendManager.IsLoggedIn, player.Gold));
        });
    }

    // Whichever request first finds the backend silent, none after it waits again: the backend counts the requests that
    // it left waiting before the title came, polls aside. How long a start takes to build the gym depends on the machine
    // and on the tests beside it, so the time is measured against a start with a backend that answers at once, on the same
    // machine a moment before, and held to what two of the start's waits would take: a wait of the usual length, or one
    // for each request, would take far longer.
    [Theory]
    [InlineData("throws")]
    [InlineData("hangs")]
    [InlineData("garbage")]
    [InlineData("hangs after the first")]
    [InlineData("answers hollow successes")]
    public void A_backend_that_fails_every_request_lets_the_start_reach_the_title_offline_within_seconds(string way)
    {
        using var backend = new UnsteadyBackend(way);
        // The first run, with no address set, gives the time a start usually takes here. The
        // second is measured against it.
        var (usual, _) = TimeToTitle(null);
        var (seconds, title) = TimeToTitle(backend.Address);
        Assert.InRange(backend.LeftWaitingBefore(title), 0, 1);
        // There is no lower bound, because the second start may well be quicker than the first.
        // Four seconds are allowed on top of the two waits.
        Assert.InRange(seconds - usual, double.NegativeInfinity, 2 * BackendClient.StartTimeout.TotalSeconds + 4);
        Assert.InRange(seconds, 0, 60);
    }

    /// <summary>
    /// Runs one start on a machine of its own and returns how long it took to reach the title and
    /// the UTC time at which it did. A null address leaves the backend setting alone, and the start
    /// must then end online; with an address it must end offline.
    /// </summary>
    static (double Seconds, DateTime At) TimeToTitle(string? address)
    {
        using var machine = new Machine();
        return machine.Play(address, static (player, address) =>
        {
            if (address != null)
                Settings.Set("BackendAddress", address);
            player.LoadPreset(Preset.Early);
            // The clock starts after the preset is loaded and is read before the title is passed,
            // so that neither is counted in the time.
            var clock = Stopwatch.StartNew();
            player.Launch();
            player.WaitFor<LogoTitlePopup>();
            var (seconds, at) = (clock.Elapsed.TotalSeconds, DateTime.UtcNow);
            player.PassTitle();
            Assert.Equal(address != null, Blackboard.IsOfflineMode);
            return (seconds, at);
        });
    }

    // Whatever throws in a step of the start, the title comes; where the step speaks to the backend, the run then leaves
    // the cloud's copy alone.
    [Theory]
    [InlineData("LoadPublicStorage")]
    [InlineData("LinkAccount")]
    [InlineData("LoadStorage")]
    [InlineData("a listener of the clock")]
    public void A_step_that_throws_sends_the_start_on(string where)
    {
        using var machine = new Machine();
        // This run leaves 555 gold in the cloud, the copy that a later run with a failed step must
        // not overwrite.
        machine.Play(static player =>
        {
            player.StartGame(Preset.Early);
            Assert.True(player.UploadWith(555));
        });
        machine.Play(where, static (player, where) =>
        {
            // The first three cases are names of operations and parse, so the reply to that
            // request throws. The last does not parse and becomes a throwing listener instead.
            if (Enum.TryParse<BackendOperation>(where, out var operation))
            {
                player.Faults.ThrowingReplies.Add(operation);
                player.ExpectError($"The reply to {operation} was made to throw.");
            }
            else
            {
                TorvakTimeManager.OnInitialize += () => throw new InvalidOperationException("The listener failed.");
                player.ExpectError("The listener failed.");
            }
            player.StartGame();
            // An upload may succeed only after the clock's listener failed, since that step does
            // not speak to the backend. After the other three it must be refused.
            Assert.Equal(where == "a listener of the clock", player.UploadWith(777));
        });
    }

    [Fact]
    public void A_step_that_the_game_cannot_do_without_ends_the_run_over_its_fault() =>
        Machine.Once(static player =>
        {
            GameManager.OnInitialize += () => throw new InvalidOperationException("The gym would not open.");
            player.ExpectError("The gym would not open.");
            player.LoadPreset(Preset.Early);
            player.Launch();
            player.WaitUntil(() => Engine.IsFaulted);
            // A few more frames show that a faulted run stays where it is and does not go on to
            // the title.
            player.Step(5);
            Assert.Equal("The gym would not open.", Engine.Fault?.Message);
            Assert.Null(Scene.Find<LogoTitlePopup>());
        });

    [Fact]
    public void A_backend_that_answers_late_but_in_time_is_waited_for()
    {
        using var cloud = new Cloud();
        // Placed in front of a working cloud, whose address it is given, so the late answers are
        // real ones and the start must end signed in.
        using var late = new UnsteadyBackend("late", cloud.Address);
        cloud
            .NewMachine()
            .Play(late.Address, static (player, address) =>
            {
                Settings.Set("BackendAddress", address);
                player.StartGame(Preset.Early);
                Assert.True(BackendManager.IsLoggedIn);
                Assert.NotNull(Blackboard.ServerConfig);
            });
    }

    [Fact]
    public void A_server_lost_after_its_first_answer_leaves_the_start_offline()
    {
        using var cloud = new Cloud();
        cloud
            .NewMachine()
            .Play<Action>(cloud.Stop, static (player, stopServer) =>
            {
                player.Launch();
                // The server is stopped only once the network's state is known, which puts the
                // loss after the first answer and before the configuration has been read.
                player.WaitUntil(() => NetworkManager.IsReachabilityKnown);
                stopServer();
                player.PassTitle();
                Assert.True(Blackboard.IsOfflineMode);
                Assert.Null(Blackboard.ServerConfig);
            });
    }

    [Fact]
    public void The_main_scene_sends_an_unloaded_game_back_to_loading() =>
        Machine.Once(static player =>
        {
            player.LoadPreset(Preset.Early);
            Settings.Set<string[]>("TimeSites", []);
            GameApp.Start();
            // Goes straight to the main scene, which a usual start enters only after loading. Two
            // frames later the game must be back at loading, and from there it must start as
            // usual.
            Scene.Load(SceneNames.Main);
            player.Step(2);
            Assert.Equal(SceneNames.Loading, Scene.Name);
            player.PassTitle();
            Assert.True(GameManager.IsLoaded);
        });

    /// <summary>
    /// Spoils the database in the named way. The random bytes come from a fixed seed, so a case
    /// does the same damage in each run for the same file length.
    /// </summary>
    static void Harm(string path, string damage)
    {
        switch (damage)
        {
            case "a page":
                var page = new byte[4096];
                new Random(19).NextBytes(page);
                using (var file = File.OpenWrite(path))
                {
                    // SQLite counts its pages from 1, so with pages of 4096 bytes page 3 begins at
                    // 3 * 4096 - 4096 = 8192. The page struck is the root of public_entries;
                    // OpenWrite does not shorten the file, so the rest stays as it was.
                    file.Position = Sql<long>(
                        path,
                        "SELECT rootpage * 4096 - 4096 FROM sqlite_master WHERE name = 'public_entries'"
                    );
                    file.Write(page);
                }
                break;
            case "every page":
                var bytes = File.ReadAllBytes(path);
                new Random(19).NextBytes(bytes);
                File.WriteAllBytes(path, bytes);
                break;
            // The database itself stays sound here. Only a value in it cannot be read as true or
            // false.
            case "inspectingMode:Galse":
                Sql<long>(path, "UPDATE public_entries SET value = replace(value, 'False', 'Galse')");
                break;
            case "preferences.db":
                File.Copy(Path.Combine(Path.GetDirectoryName(path)!, "preferences.db"), path, overwrite: true);
                break;
            // SQLite opens an empty file as a database without tables, so this damage does not
            // show on opening but only when a table is missed.
            case "zero bytes":
                File.WriteAllBytes(path, []);
                break;
        }
    }

    /// <summary>
    /// Runs one statement and returns the first column of its first row, or the default when there
    /// is none or it has another type. An UPDATE returns no row and so gives 0 as a long. Without
    /// pooling the file is let go on return; a pooled connection could hold it open while a test
    /// reads, overwrites or plays on it.
    /// </summary>
    static T? Sql<T>(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() is T value ? value : default;
    }

    /// <summary>
    /// Opens the backend in the machine's folder for a single change and closes it again before the
    /// next play. The operator's clock is asked through the machine, so a changed Now counts here
    /// too.
    /// </summary>
    static void Operate(Machine machine, Action<BackendOperator> change)
    {
        using var backend = new BackendOperator(machine.Folder, () => machine.Now.UtcDateTime);
        change(backend);
    }
}
