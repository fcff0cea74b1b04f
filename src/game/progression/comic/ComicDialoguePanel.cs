/*
 * Types one line at a time into a box that a comic's pages share through their manager. A Show
 * overload settles whether the name tag is seen, and PanelSetup then opens the box and restarts
 * the typing. Close hides the box and runs the stored callback.
 */
namespace TorvakGym;

/// <summary>The box into which a comic's lines are typed.</summary>
public sealed class ComicDialoguePanel : Component
{
    readonly SceneObject _Object_Panel;
    readonly SceneObject _Rect_Name;
    readonly TorvakLocalizedText _Text_Name = Kit.Bright().FontSize(42);
    readonly Label _Text_Dialogue = Kit.Paragraph().FontSize(46).Tall(190).RichText;
    Action? _callback;

    public ComicDialoguePanel()
    {
        _Rect_Name = Kit.NameTag(_Text_Name).Pinned(Side.TopLeft, 50, 50);
        _Object_Panel = new SceneObject("Box").AsDialogueBox(Palette.Cream, _Text_Dialogue);
        this.At(0, -740).Holding(_Object_Panel.Overlaid(_Rect_Name).Overlaid(Kit.TapToGoOn()));
    }

    public void Show(string text, Action? callback)
    {
        _Rect_Name.Active = false;
        PanelSetup(text, callback);
    }

    public void Show(string name, string text, Action? callback)
    {
        _Rect_Name.Active = true;
        _Text_Name.SetText(name);
        PanelSetup(text, callback);
    }

    /// <summary>The callback runs when the box closes.</summary>
    public void PanelSetup(string text, Action? callback)
    {
        (_Object_Panel.Active, _callback) = (true, callback);
        // A line still being typed is stopped first, or two tweens would write to the same label.
        Tween.KillAll(_Text_Dialogue);
        _Text_Dialogue.Text = "";
        _Text_Dialogue.TweenText(text, 0.3f);
    }

    public void Close()
    {
        _Object_Panel.Active = false;
        _callback?.Invoke();
        // Forgetting the callback keeps a second Close from running it again.
        _callback = null;
        _Rect_Name.Active = false;
    }

    protected override void OnStart() => Close();
}
