using Vellmor.Online;

namespace Vellmor.Headless;

/// <summary>One start of the game in a soak: the monkey plays, the machine misbehaves, and the game must stay sound.</summary>
sealed class Sitting(Player player, Random dice, Action<string> trace, Sabotage sabotage)
{
    const int PatienceSeconds = 300;
    const int SettleSeconds = 3;

    readonly Census _census = new();
    readonly SortedSet<string> _left = [];
    readonly List<byte[]> _hoard = [];
    HashSet<string> _open = [];

    static bool IsAtTutorialGoal =>
        !GameManager.IsLoaded
        && !DialoguePanel.IsPlaying
        && Scene.Find<GuideQuestPanel>() != null
        && Scene.Find<LogoTitlePopup>() == null;

    /// <summary>Returns the seconds played, which are fewer if the monkey quits, and the popups that it got out of.</summary>
    public (double Seconds, string[] Left) Play(double seconds, string? picture)
    {
        try
        {
            MoneyPlayData.OnChangedMoney += CheckBalance;
            if (dice.Chance(0.25))
                UpsetBackend();
            player.Launch();
            Romp(new(dice, Note), seconds);
            End();
            return (Frame.RealTime, [.. _left]);
        }
        catch (Exception) when (picture != null)
        {
            // The first error is the one to report, not those that came with it.
            player.ExpectError("");
            player.Screenshot(picture);
            throw;
        }
    }

    // Logged, as a throw would be caught by whichever callback moved the money.
    static void CheckBalance(T_Currency currency, double amount)
    {
        if (amount < 0 || !double.IsFinite(amount))
            Log.Error($"The balance of {currency} is {amount}.\n{Environment.StackTrace}");
    }

    void Note(string line) => trace($"{Frame.RealTime, 8:F2} {line}");

    void Romp(Monkey monkey, double seconds)
    {
        // A planted fault goes straight home and is counted there until its check must have caught it, so that it
        // fails in this very start, wherever the monkey's play would have led.
        if (sabotage != Sabotage.None)
            for (var count = 0; count <= Census.Window && !Device.QuitRequested; count++)
                GoHome(monkey);
        var homeAt = 60.0;
        while (Frame.RealTime < seconds && !Device.QuitRequested)
        {
            Perform(monkey.Move());
            if (dice.Chance(0.03))
                Mishap();
            if (dice.Chance(0.003))
                player.Look(0.2f).Dispose();
            if (Frame.RealTime < homeAt)
                continue;
            GoHome(monkey);
            for (var walks = dice.Next(6); walks > 0 && !Obstacles().Any(); walks--)
                Perform(monkey.Roam());
            homeAt = Frame.RealTime + dice.Next(30, 90);
        }
    }

    void Perform(IEnumerable<float> move)
    {
        foreach (var seconds in move)
        {
            player.Step();
            player.Wait(seconds);
            if (dice.Chance(0.001))
                Mishap();
            WatchPopups();
        }
        foreach (var row in PlayData.IsLoaded ? PlayData.Money.Rows : [])
            CheckBalance(row.Flag, row.Amount);
    }

    void WatchPopups()
    {
        HashSet<string> open = [.. TorvakPopup.PopupStack.Select(popup => popup.PopupKey)];
        foreach (var key in open.Except(_open))
            Note($"popup {key} opens");
        foreach (var key in _open.Except(open))
            Leave(key, "closes");
        _open = open;
    }

    void Leave(string popup, string how)
    {
        Note($"popup {popup} {how}");
        _left.Add(popup);
    }

    void Mishap()
    {
        var span = dice.Span();
        switch (dice.Next(11))
        {
            case < 3:
                Note($"sleep for {span}");
                // The player may go on with the game on a laptop while this machine sleeps.
                player.Sleep(span, dice.Chance(0.05) ? SignInElsewhere : null);
                break;
            case < 5:
                span *= dice.Pick([-1, 1]);
                Note($"move the clock by {span}");
                player.Host.Clock += span;
                break;
            case < 8:
                UpsetBackend();
                break;
            case < 9 when BackendManager.IsLoggedIn:
                SendGift(life: span);
                break;
            default:
                player.FrameSeconds = 1f / dice.Pick([60, 30, 20, 8]);
                Note($"frames of {player.FrameSeconds:F3} s");
                break;
        }
    }

    // Money opens doors that half an hour's earnings would not.
    void SendGift(TimeSpan life)
    {
        var (item, count) = (dice.Pick(["MONEY_CASH", "MONEY_SWEAT", "MONEY_GOLD"]), Math.Pow(10, dice.Next(16)));
        Note($"post {count} {item} for {life}");
        using var desk = new BackendOperator(DataFolder.Path, () => Device.UtcNow);
        desk.SendPost(BackendManager.LoginUUID, item, count, "For the monkey", life);
    }

    void UpsetBackend()
    {
        var faults = player.Faults;
        faults.Steps.Clear();
        faults.Operations.Clear();
        var upset = dice.Next(10);
        player.Host.Unplugged = upset == 0;
        faults.HoldReplies = upset == 1;
        if (upset is 0 or 2)
            faults.Steps.Add(Fault.Network);
        else if (upset == 3)
            faults.Steps.UnionWith(dice.GetItems(Enum.GetValues<Fault>(), 3));
        else if (upset == 4)
            faults.Operations.UnionWith(dice.GetItems(Enum.GetValues<BackendOperation>(), 5));
        else if (upset == 5)
            SignInElsewhere();
        Note(
            $"backend: unplugged {player.Host.Unplugged}, slow {faults.HoldReplies}, "
                + $"failing [{string.Join(' ', faults.Steps)}] [{string.Join(' ', faults.Operations)}]"
        );
    }

    // The player takes the account to another machine, which the backend allows once this one has been silent a minute.
    void SignInElsewhere()
    {
        var account = Path.Combine(DataFolder.Path, DeviceAccount.FileName);
        if (!File.Exists(account))
            return;
        var options = new OnlineOptions(DataFolder.Path, "laptop", _ => { }) { UtcNow = () => Device.UtcNow };
        using var laptop = OnlineServices.Start(options);
        BackendReply? reply = null;
        laptop.Backend.LinkAccount(File.ReadAllText(account).Trim(), "Android", answer => reply = answer);
        while (reply == null)
        {
            laptop.WaitUntilIdle();
            laptop.Pump();
        }
        Note($"sign in on another machine: {(reply.Succeeded ? "taken over" : reply.ErrorCode)}");
    }

    /// <summary>Proves that there is a way back to the gym from wherever the monkey has got to.</summary>
    void GoHome(Monkey monkey)
    {
        Note("go home");
        var (chapter, since) = (PlayData.Common.NowTutorial, Frame.RealTime);
        HashSet<string> lasting = [];
        while (!HasSettled())
        {
            if (Device.QuitRequested)
                return;
            if (chapter != PlayData.Common.NowTutorial)
                (chapter, since) = (PlayData.Common.NowTutorial, Frame.RealTime);
            if (Frame.RealTime - since < PatienceSeconds / 2)
                lasting = [.. Obstacles()];
            lasting.IntersectWith(Obstacles());
            if (Frame.RealTime - since > PatienceSeconds)
                throw new PlayerException($"No input leads back to the gym, past: {string.Join(", ", lasting)}.");
            // A real request ends in the end, if only by its time-out.
            player.Faults.HoldReplies = false;
            if (IsAtTutorialGoal && dice.Chance(0.5))
                PursueGoal();
            else
                Perform(monkey.MoveHomeward());
        }
        if (!GameManager.MaySave)
            throw new PlayerException("Saving was left off.");
        Note(_census.Take());
        Plant();
    }

    void Plant()
    {
        if (sabotage != Sabotage.None)
            Note($"plant the fault {sabotage}");
        if (sabotage == Sabotage.Balance)
            PlayData.Money.Set(T_Currency.Sweat, -1);
        else if (sabotage == Sabotage.Saving)
            PlayData.AvailableToSave = false;
        else if (sabotage == Sabotage.Objects)
            Scene.Add(new SceneObject("Litter").Holding([.. Enumerable.Range(0, 6000).Select(_ => new SceneObject())]));
        else if (sabotage == Sabotage.Tweens)
            for (var i = 0; i < 1000; i++)
                Tween.Value(0, 1, 3600, _ => { });
        else if (sabotage == Sabotage.Memory)
            _hoard.Add(GC.AllocateArray<byte>(50 << 20));
    }

    // Chance alone would take hours over "grow a member".
    void PursueGoal()
    {
        Note("pursue the tutorial's goal");
        var end = Frame.RealTime + 5;
        new Pupil(player).PlayUntil(() => !IsAtTutorialGoal || Frame.RealTime > end);
    }

    /// <summary>None in the bare gym, with the HUD up and the camera in the player's hands.</summary>
    IEnumerable<string> Obstacles()
    {
        foreach (var popup in TorvakPopup.PopupStack)
            yield return $"the popup {popup.PopupKey}";
        if (!LoadingManager.IsLoaded)
        {
            yield return "the loading screen";
            yield break;
        }
        if (!GameManager.IsLoaded)
            yield return $"the tutorial's chapter {PlayData.Common.NowTutorial}";
        if (DialoguePanel.IsPlaying)
            yield return "a dialogue";
        if (MenuPanel.IsOpened)
            yield return "the menu";
        if (MainCameraManager.Instance?.NowCommand != null)
            yield return "a camera under command";
        if (!TouchManager.Active)
            yield return "a world that takes no touches";
        if (TorvakCanvas.GetCanvas("OPGAMEUI") is { Enabled: false })
            yield return "members without their bars";
        if (MenuPanelTabButton.AvailableList is not [var tab, ..] || !player.CanTap(tab))
            yield return "a hidden or covered tab bar";
    }

    bool HasSettled()
    {
        for (var end = Frame.RealTime + SettleSeconds; !Obstacles().Any(); player.Wait(0.25f))
            if (Frame.RealTime > end)
                return true;
        return false;
    }

    void End()
    {
        WatchPopups();
        // A popup that quits the game is left that way.
        if (Device.QuitRequested && TorvakPopup.CurrentPopup is { } last)
            Leave(last.PopupKey, "quits the game");
        var crashes = !Device.QuitRequested && dice.Chance(0.5);
        Note(crashes ? "crash" : "quit");
        if (crashes)
            player.Dispose();
        else
            player.Quit();
    }
}
