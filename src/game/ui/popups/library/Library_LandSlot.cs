/*
 * Draws a land as its banner, or as a question mark while it is locked, and opens the land's page
 * for the number kept by Bind.
 */
namespace TorvakGym;

/// <summary>A land's card.</summary>
public sealed class Library_LandSlot : Library_Slot<int>
{
    readonly Image _landImage = Kit.Picture().Filling();
    readonly Image _notAcquiredImage = Kit.Icon("question", 170);

    public Library_LandSlot() => Face.Holding(_landImage, _notAcquiredImage);

    public void Setup(int target)
    {
        // A land equal to the level is open: at LandLevel 2, land 2 shows and land 3 is locked.
        var locked = PlayData.Building.LandLevel < target;
        var land = Data.Lib.Land.Get(target);
        Bind(target, land.Name, Color.White, locked);
        (_landImage.Enabled, _notAcquiredImage.Enabled) = (!locked, locked);
        _landImage.Sprite = land.Banner;
    }

    protected override void OpenDetails() => TorvakUIManager.OpenPopup<Library_LandPopup>("LIBRARY_LAND").Setup(Target);
}
