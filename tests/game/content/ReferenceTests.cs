/*
 * Compares the names written in the source code and in table cells with the texts, sprites,
 * sounds, popups and templates that exist, and in several cases also the other way round, to find
 * what is left unused. SourceCode supplies the string literals, the matches of a pattern's "name"
 * group and the literals passed to given parameters, while Cells supplies the table side. Most
 * rules need only the loaded data, but those that build templates or search the scene start a game
 * inside Machine.Once. The code is searched as text, so a new way of naming or composing a key has
 * to be added to the patterns or lists here.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Vellmor.Headless;

namespace Vellmor.Tests;

/// <summary>Whatever a table or the code names must exist, and what exists must be used.</summary>
public class ReferenceTests : ContentTest
{
    /// <summary>
    /// Matches upper-case words joined by underscores: MONEY_CASH fits, while OK has no underscore
    /// and SLOT_ ends in one, so neither does.
    /// </summary>
    const string Key = "^[A-Z][A-Z0-9]*_[A-Z0-9_]*[A-Z0-9]$";

    /// <summary>Written like keys of the content, but read by the code alone.</summary>
    static readonly string[] CodeKeys =
    [
        "DEBUG_SAVE1",
        "MONEY_CASH",
        "MONEY_GOLD",
        "MONEY_SWEAT",
        "PARENT_POSITIONTRACKER",
        "SETTINGS_PERFORMANCE_ADVANCED",
    ];

    /// <summary>
    /// BuiltTexts adds the three endings to these heads. A bare head need not be a text, so the
    /// check of all keys in the code lets it through by name.
    /// </summary>
    static readonly string[] TimeTextFamilies =
    [
        "POPUP_RECONNECTREWARD_TIME",
        "POPUP_RECONNECTREWARD_MAXTIME",
        "POPUP_RECONNECTREWARD_BUFFAPPLYTIME",
    ];

    /// <summary>Korean that the code may hold, since no player of another language reads it.</summary>
    static readonly string[] KoreanOnPurpose =
    [
        // Names: of a tutorial module, and of a language on its own button.
        "리뷰팝업",
        "한국어",
        // Chosen for Korean players only: the mail to support, hours and minutes, and the units of large amounts.
        "[벨모어짐] 버그/문의사항",
        "여기에 내용을 입력해주세요",
        "닉네임",
        "기기 모델",
        "기기 OS",
        "앱 버전",
        "시간",
        "분",
        "만억조경해자양구간정재극일이삼사오육칠팔가나다라마바사아차카타파하",
        // Body parts with their Korean particles, which nothing shows.
        "<color=#FFDCB3>팔</color>이",
        "<color=#FFDCB3>상체</color>가",
        "<color=#FFDCB3>하체</color>가",
    ];

    static IEnumerable<Template> Pooled => PoolCatalog.Registry.Registry.SelectMany(group => group.List);

    /// <summary>The keys that the code puts together as it runs.</summary>
    static IEnumerable<string> BuiltTexts =>
        [
            .. Joined(TimeTextFamilies, "MINUTE", "HOUR", "HOURMINUTE"),
            .. Joined(["TOAST_CURRENCY_NEED"], [.. Lib.Currency.DB.Select(row => $"{row.Target}".ToUpperInvariant())]),
            .. Joined([.. SourceCode.Matching(@"\.Ask\(\s*""(?<name>\w+)").Select(use => use.Name)], "Y", "N"),
            .. Joined(["SHOPTAB_CURRENCYTAB_BUYGOLD"], "FREE", "AMOUNTFORMAT"),
            .. Joined(
                ["SHOPTAB_CURRENCYTAB_BUYCASH", "SHOPTAB_CURRENCYTAB_BUYSWEAT"],
                ["FREE", "AMOUNTFORMAT", "PAID", "PAID_NOTE", "POPUP_TITLE", "POPUP_CONTENT"]
            ),
        ];

    /// <summary>
    /// A cell can hold a key among other words, so it is split first and only the parts shaped like
    /// keys are kept: "MONEY_CASH/5" gives MONEY_CASH alone. Target is left out, as it identifies
    /// the row and does not name a text.
    /// </summary>
    static IEnumerable<(TableRow Row, string Column, string Name)> TableTexts =>
        from cell in Cells(typeof(string))
        where cell.Column != "Target"
        from word in cell.Text.Split('/', '\n', ':', ' ')
        where Regex.IsMatch(word, Key)
        select (cell.Row, cell.Column, word);

    [Fact]
    public void Every_text_that_is_named_exists()
    {
        Every(TableTexts, use => HasText(use.Name));
        Every(BuiltTexts, HasText);
        // The pattern wants a comma or bracket right after the literal, so a key that is still
        // being joined, as in GetText("A_" + x), is not taken for a whole one. Such keys belong in
        // BuiltTexts.
        Every(
            SourceCode
                .PassedAs("titleKey", "captionKey", "labelKey", "noteKey", "nameKey", "buttonKey")
                .Concat(SourceCode.Matching(@"(?:GetText|Localized\w*)\(\s*""(?<name>\w+)""\s*[,)]")),
            use => HasText(use.Name)
        );
    }

    [Fact]
    public void Every_text_is_used()
    {
        // A literal counts as a use wherever it stands in the code. A key composed at run time
        // appears in no literal, so unless BuiltTexts lists it, its text is reported as unused.
        HashSet<string> used =
        [
            .. SourceCode.Strings.Select(use => use.Name),
            .. TableTexts.Select(use => use.Name),
            .. BuiltTexts,
        ];
        Every(Lib.Localization.DB, text => used.Contains(text.Key));
    }

    /// <summary>Words for players come from the texts, so that each player reads their own language.</summary>
    [Fact]
    public void The_code_writes_no_Korean_or_Japanese_of_its_own()
    {
        HashSet<string> hintNames = [.. Lib.MiniTutorialPrefabs.library.Select(hint => hint.key)];
        // The ranges cover Korean letters and syllables and both Japanese kana.
        Every(SourceCode.Pieces.Where(use => Regex.IsMatch(use.Name, "[ㄱ-ㆎ가-힣ぁ-ゖァ-ヺ]")), OnPurpose);

        bool OnPurpose(Mention use) =>
            // The test-mode debug panel and its touch counter.
            use.File
                is "DebugManager.Buttons.cs"
                    or "TempTest.cs"
            || hintNames.Contains(use.Name)
            || KoreanOnPurpose.Contains(use.Name)
            // A log line, which starts with its class.
            || Regex.IsMatch(use.Name, @"^\[[\w.]+\] ");
    }

    [Fact]
    public void Every_sprite_that_is_named_exists()
    {
        // An empty cell means that the row has no sprite, so it is skipped.
        Every(Cells(typeof(Sprite)).Where(cell => cell.Text != ""), cell => HasSprite(cell.Text));
        // Both alternatives fill the same group: the argument of Sprite.Get, or any literal that
        // starts with one of the three folders.
        Every(SourceCode.Matching(@"Sprite\.Get\(""(?<name>[^""]+)""\)|""(?<name>(?:icons|effects|ui)/\w+)"""), use =>
            HasSprite(use.Name)
        );
        // These places give a bare icon name, so the folder is put in front before the lookup.
        Every(
            SourceCode
                .PassedAs("icon", "markerIcon", "badge")
                .Concat(SourceCode.Matching(@"\bIcon(?:\(| => )""(?<name>\w+)""")),
            use => HasSprite($"icons/{use.Name}")
        );
        // No cell or literal names these pictures; the path follows from the trip's id, so a new
        // trip needs a sprite of that name.
        Every(Lib.SpecialFacility_Car_Trip.DB, trip => HasSprite($"trips/{trip.Target}"));
    }

    [Fact]
    public void Every_icon_and_effect_is_used()
    {
        HashSet<string> used =
        [
            .. SourceCode.Strings.Select(use => use.Name),
            .. Cells(typeof(Sprite)).Select(cell => cell.Text),
        ];
        // Cuts "art/" and ".svg" off, so art/icons/star.svg becomes icons/star. Either that path
        // or the bare "star" counts as a use, since the code names icons both ways.
        Every(
            Resources
                .List("art/icons")
                .Concat(Resources.List("art/effects"))
                .Select(file => file["art/".Length..^".svg".Length]),
            sprite => used.Contains(sprite) || used.Contains(Path.GetFileName(sprite))
        );
    }

    [Fact]
    public void Every_animation_that_the_code_names_exists()
    {
        // Finds literals in the known animation folders and bare names given to Animation. A
        // literal that ends in a slash is only a beginning and does not match.
        Every(
            SourceCode.Matching(
                @"""(?<name>(?:talk|something|readytowork|gymequipment)/[\w/]*\w)""|Animation(?:\(| = )""(?<name>\w+)"""
            ),
            use => MemberRig.Data.FindAnimation(use.Name) != null
        );
    }

    [Fact]
    public void Every_sound_is_played_somewhere()
    {
        // Only uses spelled out as EAudioClip_SFX.Name count, so a sound reached solely through a
        // number or a variable would be reported.
        var played = SourceCode.Matching(@"\bEAudioClip_SFX\.(?<name>\w+)").Select(use => use.Name).ToHashSet();
        Every(Enum.GetNames<EAudioClip_SFX>(), played.Contains);
    }

    [Fact]
    public void Every_popup_and_pool_key_resolves()
    {
        // Popups and pooled templates are matched by name below, so a duplicate name would make
        // the match ambiguous.
        Assert.Distinct(ScreenCatalog.Popups.Select(popup => popup.Name));
        Assert.Distinct(Pooled.Select(pooled => pooled.Name));
        Every(
            SourceCode
                .PassedAs("popupKey", "goldPopupKey")
                .Concat(SourceCode.Matching(@"\b(?:OpenPopup(?:<\w+>)?|Kit\.Popup)\(\s*""(?<name>\w+)""")),
            use => ScreenCatalog.Popups.Any(popup => popup.Name == use.Name)
        );
        Every(SourceCode.Matching(@"\b(?:Spawn\w*|GetPool|PoolManager\.Instantiate)\(\s*""(?<name>\w+)"""), use =>
            Pooled.Any(pooled => pooled.Name == use.Name)
        );
    }

    [Fact]
    public void The_reward_buttons_and_their_table_agree()
    {
        var catalog = TorvakAdCatalog.Instance;
        var used = SourceCode.PassedAs("adId").Concat(SourceCode.Matching(@"AdId = ""(?<name>\w+)""")).ToList();
        // Checks both directions: an id used in the code must be in the catalog, and with the next
        // line a catalog row must have its id somewhere in the code.
        Every(used, use => catalog.HasAd(use.Name));
        Every(catalog.Catalog, row => SourceCode.Strings.Exists(use => use.Name == row.AdId));
    }

    [Fact]
    public void Every_template_and_place_that_is_named_exists() =>
        Machine.Once(static player =>
        {
            // A game has to be running before the places of the facility types can be looked up.
            player.StartGame(Preset.Full);
            Every(Cells(typeof(Template)).Where(cell => cell.Text != ""), cell => Builds(cell.Text));
            Every(SourceCode.Matching(@"Resources\.Load<Template>\(""(?<name>[^""]+)"""), use => Builds(use.Name));
            // The null-conditional call makes a missing template fail just like one that builds
            // nothing.
            Every(Lib.Remodeling.DB, look => look.Prefab_Sign?.Build() != null);
            Assert.Equal(10, Lib.MiniTutorialPrefabs.library.Count);
            Every(Lib.MiniTutorialPrefabs.library, hint => hint.prefab?.Build() != null);
            Every(Lib.FacilityType.DB, type => PlaceSlotEntity.Find(type.Position) != null);

            static bool Builds(string path) => Resources.Load<Template>(path)?.Build() != null;
        });

    /// <summary>Catches a misspelt or missing key however it reaches its label, popup or lock.</summary>
    [Fact]
    public void Every_key_in_the_code_stands_for_something() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Full);
            // Popups and pooled objects need not be in the scene, so their templates are built
            // below to collect the unlock markers inside them.
            Template[] templates = [.. ScreenCatalog.Popups, .. Pooled];
            HashSet<string> unlockKeys =
            [
                .. Scene
                    .FindAll<TutorialObject>(includeInactive: true)
                    .Concat(templates.SelectMany(template => template.Build().AllInChildren<TutorialObject>(true)))
                    .Select(marker => marker.Key),
                // Saved games hold these two, though nothing waits for them.
                "CASHTRUCK",
                "MINITUTORIAL_REVIEWPOPUP",
                .. SourceCode.Matching(@"(?:Keyed|IsTutorialUnlocked)\(""(?<name>\w+)""").Select(use => use.Name),
            ];

            // Slots in lists are keyed by what they show.
            var slotKeys = SourceCode.Matching(@"(?:\.Key =\s*\$|KeyPrefix = )""(?<name>\w+_)[{""]").ToList();
            HashSet<string> others = [.. templates.Select(template => template.Name), .. CodeKeys, .. TimeTextFamilies];

            // Any literal shaped like a key must be a text, an unlock key or one of the listed
            // names; a misspelt key is none of these and is reported with its place in the code.
            Every(SourceCode.Strings.Where(use => Regex.IsMatch(use.Name, Key)), use =>
                HasText(use.Name) || IsUnlockKey(use.Name) || others.Contains(use.Name)
            );
            // Stricter than the rule above: what is passed to these calls must be an unlock key,
            // and being a text is not enough. The repeated group runs over several literals in one
            // call, as in Unlock("A", "B").
            Every(
                SourceCode
                    .Matching(@"\b(?:Unlock|Lock|AddPointing|TutorialObject\.Find)\((?:\s*""(?<name>\w+)"",?)+")
                    .Concat(SourceCode.PassedAs("unlockKey")),
                use => IsUnlockKey(use.Name)
            );

            // Keys of list slots are known only by their beginning: if the code assigns
            // $"SLOT_{id}", the prefix SLOT_ is collected and SLOT_7 is accepted.
            bool IsUnlockKey(string key) =>
                unlockKeys.Contains(key) || slotKeys.Exists(slot => key.StartsWith(slot.Name));
        });

    [Fact]
    public void What_is_shown_without_translation_can_be_drawn()
    {
        Every(SourceCode.Strings, use => CanDraw(use.Name));
        Every(Cells(typeof(string)), cell => CanDraw(cell.Text));
        Every(Resources.List("backend"), file => CanDraw(Resources.ReadText(file)!));

        // Goes by runes and not chars, so a character stored as a surrogate pair is looked up as
        // one code point. ASCII passes without asking the fonts, which also lets line breaks
        // through.
        static bool CanDraw(string text) => text.EnumerateRunes().All(rune => rune.IsAscii || Fonts.Has(rune.Value));
    }

    static bool HasText(string key) => Lib.Localization.Find(key) != null;

    static bool HasSprite(string path) => Resources.Load<Sprite>(path) != null;

    /// <summary>
    /// Pairs each head with each tail: heads A and B with tails Y and N give A_Y, A_N, B_Y and B_N.
    /// </summary>
    static IEnumerable<string> Joined(string[] heads, params string[] tails) =>
        heads.SelectMany(head => tails.Select(tail => $"{head}_{tail}"));

    /// <summary>
    /// Finds columns by reflection: a public property of exactly the given type whose name starts
    /// with "f_" stands for the column named by the rest, so f_Icon reads Icon. The raw text of the
    /// cell is returned instead of the parsed value, so a name that leads to nothing can still be
    /// reported with its row and column.
    /// </summary>
    static IEnumerable<(TableRow Row, string Column, string Text)> Cells(Type type) =>
        from entity in Lib.All.SelectMany(library => library.Entities)
        from property in entity.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public)
        where property.PropertyType == type && property.Name.StartsWith("f_")
        let column = property.Name[2..]
        select (entity.Row, column, entity.Row[column]);
}
