namespace TorvakGym;

public static partial class Kit
{
    const float TabHeight = 88;
    const float SelectedTabHeight = 104;

    /// <summary>A row of tabs; the first is the default. Put their pages into <see cref="Pages"/>.</summary>
    public static TorvakTabController Tabs(params TorvakTabButton[] tabs) =>
        EvenRow(tabs)
            .Spaced(12)
            .Packed(Side.Bottom)
            .Tall(SelectedTabHeight)
            .With(new ToastShield())
            .Add(new TorvakTabController(tabs));

    /// <summary>A tab that is always open.</summary>
    public static TorvakTabButton Tab(string labelKey, INode page)
    {
        var tab = LockedTab(labelKey, page, "");
        tab.SetUnlock(true);
        return tab;
    }

    /// <summary>A tab that shows "?" until the unlock key is given. The tutorials can point at it by that key.</summary>
    public static TorvakTabButton Tab(
        string labelKey,
        INode page,
        string unlockKey,
        string lockedToastKey = "TOAST_TAB_LOCKED"
    )
    {
        var tab = LockedTab(labelKey, page, lockedToastKey);
        return tab.Unlocking(unlockKey, tab.SetUnlock);
    }

    static TorvakTabButton LockedTab(string labelKey, INode page, string lockedToastKey)
    {
        var caption = Strong(labelKey);
        var button = Button(Tone.Quiet, caption).Tall(TabHeight).Sounding(EAudioClip_SFX.Button_SubTab);
        return button.Add(
            new TorvakTabButton(button, caption, page.Hidden().Object)
            {
                _selectedSprite = Skin.Button(Palette.Coral),
                _selectedHeight = SelectedTabHeight,
                _notSelectedSprite = Skin.Button(Tone.Quiet),
                _notSelectedColor = Color.White,
                _notSelectedTextColor = Color.White,
                _notSelectedHeight = TabHeight,
                _lockedToastMessage = lockedToastKey,
            }
        );
    }
}
