namespace TorvakGym;

/// <summary>A facility's card.</summary>
public sealed class Library_FacilitySlot : Library_Slot<int>
{
    readonly Library_FacilityIcon _icon = new(250);

    public Library_FacilitySlot() => Face.Holding(_icon);

    public void Setup(int target)
    {
        var acquired = PlayData.Facility.Get(target) is { IsAcquired: true };
        Bind(target, locked: !acquired);
        _icon.Show(Data.Lib.Facility.Get(target).Icon, acquired ? Color.White : Color.Black);
    }

    protected override void OpenDetails() =>
        TorvakUIManager.OpenPopup<Library_FacilityPopup>("LIBRARY_FACILITY").Setup(Target);
}
