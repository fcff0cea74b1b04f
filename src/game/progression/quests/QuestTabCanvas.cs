/*
 * Fills one tab with a card for each quest of its kind and keeps them in three sections under
 * banners. Initialize builds the cards and slots from the quest table. ReOrder then arranges them
 * by state, and runs again when the tab is enabled and after any claim. Banners and cards are
 * siblings in one list, so their sibling order is the order on screen.
 */
using System.Globalization;

namespace TorvakGym;

/// <summary>The quests of one kind: those to claim first, then those under way, then the finished.</summary>
public sealed class QuestTabCanvas : Component, ITabButtonCanvas
{
    readonly T_QuestType _questType;
    readonly SceneObject _parent;
    readonly SceneObject _completeBanner = Banner("POPUP_ACHIEVEMENT_BANNER_COMPLETE", Palette.Leaf);
    readonly SceneObject _progressingBanner = Banner("POPUP_ACHIEVEMENT_BANNER_PROGRESSING", Palette.Plum);
    readonly SceneObject _terminatedBanner = Banner("POPUP_ACHIEVEMENT_BANNER_TERMINATE", Palette.Night);
    readonly List<QuestSlot> _slots = [];

    public QuestTabCanvas(T_QuestType questType, INode footnote)
    {
        _questType = questType;
        var list = Kit.List(_completeBanner, _progressingBanner, _terminatedBanner);
        _parent = list.Content;
        this.AsColumn().Holding(Kit.Shelf(list), footnote);
    }

    public void Initialize()
    {
        // Removes only the cards, since the banners live in the same parent and must stay. This
        // lets Initialize run again without doubling the list.
        _parent.DestroyAllChildren<QuestSlotStructure>();
        _slots.Clear();
        foreach (var quest in Data.Lib.Quest.DB.Where(quest => quest.QuestType == _questType))
        {
            // The count before adding serves as the card's index, 0 for the first, and picks its
            // colour.
            var card = _parent.AddChild(new QuestSlotStructure(Palette.Backdrop(_slots.Count)));
            var slot = card.Add<QuestSlot>(
                _questType == T_QuestType.Daily ? new DailyQuestSlot() : new LoopQuestSlot()
            );
            slot.Setup(quest.Target);
            _slots.Add(slot);
        }
        // An OnEnable that came before this had no new slots to sort.
        ReOrder();
    }

    protected override void OnEnable()
    {
        ReOrder();
        // The event is static, so without the matching removal in OnDisable it would go on calling
        // this canvas and keep it in memory.
        QuestSlot.GetRewardEvent += ReOrder;
    }

    protected override void OnDisable() => QuestSlot.GetRewardEvent -= ReOrder;

    static SceneObject Banner(string key, Color color) =>
        Kit.Row(Kit.Divider().Growing(), Kit.Pill(Kit.Text(key), color), Kit.Divider().Growing());

    void ReOrder()
    {
        // Ids are compared as numbers, so they must all parse as integers. The lookup reads every
        // state once before anything moves, keeps the id order within a section, and gives an
        // empty sequence for a state that no slot has.
        var sections = _slots
            .OrderBy(slot => int.Parse(slot.Target, CultureInfo.InvariantCulture))
            .ToLookup(slot => slot.State);
        Append(_completeBanner, sections[T_QuestState.Completed]);
        Append(_progressingBanner, sections[T_QuestState.Progressing]);
        Append(_terminatedBanner, sections[T_QuestState.Terminated]);

        static void Append(SceneObject banner, IEnumerable<QuestSlot> slots)
        {
            // An empty section hides its banner. Sending the banner and then its cards to the end
            // puts each section after the one before, so the order of the three calls is the order
            // on screen.
            banner.Active = slots.Any();
            banner.SetAsLastSibling();
            foreach (var slot in slots)
                slot.Object.SetAsLastSibling();
        }
    }
}
