namespace TorvakGym;

public static class AccountPopups
{
    /// <summary>Every window that can hold up or stop the loading, to go on top of its canvas.</summary>
    public static SceneObject Build() =>
        Kit.Stack(
                new AlternateLoginPopup(),
                new ForceServerDataOverwritePopup(),
                new LocalEmptyWithServerDataRestorePopup(),
                new ServerDataRestorePopup(),
                new DifferentUUIDWithServerDataPopup(),
                new DifferentUUIDWithoutServerDataPopup(),
                new NeedToUpdatePopup(),
                new InspectionPopup(),
                new AccountBlockedPopup(),
                new LoadFailedPopup()
            )
            .Named("AccountPopups")
            .Filling();
}
