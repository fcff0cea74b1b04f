/*
 * Offers the steps from which a dialogue is composed. Each Add method wraps its arguments in a
 * command, or calls another Add method that does, and Enqueue puts it at the end of _dialogues.
 * The order of calls is therefore the order of the scene. AddCommands fills the same queue from
 * lines of text, which AddLine turns into the same calls.
 */
using TorvakGym.Dialogue;

namespace TorvakGym;

// The words that scenes are written in. Each queues its steps and returns the panel.
public sealed partial class DialoguePanel
{
    /// <summary>
    /// The overload that takes plain text picks one of these when the step is queued, not when it
    /// is spoken. Range is given the array's length, so it has to leave out its upper bound.
    /// </summary>
    static readonly string[] TalkAnimations = ["talk/talk1", "talk/talk2", "talk/talk3"];

    public DialoguePanel AddScreenButtonActive(bool state) => Enqueue(new ScreeButtonActiveDialogue(state));

    public DialoguePanel AddNarration(string key, T_DialoguePanelPos pos = T_DialoguePanelPos.Bottom) =>
        Enqueue(new NarrationDialogue(key, pos));

    /// <summary>Says this very text, with some gesture.</summary>
    public DialoguePanel AddMemberSpeak(T_Member member, string text, T_DialoguePanelPos pos, float duration) =>
        AddMemberSpeak(member, () => text, TalkAnimations[Rng.Range(0, TalkAnimations.Length)], false, pos, duration);

    /// <summary>Taps are ignored for <paramref name="duration"/> seconds.</summary>
    public DialoguePanel AddMemberSpeak(
        T_Member member,
        Func<string> text,
        string animation,
        bool loop,
        T_DialoguePanelPos pos = T_DialoguePanelPos.Bottom,
        float duration = DialogueCommand.ReadingSeconds
    ) => Enqueue(new MemberDialogue(member, text, pos, animation, loop, duration));

    /// <summary>
    /// Here the string is a localization key, while in the overload without an animation it is the
    /// text itself. The key is looked up when the step asks for its text, not when it is queued.
    /// </summary>
    public DialoguePanel AddMemberSpeak(
        T_Member member,
        string key,
        string animation,
        bool loop,
        T_DialoguePanelPos pos = T_DialoguePanelPos.Bottom,
        float duration = DialogueCommand.ReadingSeconds
    ) => AddMemberSpeak(member, () => TorvakLocalizedText.GetText(key), animation, loop, pos, duration);

    /// <summary>
    /// Queues three steps: focus, pause, speech. The half second gives the camera time to move,
    /// since this kind of focus does not wait for it.
    /// </summary>
    public DialoguePanel AddMemberSpeakWithFocus(
        T_Member member,
        Func<string> text,
        string animation,
        bool loop,
        T_DialoguePanelPos pos = T_DialoguePanelPos.Bottom,
        float duration = DialogueCommand.ReadingSeconds
    ) => AddMemberFocus(member).AddInterval(0.5f).AddMemberSpeak(member, text, animation, loop, pos, duration);

    public DialoguePanel AddMemberSpeakWithFocus(
        T_Member member,
        string key,
        string animation,
        bool loop,
        T_DialoguePanelPos pos = T_DialoguePanelPos.Bottom,
        float duration = DialogueCommand.ReadingSeconds
    ) => AddMemberSpeakWithFocus(member, () => TorvakLocalizedText.GetText(key), animation, loop, pos, duration);

    /// <summary>
    /// The function hands over the key itself, not the looked-up text that AddMemberSpeak passes.
    /// </summary>
    public DialoguePanel AddMemberWithQuestion(
        T_Member member,
        string messageKey,
        string animation,
        bool loop,
        string yesKey,
        Action? yes,
        string noKey,
        Action? no
    ) => Enqueue(new MemberQuestionDialogue(member, () => messageKey, animation, loop, yesKey, yes, noKey, no));

    public DialoguePanel AddQuestion(string questionKey, string yesKey, Action? yes, string noKey, Action? no) =>
        Enqueue(new QuestionDialogue(questionKey, yesKey, yes, noKey, no));

    /// <summary>Does not wait for the camera. Without a target it looks at the middle of the gym.</summary>
    public DialoguePanel AddFocus(Func<SceneObject?>? target, float zoomSize) =>
        Enqueue(new DialogueObjectFocus(target, zoomSize));

    /// <summary>Waits until the camera is there.</summary>
    public DialoguePanel AddFocus(
        Func<Vector2> position,
        float moveDuration,
        float zoomDuration,
        float zoomSize,
        Ease moveEase,
        Ease zoomEase
    ) => Enqueue(new DialoguePosFocus(position, moveDuration, zoomDuration, zoomSize, moveEase, zoomEase));

    public DialoguePanel AddCacheFocus(string key, float zoomSize) => Enqueue(new DialogueFocusCashed(key, zoomSize));

    public DialoguePanel AddPrevFocus() => Enqueue(new DialoguePrevFocus());

    public DialoguePanel AddClearFocus() => Enqueue(new DialogueFocusClear());

    public DialoguePanel AddInterval(float seconds) => Enqueue(new DialogueInterval(seconds));

    /// <summary>
    /// The key names the hint, so that a later AddRemoveTemplate with the same key can take it
    /// away.
    /// </summary>
    public DialoguePanel AddShowTemplate(string key, Template template) =>
        Enqueue(new ShowTemplateDialogue(key, template));

    public DialoguePanel AddRemoveTemplate(string key) => Enqueue(new RemoveTemplateDialogue(key));

    /// <summary>
    /// Continues by itself after the call. The lambda's shape picks the overload: one without a
    /// parameter comes here, and one with a parameter must call what it is given. A bare null fits
    /// both and does not compile.
    /// </summary>
    public DialoguePanel AddCallback(Action? callback) => Enqueue(new DialogueCallback_AutoContinue(callback));

    /// <summary>Waits until the callback calls the action that it is given.</summary>
    public DialoguePanel AddCallback(Action<Action>? callback) => Enqueue(new DialogueCallback(callback));

    /// <summary>Waits for a click on the keyed control. With <paramref name="reverse"/> the hand comes from above.</summary>
    public DialoguePanel AddPointing(string key, bool reverse = false) =>
        Enqueue(new DialoguePointing(key, null, reverse));

    /// <summary>
    /// The caller decides when the step ends, through the action passed to continueMethod; the
    /// overload without it passes null and waits for the click.
    /// </summary>
    public DialoguePanel AddPointing(string key, Action<Action> continueMethod) =>
        Enqueue(new DialoguePointing(key, continueMethod, reverse: false));

    /// <summary>
    /// The target comes from a function, so the object need not exist yet when the step is queued.
    /// </summary>
    public DialoguePanel AddWorldPointing(
        Func<SceneObject> target,
        Action<Action> continueMethod,
        bool reverse = false,
        GuidePointerEntity.PointerType pointerType = GuidePointerEntity.PointerType.Normal
    ) => Enqueue(new DialoguePointing_World(target, continueMethod, reverse, pointerType));

    /// <summary>
    /// Reads a script. A line is "/NARRATION:key", "/FOCUSMEMBER:member", "/FOCUSBUILDING" or
    /// "member:text-animation-loop"; any other is logged and left out.
    /// </summary>
    public DialoguePanel AddCommands(IEnumerable<string> lines)
    {
        foreach (var line in lines)
            if (AddLine(line) == null)
                Log.Error($"[DialoguePanel] Cannot read the line '{line}'.");
        return this;
    }

    /// <summary>
    /// Returns null for a line it cannot read, which AddCommands logs before going on with the
    /// next. The commands are tested before speech, because both use a colon.
    /// </summary>
    DialoguePanel? AddLine(string line)
    {
        var parts = line.Split(':', StringSplitOptions.TrimEntries);
        // The command may stand anywhere in the line, so spoken text must not contain one. Spaces
        // around the key are trimmed, and anything after a second colon is ignored.
        if (line.Contains("/NARRATION"))
            return parts is [_, var key, ..] ? AddNarration(key) : null;
        // The member's name must match in upper and lower case, or the line is refused.
        if (line.Contains("/FOCUSMEMBER"))
            return parts is [_, var name, ..] && Enum.TryParse(name, out T_Member seen) ? AddMemberFocus(seen) : null;
        if (line.Contains("/FOCUSBUILDING"))
            return AddFocus(null, FocusCommand.CenterZoomSize);

        // "GwanJang: Hello - talk/talk1 - false" gives the speaker, the text "Hello", the
        // animation "talk/talk1" and no loop. The text can hold no colon or hyphen, as these
        // separate the parts: in "GwanJang:Well-done-talk/talk1-true" the animation lands where
        // true or false is expected, and the line is refused.
        return
            parts is [var speaker, var speech, ..]
            && Enum.TryParse(speaker, out T_Member member)
            && speech.Split('-') is [var text, var animation, var looping, ..]
            && bool.TryParse(looping.Replace(" ", ""), out var loop)
            ? AddMemberSpeak(member, () => text.Trim(), animation.Replace(" ", ""), loop)
            : null;
    }

    /// <summary>
    /// The member is looked up when the function is called, and one without an entity gives null
    /// instead of throwing.
    /// </summary>
    DialoguePanel AddMemberFocus(T_Member member) =>
        AddFocus(() => MemberEntity.Get(member)?.Object, FocusCommand.MemberZoomSize);

    DialoguePanel Enqueue(DialogueCommand step)
    {
        _dialogues.Enqueue(step);
        return this;
    }
}
