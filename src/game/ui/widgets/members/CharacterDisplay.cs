/*
 * Draws a member by dressing a rig. Setup reads the member's row, picks the skin for a body level,
 * and applies its skin parts and its bone settings. The animation methods pass through to the
 * rig's numbered tracks, and those that take no track number use track 0 for a single animation.
 * With SetupOnStart the component does all this by itself; otherwise its owner calls Setup and
 * chooses the animations.
 */
namespace TorvakGym;

/// <summary>A member's figure in the UI, at any body level, fitted into its rectangle.</summary>
public sealed class CharacterDisplay : Component
{
    readonly RigGraphic _skeletonAnimation;
    readonly BodyBones _bones;
    T_Member _target;

    /// <param name="view">The part of the figure to show; <see cref="MemberRig.Standing"/> unless given.</param>
    public CharacterDisplay(Rect? view = null)
    {
        _skeletonAnimation = Object.Add(new RigGraphic(MemberRig.Data) { View = view ?? MemberRig.Standing });
        _bones = new(Rig);
    }

    /// <summary>It shows <see cref="member"/> and plays <see cref="animationSequence"/> by itself.</summary>
    public bool SetupOnStart { get; init; }
    public T_Member member { get; init; }

    /// <summary>Played in turn; the last one loops.</summary>
    public IReadOnlyList<string> animationSequence { get; init; } = [];
    public float animStartDelay { get; init; }
    public Rig Rig => _skeletonAnimation.Rig;

    /// <summary>
    /// None leaves the figure as it was. Without a bodyLevel the member's current one is used; pass
    /// another to preview a physique the member does not have.
    /// </summary>
    public void Setup(T_Member member, int? bodyLevel = null)
    {
        if (member == T_Member.None)
            return;
        _target = member;
        var row = PlayData.Member.GetRow(member);
        var skin = row.GetSkin(bodyLevel ?? row.BodyLevel);
        SetSkin(skin.SkinKeys);
        SetBonePos(skin.BodySettings);
    }

    /// <summary>
    /// Goes back to the member's current body level, so a level given to an earlier Setup is
    /// dropped.
    /// </summary>
    public void SyncWithPlayData() => Setup(_target);

    public void SetSkin(IEnumerable<SkinConfig> skins) => Rig.Wear(skins.Select(skin => skin._SkinRoot));

    public void SetBonePos(BonePosSettings settings) => _bones.Apply(settings);

    public TrackEntry SetAnimation(string name, bool loop = true) => Rig.Tracks.Play(0, name, loop);

    public void SetAnimation(string name, float timeScale, bool loop) => SetAnimation(0, name, timeScale, loop);

    public void SetAnimation(int track, string name, float timeScale, bool loop) =>
        Rig.Tracks.Play(track, name, loop).TimeScale = timeScale;

    /// <summary>Loops an equipment's exercise, one key to a track.</summary>
    public void SetAnimation(string[] exerciseKeys)
    {
        // The position of a key is its track, so two keys fill tracks 0 and 1. Tracks past the
        // last key are not touched here.
        foreach (var (track, key) in exerciseKeys.Index())
            SetAnimation(track, MemberRig.Exercises + key, 1, loop: true);
    }

    public void SetPickAnimation(bool loop, params IReadOnlyList<string> names) =>
        SetAnimation(names.GetRandomOne()!, loop);

    public void AddAnimation(string name, bool loop) => AddAnimation(0, name, loop);

    public void AddAnimation(int track, string name, bool loop) => Rig.Tracks.Queue(track, name, loop);

    public void SetEmptyAnimation() => Rig.Tracks.Clear(0);

    public void AddEmptyAnimation() => Rig.Tracks.QueueClear(0, MemberRig.FadeSeconds);

    public void ClearTracksWithOutMain() => Rig.Tracks.ClearOverlays(MemberRig.FadeSeconds);

    public void ClearTrack(int track, float mix) => Rig.Tracks.Clear(track, mix);

    public void ClearNext(int track) => Rig.Tracks.ClearQueue(track);

    /// <summary>
    /// Does nothing when the track has no entry.
    /// </summary>
    public void SetTimeScale(int track, float timeScale) => Rig.Tracks[track]?.TimeScale = timeScale;

    public void SetEntireColor(Color color) =>
        (_skeletonAnimation.Color, Rig.Overlay) = (color, Palette.OverlayFor(color));

    public void SetSlotColor(Color color, IEnumerable<string> slotNames)
    {
        // Names for which the rig finds no slot are skipped.
        foreach (var name in slotNames)
            Rig.FindSlot(name)?.Color = color;
    }

    protected override void OnStart()
    {
        if (!SetupOnStart)
            return;
        Setup(member);
        // The figure is dressed at once; only the animations wait for the delay.
        Tween.Delay(animStartDelay, PlaySequence).RealTime().For(this);
    }

    void PlaySequence()
    {
        // With three names, the first plays at once without looping, the second is queued to play
        // once, and the third is queued to loop. A single name is both first and last, so it is
        // queued with looping and not played directly. An empty list does nothing.
        foreach (var (index, name) in animationSequence.Index())
        {
            var isLast = index == animationSequence.Count - 1;
            if (index == 0 && !isLast)
                SetAnimation(name, loop: false);
            else
                AddAnimation(name, loop: isLast);
        }
    }
}
