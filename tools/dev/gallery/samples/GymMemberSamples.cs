/*
 * Stages members in a running gym and takes pictures of their bubbles, level effects and progress
 * widgets. A sample starts a game from a preset, changes member state through rows, modules or
 * widgets, then asks the studio for a picture with a delay that picks the moment of the effect.
 * Members are picked by their place in MemberEntity.SpawnedList, so the Mid preset must spawn at
 * least seven of them, GwanJang included, for indexes up to 6 to hold.
 */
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
        // Waiting on the count itself, not on a fixed time, lets the pictures start from the same
        // point of the coach's work.
        player.WaitUntil(() => Coach.ActingState is MemberWorkingState { NowCount: 2 });
        var members = MemberEntity.SpawnedList;
        members[6].TargetRow.SetGymEquipment(MemberPlayRow.NoEquipment);
        members[5].TargetRow.SetMuscle(double.MaxValue);
        members[4].BubbleActionModule.Add(new(null));
        members[6].ShowMessage(members[6].TargetData.GetRandomMessage(MemberMessageGroup.Normal), 4);
        members[1].DropSweat(3, 10, 3);
        studio.Take("members-bubbles", after: 1.2f);
        player.HoldWorld(Coach.CenterPivot.Position, 1);
        studio.Take("members-panel");
    }

    [Sample(Localized = false)]
    static void FullHouse(Studio studio)
    {
        studio.Player.StartGame(Preset.Full);
        studio.Take("members-full-house", after: 9);
    }

    [Sample(Localized = false)]
    static void Shows(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        new StatBundle().Set(T_Stat.Facility_SuperWorkingRate, 100);
        player.WaitUntil(() => Coach.ActingState is MemberWorkingState { NowCount: 2 });
        MemberEntity.SpawnedList[6].TargetRow.AddLevel(1);
        studio.Take("members-super-set", after: 0.25f);
        studio.Take("members-drops", after: 3);
        Coach.TargetRow.AddBodyLevel(1);
        studio.Take("members-body-level", after: 2.3f);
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
        // index * 2 gives members 0, 2, 4 and 6 to the four slots, which are already on the canvas
        // when they are set up.
        foreach (var (index, slot) in slots.Index())
            slot.Setup(MemberEntity.SpawnedList[index * 2].Target);
        slots[3].SetSecretMode(true);
        progress.SetWorldPos(new(-3, 0));
        progress.Setup(3, 5, 120, animate: false);
        timer.SetWorldPos(new(3, 0));
        timer.SetTimer(30, 120);
        equipment.Setup(Coach);
        studio.Take("members-widgets", after: 0.5f);
    }
}
