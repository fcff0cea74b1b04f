/*
 * Lays out the quest window: two tabs, each with a notifier over its button, and the two
 * QuestTabCanvas pages they switch between. The canvases build and sort their own cards.
 */
namespace TorvakGym;

/// <summary>The daily and the loop quests, a tab for each.</summary>
public sealed class QuestPopup : Component
{
    public const string Key = "QUEST";

    public static readonly Template Template = Kit.Popup(Key, window => new QuestPopup(window));

    readonly TorvakTabController _TabCtrl;

    QuestPopup(PopupWindow window)
    {
        var daily = new QuestTabCanvas(T_QuestType.Daily, Kit.IconText("clock", new LeftDateTimeDisplay(Kit.Text())));
        var loop = new QuestTabCanvas(
            T_QuestType.Loop,
            Kit.IconText("goldbar", Kit.Text("POPUP_ACHIEVEMENT_LOOP_NOTE"))
        );
        // Each canvas is handed over twice, here to its tab and below to Pages, which puts it in
        // the window. Both must get the same instance.
        _TabCtrl = Kit.Tabs(
            Kit.Tab("POPUP_ACHIEVEMENT_TAB_DAILY", daily).Overlaid(new TodoNotifier_DailyQuest()),
            Kit.Tab("POPUP_ACHIEVEMENT_TAB_LOOP", loop).Overlaid(new TodoNotifier_LoopQuest())
        );
        window.Large(1520).Fill(Kit.Title("POPUP_ACHIEVEMENT_TITLE"), _TabCtrl, Kit.Pages(daily, loop));
    }

    protected override void OnStart() => _TabCtrl.Initialize();
}
