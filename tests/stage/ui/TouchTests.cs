/*
 * Checks that touches, wheel and keys given to Input reach the right control. The tests report
 * input first and then step frames, which is when it is acted on; _clicks counts what the button
 * heard. Controls are centred on Ui, so a click at Middle lands on them.
 */
namespace Stage.Tests;

public class TouchTests : SceneTest
{
    static readonly Vector2 Middle = Screen.Size / 2;

    int _clicks;

    /// <summary>
    /// The last value tells whether the interface catches the touch and keeps it from the world
    /// behind; a muted group does so without passing on a click.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1, true)]
    [InlineData("a picture in front", 1, true)]
    [InlineData("a transparent blocker in front", 0, true)]
    [InlineData("a muted group", 0, true)]
    [InlineData("a group that lets touches through", 0, false)]
    [InlineData("a disabled canvas", 0, false)]
    [InlineData("a mask", 0, false)]
    public void A_click_within_one_frame_reaches_the_button_unless_something_is_in_the_way(
        string obstacle,
        int clicks,
        bool blocksWorld
    )
    {
        var holder = Ui.AddChild(new SceneObject().Holding(NewButton()));
        // The small mask at (40, 40) leaves Middle outside it, though the button, 200 wide, still
        // reaches there.
        _ = obstacle switch
        {
            "a picture in front" => holder.Holding(new Box(Color.Red).Sized(500)),
            "a transparent blocker in front" => holder.Holding(new Box(Color.Clear) { TakesTouches = true }.Sized(500)),
            "a muted group" => holder.With(new CanvasGroup { Interactable = false }),
            "a group that lets touches through" => holder.With(new CanvasGroup { BlocksTouches = false }),
            "a disabled canvas" => holder.With(new Canvas { Enabled = false }),
            "a mask" => holder.With(new Mask()).Sized(10).At(40, 40),
            _ => holder,
        };
        Click(Middle);
        Assert.Equal((clicks, blocksWorld), (_clicks, UiEvents.HitTest(Middle) != null));
    }

    [Fact]
    public void Dragging_a_button_scrolls_its_list_which_glides_on_and_stops_at_its_end()
    {
        var content = new SceneObject().AlongTop(1000).Holding(NewButton().Filling());
        var list = Ui.AddChild(new ScrollView(content).With(new Mask()).Sized(600).Holding(content));
        Input.ReportDown(0, Middle);
        for (var y = 0; y <= 200; y += 40)
        {
            // A step before each move spreads the drag over several frames, so the list has a
            // speed to glide on with.
            Step();
            Input.ReportMove(0, Middle + new Vector2(0, y));
        }
        Input.ReportUp(0, Middle + new Vector2(0, 200));
        Step();
        Assert.InRange(list.Offset, 150, 250);

        Step(180);
        // Content of 1000 in a list of 600 can scroll by 400, and a press that turned into a drag
        // is no click.
        Assert.Equal((400, 0), (list.Offset, _clicks));

        Input.ReportWheel(10);
        Step(60);
        Assert.Equal(0, list.Offset, 0.01f);
    }

    [Fact]
    public void A_text_field_edits_whole_characters_and_keeps_the_syllable_being_composed()
    {
        var label = new Label();
        var field = Ui.AddChild(
            new Box(Color.White) { TakesTouches = true }
                .Sized(400)
                .Holding(label)
                .Add(new TextField(label) { CharacterLimit = 4 })
        );
        Click(Middle);
        // The emoji is two chars, but one Backspace takes both.
        Input.ReportText("a😀");
        Input.ReportKey(Key.Backspace, down: true);
        Input.ReportText("<미");
        Input.ReportComposition("나");
        Step();
        // A click outside ends the editing, and the syllable still being composed stays as the
        // fourth and last character allowed.
        Click(Vector2.One);
        Assert.Equal(("a<미나", false), (field.Text, field.IsFocused));

        field.Text = "much too long";
        Assert.Equal("much", label.Text);
    }

    Button NewButton()
    {
        var face = new Box(Color.White).Sized(200);
        var button = face.Add(new Button(face));
        button.Clicked += () => _clicks++;
        return button;
    }

    static void Click(Vector2 position)
    {
        Input.ReportDown(0, position);
        Input.ReportUp(0, position);
        Step(3);
    }
}
