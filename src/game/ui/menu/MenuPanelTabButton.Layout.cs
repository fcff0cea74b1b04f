namespace TorvakGym;

public sealed partial class MenuPanelTabButton
{
    /// <param name="alertDot">Shown on the unlocked button only.</param>
    public MenuPanelTabButton(MenuPanelTab tab, string icon, string labelKey, string unlockKey, INode? alertDot = null)
    {
        (_targetTab, _targetTabObject) = (tab.Flag, tab.Object);
        _icon = Kit.Icon(icon, 96).CenteredOn(Side.Top, 0, -54);
        _labelText = Kit.Badge(labelKey).AlongBottom(44, inset: 15, sides: 12);
        _button = Kit.Pressable(
                new Image(Skin.Button(Palette.Violet)).Holding(
                    _icon,
                    _labelText,
                    alertDot?.Filling(new Edges(0, 0, 16, 4))
                )
            )
            .Sounding(EAudioClip_SFX.Button_MenuTab);
        _unlockObject = _button.Filling().Object;
        _lockObject = Kit.Pressable(new Image(Skin.Card(Palette.Plum)).Holding(Kit.Icon("lock", 72).At(0, 4)))
            .OnClick(() => SpawnManager.LocalizedToast("TOAST_TAB_LOCKED"))
            .Filling()
            .Object;
        this.Pivoted(Side.Bottom).Filling().Holding(_unlockObject, _lockObject);

        Seat = Kit.Stack(this).Named(unlockKey).Tall(Kit.TabBarHeight - 16).Unlocking(unlockKey, SetUnlock);
        Seat.Require<TutorialObject>().onUnlocked += PlayUnlockAnim;
    }

    /// <summary>What the bar lays out and the tutorial's hand lifts, so that the button is free to hop inside it.</summary>
    public SceneObject Seat { get; }
}
