/*
 * Shows one look in the history strip, either in full or as a secret. Setup compares the
 * building's remodeling level with the target. A look at or below that level gets its name, motto
 * and date; a later one gets a silhouette, question marks and a darker frame.
 */
namespace TorvakGym;

/// <summary>One look in the building's history, with the day it was finished.</summary>
public sealed class RemodelingSlot : Component
{
    /// <summary>
    /// RemodelingPopup reads this too, to pad the strip so that the end slots can be centred.
    /// </summary>
    public const float Width = 700;

    readonly Image _image_Frame = new(Skin.Window(Color.White)) { Color = Palette.Sand, TakesTouches = true };
    readonly BuildingPreviewDisplay _buildingPreview = new(560);
    readonly TorvakLocalizedText _text_Name = Kit.Heading().FontSize(56);
    readonly TorvakLocalizedText _text_CookieMessage = Kit.Aside();
    readonly TorvakLocalizedText _text_Setup = Kit.Text();

    public RemodelingSlot() =>
        this.AsColumn()
            .With(_image_Frame)
            .Sized(Width, 840)
            .Padded(new Edges(40, 56, 40, 40))
            .Holding(Kit.Outdoors(430, _buildingPreview), _text_Name, _text_CookieMessage.Growing(), _text_Setup);

    public int Target { get; private set; }

    public void Setup(int target)
    {
        Target = target;
        var reached = PlayData.Building.RemodelingLevel >= target;
        _buildingPreview.Setup(target);
        _buildingPreview.SetSecretMode(!reached);
        var tint = _image_Frame.Color.ToHSBA();
        // The brightness is replaced, not scaled, so calling Setup again doesn't darken the frame
        // further.
        tint.b = reached ? 93 : 80;
        _image_Frame.Color = tint.ToRGBA();
        _text_Setup.Object.Active = reached;
        if (!reached)
        {
            _text_Name.SetText("???");
            _text_CookieMessage.SetText("\"??????\"");
            // Stops before the lookups below, so the finishing date is read only for a look that
            // has been reached.
            return;
        }
        var look = Data.Lib.Remodeling.Get(target);
        var finished = PlayData.Building.GetRemodelingRow(target).SetupDate;
        _text_Name.SetLocalizedText(look.Name);
        // The format puts quotation marks around the motto, as the masked text above has them.
        _text_CookieMessage.SetLocalizedFormatText(look.CookieMessage, "\"{0}\"");
        _text_Setup.SetLocalizedText("POPUP_REMODELING_SETUPDATE", finished);
    }
}
