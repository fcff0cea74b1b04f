/*
 * Describes one look of the building, chosen by grade from the remodeling table. Show fills the
 * preview and the texts in one call. For a secret look the preview becomes a silhouette, the name
 * turns into question marks and the motto is hidden, while the grade and the pay stay readable.
 */
namespace TorvakGym;

/// <summary>A look of the building in the spotlight, with its grade, name, motto and pay.</summary>
public sealed class BuildingLookSheet : Component
{
    readonly BuildingPreviewDisplay _Preview;
    readonly TorvakLocalizedText _gradeText;
    readonly TorvakLocalizedText _nameText;
    readonly TorvakLocalizedText _explainText;
    readonly TorvakLocalizedText _statCashText;

    public BuildingLookSheet() =>
        this.AsColumn()
            .Spaced(26)
            .Holding(
                Kit.Outdoors(500, _Preview = new(700)),
                Kit.Row(Kit.Pill(_gradeText = Kit.Text()), _nameText = Kit.Heading().FontSize(52)),
                _explainText = Kit.Aside(),
                Kit.Well(_statCashText = Kit.Heading().Tinted(Palette.Leaf))
            );

    public void Show(int grade, bool secret = false)
    {
        var look = Data.Lib.Remodeling.Get(grade);
        _gradeText.SetLocalizedText("BUILDINGTAB_REMODELINGTAB_GRADE", grade);
        _statCashText.SetLocalizedText("BUILDINGTAB_REMODELINGTAB_STAT_CASH", look.Stat1.Value);
        _Preview.Setup(grade);
        // The secret state is written on every call, here and for the texts below, so one sheet
        // can go from a secret look to a known one and back.
        _Preview.SetSecretMode(secret);
        _explainText.SetLocalizedText(look.CookieMessage);
        _explainText.Object.Active = !secret;
        if (secret)
            _nameText.SetText("???");
        else
            _nameText.SetLocalizedText(look.Name);
    }
}
