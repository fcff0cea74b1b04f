using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>Works the game's own screens. A press takes one long frame and skips the hit test, which journeys cover.</summary>
sealed class Fingers(Player player)
{
    const float LongestShow = 120;

    static readonly Dictionary<Type, Component> Parts = [];

    /// <summary>The menu's only component of that type, shown or not.</summary>
    public static T Part<T>()
        where T : Component
    {
        if (!Parts.TryGetValue(typeof(T), out var part))
            Parts[typeof(T)] = part = Scene
                .Find<MenuPanel>(includeInactive: true)!
                .Object.InChildren<T>(includeInactive: true)!;
        return (T)part;
    }

    /// <summary>Opens the menu on the tab and the page that hold it.</summary>
    public T Open<T>()
        where T : Component
    {
        var part = Part<T>();
        if (MenuPanel.IsOpened && part.Object.ActiveInHierarchy)
            return part;
        var tab = part.Object.InParents<MenuPanelTab>()!;
        if (!MenuPanel.IsOpened || !tab.Object.ActiveInHierarchy)
            MenuPanelTabButton.ForceClick(tab.Flag);
        player.WaitUntil(() => tab.Object.ActiveInHierarchy, 2);
        foreach (var subTab in tab.Object.AllInChildren<TorvakTabButton>())
            if (!part.Object.ActiveInHierarchy)
                subTab.ForceClick();
        player.Step(2);
        return part;
    }

    /// <summary>Presses the price button on the card that bears a text.</summary>
    public void Buy<TPage, TCard>(string textKey)
        where TPage : Component
        where TCard : Component
    {
        var card = Open<TPage>()
            .Object.AllInChildren<TCard>()
            .First(card =>
                card.Object.AllInChildren<TorvakLocalizedText>(includeInactive: true)
                    .Exists(text => text.key == textKey)
            );
        Press(card.Object.InChildren<SimpleButton>()!);
    }

    public void Press(INode control)
    {
        var button = control.Object.InChildren<Button>()
            ?? throw new PlayerException($"{control.Object} shows no button.");
        button.OnPointerClick(default);
        player.Step();
    }

    /// <summary>Does something in a popup that the HUD offers.</summary>
    public void Visit(string popupKey, Action<SceneObject> errand)
    {
        var popup = TorvakUIManager.OpenPopup(popupKey)!;
        player.Step(2);
        errand(popup.Object);
        if (!popup.IsDestroyed)
            popup.Close();
        SeeThrough();
    }

    public void CloseMenu()
    {
        if (!MenuPanel.IsOpened)
            return;
        Part<MenuPanel>().Close();
        player.Step(2);
    }

    /// <summary>Sits through whatever has the stage, and answers it as someone who likes free things would.</summary>
    public void SeeThrough()
    {
        for (var end = Frame.RealTime + LongestShow; Attend(); )
            if (Frame.RealTime > end)
                throw new PlayerException($"The game does not go on. On screen: {string.Join(" | ", player.Texts)}");
    }

    bool Attend()
    {
        if (TorvakPopup.CurrentPopup is { } popup)
            Answer(popup);
        else if (DialoguePanel.IsPlaying)
            player.TapAt(Screen.Size / 2);
        else if (!TorvakUIManager.GetCanvasGroup(EUIGroup.Base).Canvas.Enabled)
            player.Step();
        else
            return false;
        return true;
    }

    void Answer(TorvakPopup popup)
    {
        if (popup.Object.Get<BusinessTripPopup>() is { PlayRow.IsThereTodo: false })
            popup.Close();
        if (popup.Interactable && BestAnswerTo(popup) is { } answer)
            Press(answer);
        else
            player.Step();
    }

    static INode? BestAnswerTo(TorvakPopup popup)
    {
        var window = popup.Object;
        if (window.AllInChildren<SelectFaciltiyBuffSlot>().FindAll(card => card.Clickable) is [_, ..] cards)
            return cards.MaxBy(card => Appeal(Data.Lib.FacilityBuff.Get(card.buffId)));
        if (window.InChildren<TorvakAdButton>() is { Available: true } gift)
            return gift;
        // The last button is the yes, or the double reward for as long as that is on offer.
        return window.AllInChildren<Button>().FindLast(button => button.Interactable && button != popup._Btn_Exit);
    }

    /// <summary>How much of its stat's room a buff fills; more cash and sweat count threefold.</summary>
    static double Appeal(FacilityBuffData buff)
    {
        var stat = buff.StatData;
        var isIncome =
            stat.Stat_Type
            is T_Stat.Facility_CashPercentage
                or T_Stat.Facility_SweatPercentage
                or T_Stat.Facility_PayCycleReduce;
        var gain = Math.Min(buff.Stat_Value, stat.MaxValue - stat.GetAppliedTotalValue());
        return gain / stat.MaxValue * (isIncome ? 3 : 1);
    }
}
