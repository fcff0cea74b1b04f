/*
 * Shows the links of today's chain that are still to be taken. Refresh rebuilds the whole row from
 * play data: at the start, after a slot's reward, and on the daily reward event while the popup is
 * enabled. When nothing is left to show, it closes the popup.
 */
namespace TorvakGym;

/// <summary>What is left of today's chain of gifts, the next one in the middle.</summary>
public sealed partial class DailyGoldPopup : Component
{
    public const string Key = "DAILYGOLD";

    readonly ScrollView _scroll;
    readonly SceneObject _slotParent;
    readonly TorvakPopup _popup;

    public void Refresh()
    {
        var index = PlayData.Common.DailyGoldIndex;
        // With five links, index 4 still shows the last one and index 5 closes the popup, as does
        // a day without a chain.
        if (PlayData.Common.DailySettings?.settings is not { } links || index >= links.Count)
        {
            _popup.Close();
            return;
        }

        _slotParent.DestroyAllChildren();
        for (var i = index; i < links.Count; i++)
        {
            // No arrow comes before the first slot, so Children[0] below is the link to take now.
            // Index 2 of five links gives slot, arrow, slot, arrow, slot.
            if (i > index)
                _slotParent.AddChild(Arrow());
            var slot = _slotParent.AddChild(new DailyGoldSlot());
            slot.Setup(links[i]);
            slot.SetActive(i == index);
            slot.onRewarded += Refresh;
        }
        _slotParent.Children[0].Holding(Coach());
        Tween.KillAll(_slotParent);
        _scroll.SetScrollTo(_slotParent.Children[0], duration: 0.3f);
    }

    protected override void OnStart()
    {
        // Room for the first and the last link to come to the middle.
        _slotParent.Padded(new Edges((int)(Blackboard.ScreenWidth * 0.5f), 0));
        Refresh();
    }

    protected override void OnEnable() => CommonPlayData.DailyRewardChangeEvent += Refresh;

    protected override void OnDisable() => CommonPlayData.DailyRewardChangeEvent -= Refresh;
}
