namespace TorvakGym;

/// <summary>The sheet about one member. The HUD makes way while one is open.</summary>
public sealed class MemberInfoPopup() : SlideUIParent("MEMBERINFO")
{
    static readonly List<MemberInfoPopup> _openedList = [];

    public static event Action OpenEvent = delegate { };
    public static event Action CloseEvent = delegate { };

    public static bool IsOpened => _openedList.Count > 0;

    protected override void OnShowStart()
    {
        _openedList.Add(this);
        OpenEvent();
    }

    protected override void OnCloseStart()
    {
        _openedList.Remove(this);
        CloseEvent();
    }
}
