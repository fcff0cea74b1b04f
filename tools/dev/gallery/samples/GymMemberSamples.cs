using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>The members at work, and everything that hangs over them.</summary>
static class GymMemberSamples
{
    static MemberEntity Coach => MemberEntity.Get(T_Member.GwanJang)!;

    [Sample]
    static void Bubbles(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        player.WaitUntil(() => Coach.ActingState is MemberWorkingState { NowCount: 2 });
        var members = MemberEntity.SpawnedList;
        members[6].TargetRow.SetGymEquipment(MemberPlayRow.NoEquipment);
        members[5].TargetRow.SetMuscle(double.MaxValue);
        members[4].BubbleActionModule.Add(new(null));
        members[6].ShowMessage(members[6].TargetData.GetRandomMessage(MemberMessageGroup.Normal), 4);
        members[1].DropSweat(3, 10, 3);
        player.Wait(1.2f);
        studio.Take("members-bubbles");
        player.HoldWorld(Coach.CenterPivot.Position, 1);
        studio.Take("members-panel");
    }

    [Sample(Localized = false)]
    static void FullHouse(Studio studio)
    {
        studio.Player.StartGame(Preset.Full);
        studio.Player.Wait(9);
        studio.Take("members-full-house");
    }

    [Sample(Localized = false)]
    static void Shows(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        new StatBundle().Set(T_Stat.Facility_SuperWorkingRate, 100);
        player.WaitUntil(() => Coach.ActingState is MemberWorkingState { NowCount: 2 });
        MemberEntity.SpawnedList[6].TargetRow.AddLevel(1);
        player.Wait(0.25f);
        studio.Take("members-super-set");
        player.Wait(3);
        studio.Take("members-drops");
        Coach.TargetRow.AddBodyLevel(1);
        player.Wait(2.3f);
        studio.Take("members-body-level");
    }

    [Sample(Localized = false)]
    static void Widgets(Studio studio)
    {
        studio.Player.StartGame(Preset.Mid);
        var slots = Enumerable
            .Range(0, 4)
            .Select(_ => new MemberSlotDisplay(Palette.Coral, showLevel: true).Sized(200, 230))
            .ToArray();
        var (progress, timer, equipment) = (
            new WorkingProgressEntity(),
            new CountingProgressEntity(),
            new MemberMiniUI_NowEquipmentPanel()
        );
        TorvakCanvas.Root!.Holding(Kit.Row(slots).Fitted().At(0, 400), progress, timer, equipment);
        foreach (var (index, slot) in slots.Index())
            slot.Setup(MemberEntity.SpawnedList[index * 2].Target);
        slots[3].SetSecretMode(true);
        progress.SetWorldPos(new(-3, 0));
        progress.Setup(3, 5, 120, animate: false);
        timer.SetWorldPos(new(3, 0));
        timer.SetTimer(30, 120);
        equipment.Setup(Coach);
        studio.Player.Wait(0.5f);
        studio.Take("members-widgets");
    }
}
