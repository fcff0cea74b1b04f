namespace Torvak.Engine;

/// <summary>
/// Stacks small messages, the newest at the bottom, at the foot of the stretch of screen that no <see cref="ToastShield"/>
/// covers, which is most often the gym above the sheets and under the counters.
/// </summary>
public sealed class QueueToastManager : TorvakSingleton<QueueToastManager>
{
    const int MostAtOnce = 4;
    const float RaisedY = 720;
    const float Gap = 16;
    const float _slotInterval = 104;
    const Ease _moveEase = Ease.OutCubic;

    readonly List<QueueToastSlot> _slotList = [];
    bool _raised;

    // The newest toast sits on this object.
    public QueueToastManager() => this.CenteredOn(Side.Bottom, 0, RaisedY);

    /// <summary>Lifts the stack clear of a dialogue's box, or lets it down again.</summary>
    public void Raise(bool raised) => _raised = raised;

    /// <summary>Where the newest toast sits, from the bottom of the screen.</summary>
    float RestingY =>
        Math.Max(ToastShield.FreeBand().Bottom + Gap + QueueToastSlot.FrameSize.Y / 2, _raised ? RaisedY : 0);

    public QueueToastManager Show(string text, params object[]? parameters)
    {
        if (_slotList.Count == 0)
            Object.SetAnchorPosY(RestingY);
        var slot = (TextQueueToastSlot)SpawnManager.Spawn_FrontUI(TextQueueToastSlot.Template.Name);
        slot.SetLocalizedText(text, parameters);
        slot.Object.SetParent(this);
        slot.At(0, -slot.Object.Size.Y);
        Fade(slot, 1, 0.2f);
        slot.OnRemoveStart += Dismiss;
        _slotList.Add(slot);
        if (_slotList.Count > MostAtOnce)
            Dismiss(_slotList[0]);
        else
            Arrange();
        return this;
    }

    public QueueToastManager Show(Payment payment) => Show(payment.Currency, payment.Amount);

    public QueueToastManager Show(T_Currency currency, double amount) =>
        currency switch
        {
            T_Currency.Cash => Show("QUEUETOAST_ADD_CASH", amount.ToShortUnitString(Blackboard.Language)),
            T_Currency.Gold or T_Currency.GoldBar or T_Currency.Sweat => Show(
                "QUEUETOAST_ADD_CASH",
                amount.ToWholeString()
            ),
            _ => Show("", ""),
        };

    public void Test_TEXT() => Show("Test TEXT");

    // A sheet that slides up, or the popups that come back after a show, would otherwise be covered.
    protected override void OnLateUpdate()
    {
        if (_slotList.Count > 0)
            ToastShield.Follow(Object, RestingY);
    }

    static Tween Fade(QueueToastSlot slot, float alpha, float seconds)
    {
        Tween.KillAll(slot.CanvasGroup);
        return slot.CanvasGroup.TweenFade(alpha, seconds).Ease(Ease.Linear);
    }

    void Dismiss(QueueToastSlot slot)
    {
        slot.OnRemoveStart -= Dismiss;
        _slotList.Remove(slot);
        Arrange();
        Fade(slot, 0, 0.3f).OnComplete(slot.Remove);
    }

    void Arrange()
    {
        foreach (var (index, slot) in _slotList.Index())
        {
            Tween.KillAll(slot.Object);
            slot.Object.TweenAnchoredY(_slotInterval * (_slotList.Count - 1 - index), 0.3f).Ease(_moveEase);
        }
    }
}
