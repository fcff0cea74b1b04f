namespace TorvakGym;

/// <summary>A column of faces, growing upwards: one for each member who has something to show the player.</summary>
public sealed class MiniTutorialPanel : Component
{
    static readonly Template<MiniTutorialSlot> _slotTemplate = new(() => new());

    readonly List<SceneObject> _slots = [];

    protected override void OnEnable() => MiniTutorialDriver.BubbleActionSendToMemberEvent += AddBubble;

    protected override void OnDisable() => MiniTutorialDriver.BubbleActionSendToMemberEvent -= AddBubble;

    void AddBubble(T_Member member, BubbleAction bubbleAction)
    {
        var slot = _slotTemplate.Create(this);
        slot.Setup(Data.Lib.Member.Get(member).Face_Normal, bubbleAction);
        _slots.Add(slot.Object);
        bubbleAction.onInvoke += () =>
        {
            _slots.Remove(slot.Object);
            slot.Object.Destroy();
            Reorder();
        };
        Reorder();
    }

    void Reorder()
    {
        foreach (var (i, slot) in _slots.Index())
        {
            Tween.KillAll(slot);
            slot.TweenAnchoredPosition(new(0, i * slot.Size.Y), 0.3f).Ease(Ease.OutQuad);
            slot.TweenScale(i == 0 ? 1.2f : 1, 0.3f).Ease(Ease.OutQuad);
        }
    }
}
