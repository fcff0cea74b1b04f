/*
 * Brings the running game's interface into states worth a picture: buffs and bubbles on the HUD,
 * the construct page at three stages, failing saves, toasts, notices and dialogue. Samples start
 * from a preset, change PlayData or call the managers that play itself uses, and take the picture
 * a little later. Those that show two or more pictures run as one script, so a later picture
 * inherits the open tab, popup or save state of the earlier one. The notice samples share
 * ComeInOwing, which stops at the title to set things up.
 */
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>The HUD, the construct page, where toasts fall, the dialogue boxes and the tutorial's hand.</summary>
static class HudSamples
{
    [Sample]
    static void Hud(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        PlayData.Buff.Get(T_Buff.MoreCash).AddTime(95);
        MiniTutorialDriver.SendToMember(T_Member.GwanJang, new(null));
        MiniTutorialDriver.SendToMember(T_Member.Horse, new(null));
        studio.Take("hud", after: 1);

        player.TapKeyed("BUILDINGTAB");
        player.Hold(player.Find<ConstructButton>(), 1.2f);
        studio.Take("construct");

        // The level is read from the construct row of the slot after the current one, so it meets
        // that slot's need exactly: with 5 slots now, row 6 supplies NeedLevel.
        PlayData.Building.SetConstructLevel(Data.Lib.Construct.Get(Blackboard.Building.NowBuildingSlot + 1).NeedLevel);
        studio.Take("construct-slot-ready", after: 1.5f);
    }

    [Sample]
    static void SaveFailing(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        // The error is announced before the data folder is taken away, since the failing save that
        // follows is what brings it about.
        player.ExpectError("Saving failed and will be tried again");
        player.TakeAwayDataFolder(fileInItsPlace: true);
        player.WaitUntil(() => Preferences.SavingFails);
        studio.Take("save-failing", after: 0.6f);

        player.GiveBackDataFolder();
        // Giving the folder back does not clear the failure at once; a later save has to succeed,
        // so the sample waits for the flag.
        player.WaitUntil(() => !Preferences.SavingFails);
        studio.Take("save-works-again", after: 0.6f);
    }

    [Sample]
    static void Toasts(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        SpawnManager.LocalizedToast("TOAST_CURRENCY_NEED_CASH");
        QueueToastManager.Instance.Show("QUEUETOAST_ADD_GOLD", 30);
        studio.Take("toasts-hud", after: 0.5f);

        player.TapKeyed("BUILDINGTAB");
        // The wait separates this pair of toasts from the pair shown over the HUD.
        player.Wait(4);
        SpawnManager.LocalizedToast("TOAST_BUILDING_CONSTRUCT_NEEDMORECOMPLETION");
        QueueToastManager.Instance.Show("QUEUETOAST_ADD_GOLD", 30);
        studio.Take("toasts-menu", after: 0.6f);

        player.Wait(4);
        MemberInfoPopup.OpenOn(MemberEntity.Get(T_Member.GwanJang)!, MemberInfoPopup.WorkPage);
        player.Wait(1);
        SpawnManager.LocalizedToast("TOAST_MEMBER_BODY_NEEDMUSCLE");
        QueueToastManager.Instance.Show("QUEUETOAST_MEMBER_CASHPAYCYCLEREDUCE", 2.18f);
        studio.Take("toasts-member", after: 0.5f);
    }

    /// <summary>What the gym owes the player word of, as it tells it on the way in.</summary>
    [Sample]
    static void Notices(Studio studio) => ComeInOwing(studio, "toasts-notices", static () =>
        {
            PlayData.OweNotice("QUEUETOAST_DEVICEACCOUNT_UNOPENED");
            PlayData.OweNotice("QUEUETOAST_SAVE_BEGUNAFRESH");
        });

    /// <summary>A new account in place of a damaged one, which offers the gym's name back as the player comes in.</summary>
    [Sample]
    static void NoticesWithName(Studio studio) => ComeInOwing(studio, "toasts-notices-name", static () =>
        {
            PlayData.Common.SetSettingsValue(NicknameSetterPopup.FormerNameKey, "Sam");
            // The emptied nickname goes together with the former name stored above it: one leaves
            // the player nameless, the other supplies the name to offer.
            PlayData.Profile.SetNickname("");
        });

    /// <summary>
    /// Launches the game by hand instead of through StartGame, because the notices must be owed
    /// after the title has appeared and before the player passes it. The renewed-account notice is
    /// common to both callers, and also adds what is particular to one, so it comes second in the
    /// queue.
    /// </summary>
    static void ComeInOwing(Studio studio, string picture, Action also)
    {
        var player = studio.Player;
        player.LoadPreset(Preset.Mid);
        player.Launch();
        player.WaitFor<LogoTitlePopup>();
        PlayData.OweNotice("QUEUETOAST_DEVICEACCOUNT_RENEWED");
        also();
        player.PassTitle();
        studio.Take(picture, after: 0.5f);
    }

    // The longest of the toasts, said when the backend met a fault that it did not foresee.
    [Sample]
    static void ServerFault(Studio studio)
    {
        studio.Player.StartGame(Preset.Mid);
        SpawnManager.LocalizedToast(BackendManager.ServerFaultText);
        studio.Take("toast-server-fault", after: 0.5f);
    }

    [Sample]
    static void Beginning(Studio studio)
    {
        studio.Player.StartGame(Preset.Early);
        studio.Player.TapKeyed("BUILDINGTAB");
        studio.Take("construct-early", after: 1);
    }

    [Sample]
    static void Finished(Studio studio)
    {
        studio.Player.StartGame(Preset.Full);
        studio.Player.TapKeyed("BUILDINGTAB");
        studio.Take("construct-finished", after: 1);
    }

    [Sample]
    static void Dialogue(Studio studio)
    {
        const string Line = "TOAST_TAB_LOCKED";
        var player = studio.Player;
        player.StartGame(Preset.Early);
        TutorialManager.Lock("FACILITYTAB");
        TutorialManager.Lock("SHOPTAB");
        // The arrival text holds one command per line, and Take(1) keeps the first, so this part
        // of the dialogue fills a single picture.
        var arrival = TorvakLocalizedText.GetText(Data.Lib.Member.Get(T_Member.Horse).AcquireDialogue);
        var panel = DialoguePanel
            .Get()
            .AddCommands(arrival.Split('\n').Take(1))
            .AddNarration(Line, T_DialoguePanelPos.Top)
            .AddMemberWithQuestion(
                T_Member.GwanJang,
                Line,
                "talk/consider",
                true,
                "COMMON_YES",
                null,
                "COMMON_NO",
                null
            )
            .AddQuestion(Line, "COMMON_YES", null, "COMMON_NO", null)
            .AddPointing("BUILDINGTAB", reverse: true);
        // These names stand for the five steps queued above, in the same order, and Continue moves
        // on to the next step before its picture. A step added, removed or moved there needs the
        // same change here, or the pictures get the wrong names.
        foreach (var name in (string[])["speech", "narration", "member-question", "question", "hand"])
        {
            panel.Continue();
            studio.Take($"dialogue-{name}", after: 0.65f);
        }
    }
}
