/*
 * Shows a small preview of a look, standing on the bottom edge of the card's picture room. The
 * caller decides hideMode, which locks the card and hides the preview together.
 */
namespace TorvakGym;

/// <summary>The card of one of the building's looks.</summary>
public sealed class Library_RemodelingSlot : Library_Slot<int>
{
    readonly BuildingPreviewDisplay _slotDisplay = new(380);

    public Library_RemodelingSlot() => Face.Holding(_slotDisplay.Pinned(Side.Bottom));

    public void Setup(int target, bool hideMode)
    {
        Bind(target, Data.Lib.Remodeling.Get(target).Name, Palette.Pastel(Palette.Sky), hideMode);
        _slotDisplay.Setup(target);
        _slotDisplay.SetSecretMode(hideMode);
    }

    protected override void OpenDetails() =>
        TorvakUIManager.OpenPopup<Library_RemodelingPopup>("LIBRARY_REMODELING").Setup(Target);
}
