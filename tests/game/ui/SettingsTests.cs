/*
 * Tests the settings popup and the exit popup: volumes and switches, language, power save, support
 * mail, cloud saving and logging out. The player taps through the real screens, while the
 * simulated host supplies the battery level and collects opened URLs, and Faults makes chosen
 * backend operations fail. Several expectations depend on elapsed game time, so changing a wait or
 * FrameSeconds can also change the clock texts or whether a save is accepted.
 */
using Vellmor.Headless;
using Vellmor.Online;

namespace Vellmor.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void VolumesAndCheckBoxesSurviveARestart()
    {
        // Both Play calls share this machine, so the second run starts from what the first one
        // saved.
        using var machine = new Machine();
        machine.Play(static player =>
        {
            player.StartGame(Preset.Mid);
            player.TapNamed("settings");
            var sliders = Scene.FindAll<SettingsPopup>()[0].Object.AllInChildren<Slider>();
            player.Wait(0.5f);
            // A tap in the middle of the track sets the first slider to 0.5; the drag below takes
            // the second to 0.
            player.TapAt(Canvas.ScreenRectOf(sliders[0].Object).Center);
            var track = Canvas.ScreenRectOf(sliders[1].Object);
            player.Drag(track.Center, track.Min);
            player.Tap(player.Find<KeyValueSettingsCheckBox>());
            // Switches the page, so the next search for a check box finds a different one.
            player.Tap("Effects");
            player.Tap(player.Find<KeyValueSettingsCheckBox>());
        });
        machine.Play(static player =>
        {
            player.StartGame();
            // Popups shown at the start would cover the settings button.
            TorvakPopup.CloseAll();
            player.TapNamed("settings");
            player.Step();
            var popup = player.Find<SettingsPopup>().Object;
            // Rounded to one decimal, because positions on the screen do not land exactly on 0.5.
            Assert.Equal([0.5, 0], popup.AllInChildren<Slider>().Select(slider => Math.Round(slider.Value, 1)));
            Assert.Equal([true, false], popup.AllInChildren<Toggle>().Select(toggle => toggle.IsOn));
            Assert.False(PlayData.Common.IsSettingOn("SFX_SweatEarn"));
            Assert.False(PlayData.Common.IsSettingOn("Performance_TimeReduceEffect"));
        });
    }

    [Fact]
    public void ChangingTheLanguageRedrawsEveryOpenScreen() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            PlayData.Profile.SetNickname("미나");
            MenuPanelTabButton.ForceClick(T_MenuPanelTab.Member);
            player.Wait(1);
            TorvakUIManager.OpenPopup("SETTINGS");
            player.Wait(0.5f);
            player.Tap("한국어");
            player.Wait(0.2f);
            // Markup is removed first, since the letters of a tag such as "<sprite=17>" would
            // count as English.
            var words = player.Texts.Select(text => System.Text.RegularExpressions.Regex.Replace(text, "<.*?>", ""));
            // More than three lower-case Latin letters mark a text as untranslated: "Lv" passes,
            // and only the button "English", with six, may remain.
            Assert.Equal(["English"], words.Where(text => text.Count(char.IsAsciiLetterLower) > 3));
            player.Tap("日本語");
            Assert.Contains("設定", player.Texts);
        });

    [Fact]
    public void PowerSaveHidesTheGymWhileItGoesOnEarning() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            player.TapNamed("settings");
            player.Tap("Power save");
            // Taken on entering power save; the cash must have grown by the end although the world
            // camera is off.
            var (world, cash) = (TorvakCamera.GetCamera("WORLD"), PlayData.Money.Get(T_Currency.Cash));
            Assert.Equal((false, true), (world.Enabled, player.Shows("Wednesday, March 12")));
            Assert.False(player.CanTap(player.Find<LanguageButton>()));
            // This machine has no battery, so the screen shows none, not a full one.
            Assert.DoesNotContain(player.Texts, text => text.EndsWith('%'));

            player.FrameSeconds = 0.25f;
            // The first two cases enclose the limit: 16% is not yet red and 15% is. The last shows
            // that the colour goes back.
            foreach (
                var (level, text, red) in new[] { (0.16f, "16%", false), (0.15f, "15%", true), (1f, "100%", false) }
            )
            {
                player.Host.Battery = level;
                player.Wait(31);
                var battery = player.Find<Label>(label => label.Text.EndsWith('%'));
                Assert.Equal(
                    (text, red, true),
                    (battery.Text, battery.Color == new Color(1, 0, 0), player.Shows(text))
                );
            }
            player.Host.Battery = null;
            player.Wait(1);
            Assert.DoesNotContain(player.Texts, text => text.EndsWith('%'));
            // Three waits of 31 seconds and one of 1 make 94, which takes the clock past the
            // minute.
            Assert.Contains("10:01", player.Texts);
            Assert.True(PlayData.Money.Get(T_Currency.Cash) > cash);

            player.Tap("Lights on");
            Assert.Equal((true, false), (world.Enabled, TorvakCamera.GetCamera("POWERSAVE").Enabled));
            Assert.True(player.CanTap(player.Find<LanguageButton>()));

            player.Tap("Power save");
            // Escape leaves power save just as "Lights on" does, and leaves no popup open.
            player.PressEscape();
            player.Wait(0.5f);
            Assert.Equal((true, null), (world.Enabled, TorvakPopup.CurrentPopup));
        });

    [Fact]
    public void SavingWritingToSupportAndLoggingOut() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            // A nickname of only a space counts as none, so support is refused with a toast.
            PlayData.Profile.SetNickname(" ");
            player.TapNamed("settings");
            player.Tap("Support");
            player.AwaitText("TOAST_NOTAVAILABLE_BYNICKNAME");
            // The & and = would break the query unless they are escaped.
            PlayData.Profile.SetNickname("A&b=c");
            player.Tap("Support");
            // Single shows that the refused tap opened nothing. The address is split before
            // unescaping, so a raw & from the nickname would yield an extra part and fail the
            // comparison.
            var mail = Assert.Single(player.Host.OpenedUrls).Split('?', '&').Select(Uri.UnescapeDataString).ToArray();
            Assert.Equal(["mailto:support@vellmor.example", "subject=[Vellmor! Gym] Bugs or Inquiries"], mail[..^1]);
            Assert.Contains(
                $"here.\n\n\n---------------\nUUID: {BackendManager.LoginUUID}\nNickname: A&b=c\n",
                mail[^1]
            );

            // Lets more than ten seconds pass, so that the interval between cloud saves cannot
            // hold this one back.
            player.Sleep(TimeSpan.FromSeconds(11));
            PlayData.Money.Set(T_Currency.Gold, 777);
            player.Tap("Cloud save");
            player.AwaitText("TOAST_SAVETOSERVER_SUCCESS");
            Assert.Equal(777, player.CloudGold());

            // Logging out saves first, and a refused save must keep the game from quitting.
            player.Faults.Operations.Add(BackendOperation.SaveStorage);
            player.Tap("Log out");
            player.AwaitText("TOAST_CLOUDSAVE_REFUSED");
            Assert.False(Device.QuitRequested);
            player.Faults.Operations.Clear();
            player.Tap("Log out");
            player.WaitUntil(() => Device.QuitRequested, 1);
        });

    [Fact]
    public void TheExitPopupSavesToTheCloudAtMostEveryTenSeconds() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            player.FrameSeconds = 0.25f;
            // 61 seconds, or 244 frames of 0.25, move the clock on to the 10:01 that the save date
            // shows below.
            player.Wait(61);
            player.PressEscape();
            player.Faults.Operations.Add(BackendOperation.SaveStorage);
            player.Tap("Save");
            player.AwaitText("TOAST_CLOUDSAVE_REFUSED");

            // The refused save does not start the ten-second pause, so the next attempt goes
            // through at once.
            player.Faults.Operations.Clear();
            PlayData.Money.Set(T_Currency.Gold, 777);
            player.Tap("Save");
            player.AwaitText("TOAST_SAVETOSERVER_SUCCESS");
            Assert.Contains("2031/03/12 10:01", player.Texts);
            PlayData.Money.Set(T_Currency.Gold, 778);
            player.Tap("Save");
            // The last save came within ten seconds of the successful one, so the cloud still
            // holds 777 and not 778.
            Assert.Equal(777, player.CloudGold());
        });

    [Fact]
    public void AGymThatWasNeverOnlineHasNoCloudDate() =>
        Machine.Once(static player =>
        {
            // Must be set before the game starts, so that the very first connection already fails.
            player.Faults.Steps.Add(Fault.Network);
            player.StartGame(Preset.Mid);
            player.PressEscape();
            player.AwaitText("POPUP_GAMEEXIT_NEVERSAVED");
            player.Tap("Save");
            player.AwaitText("TOAST_FAILEDBYOFFLINEMODE");
        });
}
