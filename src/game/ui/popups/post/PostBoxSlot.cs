/*
 * Shows one gift and passes a press on its claim button to whoever listens. PostBoxPopup adds the
 * slot and calls Setup; a press then raises the static RewardRequestEvent with the slot and its
 * item, and the popup does the claiming.
 */
namespace TorvakGym;

/// <summary>One gift in the post box.</summary>
public sealed class PostBoxSlot : Component
{
    readonly CurrencySlotDisplay _rewardDisplay = new(160);
    readonly TorvakLocalizedText _titleText = Kit.Paragraph().Left();
    readonly TorvakLocalizedText _expireText = Kit.Note().Left();
    /// <summary>
    /// Null until Setup has run, and a press before then does nothing.
    /// </summary>
    PostBoxPopup.PostItem? _target;

    public PostBoxSlot() =>
        Kit.Card(
                _rewardDisplay,
                Kit.Column(_titleText, _expireText).Spaced(8).Packed(Side.Left).Growing(),
                Kit.Button("POPUP_POST_SLOT_CLAIM", Tone.Reward).Wide(220).OnClick(OnClickReward)
            )
            .Add(this);

    public static event Action<PostBoxSlot, PostBoxPopup.PostItem> RewardRequestEvent = delegate { };

    public SceneObject RewardShootStartPos => _rewardDisplay.Object;

    public void Setup(PostBoxPopup.PostItem postItem)
    {
        _target = postItem;
        _rewardDisplay.Setup(postItem.Reward, show_unit: false);
        // The message comes from the backend, so it is escaped to show as plain text.
        _titleText.SetText(Markup.Escape(postItem.Message));
        _expireText.SetLocalizedText("POPUP_POST_SLOT_EXPIRE", postItem.ExpireDate);
    }

    public void OnClickReward()
    {
        if (_target != null)
            RewardRequestEvent(this, _target);
    }
}
