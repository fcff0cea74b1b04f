/*
 * Fetches a public notice and shows the section for the player's language. OnStart calls Load,
 * which answers from the static copy or asks the backend, and then Show swaps the waiting sign for
 * the text. The copy and its time are shared by all openings of the window, so reopening it soon
 * does not fetch again.
 */
namespace TorvakGym;

/// <summary>The operator's notice, in the player's language.</summary>
public sealed class NotificationPopup : Component
{
    public static readonly Template Template = Kit.Popup("NOTIFICATION", window => new NotificationPopup(window));

    static readonly TimeSpan CacheLife = TimeSpan.FromSeconds(60);

    readonly TorvakLocalizedText _content = Kit.Paragraph().FontSize(38).Left().Top();
    readonly SceneObject _loadingObject = Kit.Waiting();
    readonly SceneObject _loadedObject;

    NotificationPopup(PopupWindow window)
    {
        _loadedObject = Kit.List(_content).Hidden().Object;
        window
            .Large(1240)
            .Fill(
                Kit.Title("POPUP_NOTIFICATION_TITLE"),
                Kit.Spotlight(280, Kit.Icon("notice", 240).Bobbing()),
                Kit.Column(Kit.Pages(_loadedObject, _loadingObject))
                    .OnCard(Color.White)
                    .Padded(new Edges(40, 24))
                    .Growing()
            );
    }

    /// <summary>The whole text, with a section for each language.</summary>
    public static string Notification { get; private set; } = "";
    public static DateTime RefreshedTime { get; private set; }

    /// <summary>Empty when the text has no section in that language.</summary>
    public static string GetNotification(string allText, Language language)
    {
        // Languages other than Korean and Japanese read the English section.
        var tag = language is Language.Korean or Language.Japanese ? language : Language.English;
        // Cuts at the opening tag, then at the closing one. From "<English>Hi</English>" the first
        // split leaves "Hi</English>" and the second "Hi". If either tag is missing, the pattern
        // fails and the result is empty.
        return allText.Split($"<{tag}>", 2) is [_, var rest] && rest.Split($"</{tag}>", 2) is [var section, _]
            ? section.Trim()
            : "";
    }

    public static void Load(Action completeCallback)
    {
        // Taken before the request, so the copy's age counts from the asking and not from the
        // reply.
        var now = TorvakTimeManager.NowTime;
        // An empty text never counts as cached and is fetched again. A copy exactly 60 seconds old
        // is still used, and the callback then runs before Load returns.
        if (Notification != "" && now - RefreshedTime <= CacheLife)
        {
            completeCallback();
            return;
        }
        BackendManager.plugin.LoadPublicStorage("NOTIFICATION", reply =>
        {
            Log.Info(reply.Json);
            // On failure the callback is not run and the stored text stays as it was, so the
            // window keeps its waiting sign under the toast.
            if (!reply.Succeeded)
            {
                SpawnManager.LocalizedToast("TOAST_FAILEDBYNETWORK");
                Log.Info($"Notification Loading Failed.. ErrorCode {reply.ErrorCode}");
                return;
            }
            (Notification, RefreshedTime) = (reply["StorageValue"], now);
            completeCallback();
        });
    }

    protected override void OnStart() => Load(Show);

    void Show()
    {
        // The reply may arrive after the window is gone, and its objects must not be touched then.
        if (IsDestroyed)
            return;
        (_loadingObject.Active, _loadedObject.Active) = (false, true);
        // Escaped only after the section is cut out, because the cut relies on the raw language
        // tags.
        _content.SetText(Markup.Escape(GetNotification(Notification, Blackboard.Language)));
    }
}
