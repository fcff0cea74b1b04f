/*
 * Pops the amount just received onto a panel that is hidden the rest of the time. While enabled it
 * listens to MoneyPlayData.OnShowGetMoneyPanel, whose event calls Show directly with the currency
 * and amount. Show restarts the animation and rewrites the text.
 */
namespace TorvakGym;

/// <summary>The banner that pops up for a moment with the money just received. It belongs over the popups.</summary>
public sealed class GetMoneyOnLayout : Component
{
    readonly SceneObject _Object_Panel;
    readonly PriceDisplay _amount = new(Kit.Big().FontSize(76), PriceDisplay.DisplayType.LongUnit);
    Sequence? _sequence;

    public GetMoneyOnLayout() =>
        this.Holding(
            _Object_Panel = Kit.Row(_amount)
                .With(new Image(Skin.Button(Palette.Violet)))
                .Padded(new Edges(56, 40, 64, 30))
                .Fitted()
                .Hidden()
        );

    public void Show(T_Currency currency, double amount)
    {
        // A gain that arrives mid-animation restarts it; two running sequences would both drive
        // the panel's scale.
        _sequence?.Kill();
        // Grows for 0.3, holds for 0.9 and shrinks for 0.2, so a banner lasts 1.4 in all.
        _sequence = new Sequence()
            .OnStart(() => _Object_Panel.Scaled(0).Active = true)
            .Append(_Object_Panel.TweenScale(1, 0.3f).Ease(Ease.OutBack))
            .AppendInterval(0.9f)
            .Append(_Object_Panel.TweenScale(0, 0.2f).Ease(Ease.InBack))
            .OnComplete(() => _Object_Panel.Active = false)
            .For(this);
        _amount.Display(currency, amount, "COMMON_VALUE_PLUS");
    }

    protected override void OnEnable() => MoneyPlayData.OnShowGetMoneyPanel += Show;

    protected override void OnDisable() => MoneyPlayData.OnShowGetMoneyPanel -= Show;
}
