namespace TorvakGym;

/// <summary>Describes one look of the building. Of a look not yet reached it tells only the pay.</summary>
public sealed class RemodelingInfoPopup : Component
{
    public static readonly Template Template = Kit.Popup("REMODELINGINFO", window => new RemodelingInfoPopup(window));

    readonly BuildingLookSheet _sheet = new();

    RemodelingInfoPopup(PopupWindow window)
    {
        Popup = window.Popup;
        window.Fill(Kit.Title("POPUP_REMODELINGINFO_TITLE"), _sheet);
    }

    public TorvakPopup Popup { get; }

    public void Setup(int remodeling_grade) =>
        _sheet.Show(remodeling_grade, secret: PlayData.Building.RemodelingLevel < remodeling_grade);
}
