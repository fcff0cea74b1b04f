namespace TorvakGym;

/// <summary>
/// A column of faces, growing upwards: one for each member who has something to show the player. Higher than a few faces
/// the column would climb the building's wall over the members and their "tap me" bubbles, so it is seen only up to there,
/// and the faces above wait out of sight until those below are tapped.
/// </summary>
public sealed class MiniTutorialPanel : Component
{
    /// <summary>How many faces of the column are in sight.</summary>
    public const int InSight = 2;

    static readonly Template<MiniTutorialSlot> _slotTemplate = new(() => new());

    readonly List<SceneObject> _slots = [];

    // Centred on the first face, and cut off where the next after the last in sight begins.
    readonly SceneObject _slotParent = new SceneObject("Faces")
        .Sized(2 * MiniTutorialSlot.Step, 2 * (InSight - 0.5f) * MiniTutorialSlot.Step)
        .With(new Mask());

    public MiniTutorialPanel() => this.Holding(_slotParent);

    protected override void OnEnable() => MiniTutorialDriver.BubbleActionSendToMemberEvent += AddBubble;

    protected override void OnDisable() => MiniTutorialDriver.BubbleActionSendToMemberEvent -= AddBubble;

    void AddBubble(T_Member member, BubbleAction bubbleAction)
    {
        var slot = _slotTemplate.Create(_slotParent);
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
            slot.Require<MiniTutorialSlot>().IsWaiting = i >= InSight;
        }
    }
}
