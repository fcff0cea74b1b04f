namespace TorvakGym;

/// <summary>The next look can be begun, or is ready to be unveiled.</summary>
public sealed class TodoNotifier_Remodeling() : WorkNotifier(BuildingWork.Remodeling)
{
    public static bool IsActive => HasTodo(BuildingWork.Remodeling);
}
