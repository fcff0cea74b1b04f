namespace TorvakGym;

/// <summary>Offers the game of the account that signed in, in place of the other account's on the device.</summary>
public sealed class DifferentUUIDWithServerDataPopup : DifferentAccountPopup<DifferentUUIDWithServerDataPopup>
{
    public void Setup(string? localNickname, string? serverNickname, Action useServerData)
    {
        UseServerData = useServerData;
        Show(
            "LOADING_POPUP_DIFFERENTUUIDWITHSERVER_CONTENT",
            AccountWindow.NameOf(localNickname),
            AccountWindow.NameOf(serverNickname)
        );
    }
}
