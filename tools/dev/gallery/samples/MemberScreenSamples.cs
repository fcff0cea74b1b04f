/*
 * Walks through the member tab and its popups with a poor, a middling and a full save, then
 * through valuables and the enrolment of a new member. Start loads a preset, applies a change,
 * saves and enters the game; Tour then takes the same round of pictures under names ending in the
 * given state. Visit opens one popup, fills it, takes it and closes it. EveryValuable needs no gym
 * and uses a workbench instead.
 */
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>The member tab and the popups that it leads to.</summary>
static class MemberScreenSamples
{
    const T_Member Coach = T_Member.GwanJang;

    [Sample]
    static void Early(Studio studio)
    {
        Start(studio, Preset.Early);
        PlayData.Member.GetRow(Coach).SetGymEquipment(MemberPlayRow.NoEquipment);
        // ToList takes a copy first, because removing pieces while going through the live rows
        // would upset the loop.
        foreach (var piece in PlayData.GymEquipment.Rows.ToList())
            PlayData.GymEquipment.RemoveGymEquipment(piece);
        Tour(studio, "early");
    }

    [Sample]
    static void Mid(Studio studio)
    {
        Start(studio, Preset.Mid);
        PlayData.Member.GetRow(Coach).SetMuscle(double.MaxValue);
        PlayData.Member.GetRow(Coach).SetGymEquipmentSkin(3);
        Tour(studio, "mid");

        Visit<MemberGymEquipmentSkinExistsPopup>(studio, "MEMBERGYMEQUIPMENTSKINEXISTS", "skin-question", popup =>
            popup.Setup(Coach)
        );
        Visit<SynergyPopup>(studio, "SYNERGY", "synergy-met", popup => popup.Setup(T_Member.Horse, 1.5, applied: true));
        Visit<SynergyPopup>(studio, "SYNERGY", "synergy-unmet", popup => popup.Setup(T_Member.Dove, 2, applied: false));
    }

    [Sample]
    static void Full(Studio studio)
    {
        Start(studio, Preset.Full);
        Tour(studio, "full");
    }

    [Sample]
    static void EveryValuable(Studio studio)
    {
        studio.Player.LoadPreset(Preset.Full);
        studio.Player.OpenWorkbench();
        // Members are split into pages of 7: 16 of them would give pages of 7, 7 and 2, in
        // pictures numbered 1 to 3.
        foreach (var (page, members) in PlayData.Member.Rows.Chunk(7).Index())
        {
            var list = Kit.List();
            studio.Page(Palette.Sand).Holding(list.Filling(Kit.Margin));
            foreach (var member in members)
                list.Content.AddChild(new MemberTab_ValuablesSlot()).Setup(member.Target);
            studio.Take($"member-valuables-all-{page + 1}", after: 0.1f);
        }
    }

    [Sample]
    static void Enrolment(Studio studio)
    {
        var player = Start(studio, Preset.Mid, () => PlayData.Building.SetBuildingSlot(8));
        MenuPanelTabButton.ForceClick(T_MenuPanelTab.Member);
        studio.Take("member-enrol-offer", after: 1);
        var row = PlayData.Member.GetRow(Coach);
        // The level is set one short of the next multiplier's target, so the single level added
        // next reaches it: for a target of 25, from 24 to 25.
        row.SetLevel(Data.Lib.Member_LevelMultiply.GetDataByLevel(row.Level).next.Target - 1);
        row.AddLevel(1);
        studio.Take("member-multiplier", after: 0.3f);

        player.Tap(player.Find<MemberTab_MemberEnrollSlot>().Object.InChildren<PurchaseButton>()!);
        studio.Take("member-enrol-bus", after: 0.6f);
        studio.Take("member-enrol-dialogue", after: 3.5f);
        // The number of taps depends on the dialogue's length, so the loop goes on until the card
        // itself is there.
        while (Scene.Find<MemberAcquiredPopup>() == null)
        {
            player.TapAt(Screen.Size / 2);
            player.Wait(0.3f);
        }
        studio.Take("member-enrol-card", after: 1);
    }

    /// <summary>
    /// The change is made between loading and entering, then saved, so the game comes up with it
    /// already in place. StartGame is given no preset here, as the data is loaded by then. Frames
    /// of 0.05 make the wait of 3 about 60 steps.
    /// </summary>
    static Player Start(Studio studio, Preset preset, Action? change = null)
    {
        studio.Player.FrameSeconds = 0.05f;
        studio.Player.LoadPreset(preset);
        change?.Invoke();
        PlayData.ForceSave();
        studio.Player.StartGame();
        studio.Player.Wait(3);
        return studio.Player;
    }

    /// <summary>
    /// The state ends the picture names, so callers must pass different ones or their pictures
    /// would share names. The coach has to be spawned, since the info popup opens on the entity.
    /// </summary>
    static void Tour(Studio studio, string state)
    {
        var player = studio.Player;
        MenuPanelTabButton.ForceClick(T_MenuPanelTab.Member);
        studio.Take($"member-list-{state}", after: 1);
        player.TapKeyed("MEMBERTAB_VALUABLESTAB");
        studio.Take($"member-valuables-{state}", after: 1);

        MemberInfoPopup.OpenOn(MemberEntity.Get(Coach)!, MemberInfoPopup.InfoPage);
        studio.Take($"member-info-{state}", after: 1);
        // The info popup is turned to its other page and left open, so the popups visited below
        // open on top of it.
        player.Find<MemberInfoPopup>().TabCtrl.SetTab(MemberInfoPopup.WorkPage);
        studio.Take($"member-work-{state}", after: 1);

        Visit<BuildingBatchPopup>(studio, "MEMBER_BATCH", $"places-{state}", popup => popup.Setup(Coach));
        Visit<MemberBodyAtlasPopup>(studio, "MEMBER_BODYATLAS", $"atlas-{state}", popup => popup.Setup(Coach));
        Visit<MemberGymEquipmentSelectPopup>(studio, "MEMBER_GYMEQUIPMENTSELECT", $"pieces-{state}", popup =>
            popup.Setup(Coach)
        );
        Visit<MemberGymEquipmentSkinSelectPopup>(studio, "MEMBER_GYMEQUIPMENTSKINSELECT", $"looks-{state}", popup =>
            popup.Setup(Coach)
        );
    }

    /// <summary>
    /// The popup is opened before setUp runs, as setUp needs the component that opening returns.
    /// Closing just the current popup leaves those beneath it for the next visit.
    /// </summary>
    static void Visit<T>(Studio studio, string key, string name, Action<T> setUp)
        where T : Component
    {
        setUp(TorvakUIManager.OpenPopup<T>(key));
        studio.Take($"member-{name}", after: 1);
        TorvakPopup.CloseCurrentPopup();
    }
}
