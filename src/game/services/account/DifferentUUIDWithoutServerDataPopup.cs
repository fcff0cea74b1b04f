namespace TorvakGym;

/// <summary>Offers a fresh start to an account without a game. Nothing opens it: such an account adopts the device's.</summary>
public sealed class DifferentUUIDWithoutServerDataPopup : DifferentAccountPopup<DifferentUUIDWithoutServerDataPopup>
{
    public void Setup(string? localNickname, Action useServerData)
    {
        UseServerData = useServerData;
        Show("LOADING_POPUP_DIFFERENTUUIDWITHOUTSERVER_CONTENT", AccountWindow.NameOf(localNickname));
    }
}
