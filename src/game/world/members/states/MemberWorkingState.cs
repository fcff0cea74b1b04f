/*
 * Runs one set from the choice of normal or super work to the sweat drop. BeginWork starts the
 * animations and listens to track 0, each finished loop of which calls CountRepetition. Update
 * sees when the goal is reached, pays out and returns the member to resting. OnEnd undoes the
 * subscriptions, particles and animations, whether or not the set was finished.
 */
namespace TorvakGym;

/// <summary>One set: each loop of the exercise adds muscle, and the last one throws sweat.</summary>
public sealed class MemberWorkingState(MemberEntity member) : MemberActingState(member)
{
    const string FallbackAnimation = MemberRig.Exercises + "barbellcull";

    bool _superWorking;
    Sequence? _beforeStartAnimation;
    TrackEntry? _exercise;

    public static event Action<MemberEntity>? WorkEvent;
    public static event Action<MemberEntity>? WorkCompleteEvent;
    public static event Action<MemberEntity>? SuperWorkEvent;

    public override T_MemberActingState Flag => T_MemberActingState.Working;
    public int NowCount { get; private set; }
    public int GoalCount => Blackboard.Member.WorkCountPerSet;
    /// <summary>
    /// May be null, and EquipmentSkin reads it without a check when the member's row names no look
    /// of its own. OnStart therefore tests it before any work begins.
    /// </summary>
    public GymEquipmentPlayRow? TargetGymEquipmentRow => memberEntity.UsingGymEquipment;

    /// <summary>The type of equipment that the member is seen with.</summary>
    public int EquipmentSkin =>
        memberEntity.TargetRow.EquipmentSkin is var look and not MemberPlayRow.NoEquipment
            ? look
            : TargetGymEquipmentRow!.Type;
    public GymEquipmentData TargetGymEquipmentData => Data.Lib.GymEquipment.Get(EquipmentSkin);
    public float WorkingSpeed =>
        Blackboard.Member.WorkSpeed * (_superWorking ? Blackboard.Member.SuperWorkingSpeedMultiplier : 1);

    bool WorkComplete => NowCount >= GoalCount;

    public override void OnStart()
    {
        // With nothing to lift, the member complains and goes back to resting. The return matters,
        // since the rest of the method would begin a set in a state already left.
        if (TargetGymEquipmentRow == null)
        {
            memberEntity.ShowMessage(
                memberEntity.TargetData.GetRandomMessage(MemberMessageGroup.NoEquipment),
                2,
                Color.Red
            );
            memberEntity.SetActing(T_MemberActingState.Resting);
            return;
        }
        _superWorking = Blackboard.Member.SuperWorkingRate.Chance();
        if (!_superWorking)
        {
            BeginWork();
            return;
        }
        memberEntity.Particles[T_MemberParticle.SuperWorkStart].Play();
        // The fire and the exercise wait 0.3 seconds behind the opening burst, so until then
        // _exercise is null and no repetition counts.
        _beforeStartAnimation = new Sequence()
            .AppendInterval(0.3f)
            .AppendCallback(memberEntity.Particles[T_MemberParticle.SuperWorkFire].Play)
            .AppendCallback(BeginWork);
        SuperWorkEvent?.Invoke(memberEntity);
    }

    public override void OnEnd()
    {
        _exercise?.Completed -= CountRepetition;
        StatManager.OnValidated -= RefreshSpeed;
        // Stops a super set that is still waiting from calling BeginWork, and so subscribing,
        // after the state has ended.
        _beforeStartAnimation?.Kill();
        memberEntity.Particles[T_MemberParticle.SuperWorkStart].Stop();
        memberEntity.Particles[T_MemberParticle.SuperWorkFire].Stop();
        memberEntity.AnimCtrl.ClearTracksWithOutMain();
        // Frees the spot for other members, whose search skips a null destination.
        memberEntity.workingDestination = null;
    }

    public override void Update()
    {
        // The end of the set is handled here rather than in CountRepetition, so the state does not
        // change inside the track's own callback.
        if (!WorkComplete || TargetGymEquipmentRow == null)
            return;
        if (PlayData.Common.IsSettingOn("SFX_SweatEarn"))
            AudioManager.PlaySFX(EAudioClip_SFX.SweatShoot);
        var (drops, power) = _superWorking ? (Blackboard.Member.SuperWorkingSweatAmount, 10) : (1, 3);
        memberEntity.DropSweat(drops, Blackboard.Stat.SweatAutoAcquireDuration, power);
        WorkCompleteEvent?.Invoke(memberEntity);
        memberEntity.SetActing(T_MemberActingState.Resting);
    }

    void BeginWork()
    {
        // A key's position is its track number, so the first key drives the repetitions. A missing
        // animation is logged and replaced by the fallback, which keeps track 0 filled for the
        // lines below.
        foreach (var (track, key) in TargetGymEquipmentData.AnimationKeys.Index())
        {
            var animation = memberEntity.AnimCtrl.GetAnimationData(MemberRig.Exercises + key);
            if (animation == null)
                Log.Info($"[MemberActingState_MemberWorkingState] animation '{key}' cannot be found.");
            memberEntity.AnimCtrl.SetAnimation(track, animation?.Name ?? FallbackAnimation, WorkingSpeed, loop: true);
        }
        _exercise = memberEntity.SkeletonAnimation.Rig.Tracks[0]!;
        _exercise.Completed += CountRepetition;
        StatManager.OnValidated += RefreshSpeed;
    }

    void CountRepetition(TrackEntry entry)
    {
        // Loops that finish after the goal but before the next Update add no muscle. With a goal
        // of 3, the third loop brings the count to 3 and a fourth is ignored.
        if (WorkComplete)
            return;
        memberEntity.TargetRow.AddMuscle(memberEntity.TargetRow.MusclePerWork);
        NowCount++;
        WorkEvent?.Invoke(memberEntity);
    }

    /// <summary>
    /// Applies changed stats to a set in progress, on the counted track only.
    /// </summary>
    void RefreshSpeed() => memberEntity.AnimCtrl.SetTimeScale(0, WorkingSpeed);
}
