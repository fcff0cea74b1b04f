namespace TorvakGym;

/// <summary>The account was saved from elsewhere since this device last saved it.</summary>
public sealed class ServerDataRestorePopup()
    : SaveChoicePopup<ServerDataRestorePopup>("LOADING_POPUP_SERVERDATARESTORE_TITLE", "clock")
{
    public void Setup(string serverSaveDate, string localSaveDate, Action useServerData, Action useLocalData)
    {
        (UseServerData, UseLocalData) = (useServerData, useLocalData);
        Show("LOADING_POPUP_SERVERDATARESTORE_CONTENT", serverSaveDate, localSaveDate);
    }
}
