namespace TorvakGym;

/// <summary>
/// A row of faces along the street, one for each member who has something to show the player. Upwards they would climb the
/// building's wall and cover the members and their bubbles, so the row holds as many as the street has room for, and the
/// rest wait their turn out of sight.
/// </summary>
public sealed class MiniTutorialPanel : Component
{
    /// <summary>How many faces the row shows at once.</summary>
    public const int Room = 6;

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
            slot.TweenAnchoredPosition(new(Math.Min(i, Room - 1) * slot.Size.X, 0), 0.3f).Ease(Ease.OutQuad);
            slot.TweenScale(
                    i >= Room ? 0
                        : i == 0 ? 1.2f
                        : 1,
                    0.3f
                )
                .Ease(Ease.OutQuad);
        }
    }
}
