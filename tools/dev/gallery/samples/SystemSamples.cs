/*
 * Photographs the settings, profile, post box, parcel, power saving and debug screens. Most go
 * through the local function Show, which opens a popup by its key, shoots it, may change it for a
 * second shot, and closes everything so that the next one starts from a clear screen. Take gives
 * all its shots the same prefix and delay.
 */
using Vellmor.Headless;

namespace Vellmor.Dev;

static class SystemSamples
{
    [Sample]
    static void SettingsAndPost(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        Show("SETTINGS");
        Show("SETTINGS_PERFORMANCE_ADVANCED");
        Show("NICKNAMESETTER");
        Show("NICKNAMECHANGER");
        Show("IDFAREQUESTPOPUP");
        Show("NOTIFICATION");
        Show("PROFILE", "members", () => player.Tap(TorvakLocalizedText.GetText("POPUP_PROFILE_MEMBERS")));
        Show("POSTBOX", "empty", () => player.Tap(TorvakLocalizedText.GetText("POPUP_POST_SLOT_CLAIM")));

        // The parcel is added after the post box has been shot, so it does not turn up in those
        // pictures.
        var parcel = PlayData.Common.AddPostBoxRow(PostBox.Luxury, "MONEY_CASH", 1_234_567);
        TorvakUIManager.OpenPopup<PostAdRewardPopup>("POSTADREWARD").Setup(parcel);
        Take("parcel");
        PowerSavePanel.Instance.Activate();
        Take("power-save");

        void Show(string key, string after = "", Action? change = null)
        {
            // PROFILE gives system-profile, then system-profile-members once the change has been
            // made.
            var name = key.ToLowerInvariant();
            TorvakUIManager.OpenPopup(key);
            Take(name);
            if (change != null)
            {
                change();
                player.Wait(3);
                Take($"{name}-{after}");
            }
            TorvakPopup.CloseAll();
        }

        void Take(string name)
        {
            studio.Take($"system-{name}", after: 0.5f);
        }
    }

    [Sample]
    static void DebugPanel(Studio studio)
    {
        Settings.Set("TestMode", true);
        studio.Player.StartGame(Preset.Mid);
        studio.Player.Tap(studio.Player.Find<Button>(button => button.Object.Name == "DebugToggle"));
        studio.Take("system-debug");
    }
}
