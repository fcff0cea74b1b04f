namespace Vellmor.Headless;

/// <summary>Plays the tutorials as a newcomer would: reads each line, follows the hand, and does what the goal asks.</summary>
public sealed class Pupil(Player player)
{
    /// <summary>The step at which there is nothing to do but watch.</summary>
    public const string Watching = "watching";

    const float PatienceSeconds = 90;

    static readonly Vector2 Sky = new(540, 1300);

    /// <summary>Told of each new step before it is taken: a line's text, the key that is pointed at, or a popup's.</summary>
    public Action<string>? OnStep { get; init; }

    /// <summary>How long it looks at a line before it taps.</summary>
    public float ReadingSeconds { get; init; } = 0.35f;

    /// <summary>Typed when the game asks. Without one the question is put off.</summary>
    public string? Nickname { get; init; }

    /// <summary>The answers to the next questions. After them it says yes.</summary>
    public Queue<bool> Answers { get; init; } = [];

    static MemberEntity Coach => MemberEntity.Get(T_Member.GwanJang)!;

    /// <summary>From just past the title, or wherever the main tutorial stands, to its end.</summary>
    public void FinishTutorial() => PlayUntil(() => GameManager.IsLoaded);

    /// <summary>Plays every mini tutorial that the HUD offers, and those that they bring on.</summary>
    public void FinishMiniTutorials()
    {
        while (Scene.Find<MiniTutorialSlot>() != null)
            PlayMiniTutorial();
    }

    /// <summary>Plays the one that has waited longest.</summary>
    public void PlayMiniTutorial()
    {
        PlayUntil(() => TorvakPopup.CurrentPopup == null && !MenuPanel.IsOpened);
        player.Wait(0.5f);
        player.Tap(Scene.Find<MiniTutorialSlot>()!.Object.InChildren<Button>()!);
        PlayUntil(() => !DialoguePanel.IsPlaying);
    }

    /// <summary>Fails if one step leads nowhere for a long while.</summary>
    public void PlayUntil(Func<bool> done)
    {
        var (current, since) = ("", Frame.RealTime);
        while (!done())
        {
            var (step, take) = See();
            if (step != current)
            {
                (current, since) = (step, Frame.RealTime);
                OnStep?.Invoke(step);
                continue;
            }
            if (Frame.RealTime - since > PatienceSeconds)
                throw new PlayerException($"Stranded at '{step}'. On screen: {string.Join(" | ", player.Texts)}");
            take();
            player.Step();
        }
    }

    static Vector2 MiddleOf(INode item) => Canvas.ScreenRectOf(item.Object).Center;

    Move See() =>
        Question()
        ?? Line()
        ?? (DialoguePanel.TakesInput ? Hand() : Popup() ?? (DialoguePanel.IsPlaying ? Hand() : Goal()))
        ?? new(Watching, () => { });

    Move? Question() =>
        Scene.Find<MemberQuestionDialoguePanel>() is { } box
            ? new(TextOf(box), () =>
                player.Tap(box.Object.AllInChildren<Button>()[!Answers.TryDequeue(out var yes) || yes ? 1 : 0])
            )
            : null;

    Move? Line() =>
        ((Component?)Scene.Find<MemberDialoguePanel>() ?? Scene.Find<NarrationDialoguePanel>()) is { } box
            ? new(TextOf(box), () =>
            {
                player.Wait(ReadingSeconds);
                player.TapAt(MiddleOf(box));
            })
            : null;

    static string TextOf(Component box) => box.Object.AllInChildren<Label>()[^1].Text;

    Move? Hand()
    {
        if (Scene.Find<TutorialFadeObject>() is not { Pointer: var hand } overlay)
            return null;
        var key = overlay.Object.InChildren<TutorialObject>()?.Key;
        if (key == null && UiEvents.HitTest(MiddleOf(hand)) != null && CloseMenu() is { } uncover)
            return uncover;
        return new(key ?? "hand", () => player.HoldAt(MiddleOf(hand), hand.IsHolding ? 0.7f : 0));
    }

    Move? Popup() => TorvakPopup.CurrentPopup is { } popup ? new(popup.PopupKey, () =>
            {
                player.Wait(ReadingSeconds);
                if (popup is { IsDestroyed: false, Interactable: true })
                    Answer(popup);
            }) : null;

    void Answer(TorvakPopup popup)
    {
        if (popup.Object.Get<NicknameSetterPopup>() != null)
            GiveNickname(popup);
        else if (popup.Object.InChildren<SelectFaciltiyBuffSlot>() is { } card)
            player.TapAt(MiddleOf(card));
        else if (popup.Object.InChildren<TimerButton>() is { } okay)
            player.TapAt(MiddleOf(okay));
        else if (
            popup.Object.Get<MemberInfoPopup>() != null
            && IsReadyToGrow
            && Keyed("MEMBERINFOPOPUP_WORKTAB_POWERUP") is { } grow
        )
            grow.Take();
        else if (popup.Object.AllInChildren<Button>().FindAll(player.CanTap) is [var only])
            player.TapAt(MiddleOf(only));
        else
            player.PressEscape();
    }

    void GiveNickname(TorvakPopup popup)
    {
        if (Nickname != null && popup.Object.InChildren<TextField>() is { Text: "" } field)
        {
            player.Tap(field);
            player.Type(Nickname);
        }
        player.Tap(TorvakLocalizedText.GetText(Nickname == null ? "POPUP_NICKNAME_SKIP" : "POPUP_NICKNAME_CONFIRM"));
    }

    static bool IsReadyToGrow =>
        PlayData.Common.NowTutorial == Tutorial.Tutorial3
        && Coach.TargetRow.CanBodyLevelUp
        && !GuideQuestPanel.NowQuest!.IsCompleted;

    Move? Goal()
    {
        if (GameManager.IsLoaded)
            return CloseMenu();
        if (GuideQuestPanel.NowQuest!.IsCompleted)
            return OnGoalPanel("claim");
        if (IsReadyToGrow)
            return Keyed("MEMBERTAB_MEMBERTAB_SLOT_GWANJANG_INFO") ?? Keyed("MEMBERTAB");
        return CloseMenu()
            ?? PlayData.GuideQuest.NowGuideQuest switch
            {
                T_GuideQuest.GuideQuestStart => OnGoalPanel("tip"),
                T_GuideQuest.CashAmount => TappingAt("hurry", Sky),
                _ => Scene.FindAll<SweatEntity>().Find(drop => drop.IsLying) is { } drop
                    ? TappingAt("drop", player.ScreenPointOf(drop.Object.Position))
                : Coach.Outline ? TappingAt("coach", player.ScreenPointOf(Coach.CenterPivot.Position))
                : null,
            };
    }

    Move? CloseMenu() => MenuPanel.IsOpened ? Keyed("MENUTAB_EXIT") : null;

    Move? Keyed(string key) => Tapping(key, TutorialObject.Find(key));

    Move? OnGoalPanel(string step) =>
        Tapping(
            step,
            Scene
                .FindAll<GuideQuestPanel>()
                .SelectMany(panel => panel.Object.AllInChildren<Button>())
                .FirstOrDefault(player.CanTap)
        );

    Move? Tapping(string step, INode? control) =>
        control != null && player.CanTap(control) ? TappingAt(step, MiddleOf(control)) : null;

    Move TappingAt(string step, Vector2 point) => new(step, () =>
        {
            player.TapAt(point);
            player.Wait(0.35f);
        });

    sealed record Move(string Step, Action Take);
}
