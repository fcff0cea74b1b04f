/*
 * Lines up a card for every physique a member can reach and lets the player swipe or step through
 * them. Setup rebuilds the cards and starts at the present physique. The arrows only move the
 * scroll view; its index event then comes back through HandleIndexChanged, which updates the
 * caption, the arrows and the one card that moves.
 */
namespace TorvakGym;

/// <summary>Every physique of one member, side by side; those still to come are silhouettes.</summary>
public sealed class MemberBodyAtlasPopup : Component
{
    const float TurnSeconds = 0.3f;

    public static readonly Template Template = Kit.Popup("MEMBER_BODYATLAS", window => new MemberBodyAtlasPopup(
        window
    ));

    readonly HorizontalScrollView _scrollView = new() { scale = true };
    readonly Button _leftButton = Kit.IconButton("arrow_left", Tone.Primary).Named("Left");
    readonly Button _rightButton = Kit.IconButton("arrow_right", Tone.Primary).Named("Right");
    readonly TorvakLocalizedText _gradeText = Kit.Text();
    readonly TorvakLocalizedText _nameText = Kit.Heading().FontSize(56);
    readonly List<MemberBodyAtlasSlot> _slots = [];
    MemberPlayRow? _targetPlayRow;
    /// <summary>
    /// Counts from 1 like the physiques, while the scroll view and _slots count from 0.
    /// </summary>
    int _level;

    MemberBodyAtlasPopup(PopupWindow window)
    {
        _scrollView.onIndexChanged += HandleIndexChanged;
        // At level 3 the index is 2, so left goes to _level - 2 = 1 and right to _level = 3.
        _leftButton.OnClick(() => _scrollView.SetIndex(_level - 2, TurnSeconds));
        _rightButton.OnClick(() => _scrollView.SetIndex(_level, TurnSeconds));
        window
            .Large(1060)
            .Fill(
                Kit.Title("POPUP_MEMBERBODYATLAS_TITLE"),
                _scrollView,
                Kit.Column(Kit.Pill(_gradeText), _nameText)
                    .Spaced(8)
                    .Padded(new Edges(120, 0))
                    .Overlaid(_leftButton.Pinned(Side.Left))
                    .Overlaid(_rightButton.Pinned(Side.Right))
            );
    }

    public void Setup(T_Member member)
    {
        _targetPlayRow = PlayData.Member.GetRow(member);
        // The old cards are destroyed at once, so they do not stand among the new ones when the
        // index is set below.
        _slots.ForEach(slot => slot.Object.DestroyNow());
        _slots.Clear();
        for (var level = 1; level <= _targetPlayRow.NowMaxBodyLevel; level++)
        {
            _slots.Add(_scrollView.Content.AddChild(new MemberBodyAtlasSlot()));
            _slots[^1].Setup(member, level);
        }
        _scrollView.SetIndex(_targetPlayRow.BodyLevel - 1, 0);
        // Called directly so that the caption and the arrows are filled even if setting the index
        // raises no event.
        HandleIndexChanged(_targetPlayRow.BodyLevel - 1);
    }

    void HandleIndexChanged(int index)
    {
        _level = index + 1;
        Refresh();
    }

    void Refresh()
    {
        var row = _targetPlayRow!;
        _gradeText.SetLocalizedText("POPUP_MEMBERINFO_WORKTAB_BODYLEVEL", _level);
        // The name of a physique not yet reached stays secret, though its number is shown.
        if (row.BodyLevel < _level)
            _nameText.SetText("????");
        else
            _nameText.SetLocalizedText(row.TargetData.GetBodyName(_level));
        // Hiding the arrow at each end keeps their steps between the first and the last card.
        _leftButton.Object.Active = _level > 1;
        _rightButton.Object.Active = _level < row.NowMaxBodyLevel;
        // All are stopped first, so only the card in view exercises, whichever one did before.
        _slots.ForEach(slot => slot.StopAnimation());
        _slots[_level - 1].PlayAnimation();
    }
}
