/*
 * Shows when the game was last saved to the server and saves it again on request. Save hands over
 * two callbacks: success shows a toast and runs Refresh, and failure shows a toast whose text
 * BackendManager picks.
 */
namespace TorvakGym;

/// <summary>Asks before quitting, and offers a last save to the cloud.</summary>
public sealed partial class GameExitPopup : Component
{
    readonly TorvakLocalizedText _lastSaveTimeText;

    public static bool IsOpen { get; private set; }

    public void Refresh()
    {
        // DateTime.MinValue marks a game that has never been saved to the server.
        if (PlayData.Common.ServerSaveDate == DateTime.MinValue)
            _lastSaveTimeText.SetLocalizedText("POPUP_GAMEEXIT_NEVERSAVED");
        else
            _lastSaveTimeText.SetText($"{PlayData.Common.ServerSaveDate:yyyy/MM/dd HH:mm}");
    }

    protected override void OnEnable() => IsOpen = true;

    protected override void OnDisable() => IsOpen = false;

    protected override void OnStart() => Refresh();

    static void ReportFailure() =>
        SpawnManager.LocalizedToast(BackendManager.Instance.SaveFailureTextKey("TOAST_NETWORKREQUIRED"));

    void Save() => BackendManager.Instance.SavePlayDataToServer(ReportSuccess, ReportFailure, timeLimit: true);

    void ReportSuccess()
    {
        SpawnManager.LocalizedToast("TOAST_SAVETOSERVER_SUCCESS");
        Refresh();
    }
}
