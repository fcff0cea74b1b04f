/*
 * Photographs the money widgets on a workbench page, and the everyday popups at three stages of
 * progress given by the mid, early and full presets. The popup samples start a game and pass each
 * popup to Show, which names the shot after the popup's key. MoneyWidgets starts none: OpenMidGame
 * loads the data alone, and the sample builds the widgets itself. Play data is changed before the
 * widget or popup that shows it is made, so moving such a line changes the pictures.
 */
using Vellmor.Headless;
using static TorvakGym.LeftBuffTimeDisplay;

namespace Vellmor.Dev;

static class WidgetSamples
{
    [Sample]
    static void MoneyWidgets(Studio studio)
    {
        var page = OpenMidGame(studio);
        PlayData.Money.Set(T_Currency.Cash, 123_456_780_000);
        PlayData.Buff.Get(T_Buff.MoreCash).AddTime(65);
        // Select is lazy, so the slots are only made where the list is spread into the card below.
        // That happens once; going through it a second time would make a second set of slots.
        var slots = new[] { T_Currency.Cash, T_Currency.Sweat, T_Currency.Gold, T_Currency.GoldBar }.Select(currency =>
        {
            var slot = new CurrencySlotDisplay();
            slot.Setup(currency, 2500, show_unit: false);
            return slot;
        });
        var burst = new ColorUIParticleDisplay();
        var gold = new CurrencyDisplay(T_Currency.Gold, new MoveToGoldPurchaseButton()) { ShowPlusText = true };
        page.Holding(
            Kit.Column(
                    Kit.EvenRow(
                        new CurrencyDisplay(T_Currency.Cash, new MoveToCashPurchaseButton()),
                        new CurrencyDisplay(T_Currency.Sweat),
                        gold.Tagged(CurrencyDisplay.MainTag)
                    ),
                    Kit.EvenRow(new TotalCashPerSecondDisplay(), new TotalSweatPerSecondDisplay(), Kit.Spring()),
                    Kit.Card(
                        Priced("COMMON_LEVELUP", T_Currency.Sweat, 86),
                        Priced("COMMON_LEVELUP", T_Currency.Cash, 5.6e20),
                        Priced("", T_Currency.Gold, 10)
                    ),
                    Kit.Card([.. slots, new PanningToggleButton().Overlaid(burst)]),
                    Kit.EvenRow(
                        new LanguageButton(Language.English),
                        new LanguageButton(Language.Korean),
                        new LanguageButton(Language.Japanese)
                    ),
                    Kit.Card(
                        new LeftBuffTimeDisplay(T_Buff.MoreCash, TimeDisplayType.All, Kit.Text()),
                        new LeftBuffTimeDisplay(T_Buff.MoreCash, TimeDisplayType.Colon),
                        new LeftBuffTimeDisplay(T_Buff.SweatAutoPickup, TimeDisplayType.Colon)
                    ),
                    new HorizontalScrollView([.. Enumerable.Range(1, 8).Select(Page)]) { scale = true }
                        .Growing(0)
                        .Tall(300)
                )
                .Packed(Side.Top)
                .Filling(Kit.Margin)
        );
        QueueToastManager.Instance.Show(T_Currency.Cash, 48250).Show(T_Currency.Gold, 30);
        // The burst is over quickly, so the page and the toasts get a second to settle first. The
        // shot then comes 0.2 seconds into the burst and 1.2 seconds into the toasts.
        studio.Player.Wait(1);
        burst.Play();
        studio.Take("money-widgets", after: 0.2f);

        PlayData.Money.Add(T_Currency.Gold, 300, with_popup: true);
        UIManagerExtensions.ShootCoins(page, T_Currency.Gold, 20);
        // Taken after 0.3 seconds, while the reward and the coins are still on the move.
        studio.Take("money-reward", after: 0.3f);

        static Image Page(int number) => Kit.Frame(Palette.Sun, 220, Kit.Icon($"market_{number}"));
    }

    [Sample]
    static void EverydayPopups(Studio studio)
    {
        studio.Player.StartGame(Preset.Mid);
        Show<CashTruckPopup>(studio, "CASHTRUCK", popup => popup.Setup(2_527_000));
        Show<ConstructRefundPopup>(studio, "CONSTRUCTREFUND", popup => popup.Setup(2_500_000));
        Show<AntiAutoMousePopup>(studio, "ANTIAUTOMOUSE", popup => popup.Setup(null));
        Show<TipPopup>(studio, "TIP", popup => popup.Setup("POPUP_BUFF_AUTOSWEAT_EXPLAIN"));
        Show<SweatBuffPopup>(studio, "BUFF_AUTOSWEAT");
        // The time is added only now, just ahead of the popup that shows this buff.
        PlayData.Buff.Get(T_Buff.MoreCash).AddTime(95);
        Show<CashBuffPopup>(studio, "BUFF_MORECASH");
        Show<StatInfoPopup>(studio, "STATINFO");
    }

    [Sample]
    static void EverydayPopupsEarly(Studio studio)
    {
        studio.Player.StartGame(Preset.Early);
        Show<StatInfoPopup>(studio, "STATINFO", state: "-empty");
        Show<CashBuffPopup>(studio, "BUFF_MORECASH", state: "-empty");
        Show<RemodelingPopup>(studio, "REMODELINGHISTORY", state: "-empty");
        // The target comes from the first row of the buff table, so no facility has to be named
        // here, but the table may not be empty.
        Show<FacilityBuffInfoPopup>(
            studio,
            "FACILITY_BUFFINFO",
            popup => popup.Setup(Data.Lib.FacilityBuff.DB[0].Target),
            "-empty"
        );
        // Has to come before the popup opens, as the shot is of a list with nothing in it. The
        // early preset must own at least one piece of equipment for Rows[0] to exist.
        PlayData.GymEquipment.RemoveGymEquipment(PlayData.GymEquipment.Rows[0]);
        Show<GymEquipmentListPopup>(studio, "GYMEQUIPMENTLIST", popup => popup.Setup(T_Member.GwanJang), "-empty");
    }

    [Sample]
    static void EverydayPopupsMaxed(Studio studio)
    {
        studio.Player.StartGame(Preset.Full);
        // Fills up every buff to the limit before the first popup opens, so that all the shots
        // below show the same full state.
        foreach (var buff in Enum.GetValues<T_Buff>())
            PlayData.Buff.Get(buff).AddTime(Blackboard.Stat.Buff_MaxLeftTime);
        Show<StatInfoPopup>(studio, "STATINFO", state: "-maxed");
        Show<SweatBuffPopup>(studio, "BUFF_AUTOSWEAT", state: "-maxed");
        Show<RemodelingPopup>(studio, "REMODELINGHISTORY", state: "-maxed");
        // The tap belongs to the setup, so the delay before the shot starts after it and the
        // picture shows its outcome. The half second lets the popup come up before its button is
        // looked for, by its text in the current language.
        Show<CashTruckPopup>(
            studio,
            "CASHTRUCK",
            popup =>
            {
                popup.Setup(888.8e21);
                studio.Player.Wait(0.5f);
                studio.Player.Tap(TorvakLocalizedText.GetText("POPUP_CASHTRUCK_MORE"));
            },
            "-shaken"
        );
    }

    /// <summary>
    /// Loading a preset does not start the game, so the cache is initialized by hand here. Callers
    /// should build widgets only after this returns.
    /// </summary>
    static SceneObject OpenMidGame(Studio studio)
    {
        studio.Player.LoadPreset(Preset.Mid);
        var page = studio.Player.OpenWorkbench();
        CacheData.Initialize();
        return page;
    }

    /// <summary>
    /// The price is given in a separate call after construction, so this helper lets a button be
    /// made and priced within one expression.
    /// </summary>
    static PurchaseButton Priced(string captionKey, T_Currency currency, double amount)
    {
        var button = new PurchaseButton(captionKey);
        button.Setup(new(currency, amount), null);
        return button;
    }

    /// <summary>
    /// FACILITY_BUFFINFO with the state -empty becomes popup-facility-buffinfo-empty. The state
    /// brings its own hyphen, and without one the name ends at the key. The key must open a popup
    /// that has the component T, since setup is handed one.
    /// </summary>
    static void Show<T>(Studio studio, string key, Action<T>? setup = null, string state = "")
        where T : Component =>
        studio.TakePopup($"popup-{key.ToLowerInvariant().Replace('_', '-')}{state}", key, setup, after: 1.5f);
}
