using System.Net;
using Microsoft.Data.Sqlite;
using Vellmor.Headless;
using Vellmor.Online;
using Vellmor.Server;

namespace Vellmor.Tests;

/// <summary>One real server on loopback, and the machines that play against it.</summary>
sealed class Cloud : IDisposable
{
    readonly Machine _host = new();
    readonly List<Machine> _machines = [];
    BackendServer? _server;
    Uri? _address;

    readonly AccountLimit? _newAccounts;

    public Cloud(AccountLimit? newAccounts = null)
    {
        _newAccounts = newAccounts;
        Start();
    }

    public Uri Address => _address!;

    public void Start()
    {
        var endPoint = new IPEndPoint(IPAddress.Loopback, _address?.Port ?? 0);
        _server = Task.Run(() =>
            BackendServer.StartAsync(_host.Folder, endPoint, UtcNow, _ => { }, null, _newAccounts)
        ).Result;
        _address = _server.Address;
    }

    public void Stop()
    {
        Task.Run(() => _server?.DisposeAsync().AsTask() ?? Task.CompletedTask).Wait();
        _server = null;
    }

    /// <summary>Starts the server again on an empty data folder, which knows no account.</summary>
    public void StartAfresh()
    {
        Stop();
        foreach (var file in Directory.GetFiles(_host.Folder, "backend.db*"))
            File.Delete(file);
        Start();
    }

    /// <summary>A machine with an account of its own, or with that of another.</summary>
    public Machine NewMachine(Machine? withAccountOf = null)
    {
        var machine = new Machine { Now = _host.Now };
        File.WriteAllText(Path.Combine(machine.Folder, "settings.json"), $$"""{ "BackendAddress": "{{_address}}" }""");
        if (withAccountOf != null)
            File.Copy(AccountFile(withAccountOf), AccountFile(machine));
        _machines.Add(machine);
        return machine;
    }

    /// <summary>A machine that has played a gym with that name and gold, uploaded it, and been closed for a while.</summary>
    public Machine Veteran(string nickname, double gold)
    {
        var machine = NewMachine();
        machine.Play((nickname, gold), static (player, gym) =>
        {
            player.StartGame(Preset.Early);
            BackendManager.plugin.PutNickname(gym.nickname, mustBeUnique: true, _ => { });
            PlayData.Profile.SetNickname(gym.nickname);
            Assert.True(player.UploadWith(gym.gold));
        });
        Later();
        return machine;
    }

    /// <summary>Moves every clock on, until no device holds its account any more.</summary>
    public void Later()
    {
        _host.Now = _machines.Append(_host).Max(machine => machine.Now).AddMinutes(2);
        _machines.ForEach(machine => machine.Now = _host.Now);
    }

    public void Operate(Action<BackendOperator> act)
    {
        using var desk = new BackendOperator(_host.Folder, UtcNow);
        act(desk);
    }

    /// <summary>Changes the server's file with SQL, as nothing of the backend's own would.</summary>
    public void Edit(string sql)
    {
        using var connection = new SqliteConnection(
            $"Data Source={Path.Combine(_host.Folder, "backend.db")};Pooling=false"
        );
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public static string AccountFile(Machine machine) => Path.Combine(machine.Folder, DeviceAccount.FileName);

    public void Dispose()
    {
        Stop();
        _machines.ForEach(machine => machine.Dispose());
        _host.Dispose();
    }

    DateTime UtcNow() => _host.Now.UtcDateTime;
}

static class CloudSteps
{
    extension(Player player)
    {
        public double Gold => PlayData.Money.Get(T_Currency.Gold);

        public bool UploadWith(double gold)
        {
            PlayData.Money.Set(T_Currency.Gold, gold);
            bool? uploaded = null;
            BackendManager.Instance.SavePlayDataToServer(() => uploaded = true, () => uploaded = false, false);
            player.WaitUntil(() => uploaded != null);
            player.Step();
            return uploaded!.Value;
        }

        public BackendReply CloudReply() =>
            player.Ask(done => BackendManager.plugin.LoadStorage(BackendManager.Instance.PlayDataSaveKey, done));

        public string CloudText() => player.CloudReply()["value"];

        public void PutInCloud(string text) =>
            Assert.True(
                player
                    .Ask(done =>
                        BackendManager.plugin.SaveStorage(BackendManager.Instance.PlayDataSaveKey, text, true, done)
                    )
                    .Succeeded
            );

        public PlayData.PlayDataParser CloudCopy() => VyxJSON.Deserialize<PlayData.PlayDataParser>(player.CloudText())!;

        public double CloudGold() => player.CloudCopy().Money!.Rows.Single(row => row.Flag == T_Currency.Gold).Amount;

        /// <summary>The device and the cloud hold the same gym, under the account that signed in.</summary>
        public void AssertInStep(string nickname, double gold)
        {
            var copy = player.CloudCopy();
            Assert.Equal(
                (nickname, gold, BackendManager.LoginUUID),
                (Blackboard.Nickname, player.Gold, PlayData.Common.UUID)
            );
            Assert.Equal(
                (nickname, gold, BackendManager.LoginUUID),
                (copy.Profile!.Nickname, player.CloudGold(), copy.Common!.UUID)
            );
        }

        /// <summary>Starts the game and waits for a text to hold up the loading.</summary>
        public void LaunchUntil(string text)
        {
            player.FrameSeconds = 0.1f;
            player.Launch();
            player.WaitUntil(() => player.Shows(text), 10);
            player.Wait(2);
            Assert.False(LoadingManager.IsLoaded);
        }

        /// <summary>Starts the game and waits for the title, which nothing may hold up for long.</summary>
        public void LaunchUntilTitle()
        {
            player.FrameSeconds = 0.1f;
            player.Launch();
            player.WaitUntil(() => Scene.Find<LogoTitlePopup>() != null, 10);
        }

        public void Choose(string button)
        {
            player.Tap(button);
            player.Tap("Yes");
            player.PassTitle();
        }

        BackendReply Ask(Action<Action<BackendReply>> request)
        {
            BackendReply? reply = null;
            request(answer => reply = answer);
            player.WaitUntil(() => reply != null);
            return reply!;
        }
    }
}
