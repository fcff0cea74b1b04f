/*
 * Checks where anchors and layouts put objects on a canvas 1080 wide and 1920 high, measured from
 * the bottom left. The tests build a small tree under Ui, run frames with Step so that the layouts
 * arrange it, and compare rounded screen rectangles; plain anchors are read without a step.
 */
namespace Stage.Tests;

public class LayoutTests : SceneTest
{
    [Fact]
    public void Anchors_are_current_straight_after_a_change_even_while_inactive()
    {
        var corner = new SceneObject().Pinned(Side.TopRight, -10, -10).Sized(50);
        var panel = Ui.AddChild(
            new SceneObject().Sized(400, 200).Hidden().Holding(new SceneObject().Filling(20).Holding(corner))
        );
        // The centred panel's right edge is at 540 + 200 = 740; less 20 of filling, 10 of offset
        // and 50 of width gives 660. At 600 wide the edge moves to 840.
        AssertOnScreen(new(660, 980, 50, 50), corner);
        panel.Sized(600, 200);
        AssertOnScreen(new(760, 980, 50, 50), corner);
    }

    [Fact]
    public void A_row_shares_spare_room_and_skips_hidden_children()
    {
        SceneObject icon = new SceneObject().Sized(100),
            one = new SceneObject().Growing(),
            three = new SceneObject().Growing(3);
        Ui.AddChild(
            new HorizontalLayout { Spacing = 20, Padding = 10 }
                .Pinned(Side.BottomLeft)
                .Sized(560, 220)
                .Holding(icon, one, three)
        );
        Step();
        AssertOnScreen(new(10, 60, 100, 100), icon);
        // Of the 540 inside the padding, 100 for the icon and 40 of spacing leave 400, shared 1 to
        // 3, so three is 300 wide.
        AssertOnScreen(new(250, 10, 300, 200), three);

        icon.Active = false;
        Step();
        // Without the icon one gap goes too: 520 shared 1 to 3 gives 130.
        AssertOnScreen(new(10, 10, 130, 200), one);

        icon.Active = true;
        Step();
        icon.SelfAlign = 1;
        Step();
        AssertOnScreen(new(10, 110, 100, 100), icon);
    }

    [Fact]
    public void A_fitted_column_follows_a_nested_text_but_stands_still_while_disabled()
    {
        var label = new Label("short") { Wrap = true, FontSize = 40 };
        var footer = new SceneObject().Tall(100);
        var column = Ui.AddChild(
            new VerticalLayout().Wide(300).Fitted(width: false).Holding(new HorizontalLayout().Holding(label), footer)
        );
        Step();
        // A line at size 40 is 50 high, and the footer adds 100.
        Assert.Equal(150, column.Object.Size.Y);

        label.Text = "one\ntwo\nthree";
        Step();
        Assert.Equal(250, column.Object.Size.Y);

        var place = Canvas.ScreenRectOf(footer);
        // Disabled first, so that taking the footer out neither resizes the column nor moves the
        // footer.
        column.Enabled = false;
        footer.SetParent(Ui, keepWorld: true);
        Step();
        Assert.Equal(250, column.Object.Size.Y);
        AssertOnScreen(place, footer);
    }

    [Fact]
    public void A_grid_wraps_to_as_many_columns_as_fit()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new SceneObject()).ToArray();
        var grid = new GridLayout
        {
            CellSize = new(100),
            Spacing = new(10),
            Align = Side.TopLeft,
        };
        Ui.AddChild(grid.Pinned(Side.BottomLeft).Wide(350).Fitted(width: false).Holding(cells));
        Step();
        // Three columns take 320 of the 350 and four would need 430, so the fifth cell is second
        // in the bottom row.
        AssertOnScreen(new(110, 0, 100, 100), cells[4]);
    }

    [Fact]
    public void Content_that_fails_to_measure_is_logged_and_the_frame_goes_on()
    {
        Ui.AddChild(new Unmeasurable().Fitted());
        var sound = Ui.AddChild(new Label("fine").Fitted());
        Step();
        Assert.True(sound.Object.Size.X > 0);
        Assert.Equal(1, Errors.RemoveAll(line => line.Contains("No size")));
    }

    static void AssertOnScreen(Rect expected, SceneObject item)
    {
        var actual = Canvas.ScreenRectOf(item);
        Assert.Equal(expected, new(Vector2.Round(actual.Min), Vector2.Round(actual.Size)));
    }

    sealed class Unmeasurable : Component, IMeasured
    {
        public float MeasureWidth() => throw new InvalidOperationException("No size");

        public float MeasureHeight(float width) => 0;
    }
}
