namespace TorvakGym;

/// <summary>The move to the next land can be begun, or is ready to be completed.</summary>
public sealed class TodoNotifier_Land() : WorkNotifier(BuildingWork.Redevelopment)
{
    public static LandData NextData => Data.Lib.Land.Get(Blackboard.Building.NowLandLevel + 1);

    public static bool IsActive => HasTodo(BuildingWork.Redevelopment);
}
