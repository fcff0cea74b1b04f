/*
 * Presents one buff of the draw and plays what becomes of it. The popup calls Setup to fill the
 * card, then Show to bring it in, and after a pick one of the two Play methods. The id is kept so
 * that the popup can read it back from the clicked card.
 */
namespace TorvakGym;

/// <summary>One card of the draw: a buff, and where it would bring its stat.</summary>
public sealed partial class SelectFaciltiyBuffSlot : Component
{
    readonly SceneObject _object;
    readonly Button _button;
    readonly Image _frame;
    readonly Image _iconImage;
    readonly TorvakLocalizedText _nameText;
    readonly TorvakLocalizedText _explainText;
    readonly TorvakLocalizedText _nowValueText;
    readonly Image _overlayImage;

    public event Action<SelectFaciltiyBuffSlot>? ClickEvent;

    public string buffId { get; private set; } = "";

    public bool Clickable
    {
        get => _button.Interactable;
        set => _button.Interactable = value;
    }

    public void Setup(string buffId)
    {
        this.buffId = buffId;
        var buff = Data.Lib.FacilityBuff.Get(buffId);
        var stat = buff.StatData;
        // The total as it would be after picking this buff. With 20 applied and a buff of 5 it is
        // 25; a MaxValue of 25 then already selects the EXCEED text, because reaching the cap
        // counts as well as passing it.
        var total = stat.GetAppliedTotalValue() + buff.Stat_Value;
        (_iconImage.Sprite, _frame.Sprite) = (buff.Icon, buff.Frame);
        _nameText.SetLocalizedText(buff.Name);
        _explainText.SetText($"{buff.StatName} <color=#FF0074>{buff.ValueText}</color>");
        _nowValueText.SetLocalizedText(
            stat.MaxValue <= total
                ? "POPUP_FACILITY_SELECTBUFF_SLOT_NOWVALUE_EXCEED"
                : "POPUP_FACILITY_SELECTBUFF_SLOT_NOWVALUE",
            stat.TextOf(total),
            stat.TextOf(stat.MaxValue)
        );
    }

    public void Show()
    {
        _object.Active = true;
        // Rises into place from 50 below.
        _object.TweenAnchoredY(0, 0.5f).From(-50).Ease(Ease.OutCubic);
    }

    public void PlaySelectAnimation()
    {
        // Flashes the card white, then fades the overlay out while the card grows.
        _overlayImage.Color = Color.White;
        _object.TweenScale(1.1f, 0.4f).Ease(Ease.OutBack);
        _overlayImage.TweenFade(0, 0.5f).Ease(Ease.InQuad);
    }

    public void PlayNotSelectAnimation()
    {
        // The fade changes only the alpha, so the overlay has to be black before it starts; at
        // zero alpha the switch is not seen.
        _overlayImage.Color = Color.Black.WithAlpha(0);
        _object.TweenScale(0.9f, 0.3f);
        _overlayImage.TweenFade(0.4f, 0.3f);
    }
}
