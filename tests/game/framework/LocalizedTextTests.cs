/*
 * Checks how TorvakLocalizedText turns keys, arguments and durations into text, and which texts
 * are rewritten when the language changes. NewText puts the component on an object with a label,
 * and LoadTexts fills the text database in English; a text may be made before or after that load.
 * The saved-language test goes through PlayData and LocalizationManager instead.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class LocalizedTextTests
{
    [Fact]
    public void Localised_texts_follow_the_language_and_literals_do_not() =>
        Machine.Once(static _ =>
        {
            var preset = NewText();
            preset.key = "COMMON_NO";
            // Made before LoadTexts, this call leaves no trace: the load shows the preset key,
            // hence "No".
            preset.SetLocalizedText("COMMON_YES");
            LoadTexts();
            Assert.Equal("No", preset.RichText.Text);

            var (wrapped, counted, literal) = (NewText(), NewText(), NewText());
            var count = 1;
            // The translated text, with 3 filled in, takes the place of {0} in the outer format.
            wrapped.SetLocalizedFormatText("LOCALIZE_TIME_DAY", "<sprite=17> {0}", 3);
            // The arguments come from a delegate that is asked again on a language change, so the
            // later count of 2 shows.
            counted.SetLocalizedText("LOCALIZE_TIME_MIN", () => [count]);
            literal.SetLocalizedText("COMMON_YES");
            // SetText cuts the tie to the key, and its braces are not read as a format.
            literal.SetText("{?}");
            // An inactive text must follow the language too.
            wrapped.Object.Active = false;
            count = 2;

            TorvakLocalizedText.SetLanguage(Language.Korean);

            Assert.Equal(
                ["<sprite=17> 3일", "2분", "{?}"],
                new[] { wrapped, counted, literal }.Select(text => text.RichText.Text)
            );
        });

    [Fact]
    public void The_saved_language_is_shown_and_followed()
    {
        // The language has to be set on the machine before Play, so this test makes its own
        // instead of using Machine.Once.
        using var machine = new Machine { Language = Language.Japanese };
        machine.Play(static _ =>
        {
            var text = NewText();
            text.key = "COMMON_YES";
            Scene.Add(new LocalizationManager());
            Data.Load();
            PlayData.Load(LocalizationManager.Initialize);
            Assert.Equal("はい", text.RichText.Text);

            PlayData.Common.SetLanguage(Language.Korean);
            Assert.Equal("예", text.RichText.Text);
        });
    }

    [Fact]
    public void A_missing_text_is_logged_and_shows_as_null() =>
        Machine.Once(static player =>
        {
            LoadTexts();
            var text = NewText();
            player.ExpectError("[TorvakLocalizedText] Cannot find key named \"NOPE\".");

            text.SetLocalizedText("NOPE");
            Assert.Equal("NULL", text.RichText.Text);
            // The overload that takes arguments marks a missing text in red, unlike the plain one.
            text.SetLocalizedText("NOPE", () => []);
            Assert.Equal("<color=red>NULL</color>", text.RichText.Text);
        });

    [Fact]
    public void A_duration_shows_its_largest_unit_and_the_next() =>
        Machine.Once(static _ =>
        {
            LoadTexts();
            var text = NewText();
            (string, string)[] cases =
            [
                ("1.00:30:00", "1d"),
                ("2.03:30:00", "2d 3h"),
                ("02:05:09", "2h 5m"),
                ("00:01:09", "1m 9s"),
                ("00:00:45", "45s"),
                ("00:00:00.5", "0.5s"),
            ];
            foreach (var (duration, expected) in cases)
            {
                // The second unit is left out when zero, and smaller ones are not tried: 1 day and
                // 30 minutes gives "1d". With dotSecond at 1, half a second reads "0.5s" while 45
                // gains no decimal.
                text.SetLocalizedTimeText(TimeSpan.Parse(duration), dotSecond: 1);
                Assert.Equal(expected, text.RichText.Text);
            }
        });

    static void LoadTexts()
    {
        // Data.Lib is read on the next line, so the data must be loaded first.
        Data.Load();
        TorvakLocalizedText.Load(Data.Lib.Localization.Database, Language.English);
    }

    static TorvakLocalizedText NewText() => Scene.Add(new Label()).Object.Add<TorvakLocalizedText>();
}
