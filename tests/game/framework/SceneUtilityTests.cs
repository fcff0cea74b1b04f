namespace Vellmor.Tests;

public sealed class SceneUtilityTests : ContentTest, IDisposable
{
    readonly SceneObject _root = Scene.Add(new SceneObject());

    public void Dispose() => _root.DestroyNow();

    [Fact]
    public void A_singleton_is_found_while_inactive_and_replaced_once_destroyed()
    {
        var first = _root.AddChild(new Manager().Hidden());
        Assert.Same(first, Manager.Instance);

        first.Object.DestroyNow();
        Assert.False(Manager.Exists);
        Assert.Same(_root.AddChild(new Manager()), Manager.Instance);
    }

    [Fact]
    public void Localised_texts_follow_the_language_and_literals_do_not()
    {
        var (wrapped, counted, literal) = (NewText(), NewText(), NewText());
        var count = 1;
        wrapped.SetLocalizedFormatText("LOCALIZE_TIME_DAY", "<sprite=17> {0}", 3);
        counted.SetLocalizedText("LOCALIZE_TIME_MIN", () => [count]);
        literal.SetLocalizedText("COMMON_YES");
        literal.SetText("{?}");
        wrapped.Object.Active = false;
        count = 2;

        TorvakLocalizedText.SetLanguage(Language.Korean);

        Assert.Equal(
            ["<sprite=17> 3일", "2분", "{?}"],
            new[] { wrapped, counted, literal }.Select(text => text.RichText.Text)
        );
    }

    [Fact]
    public void A_missing_text_is_logged_and_shows_as_null()
    {
        var text = NewText();

        Assert.Equal(
            ["[TorvakLocalizedText] Cannot find key named \"NOPE\"."],
            ErrorsOf(() => text.SetLocalizedText("NOPE"))
        );
        Assert.Equal("NULL", text.RichText.Text);
        text.SetLocalizedText("NOPE", () => []);
        Assert.Equal("<color=red>NULL</color>", text.RichText.Text);
    }

    [Theory]
    [InlineData("1.00:30:00", "1d")]
    [InlineData("2.03:30:00", "2d 3h")]
    [InlineData("02:05:09", "2h 5m")]
    [InlineData("00:01:09", "1m 9s")]
    [InlineData("00:00:45", "45s")]
    [InlineData("00:00:00.5", "0.5s")]
    public void A_duration_shows_its_largest_unit_and_the_next(string duration, string expected)
    {
        var text = NewText();
        text.SetLocalizedTimeText(TimeSpan.Parse(duration), dotSecond: 1);
        Assert.Equal(expected, text.RichText.Text);
    }

    [Fact]
    public void UI_and_world_points_meet_on_screen()
    {
        var world = _root.AddChild(new Camera { Size = 19.2f }.At(3, 4));
        var ui = _root.AddChild(new Camera().At(100, 0));
        var canvas = _root.AddChild(new SceneObject().At(100, 0).Scaled(0.01f));
        var button = canvas.AddChild(new SceneObject().At(200, -100));

        var point = button.ToWorldPoint(world, ui);

        Assert.Equal(0, Vector2.Distance(new(7, 2), point), 0.01f);
        Assert.Equal(0, Vector2.Distance(button.LocalPosition, point.ToUIPoint(world, ui, canvas)), 0.1f);
    }

    TorvakLocalizedText NewText() => _root.AddChild(new Label()).Object.Add<TorvakLocalizedText>();

    sealed class Manager : TorvakSingleton<Manager>;
}
