namespace TorvakGym;

/// <summary>The building's history: every look in a strip, opened at the present one.</summary>
public sealed partial class RemodelingPopup : Component
{
    readonly List<RemodelingSlot> _slots = [];
    readonly SceneObject _slotParent;
    readonly ScrollView _scroll;
    readonly Slider _scrollBar;
    bool _followingStrip;

    protected override void OnStart()
    {
        // So that the first and the last look can stand in the middle.
        _slotParent.Padded(new Edges((int)((Screen.Width - RemodelingSlot.Width) / 2), 0));
        foreach (var grade in Data.Lib.Remodeling.DB.Select(look => look.Target).Order())
        {
            if (_slots.Count > 0)
                _slotParent.Holding(Arrow());
            _slots.Add(_slotParent.AddChild(new RemodelingSlot()));
            _slots[^1].Setup(grade);
        }
        Layout.Flush();
        _scrollBar.Changed += HandleScrollBar;
        _scroll.NormalizedPosition = (PlayData.Building.RemodelingLevel - 1f) / Math.Max(1, _slots.Count - 1);
    }

    protected override void OnLateUpdate()
    {
        _followingStrip = true;
        _scrollBar.Value = _scroll.NormalizedPosition;
        _followingStrip = false;
    }

    void HandleScrollBar(float position)
    {
        if (_followingStrip)
            return;
        _scroll.StopMovement();
        _scroll.NormalizedPosition = position;
    }
}
