/*
 * Maps each tab to its layout canvas and, on a click, closes the layouts of the other tabs before
 * it shows its own. For MemberTab, Layout_BuildingTab is closed and then Layout_MemberTab is
 * shown.
 */
namespace TorvakGym;

public enum T_SlideCanvas
{
    BuildingTab = 0,
    MemberTab = 1,
}

/// <summary>Makes the button on its object show one layout and close the other.</summary>
public sealed class SlideControllerButton(T_SlideCanvas _targetCanvas) : Component
{
    public static T_FlagCanvas GetMatchingCanvas(T_SlideCanvas canvas) =>
        canvas switch
        {
            T_SlideCanvas.BuildingTab => T_FlagCanvas.Layout_BuildingTab,
            T_SlideCanvas.MemberTab => T_FlagCanvas.Layout_MemberTab,
            _ => T_FlagCanvas.None,
        };

    /// <summary>
    /// Built from the enum's values, so a new tab joins by itself; without its own arm in
    /// GetMatchingCanvas it would come out as None.
    /// </summary>
    public static IEnumerable<T_FlagCanvas> GetAllFlagCanvas() =>
        Enum.GetValues<T_SlideCanvas>().Select(GetMatchingCanvas);

    protected override void OnEnable() => Object.Require<Button>().Clicked += Switch;

    protected override void OnDisable() => Object.Require<Button>().Clicked -= Switch;

    void Switch()
    {
        var wanted = GetMatchingCanvas(_targetCanvas);
        foreach (var other in GetAllFlagCanvas().Where(canvas => canvas != wanted))
            TorvakFlagCanvas.Close(other);
        TorvakFlagCanvas.Show(wanted);
    }
}
