namespace TorvakGym;

/// <summary>A device that belongs to no account yet has signed in to one with a game.</summary>
public sealed class LocalEmptyWithServerDataRestorePopup()
    : SaveChoicePopup<LocalEmptyWithServerDataRestorePopup>("LOADING_POPUP_LOCALEMPTYWITHSERVER_TITLE", "heart")
{
    public void Setup(string? nickname, string savedDateString, Action useServerData, Action useLocalData)
    {
        (UseServerData, UseLocalData) = (useServerData, useLocalData);
        Show("LOADING_POPUP_LOCALEMPTYWITHSERVER_CONTENT", AccountWindow.NameOf(nickname), savedDateString);
    }
}
