/*
 * Fills the card, turns the camera to the new member and undoes it all on the way out. OnEnable
 * slides the pieces in, and confirming works only once that slide has ended. OnClickConfirm slides
 * them out, and Finish then restores the figure and the camera, closes the popup and raises
 * CompleteEvent.
 */
namespace TorvakGym;

/// <summary>Presents a new member, who stands lit up in the gym behind the card.</summary>
public sealed partial class MemberAcquiredPopup : Component
{
    const float PanelAwayY = 1700;
    const float ButtonAwayY = -2600;

    MemberEntity? _targetEntity;
    Sequence? _currentSequence;
    int _initialLayer;
    /// <summary>
    /// With _complete this forms a one-way path: sliding in, waiting for the answer, leaving.
    /// </summary>
    bool _opened;
    bool _complete;

    public static event Action CompleteEvent = delegate { };

    public void Setup(T_Member member)
    {
        var row = PlayData.Member.GetRow(member);
        SpawnManager.LocalizedBigToast("BIGTOAST_NEWMEMBER").KeepClearOfPopup();
        _nameText.SetLocalizedText(row.TargetData.Name);
        _explainText.SetLocalizedText(row.TargetData.Explain);
        _workSpeedText.SetLocalizedText("POPUP_MEMBERINFO_INFOTAB_PAYCYCLE", row.NowMoneyMakingTime);
        _makingMoneyText.SetLocalizedText("POPUP_MEMBERINFO_INFOTAB_FEE_SINGLE", row.FeeArguments);
        // The figure is set up at the highest physique the member can reach now, not the present
        // one.
        _CharDisp.Setup(member, row.NowMaxBodyLevel);
        _CharDisp.SetAnimation(Blackboard.Member.IdleAnimation);

        _targetEntity = MemberEntity.Get(member);
        // A member without a figure in the gym still gets its card, but no light or camera move.
        if (_targetEntity?.Object is not { } figure)
            return;
        // The layer is read before it is overwritten, since Finish has to put it back.
        _initialLayer = figure.Layer;
        figure.SetLayerAll(Layers.Emphasis);
        MainCameraManager.Instance.SetEmphasize(true, 0.3f);
        MainCameraManager.Instance.Command(
            new FollowingWorldEntityCommand(figure, new(0, -2.5f), 8, 0.25f, 1.2f, Ease.InOutQuad)
        );
    }

    public void OnClickConfirm()
    {
        // Clicks during the entrance are ignored, and so is a second one during the exit, which
        // would otherwise run Finish twice.
        if (!_opened || _complete)
            return;
        _complete = true;
        MainCameraManager.Instance.SetEmphasize(false, 0.3f);
        _currentSequence?.Kill();
        _currentSequence = new Sequence()
            .Append(_panelObject.TweenAnchoredY(PanelAwayY, 0.3f).Ease(Ease.InQuint))
            .Join(_buttonObject.TweenAnchoredY(ButtonAwayY, 0.3f).Ease(Ease.InQuint))
            .OnComplete(Finish)
            .For(this);
    }

    /// <summary>
    /// From makes the slides start at the far positions and end where the layout placed the pieces.
    /// </summary>
    protected override void OnEnable() =>
        _currentSequence = new Sequence()
            .Append(_panelObject.TweenAnchoredY(PanelAwayY, 0.8f).From().Ease(Ease.OutQuint))
            .Join(_buttonObject.TweenAnchoredY(ButtonAwayY, 0.8f).From().Ease(Ease.OutQuint))
            .OnComplete(() => _opened = true)
            .For(this);

    protected override void OnUpdate()
    {
        // Escape takes the same path as the button, guards included.
        if (Input.WasPressed(Key.Escape))
            OnClickConfirm();
    }

    void Finish()
    {
        // Only a member that had an entity can have changed the layer and pushed a camera command.
        if (_targetEntity != null)
        {
            _targetEntity.Object.SetLayerAll(_initialLayer);
            MainCameraManager.Instance.PrevCommand();
        }
        _Popup.Close();
        // Raised last, so listeners find the popup closed and the camera already sent back.
        CompleteEvent();
    }
}
