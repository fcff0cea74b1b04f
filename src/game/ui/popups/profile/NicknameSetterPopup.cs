using System.Text.RegularExpressions;
using Vellmor.Online;

namespace TorvakGym;

/// <summary>Asks for the first nickname, which is free and may be put off. It also holds the rules for every nickname.</summary>
public sealed partial class NicknameSetterPopup : Component
{
    public const int ShortestName = 2;
    public const int LongestName = 8;

    /// <summary>The setting that holds the name this gym had before its account began afresh, until it is offered back.</summary>
    public const string FormerNameKey = "formerNickname";

    readonly TorvakPopup _Popup;
    readonly TextField _InputField;
    readonly Button _Confirm;

    /// <summary>A nickname was accepted, or the player skipped.</summary>
    public static event Action CompleteEvent = delegate { };

    /// <summary>The forbidden words; null until they have loaded.</summary>
    public static string[]? filterList { get; private set; }

    // Latin letters and digits, Hangul syllables, hiragana, katakana, ー々〆〤 and the common ideographs, written as code
    // points since no font need draw the ends of the ranges. \z, since $ would let a final line feed through.
    [GeneratedRegex(@"^[a-zA-Z0-9\uAC00-\uD787\u3041-\u3094\u30A1-\u30F4\u30FC\u3005\u3006\u3024\u4E00-\u9FA5]*\z")]
    private static partial Regex StringRul { get; }

    public static bool IsMatch(string text) =>
        text.Length is >= ShortestName and <= LongestName && StringRul.IsMatch(text);

    public static void SetFilterList(Action onStart, Action onComplete)
    {
        onStart();
        if (filterList != null)
        {
            onComplete();
            return;
        }
        BackendManager.plugin.LoadStorage("FWORDLIST", reply =>
        {
            if (reply.Succeeded)
                filterList = reply["value"].Split('\n', StringSplitOptions.TrimEntries);
            else
                Log.Info("[NicknameSetterPopup] Importing Fwordlist Failed.");
            onComplete();
        });
    }

    /// <summary>Whether the nickname may be sent. If not, the player is told why.</summary>
    internal static bool Vet(string nickname)
    {
        if (!IsMatch(nickname))
        {
            SpawnManager.LocalizedToast("TOAST_NICKNAME_OUTOFSPECIFICATION");
            return false;
        }
        if (filterList?.FirstOrDefault(word => word == nickname) is not { } forbidden)
            return true;
        Log.Info($"{forbidden}({forbidden.Length}) == {nickname}({nickname.Length})");
        SpawnManager.LocalizedToast("TOAST_NICKNAME_SLANGFILTERED");
        return false;
    }

    /// <summary>Asks the backend for the nickname, and takes it even if the popup has gone by then.</summary>
    internal static void Register(string nickname, TorvakPopup popup, Action onAccepted, Action? onRefused = null)
    {
        // A second tap before the reply would pay, or complete, twice.
        popup.CanvasGroup.Interactable = false;
        BackendManager.plugin.PutNickname(nickname, mustBeUnique: true, reply =>
        {
            if (reply.Succeeded)
            {
                QueueToastManager.Instance.Show("QUEUETOAST_SET_NICKNAME", nickname);
                PlayData.Profile.SetNickname(nickname);
                popup.Alive()?.Close();
                onAccepted();
                return;
            }
            onRefused?.Invoke();
            popup.CanvasGroup.Interactable = !popup.IsClosing;
            SpawnManager.LocalizedToast(
                reply.ErrorCode == BackendError.NicknameTaken
                    ? "TOAST_NICKNAME_ALREADYUSING"
                    : "TOAST_NICKNAME_EXCEPTION"
            );
        });
    }

    /// <summary>
    /// Once the player is in the gym, offers back the name that a new account took from it, filled in so that one tap
    /// claims it. It waits for a start that can reach the backend, and is offered only once.
    /// </summary>
    public static void OfferFormerName()
    {
        var former = PlayData.Common.SettingsKeyValueRows.FirstOrDefault(row => row.Key == FormerNameKey);
        if (former == null || Blackboard.IsOfflineMode)
            return;
        former.Remove();
        if (!Blackboard.IsNicknameExists)
            TorvakUIManager.OpenPopup<NicknameSetterPopup>("NICKNAMESETTER")._InputField.Text = former.Value;
    }

    public void OnClickConfirm()
    {
        if (Vet(_InputField.Text))
            Register(_InputField.Text, _Popup, () => CompleteEvent());
    }

    public void OnClickSkip()
    {
        QueueToastManager.Instance.Show("QUEUETOAST_NOTSET_NICKNAME");
        _Popup.Close();
        CompleteEvent();
    }

    protected override void OnStart() =>
        SetFilterList(() => _Confirm.Interactable = false, () => _Confirm.Interactable = true);
}
