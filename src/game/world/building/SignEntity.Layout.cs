/*
 * Builds a sign from one table row: a board sprite for the look, and a text with its own canvas,
 * through which ApplyAlpha fades the lettering together with the board.
 */
namespace TorvakGym;

public sealed partial class SignEntity
{
    /// <summary>The sign of one look, from its row of art/looks/signs.csv.</summary>
    public SignEntity(TableRow row)
    {
        _board = this.Add(BuildingPlane.Sign.Renderer(Sprite.Get($"looks/{row["Look"]}/sign")));
        _Text = Kit.Big().FontSize(70).Tinted(row.Get<Color>("TextColor"));
        _Text.RichText.OutlineColor = row.Get<Color>("OutlineColor");
        _Text.RichText.RichText = false;
        _lettering = _Text.Add(
            new Canvas { SortingLayer = SortingLayers.Building, SortingOrder = (int)BuildingPlane.Lettering }
        );
        // The box is sized in pixels and then scaled back, so a TextWidth of 3 spans 3 world units
        // whatever PixelsPerUnit is.
        Object.Holding(
            _Text
                .Sized(
                    row.Get<float>("TextWidth") * Sprite.PixelsPerUnit,
                    row.Get<float>("TextHeight") * Sprite.PixelsPerUnit
                )
                .Scaled(1 / Sprite.PixelsPerUnit)
                .At(0, row.Get<float>("TextY"))
        );
    }
}
