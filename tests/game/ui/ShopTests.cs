/*
 * Plays the shop's pages through a headless player and checks what purchases cost, pay and show. A
 * test runs as a static lambda handed to Machine.Once, so it captures nothing from outside and
 * builds its state from a preset. Balances, buffs and levels are set directly through the static
 * PlayData, while purchases go through taps on the screen. The order of steps matters, since
 * balances and open popups carry over from one step to the next.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class ShopTests
{
    /// <summary>
    /// Setting this replaces the balance and is not announced as a gain, so a test can set the
    /// exact price of something and expect 0 afterwards without disturbing the list from
    /// RecordGains.
    /// </summary>
    static double Gold
    {
        get => PlayData.Money.Get(T_Currency.Gold);
        set => PlayData.Money.Set(T_Currency.Gold, value);
    }

    static void TapOffer<T>(Player player)
        where T : Component
    {
        player.Tap(player.Find<T>().Object.InChildren<Button>()!);
        player.Wait(0.4f);
    }

    // The members go on paying, but only the shop announces its money.
    static List<(T_Currency, double)> RecordGains()
    {
        // The handler keeps adding to this same list after the method returns, so call it before
        // the first purchase and compare the list at the end.
        List<(T_Currency, double)> gains = [];
        MoneyPlayData.OnShowGetMoneyPanel += (currency, amount) => gains.Add((currency, amount));
        return gains;
    }

    [Fact]
    public void The_plus_buttons_lead_to_the_free_offers_and_looking_at_them_puts_the_dots_out() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var (gains, gold, bought) = (RecordGains(), Gold, 0);
            CashAdSlot.PurchaseEvent += () => bought++;
            var dot = player.Find<TodoNotifier_Shop>();

            Follow<MoveToSweatPurchaseButton, SweatAdSlot>();
            TapOffer<SweatAdSlot>(player);
            Follow<MoveToCashPurchaseButton, CashAdSlot>();
            TapOffer<CashAdSlot>(player);
            // The second tap comes while the offer rests: it brings up the text below, but neither
            // a second gain nor a second purchase event.
            TapOffer<CashAdSlot>(player);
            Assert.Contains("Rest between sets! It'll be back soon.", player.Texts);
            Assert.Equal(
                [
                    (T_Currency.Sweat, Math.Truncate(Blackboard.Stat.TotalSweatPerSecond * 3600)),
                    (T_Currency.Cash, Math.Truncate(Blackboard.Stat.TotalCashPerSecond * 3600)),
                ],
                gains
            );
            Assert.Equal((1, true), (bought, dot.IsLit));

            Follow<MoveToGoldPurchaseButton, GoldAdSlot>();
            player.TapKeyed("SHOPTAB_MARKETTAB");
            Assert.False(dot.IsLit);
            Follow<MoveToGoldPurchaseButton, GoldAdSlot>();
            TapOffer<GoldAdSlot>(player);
            Assert.Equal(gold + 20, Gold);

            void Follow<TPlus, TSlot>()
                where TPlus : Component
                where TSlot : Component
            {
                player.Tap(player.Find<TPlus>());
                player.Wait(0.8f);
                // The page being there is not enough: the offer's button must be open to a tap,
                // and a ShopOfferHand must sit under the slot's grandparent.
                Assert.True(player.CanTap(player.Find<TSlot>().Object.InChildren<Button>()!));
                Assert.NotNull(player.Find<TSlot>().Object.Parent!.Parent!.InChildren<ShopOfferHand>());
            }
        });

    [Fact]
    public void Gold_buys_hours_of_income_after_a_yes_and_only_while_it_lasts() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var gains = RecordGains();
            // Just enough for the three purchases answered with Yes, at 100 each; the No must cost
            // nothing for the balance to end at 0.
            Gold = 300;
            player.TapKeyed("SHOPTAB", "SHOPTAB_MONEYTAB");
            Answer<CashPurchaseSlot>("No");
            Answer<CashPurchaseSlot>("Yes");
            Answer<SweatPurchaseSlot>("Yes");
            // The rate is read live, so this has to be taken before the buff starts. The slot pays
            // 3 hours of it here, and 6 hours of the rate read once the buff is on.
            var unbuffed = Blackboard.Stat.TotalSweatPerSecond * 3600;
            PlayData.Buff.Get(T_Buff.SweatAutoPickup).AddTime(5);
            Answer<SweatPurchaseSlot>("Yes");
            var buffed = Blackboard.Stat.TotalSweatPerSecond * 3600;
            Assert.Equal(
                [
                    (T_Currency.Cash, Math.Truncate(Blackboard.Stat.TotalCashPerSecond * 3600 * 4)),
                    (T_Currency.Sweat, Math.Truncate(unbuffed * 3)),
                    (T_Currency.Sweat, Math.Truncate(buffed * 6)),
                ],
                gains
            );
            Assert.Equal(0, Gold);

            // 100 gold is enough to open the question, but the balance falls to 99 before the
            // answer, so the Yes itself must check the price again.
            Gold = 100;
            TapOffer<CashPurchaseSlot>(player);
            Gold = 99;
            player.Tap("Yes");
            Assert.Contains("Not enough gold!", player.Texts);
            player.Wait(0.5f);
            // Starting with 99 leads to the gold popup instead of the question, and the free
            // offer's 20 then makes 119.
            TapOffer<CashPurchaseSlot>(player);
            Assert.Equal((99, 3, "POPUPGOLDSHOP"), (Gold, gains.Count, TorvakPopup.CurrentPopup?.PopupKey));
            TapOffer<GoldAdSlot>(player);
            Assert.Equal(119, Gold);

            void Answer<T>(string answer)
                where T : Component
            {
                TapOffer<T>(player);
                player.Tap(answer);
                player.Wait(0.5f);
            }
        });

    [Fact]
    public void The_exchange_climbs_its_ladder_and_then_repeats_the_last_step() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var ladder = GoldBarToGoldButton.ReadLadder();
            Gold = 0;
            // One bar more than the first step needs: the first tap leaves 1 bar, too few for the
            // second step, so the second tap must change neither gold nor level.
            PlayData.Money.Set(T_Currency.GoldBar, ladder[0].NeedGoldBar + 1);
            player.TapKeyed("SHOPTAB", "SHOPTAB_GOLDTAB");
            TapOffer<GoldBarToGoldButton>(player);
            TapOffer<GoldBarToGoldButton>(player);
            Assert.Equal((ladder[0].RewardGold, 2), (Gold, PlayData.Shop.GoldBarToGoldLevel));
            Assert.Contains($"1/{ladder[1].NeedGoldBar}", player.Texts);
            Assert.Contains("Not enough gold bars!", player.Texts);
            player.Wait(0.3f);
            player.AssertToastsKeepOffWhatTheySpeakOf();

            Gold = 0;
            // Levels count from 1 and the ladder's indexes from 0. This level lies past the end,
            // where the last step's price and reward still apply.
            PlayData.Shop.SetGoldBarToGoldLevel(ladder.Count + 5);
            PlayData.Money.Set(T_Currency.GoldBar, ladder[^1].NeedGoldBar);
            TapOffer<GoldBarToGoldButton>(player);
            Assert.Equal((ladder[^1].RewardGold, 0), (Gold, PlayData.Money.Get(T_Currency.GoldBar)));
        });

    [Fact]
    public void A_market_slot_shows_what_the_table_says_each_purchase_costs_and_gives() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            player.TapKeyed("SHOPTAB", "SHOPTAB_MARKETTAB");
            // The preset has bought two Night Shifts; the other two items are new. Prices and values are the market table's.
            (int Target, double Price, T_Stat Stat, double Gain, string[] Shown)[] purchases =
            [
                (1, 200, T_Stat.ReconnectMaxTime, 30, ["3/20", "3h 30m <color=#1E9A5A>→ 4h</color>", "250"]),
                (4, 200, T_Stat.TruckAutoCatchRate, 0.08, ["1/10", "8% <color=#1E9A5A>→ 16%</color>", "260"]),
                (
                    7,
                    300,
                    T_Stat.MemberSuperWorkingSweatCount,
                    1,
                    ["1/7", "4 drops <color=#1E9A5A>→ 5 drops</color>", "450"]
                ),
            ];
            foreach (var (target, price, stat, gain, shown) in purchases)
            {
                var before = StatManager.Get(stat);
                Gold = price;
                Buy(target);
                // The balance was set to the exact price, so 0 proves the cost. Rounding to 9
                // places takes out floating-point noise, as in 0.16 - 0.08.
                Assert.Equal((0, gain), (Gold, Math.Round(StatManager.Get(stat) - before, 9)));
                Assert.Equal(shown, Shown(target));
            }

            // The loop spent the last of the gold, so this purchase fails: the amount stays at 3
            // and the gold popup opens.
            Buy(1);
            Assert.Equal(
                (3, "POPUPGOLDSHOP"),
                (PlayData.Shop.GetMarketRow(1).Amount, TorvakPopup.CurrentPopup?.PopupKey)
            );
            player.PressEscape();
            player.Wait(0.5f);

            PlayData.Shop.GetMarketRow(1).SetAmount(19);
            // The price rose from 200 at two bought to 250 at three; at 50 more each time, the
            // twentieth costs 200 + 17 * 50 = 1050. The time grows by 30 minutes: 3h 30m at three
            // plus 17 * 30 minutes is 12h.
            Gold = 1050;
            Buy(1);
            Assert.Equal(["20/20", "<color=#1E9A5A>12h</color>", "Sold out"], Shown(1));
            Gold = 1e6;
            player.Tap("Sold out");
            Assert.Equal((20, 1e6), (PlayData.Shop.GetMarketRow(1).Amount, Gold));
            Assert.Contains("Sold out. You bought the lot!", player.Texts);

            MarketSlot Slot(int target) => player.Find<MarketSlot>(slot => slot.Target == target);

            // The count, the stat and the price of the next purchase, as the card shows them.
            string[] Shown(int target) =>
                [
                    .. player
                        .VisibleLabels.Where(label => label.Object.IsWithin(Slot(target).Object))
                        .Select(label => label.Text)
                        .Where((_, index) => index is 0 or 3 or 5),
                ];

            void Buy(int target)
            {
                player.Tap(Slot(target).Object.InChildren<Button>()!);
                player.Wait(0.4f);
            }
        });

    [Fact]
    public void The_shop_opens_on_its_first_unlocked_page_or_on_none() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            player.TapKeyed("SHOPTAB");
            Assert.Contains(player.Texts, text => text.StartsWith("We're still stocking"));
            Assert.DoesNotContain("Buy", player.Texts);

            // The page is chosen as the shop opens, so the test leaves the shop before unlocking
            // and then comes back.
            player.TapKeyed("MEMBERTAB");
            TutorialManager.Unlock("SHOPTAB_MONEYTAB");
            player.TapKeyed("SHOPTAB");
            Assert.Contains("Pocket Money", player.Texts);
            Assert.DoesNotContain(player.Texts, text => text.StartsWith("We're still stocking"));
        });
}
