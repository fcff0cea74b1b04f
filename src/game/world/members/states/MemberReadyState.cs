/*
 * Covers the time between two sets: a stroll, then a timed walk to a free spot, then the change to
 * working. Members whose row is Valuable count down in Update and start the walk themselves, while
 * the others wait, outlined, for a call to ReadyToWork. The walk takes the last quarter of the
 * rest, and a delayed tween ends it.
 */
using System.Runtime.InteropServices;

namespace TorvakGym;

/// <summary>Strolls until tapped, or with a keepsake until the rest runs out, and then walks to a free spot.</summary>
public sealed class MemberReadyState(MemberEntity member) : MemberActingState(member)
{
    const float WalkShare = 0.25f;
    /// <summary>
    /// Keeps the walk time above zero, as ReadyToWork divides by it.
    /// </summary>
    const float ShortestRest = 0.1f;
    const int WarmUps = 4;

    static readonly string[] WarmUpAnimations = [.. Enumerable.Range(1, WarmUps).Select(n => $"readytowork/{n}")];
    static readonly List<(float From, float To)> TakenSpots = [];

    float _readyStartTime;
    Tween? _readyTween;

    public static event Action<MemberEntity>? StartEvent;
    public static event Action<MemberEntity>? ReadyToWorkEvent;
    public static event Action<MemberEntity> LeftTimeChangeEvent = delegate { };

    public override T_MemberActingState Flag => T_MemberActingState.ReadyToWork;

    /// <summary>Seconds until the set, the walk included.</summary>
    public float LeftTime { get; private set; }

    /// <summary>The walk to the spot has begun.</summary>
    public bool IsReady { get; private set; }

    public override void OnStart()
    {
        // A rest of 10 gives a walk of 2.5, and a first rest somewhere from 2.5 to 10.
        var rest = Math.Max(Blackboard.Member.RestTime, ShortestRest);
        _readyStartTime = WalkShare * rest;
        // The first rest is uneven, so that the members do not all lift in step.
        LeftTime = memberEntity.didFirstWork ? rest : Rng.Range(_readyStartTime, rest);
        memberEntity.didFirstWork = true;
        memberEntity.Outline = !memberEntity.TargetRow.Valuable;
        memberEntity.SetMoving(T_MemberMovingState.Patrol);
        StartEvent?.Invoke(memberEntity);
    }

    public override void OnEnd()
    {
        // Without this, the pending delay could still push the member into working after the state
        // has ended.
        _readyTween?.Kill();
        memberEntity.Outline = false;
        memberEntity.MoveCtrl.Stop();
        memberEntity.AnimCtrl.ClearTracksWithOutMain();
        memberEntity.SetMoving(T_MemberMovingState.None);
    }

    public override void Update()
    {
        if (memberEntity.TargetRow.Valuable && (LeftTime -= Frame.DeltaTime) <= _readyStartTime)
            ReadyToWork();
    }

    public void ReadyToWork()
    {
        // Update keeps calling once the time has run down, so IsReady lets the walk begin only
        // once.
        if (IsReady || memberEntity.NowFloor is not { } floor)
            return;
        (IsReady, LeftTime) = (true, _readyStartTime);
        Announce();
        // Must come before MoveTo, because the end of the patrol stops MoveCtrl and would cancel
        // the new walk.
        memberEntity.SetMoving(T_MemberMovingState.None);

        var spot = FindSpot(floor);
        // Stored before the walk begins, so that others choosing a spot already keep clear of it.
        memberEntity.workingDestination = spot;
        // A spot 5 away with 2.5 seconds to go needs speed 2. One only 1 away needs 0.4 but is
        // walked at 1, so the member arrives early and idles until the delay is over.
        var speed = Math.Abs(spot - memberEntity.Object.LocalPosition.X) / _readyStartTime;
        memberEntity.MoveCtrl.MoveTo(spot, Math.Max(speed, 1), () => PlayIdle(speed));
        PlayWalk(speed);
        memberEntity.AnimCtrl.SetAnimation(1, WarmUpAnimations[Rng.Range(1, WarmUps + 1) - 1], 1, loop: true);
        _readyTween = Tween.Delay(_readyStartTime, () => memberEntity.SetActing(T_MemberActingState.Working));
        ReadyToWorkEvent?.Invoke(memberEntity);
    }

    void Announce()
    {
        memberEntity.Outline = false;
        memberEntity.SkinCtrl.Flash(Color.White, 0.3f);
        var shout = (WorkEffectEntity)SpawnManager.Spawn("WORKSTARTEFFECT");
        shout.Setup(memberEntity.TargetData.GetRandomMessage(MemberMessageGroup.Work), memberEntity);
        shout.Object.Position = memberEntity.CenterPivot.Position;
    }

    /// <summary>
    /// Blocks a range around the destination of each other member on this floor: a spot at 3 with a
    /// range size of 1 blocks 2 to 4. The list is shared and refilled on each call, and must not
    /// change while its span is in use.
    /// </summary>
    float FindSpot(FloorEntity floor)
    {
        var (low, high) = StandingRoom(floor);
        var room = Blackboard.Member.WorkingRangeSize;
        TakenSpots.Clear();
        foreach (var other in MemberEntity.SpawnedList)
            if (other != memberEntity && other.NowFloor == floor && other.workingDestination is { } spot)
                TakenSpots.Add((spot - room, spot + room));
        return MemberEntity.GetRandomEmptyPoint(low, high, CollectionsMarshal.AsSpan(TakenSpots));
    }
}
