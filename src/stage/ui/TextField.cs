/*
 * Collects typed characters into Text while focused and shows them, with any unfinished
 * composition, in a label. OnUpdate drives it: it applies the typing, then looks for Enter or a
 * touch elsewhere, then refreshes the label. All ways of losing focus go through Unfocus.
 */
using System.Globalization;

namespace Stage;

/// <summary>One line of typing. A click gives it the keyboard; Enter or a touch elsewhere takes it away.</summary>
public sealed class TextField(Label label, INode? placeholder = null) : Control, IPointerClick
{
    /// <summary>Also raised when code changes the text.</summary>
    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    /// <summary>In characters; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get;
        set
        {
            value = Limited(value);
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    public void Focus()
    {
        IsFocused = true;
        Device.Host.SetTextInput(Canvas.ScreenRectOf(Object));
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (Interactable)
            Focus();
    }

    protected override void OnCreate()
    {
        label.RichText = false;
        Show();
    }

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;
        // All edits are folded into one assignment, so Changed is raised at most once and the
        // limit applies only to the result.
        if (Input.Typed != "")
            Text = Input.Typed.Aggregate(Text, Edit);
        if (Input.WasPressed(Key.Enter))
        {
            // Focus goes first, so that the submitted text includes the composition.
            Unfocus();
            Submitted?.Invoke(Text);
        }
        else if (Input.Touches is [{ Phase: TouchPhase.Began }, ..] && !IsPressed)
            Unfocus();
        // Run every frame for the blinking caret and the changing composition.
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    // A syllable still being composed is on screen, so the player expects it to count.
    void Unfocus()
    {
        if (!IsFocused)
            return;
        // Cleared before Text is set, or Show would add the composition a second time.
        IsFocused = false;
        Text += Input.Composition;
        Input.ReportComposition("");
        Device.Host.SetTextInput(null);
        // The setter shows nothing if the text stayed the same.
        Show();
    }

    void Show()
    {
        label.Text = IsFocused ? Text + Input.Composition : Text;
        label.ShowsCaret = IsFocused && Frame.RealTime % 1 < 0.6;
        placeholder?.Object.Active = label.Text == "" && !IsFocused;
    }

    /// <summary>
    /// Counts whole characters as seen, not chars: with a limit of 1, an e followed by a combining
    /// accent is kept whole. Lowering the limit trims nothing until Text is next set.
    /// </summary>
    string Limited(string text) =>
        CharacterLimit > 0 && StringInfo.ParseCombiningCharacters(text) is var starts && starts.Length > CharacterLimit
            ? text[..starts[CharacterLimit]]
            : text;

    /// <summary>
    /// Backspace removes a whole visible character, and on empty text cuts at 0, which changes
    /// nothing.
    /// </summary>
    static string Edit(string text, char typed) =>
        typed == '\b' ? text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault()]
        : char.IsControl(typed) ? text
        : text + typed;
}
