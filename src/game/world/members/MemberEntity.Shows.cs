/*
 * Plays a short squash when the member's level changes, and a staged scene when its physique does.
 * The scene hides the HUD and sends the camera after the member, flickers between the old and new
 * body, reveals the new one with a hop, and then gives HUD and camera back.
 */
namespace TorvakGym;

// What a member does on reaching a new level or a new physique.
public sealed partial class MemberEntity
{
    /// <summary>
    /// An even count ends the flicker on the old body in white, so the change is left for Reveal to
    /// make.
    /// </summary>
    const int BodyFlashes = 6;

    Sequence? _levelUpSequence;

    void PlayLevelUp()
    {
        Particles[T_MemberParticle.LevelUp].Play();
        // Built once and kept for replays; as it starts from scale 1, a second level during the
        // half second of play begins cleanly.
        _levelUpSequence ??= new Sequence()
            .Append(_scaler.TweenScale(0.95f, 0.1f).From(1).Ease(Ease.OutQuad))
            .Append(_scaler.TweenScale(1.05f, 0.15f).Ease(Ease.OutQuad))
            .Append(_scaler.TweenScale(0.97f, 0.15f).Ease(Ease.OutQuad))
            .Append(_scaler.TweenScale(1, 0.1f).Ease(Ease.InQuad))
            .For(this)
            .Keep();
        _levelUpSequence.Restart();
    }

    void PlayBodyLevelUp(int bodyLevel)
    {
        // At level 3 this flickers between the skins of 2 and 3; at level 1 both are the same.
        var (before, now) = (TargetRow.GetSkin(Math.Max(1, bodyLevel - 1)), TargetRow.GetSkin(bodyLevel));
        var camera = MainCameraManager.Instance;
        var gameUI = WorldUI.Canvas;
        SetAsLastSibling();
        gameUI.Enabled = false;
        TorvakUIManager.HideCanvas(EUIGroup.Base, EUIGroup.Popup);
        camera.Command(new FollowingWorldEntityCommand(Object, new(0, 2), 8, 0.3f, 1.5f, Ease.InOutQuad));

        // No step has the member as its target: the HUD and the camera must come back even if the member is removed.
        var show = new Sequence().For(camera).AppendInterval(0.7f);
        // The flashes take 5 × 0.2 + 0.3 = 1.3 seconds, so after the opening 0.7 the reveal comes
        // at 2 seconds.
        foreach (var flash in Enumerable.Range(1, BodyFlashes))
            show.AppendCallback(() => Flicker(flash)).AppendInterval(flash == BodyFlashes ? 0.3f : 0.2f);
        show.AppendCallback(Reveal)
            .Append(Tween.Value(0, 0.6f, 0.15f, _scaler.SetAnchorPosY).Ease(Ease.OutCubic))
            .Append(Tween.Value(0.6f, 0, 0.7f, _scaler.SetAnchorPosY).Ease(Ease.OutBounce))
            .AppendCallback(() =>
                QueueToastManager.Instance.Show("QUEUETOAST_MEMBER_CASHPAYCYCLEREDUCE", TargetRow.NowMoneyMakingTime)
            )
            .AppendInterval(0.5f)
            .AppendCallback(HandBack);

        void Flicker(int flash)
        {
            var grown = flash % 2 == 1;
            SkinCtrl.SetColor(grown ? Color.Green : Color.White, Blackboard.Member.Rig_AllSlot);
            SkinCtrl.Apply(grown ? now : before);
            AudioManager.PlaySFX(EAudioClip_SFX.Member_BodyUpShort);
            if (flash == 3)
                AudioManager.PlaySFX(EAudioClip_SFX.Member_BodyUpBackground);
        }

        void Reveal()
        {
            AudioManager.PlaySFX(EAudioClip_SFX.Member_BodyUp);
            Particles[T_MemberParticle.BodyLevelUp].Play();
            // Flicker applies skins directly, so the width and the UI pivot are brought up to date
            // only here.
            RefreshSkin();
        }

        // Undoes the three changes made before the sequence: the game UI, the canvases and the
        // camera command.
        void HandBack()
        {
            gameUI.Enabled = true;
            TorvakUIManager.ShowAllCanvas();
            camera.PrevCommand();
        }
    }
}
