/*
 * Stages the building's changes as timed sequences of camera moves, drops, sounds and particles.
 * Refresh hands its steps to Present, which queues them, and PlayFirstPresentation builds a
 * dialogue panel from the first entry and moves on when that panel reaches its last step. The
 * building itself changes in the middle of a sequence, through Build or Setup. Each queued
 * presentation pushes one camera command through Focus and gives it back through Restore, so the
 * two must stay paired. ShowSign and PlayConstructBump run outside the queue.
 */
namespace TorvakGym;

// Each presentation borrows the camera and hides the HUD until its notice is confirmed, so they take turns.
public sealed partial class BuildingManager
{
    static readonly Vector2 DropHeight = new(0, 5);

    /// <summary>The one that is playing comes first.</summary>
    readonly Queue<Action<DialoguePanel>> _presentations = [];

    Vector2 Roof => Current.Object.Position + new Vector2(0, Current.TotalFloorHeight);

    /// <summary>
    /// Only the alpha changes, so the sign keeps the position that ShowSign lets it fall back to.
    /// </summary>
    public void HideSign() => Current.CurrentSign.SetAlpha(0);

    public void ShowSign(Action? callback)
    {
        // The target is read as an argument, before DropSign lifts the sign, so it lands exactly
        // where it hung.
        DropSign(Current.CurrentSign, Current.CurrentSign.Object.Position)
            .AppendCallback(() =>
            {
                foreach (var floor in Current.Floors)
                {
                    floor.PlaySmokeParticle();
                    floor.PlayWhiteOverlay(1);
                }
                Impact(EAudioClip_SFX.Remodeling_Impact, EAudioClip_SFX.SetNickname);
            })
            .AppendThump(Current.Object)
            .AppendInterval(1)
            .OnComplete(callback);
    }

    static void Focus(Vector2 point) => Landing.Focus(point, 0.8f, 1);

    static void HideUI()
    {
        WorldUI.Canvas.Enabled = false;
        TorvakUIManager.HideCanvas(EUIGroup.Base);
    }

    /// <summary>
    /// Undoes HideUI and pops the camera command that Focus pushed; a call without a Focus before
    /// it would pop somebody else's command.
    /// </summary>
    static void Restore()
    {
        MainCameraManager.Instance.PrevCommand();
        TorvakUIManager.ShowAllCanvas();
        WorldUI.Canvas.Enabled = true;
    }

    static void Impact(EAudioClip_SFX thud, EAudioClip_SFX fanfare)
    {
        AudioManager.PlaySFX(thud);
        AudioManager.PlaySFX(fanfare);
        Landing.Shake();
    }

    /// <summary>
    /// Lifts the sign at once, when the sequence is made. It then fades in for 0.6 seconds in the
    /// air, waits 0.1 and falls for 0.5; callers append what happens on impact.
    /// </summary>
    static Sequence DropSign(SignEntity sign, Vector2 target)
    {
        sign.Object.Position = target + DropHeight;
        return new Sequence()
            .Append(sign.TweenAlpha(1, 0.6f, Ease.Linear))
            .Append(sign.Object.TweenPosition(target, 0.5f).Ease(Ease.InBack).After(0.1f));
    }

    void Present(Action<DialoguePanel> addSteps)
    {
        _presentations.Enqueue(addSteps);
        // The playing entry stays in the queue, so a count of 1 means that nothing was playing
        // before this one.
        if (_presentations.Count == 1)
            PlayFirstPresentation();
    }

    void PlayFirstPresentation()
    {
        if (!_presentations.TryPeek(out var addSteps))
            return;
        var panel = DialoguePanel.Get().AddCallback(HideUI);
        // The steps are chosen only when the turn comes, so they see the building as the previous
        // presentation left it.
        addSteps(panel);
        panel
            .AddCallback(() =>
            {
                // Removed only at the end. If it left the queue earlier, Present would find it
                // empty and start a second presentation over this one.
                _presentations.Dequeue();
                PlayFirstPresentation();
            })
            .Show();
    }

    void AddConstruction(DialoguePanel panel, int slots)
    {
        // With four per floor, going from 4 to 5 slots drops a new storey, while 5 to 6 only fills
        // the next part of the top one.
        var needsFloor = BuildingEntity.FloorsFor(Current.SlotAmount) < BuildingEntity.FloorsFor(slots);
        if (!needsFloor)
            panel.AddScreenButtonActive(false);
        panel
            .AddCallback(next =>
            {
                Focus(Roof);
                (needsFloor ? DropFloor(slots) : FillSlot(slots)).OnComplete(next).For(this);
            })
            .AddScreenButtonActive(false)
            .AddCallback(next => TorvakUIManager.OpenPopup<SlotOpenedPopup>("SLOTOPENED").Setup(slots, next))
            .AddCallback(Restore);
    }

    /// <summary>
    /// The first wait outlasts the 0.8 seconds given to Focus. The last one covers the 2 seconds of
    /// building and the floor's 0.3 second delay.
    /// </summary>
    Sequence FillSlot(int slots) =>
        new Sequence().AppendInterval(0.9f).AppendCallback(() => Build(slots, 2)).AppendInterval(3);

    // What falls is a whole one-storey building, which is swapped for the real floor as it lands.
    Sequence DropFloor(int slots)
    {
        // Both buildings share a parent, so the top of the present storeys is also the local
        // height at which the falling one must stop.
        var height = Current.TotalFloorHeight;
        var storey = _Prefab_Building.Create(_Parent_Building).At(0, height + DropHeight.Y);
        storey.Setup(Current.AppliedData);
        // One slot, to match the new top floor when the count has just passed a full floor, such
        // as 5 slots with four per floor.
        storey.SetBuilding(1, 0);
        storey.SetAlpha(0);
        return new Sequence()
            .AppendCallback(() => ShowRoof(false))
            .Append(storey.TweenAlpha(1, 0.8f, Ease.Linear))
            .Append(storey.Object.TweenLocalY(height, 0.5f).Ease(Ease.InBack).After(0.1f))
            .AppendCallback(() =>
            {
                storey.Object.Destroy();
                // Swapped in the same callback and without a duration, so the real floor stands
                // there as soon as the falling one is gone.
                Build(slots, 0);
                foreach (var floor in Current.Floors)
                    floor.PlaySmokeParticle();
                ShowRoof(true);
                Impact(EAudioClip_SFX.Construct_NewFloor, EAudioClip_SFX.Construct_Prize);
            })
            .AppendThump(Current.Object, Ease.OutCirc)
            .AppendInterval(1);

        // The falling building brings its own roof and sign, so the standing ones are switched off
        // until the swap.
        void ShowRoof(bool shown) => Current.Ceiling.Object.Active = Current.CurrentSign.Object.Active = shown;
    }

    /// <summary>
    /// The members come second, because RefreshCharacters looks only at slots and floors that the
    /// building already has.
    /// </summary>
    void Build(int slots, float duration)
    {
        Current.SetBuilding(slots, duration);
        RefreshCharacters();
    }

    void AddRemodeling(DialoguePanel panel, RemodelingData look) =>
        panel
            .AddCallback(next => SwapSign(look).OnComplete(next).For(this))
            .AddScreenButtonActive(false)
            .AddCallback(next =>
            {
                var notice = TorvakUIManager.OpenPopup<RemodelingCompletePopup>("REMODELINGCOMPLETE");
                notice.Setup(look.Target, Restore);
                // The panel goes on as the popup begins to close. Restore was handed to the popup,
                // so there is no Restore step here as there is in AddConstruction.
                notice.Popup.OnPopupCloseStart += next;
            });

    Sequence SwapSign(RemodelingData look)
    {
        // Read before the old sign is destroyed, as both the camera and the falling sign aim for
        // it.
        var place = Current.CurrentSign.Object.Position;
        Current.CurrentSign.Object.Destroy();
        Focus(place);
        var sign = look.Prefab_Sign!.Create<SignEntity>();
        sign.Setup(Blackboard.Nickname);
        sign.SetAlpha(0);
        return DropSign(sign, place)
            .AppendCallback(() =>
            {
                // This sign was only for the fall; Setup creates the one that stays, under the
                // building's sign parent.
                sign.Object.Destroy();
                Current.Setup(look.AppearanceData);
                Current.PlayWhiteOverlay(1);
                Impact(EAudioClip_SFX.Remodeling_Impact, EAudioClip_SFX.Remodeling_Prize);
            })
            .AppendThump(Current.Object)
            .AppendInterval(1);
    }

    /// <summary>
    /// A dip to 99% and back in 0.2 seconds, with the sound at its end; the chips fly at once. It
    /// needs Current, which is null until Initialize.
    /// </summary>
    void PlayConstructBump()
    {
        if (!_isInitialize)
            return;
        new Sequence()
            .Append(Current.Object.TweenScale(0.99f, 0.1f).Ease(Ease.OutCubic))
            .Append(Current.Object.TweenScale(1, 0.1f).Ease(Ease.OutCubic))
            .OnComplete(() => AudioManager.PlaySFX(EAudioClip_SFX.Construct_Stone));
        foreach (var floor in Current.Floors)
            floor.PlayLevelUpFragmentParticle();
    }
}
