using System.Globalization;

namespace TorvakGym;

/// <summary>A member's pay clock. It really pays, and every touch of the world hurries it.</summary>
public sealed class MemberMiniUI_MoneyPanel : Component
{
    /// <summary>A shorter cycle would only flicker, so it is paid and shown by the second.</summary>
    const float _minDelay = 1;

    // Two dozen clocks change their text ten times a second, always to one of the same few.
    static readonly Dictionary<(Language, float), string> SecondTexts = [];

    readonly TorvakLocalizedText _standardText = Kit.Bright();
    readonly TorvakLocalizedText _overedText = Kit.Bright().FontSize(26);
    readonly TorvakFillBar _FillBar;
    readonly SceneObject _object;
    readonly SceneObject _standardObject;
    readonly SceneObject _minOveredObejct;
    MemberEntity? _memberEntity;
    float _elapsedTime;
    float _goalTime;
    float _shownSeconds;
    Language _shownLanguage;
    Sequence? _clickAnim;

    public MemberMiniUI_MoneyPanel()
    {
        _FillBar = Kit.Bar(Palette.Mint, _standardText, 38).Wide(112);
        _standardObject = _FillBar.Object;
        _minOveredObejct = Kit.Row(_overedText)
            .With(new Image(Skin.Capsule(Palette.Mint)) { PixelSize = 0.75f })
            .Padded(new Edges(14, 0))
            .Tall(40)
            .Fitted(height: false);
        Object.Holding(_object = Kit.Stack(_standardObject, _minOveredObejct));
    }

    /// <summary>The clock, or the pill of the pay by the second.</summary>
    public SceneObject Timer => _standardObject.Active ? _standardObject : _minOveredObejct;

    public float Width => Timer.Size.X;

    public bool IsOverMinDelay => _memberEntity?.MoneyMakingDelay < _minDelay;

    public void Setup(MemberEntity member)
    {
        _memberEntity = member;
        _clickAnim ??= new Sequence()
            .Append(_object.TweenScale(1.1f, 0.1f).Ease(Ease.OutCubic))
            .Append(_object.TweenScale(1, 0.2f).Ease(Ease.OutQuart))
            .For(this)
            .Keep();
        _clickAnim.Rewind();
        Restart();
        Refresh();
    }

    // Made once: the pill is set again every second.
    Func<object?[]> PerSecondArguments =>
        field ??= () => [_memberEntity?.TargetRow.MakingMoneyPerSecond.ToShortUnitString(Blackboard.Language)];

    public void ResetPanel() => (_memberEntity, _elapsedTime, _goalTime) = (null, 0, 0);

    public void Restart()
    {
        if (_memberEntity is not { } member)
            return;
        var perSecond = IsOverMinDelay;
        (_elapsedTime, _goalTime) = (0, perSecond ? 1 : member.MoneyMakingDelay);
        (_standardObject.Active, _minOveredObejct.Active) = (!perSecond, perSecond);
        if (perSecond)
            _overedText.SetLocalizedText("VALUEFORMAT_VALUEPERSECOND", PerSecondArguments);
    }

    public void Refresh()
    {
        if (!_standardObject.Active)
            return;
        _FillBar.SetFillAmount(_elapsedTime / _goalTime);
        var (seconds, language) = (MathF.Round(_goalTime - _elapsedTime, 1), TorvakLocalizedText.Language);
        if (seconds == _shownSeconds && language == _shownLanguage)
            return;
        (_shownSeconds, _shownLanguage) = (seconds, language);
        if (!SecondTexts.TryGetValue((language, seconds), out var text))
            SecondTexts[(language, seconds)] = text = string.Format(
                CultureInfo.InvariantCulture,
                TorvakLocalizedText.GetText("VALUEFORMAT_SECOND"),
                seconds.ToString("0.#", CultureInfo.InvariantCulture)
            );
        _standardText.SetText(text);
    }

    protected override void OnEnable() => TouchManager.TouchDownEvent += HandleTouch;

    protected override void OnDisable() => TouchManager.TouchDownEvent -= HandleTouch;

    protected override void OnUpdate()
    {
        if (_memberEntity is not { } member)
            return;
        _elapsedTime += Frame.DeltaTime;
        if (_goalTime <= _elapsedTime)
        {
            // First, so that a listener that fails cannot make the member pay again in every frame.
            Restart();
            Pay(member);
        }
        // Out of sight nobody reads the bar; the first frame back in sight brings it up to date.
        if (Screen.IsSeen)
            Refresh();
    }

    void Pay(MemberEntity member)
    {
        var amount = IsOverMinDelay ? member.TargetRow.MakingMoneyPerSecond : member.EarningCashPerWork;
        // Out of sight the gain would rise unseen, and the mixer drops the sound. The settings are asked all the same,
        // since the first asking writes a setting's default into the save.
        if (!IsOverMinDelay)
        {
            if (PlayData.Common.IsSettingOn("Performance_CashAmount") && Screen.IsSeen)
                EarnMoneyDisplay.Show(
                    "GAMEUI_MAKEMONEY",
                    member.UIPivot.Position + new Vector2(0, 1),
                    T_Currency.Cash,
                    amount
                );
            if (PlayData.Common.IsSettingOn("SFX_CashEarn") && Screen.IsSeen)
                AudioManager.PlaySFX(EAudioClip_SFX.Member_EarnCash);
        }
        PlayData.Money.Add(T_Currency.Cash, amount);
    }

    void HandleTouch(Vector2 position)
    {
        if (_memberEntity == null)
            return;
        _clickAnim?.Restart();
        _FillBar.Flash(0.1f);
        _elapsedTime += Blackboard.TouchPassTime;
    }
}
