namespace Vellmor.Tests;

/// <summary>The world is laid out from the sizes of these pictures, so a redrawn one must keep them.</summary>
public class WorldArtTests : ContentTest
{
    [Fact]
    public void Every_look_stacks_to_the_same_height() =>
        Every(Table.Load("art/looks/signs.csv").Select(row => $"looks/{row["Look"]}"), look =>
            Sprite.Get($"{look}/interior").PixelSize is { X: 960, Y: 340 }
            && Sprite.Get($"{look}/partition") is { PixelSize.Y: 30, Border: { Top: 0, Bottom: 0 } }
        );

    [Fact]
    public void Every_layer_of_every_land_reaches_the_street() =>
        Every(
            from land in Table.Load("art/lands/colors.csv")
            from layer in Table.Load("art/lands/layers.csv")
            select (Path: $"lands/{land["Land"]}/{layer["Layer"]}", Bottom: layer.Get<float>("Bottom")),
            layer => Sprite.Get(layer.Path) is { Pivot: { X: 0, Y: 0 } } tile && layer.Bottom + tile.Size.Y > -3.6f
        );
}
