/*
 * Tests the money widgets: purchase and level-up buttons, currency counters, flying coins and
 * toasts. Most are built by hand on an empty workbench page instead of in a started game, so their
 * price, callbacks and position are known. Changes to PlayData.Money reach them while they are on
 * the page, and the tests read the outcome from colours, texts, counts and pooled objects.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class MoneyWidgetTests
{
    /// <summary>
    /// Reads and writes the real money store, so setting it also updates the widgets on the page.
    /// </summary>
    static double Cash
    {
        get => PlayData.Money.Get(T_Currency.Cash);
        set => PlayData.Money.Set(T_Currency.Cash, value);
    }

    [Fact]
    public void A_held_purchase_button_buys_until_the_money_is_gone_and_says_so() =>
        Machine.Once(static player =>
        {
            var button = player.OpenWorkbench().AddChild(new PurchaseButton("COMMON_OK", repeats: true));
            var (face, bought) = (button.Object.Require<Button>().Image, 0);
            button.Setup(new(T_Currency.Cash, 10), () => bought++);
            Assert.Equal(Palette.Unusable, face.Color);
            Cash = 30;
            Assert.Equal(Palette.Usable, face.Color);

            // At a price of 10, a cash of 30 pays for three purchases, and the hold goes on after
            // the money has run out.
            player.Hold(button, 1.5f);
            Assert.Equal((3, 0, Palette.Unusable), (bought, Cash, face.Color));
            // One toast ends the repeating, and one answers the release.
            Assert.Equal(2, player.Texts.Count(text => text == "Not enough cash!"));

            // A price of zero shows "Free" and can be bought with no cash, which makes the fourth
            // purchase.
            button.SetPrice(new(T_Currency.Cash, 0));
            player.Tap("Free");
            Assert.Equal(4, bought);
        });

    [Fact]
    public void A_purchase_waits_for_its_conditions_and_its_confirmation() =>
        Machine.Once(static player =>
        {
            var button = player.OpenWorkbench().AddChild(new PurchaseButton());
            var (blocked, refusals) = (true, 0);
            Action? proceed = null;
            // Enough for one purchase at 10 but not for two, so the last tap meets the lack of
            // money.
            Cash = 15;
            // The purchase callback only stores pay, so nothing is charged until the test calls
            // it. Both conditions read the same captured flag, so they block and clear together.
            button.Setup(
                new(T_Currency.Cash, 10),
                pay => proceed = pay,
                null,
                () => refusals++,
                (() => blocked, "COMMON_NO", ""),
                (() => blocked, "COMMON_CANCEL", "")
            );
            player.Tap(button);
            // Both conditions fail, but only the first in order is reported.
            Assert.Equal(["No"], player.Texts.Intersect(["No", "Cancel"]));

            blocked = false;
            button.SetInteractable(false);
            player.Tap(button);
            // A button that is not interactable must not reach the purchase callback, although the
            // conditions now allow it.
            Assert.Null(proceed);

            button.SetInteractable(true);
            player.Tap(button);
            // A tap alone leaves the cash untouched; calling proceed then takes 10 and leaves 5.
            Assert.Equal(15, Cash);
            proceed!();
            player.Tap(button);
            // With 5 left the second tap calls the refusal callback, which takes the place of the
            // usual toast. The count of 1 also shows that the blocked taps did not call it.
            Assert.Equal((5, 1), (Cash, refusals));
            Assert.DoesNotContain("Not enough cash!", player.Texts);
        });

    [Fact]
    public void A_level_up_button_follows_the_money_and_stops_repeating_at_the_top() =>
        Machine.Once(static player =>
        {
            var button = player.OpenWorkbench().AddChild(new ThreeLevels());
            player.Tap(button);
            Cash = 100;
            player.Hold(button, 1.5f);
            // The first tap finds no cash. The hold then goes from level 1 to 3 in two clicks and
            // meets the maximum twice, far fewer clicks than a repeat that never stopped.
            Assert.Equal("LackOfMoney Available Available MaxLevel MaxLevel", string.Join(' ', button.Clicks));
            Assert.Equal(["MAX", "Sold out"], player.Texts);
        });

    [Fact]
    public void A_counter_counts_up_large_gains_jumps_otherwise_and_reuses_its_plus_texts() =>
        Machine.Once(static player =>
        {
            var page = player.OpenWorkbench();
            Cash = 500;
            var counter = page.AddChild(new CurrencyDisplay(T_Currency.Cash) { ShowPlusText = true });
            player.Step();
            PlayData.Money.Add(T_Currency.Cash, 9);
            PlayData.Money.Add(T_Currency.Gold, 7);
            // A gain of 9 is shown at once, 500 + 9 = 509, and the gold does not touch a cash
            // counter.
            Assert.Equal(509, counter.NowValue);

            PlayData.Money.Add(T_Currency.Cash, 100);
            player.Wait(0.4f);
            // The gain of 100 is counted up from 509 towards 609, so after 0.4 seconds the value
            // lies in between.
            Assert.InRange(counter.NowValue, 520, 600);
            PlayData.Money.Subtract(T_Currency.Cash, 1);
            // The subtraction ends the count and jumps to 608; it adds no text of its own.
            Assert.Equal(["608", "+9", "+100"], player.Texts);

            player.Wait(1);
            PlayData.Money.Add(T_Currency.Cash, 20);
            player.Wait(1.1f);
            Assert.Equal(["628"], player.Texts);
            // Three gains produced only two text objects, inactive ones included, so the third
            // reused one.
            Assert.Equal(2, Scene.FindAll<CurrencyPlusText>(includeInactive: true).Count);
        });

    [Fact]
    public void Coins_land_on_the_main_counter_and_return_to_their_pool() =>
        Machine.Once(static player =>
        {
            var page = player.OpenWorkbench().Holding(new CurrencyDisplay(T_Currency.Gold));
            // Only this counter carries the main tag; the untagged one on the page must not
            // attract the coins.
            var main = page.AddChild(new CurrencyDisplay(T_Currency.Gold).Tagged(CurrencyDisplay.MainTag).At(300, 800));
            TorvakCamera.Get("EFFECT").SetPos(new(50, 0));
            UIManagerExtensions.ShootCoins(page, T_Currency.Gold, 10);
            UIManagerExtensions.ShootCoins(page, main, T_Currency.GoldBar, 10);
            Assert.Equal(2, Scene.FindAll<RewardEffectEntity>().Count);

            player.Wait(1.4f);
            var coins = Scene.FindAll<FlyingCurrencyEntity>();
            Assert.Equal(10, coins.Count);
            // The target lies relative to the effect camera, which was moved to x = 50, hence
            // 51.7.
            Assert.All(coins, coin => Assert.InRange(Vector2.Distance(coin.Object.Position, new(51.7f, 8)), 0, 0.1f));
            player.Wait(2);
            // Searches active objects only, so coins and effects resting in the pool do not count.
            Assert.Empty(Scene.FindAll<TorvakSpawnableObject>());
        });

    [Fact]
    public void Toasts_stack_four_high_with_the_newest_lowest_and_leave_after_four_seconds() =>
        Machine.Once(static player =>
        {
            player.OpenWorkbench();
            // The second round runs on slots from the pool.
            for (var round = 0; round < 2; round++)
            {
                for (var number = 1; number <= 6; number++)
                    QueueToastManager.Instance.Show("COMMON_VALUE", number);
                // Just before the four seconds are over, the last four of six toasts remain; 1 and
                // 2 have been pushed out.
                player.Wait(3.9f);
                // Sorted from the lowest position upwards, so the newest comes first.
                Assert.Equal(
                    ["6", "5", "4", "3"],
                    player.VisibleLabels.OrderBy(label => label.Object.Position.Y).Select(label => label.Text)
                );
                player.Wait(0.5f);
                Assert.Empty(Scene.FindAll<QueueToastSlot>());
            }
        });

    /// <summary>
    /// A button with its own level from 1 to 3 that records the state of each click, so a test can
    /// read the whole sequence.
    /// </summary>
    sealed class ThreeLevels : LevelUpButton
    {
        int _level = 1;

        public List<T_LevelUpButtonState> Clicks { get; } = [];
        public override int MaxLevel => 3;
        public override int NowLevel => _level;
        public override Payment Price => new(T_Currency.Cash, 10);
        public override string MaxLevelText => "SHOPTAB_MARKETTAB_SOLDOUT";
        public override bool IsSetup => true;

        /// <summary>
        /// Nothing to listen to: the level changes only in OnClick, which refreshes the button
        /// itself.
        /// </summary>
        protected override void EventRegister() { }

        protected override void EventUnRegister() { }

        protected override void OnClick(T_LevelUpButtonState state)
        {
            Clicks.Add(state);
            // Clicks without money or at the top are recorded but leave the level alone.
            if (state == T_LevelUpButtonState.Available)
                _level++;
            Refresh();
        }
    }
}
