/*
 * Builds the gauge once, in the constructor: a dark bar that carries the amount, with the round
 * fill pinned to its left end and the icon in its hub.
 */
namespace TorvakGym;

public abstract partial class AccumulationGauge
{
    protected AccumulationGauge(T_Currency currency, string icon, Color color)
    {
        (Currency, Icon) = (currency, icon);
        var hub = new Box(Palette.Cream, 66).Sized(66).Holding(Kit.Icon(icon, 52));
        // Sizes below are in pixels; this scale brings them to world units.
        this.With(new Canvas { SortingLayer = SortingLayers.Facility, SortingOrder = 2 })
            .Sized(290, 104)
            .Scaled(1 / Sprite.PixelsPerUnit)
            .Holding(
                new Box(Palette.Ink, 36)
                    .Filling(new Edges(40, 16, 0, 16))
                    .Holding(new Box(Palette.Night, 31).Filling(5)),
                AmountText = Kit.Strong().Filling(new Edges(108, 16, 16, 16)),
                FillCircle = Kit.Gauge(color, 104, hub).Pinned(Side.Left)
            );
    }
}
