/*
 * Shows a facility as a card that opens its page, locked and with a black picture until it is
 * acquired.
 */
namespace TorvakGym;

/// <summary>A facility's card.</summary>
public sealed class Library_FacilitySlot : Library_Slot<int>
{
    readonly Library_FacilityIcon _icon = new(230);

    public Library_FacilitySlot() => Face.Holding(_icon);

    public void Setup(int target)
    {
        // A facility without a play row fails the pattern as well, so it counts as not acquired.
        var acquired = PlayData.Facility.Get(target) is { IsAcquired: true };
        var facility = Data.Lib.Facility.Get(target);
        Bind(target, facility.Name, Palette.Backdrop(target), locked: !acquired);
        _icon.Show(facility.Icon, acquired ? Color.White : Color.Black);
    }

    protected override void OpenDetails() =>
        TorvakUIManager.OpenPopup<Library_FacilityPopup>("LIBRARY_FACILITY").Setup(Target);
}
