/*
 * Plays through the gym equipment screens with a headless player and checks both the texts on
 * screen and the state in PlayData. Each test hands Machine.Once a static lambda, which can
 * capture nothing, so a test and its helpers meet only through the player and static state such as
 * PlayData, Scene and TorvakPopup. Start opens the equipment tab and returns a balance reader;
 * Press taps by key, Answer by visible text, and Choose chains three presses from a storage slot
 * to a member. The keys must be pressed in the order in which their screens open, since a press
 * leaves the next screen ready for the step after it.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class EquipmentJourneyTests
{
    /// <summary>
    /// Read through PlayData at each use, so a test sees the pieces as they stand at that moment
    /// and not a copy from its start.
    /// </summary>
    static GymEquipmentPlayData Owned => PlayData.GymEquipment;

    [Fact]
    public void The_shop_sells_at_rising_prices_until_a_limit_is_reached() =>
        Machine.Once(static player =>
        {
            var cash = Start(player, T_Currency.Cash);
            var newest = Data.Lib.GymEquipment.Get(Owned.UnlockedEquipments[^1]);
            // Marks the newest type as unseen. The NEW label checked in the shop depends on this
            // entry, and the last assertion of the test expects the list to be empty again.
            Owned.AddNewEquipmentsToNotify(newest.Target);
            Press(player, "GYMEQUIPMENTTAB_SHOPTAB");
            Assert.Equal(
                Owned.UnlockedEquipments.TakeLast(6),
                Scene.FindAll<GymEquipmentShopCatalogSlot>().Select(slot => slot.Target)
            );
            Assert.Contains("NEW", player.Texts);

            var buy = $"GYMEQUIPMENTTAB_SHOPTAB_{newest.Target}";
            // Buys one piece for each member the game has. The price depends on how many are
            // owned, so it is asked for again on each pass, and the balance is set to three
            // prices: at a price of 100, 300 becomes 200 and 200 / 100 is 2. Comparing to six
            // decimals absorbs floating-point error. The count check also needs the preset to hold
            // none of this type at the start.
            for (var owned = 0; owned < Blackboard.Member.NowCount; owned++)
            {
                var price = newest.GetPrice(owned).Amount;
                PlayData.Money.Set(T_Currency.Cash, price * 3);
                Press(player, buy);
                Assert.Equal(2, cash() / price, 6);
                Assert.Equal(owned + 1, Owned.GetAmountTypeOf(newest.Target));
            }
            Assert.Equal(newest.Target, Owned.GymEquipmentRecord);
            // The card promises what a piece really drops, doublers and all.
            var piece = Owned.Rows.First(row => row.Type == newest.Target);
            // Keeps the next check honest: if the piece gave just its base value, a card that
            // ignored the doublers would pass as well.
            Assert.NotEqual(newest.Value, piece.ApplyValue);
            Assert.True(player.Shows($"{piece.ApplyValue:#,0.#} per drop"));

            // The type now has as many pieces as there are members, and the balance still holds
            // two of the last price. One more press must therefore change neither the cash nor the
            // number of pieces.
            var before = (cash(), Owned.Rows.Count);
            Press(player, buy);
            Assert.Equal(before, (cash(), Owned.Rows.Count));
            Assert.Contains("You have one of these for every member.", player.Texts);

            // Fills the storage with type 1 and then tries another type, so that the refusal comes
            // from the full storage and not from the limit on the newest type.
            while (Owned.Rows.Count < Blackboard.GymEquipment.MaxAmount)
                Owned.AddGymEquipment(1, record: false);
            Press(player, $"GYMEQUIPMENTTAB_SHOPTAB_{newest.Target - 1}");
            // The balance is still the one read before the first refusal, and 30 is the storage
            // limit that the loop filled up to, shown later as 30/30.
            Assert.Equal((before.Item1, 30), (cash(), Owned.Rows.Count));
            Assert.Contains("The storage is full. Sell something first!", player.Texts);

            Answer(player, "My best");
            player.Tap(
                player
                    .Find<GymEquipmentShopCatalogSlot>(slot => slot.Target == newest.Target)
                    .Object.InChildren<Button>()!
            );
            player.Wait(0.5f);
            Assert.Contains(TorvakLocalizedText.GetText(newest.Explain), player.Texts);
            player.PressEscape();
            player.Wait(0.5f);

            player.Tap("Rates");
            player.Wait(0.5f);
            // The label has to match as a whole, with its line breaks. The five rates add up to
            // 100%.
            Assert.Contains("50%\n28%\n15%\n6%\n1%\n", player.Texts);
            player.PressEscape();
            player.Wait(0.5f);
            Press(player, "GYMEQUIPMENTTAB_STORAGETAB");
            Assert.Contains("30/30", player.Texts);
            Assert.Empty(Owned.NewEquipmentsToNotify);
        });

    [Fact]
    public void A_daily_deal_sells_once_for_gold_and_is_restocked_while_the_shop_is_shut() =>
        Machine.Once(static player =>
        {
            var gold = Start(player, T_Currency.Gold);
            Press(player, "GYMEQUIPMENTTAB_SHOPTAB");
            // The record and the number of pieces are read before anything is bought, since the
            // checks further down compare against them.
            var (offer, record, count) = (Owned.SpecialShopSlots[0], Owned.GymEquipmentRecord, Owned.Rows.Count);
            var deal = player.Find<GymEquipmentShopSpecialSlot>();
            // Being one gold short has two outcomes. While the gold tab is locked there is only a
            // toast and no popup; once it is unlocked, the same tap leads to the gold shop.
            TutorialManager.Lock("SHOPTAB_GOLDTAB");
            PlayData.Money.Set(T_Currency.Gold, offer.Price - 1);
            player.Tap(deal);
            player.AwaitText("TOAST_CURRENCY_NEED_GOLD");
            Assert.Empty(TorvakPopup.PopupStack);
            TutorialManager.Unlock("SHOPTAB_GOLDTAB");
            player.Tap(deal);
            player.Wait(0.5f);
            Assert.Equal("POPUPGOLDSHOP", TorvakPopup.CurrentPopup!.PopupKey);
            player.PressEscape();
            player.Wait(0.5f);
            // Neither refusal may sell the deal or touch the balance, so the one attempt that
            // succeeds later starts from an unsold offer.
            Assert.Equal((false, offer.Price - 1), (offer.SoldOut, gold()));

            // Enough gold for several deals, so a second sale would not fail for want of money.
            // The two taps follow each other without a wait, yet only one price may go and only
            // one piece may arrive.
            PlayData.Money.Set(T_Currency.Gold, 500);
            player.Tap(deal);
            player.Tap(deal);
            player.Wait(3);
            Assert.Equal((500 - offer.Price, count + 1), (gold(), Owned.Rows.Count));
            // The new piece is the last row, and buying a deal leaves the equipment record as it
            // was, unlike a purchase from the catalogue.
            Assert.Equal((offer.Type, record), (Owned.Rows[^1].Type, Owned.GymEquipmentRecord));
            Assert.Contains("SOLD OUT", player.Texts);
            Assert.Null(Scene.Find<MarketEffectEntity>());

            Press(player, "GYMEQUIPMENTTAB_STORAGETAB");
            // The restock happens while the storage tab is in front, so the shop has to show the
            // new slots when it is opened again.
            Owned.ResetSpecialShop();
            Press(player, "GYMEQUIPMENTTAB_SHOPTAB");
            Assert.DoesNotContain("SOLD OUT", player.Texts);
        });

    /// <summary>
    /// The day's deals go by the most cash that the player ever held, not by what spending has left: a little below
    /// a type's first price offers the type before it, and the last type is offered alone.
    /// </summary>
    [Fact]
    public void The_daily_deals_follow_the_cash_record_after_spending_down() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var types = Data.Lib.GymEquipment.DB;
            // The price of a type when none is owned. Single throws unless exactly one row has
            // that target.
            double FirstPrice(int type) => types.Single(row => row.Target == type).GetPrice(0).Amount;
            var last = types[^1].Target;
            foreach (
                var (record, lowest, highest) in new[]
                {
                    (FirstPrice(5), 5, 7),
                    (FirstPrice(5) - 1, 4, 6),
                    (FirstPrice(last) * 10, last, last),
                    (FirstPrice(1) - 1, 1, 3),
                }
            )
            {
                // Clears the record, since the case before may have set a higher one, and notes
                // the cash in hand. That cash must go before the new amount comes in, or the
                // record would become the sum of both. Taking the amount away again leaves a
                // balance of zero with the record standing.
                var money = PlayData.Money;
                (money.CashHighRecord, var held) = (0, money.Get(T_Currency.Cash));
                money.Subtract(T_Currency.Cash, held);
                money.Add(T_Currency.Cash, record);
                money.Subtract(T_Currency.Cash, record);
                // The first set checked below is the one found after this day has passed, so it
                // must already follow the new record. The other eleven sets come from the reset at
                // the end of each pass.
                player.Sleep(TimeSpan.FromDays(1));
                HashSet<int> offered = [];
                for (var draw = 0; draw < 12; draw++, Owned.ResetSpecialShop())
                    foreach (var deal in Owned.SpecialShopSlots)
                    {
                        Assert.InRange(deal.Type, lowest, highest);
                        // The price rises with the place in the range: for types 5 to 7 it is 50,
                        // 75 and 100. A type offered alone costs 50.
                        Assert.Equal(50 + 25 * (deal.Type - lowest), deal.Price);
                        offered.Add(deal.Type);
                    }
                // The range check alone would accept a shop that kept offering one type. Over the
                // twelve sets each type in the range has to turn up, so 5 to 7 needs 7 - 5 + 1 = 3
                // different ones.
                Assert.Equal(highest - lowest + 1, offered.Count);
            }
        });

    [Fact]
    public void Pieces_are_exchanged_given_equipped_and_sold() =>
        Machine.Once(static player =>
        {
            var cash = Start(player, T_Currency.Cash);
            var (coach, horse) = (PlayData.Member.AcquiredList[0], PlayData.Member.AcquiredList[1]);
            // The test relies on the preset giving each of these two members a piece, since the
            // first half is about exchanging them.
            var (first, second) = (coach.UsingGymEquipmentRow!, horse.UsingGymEquipmentRow!);

            // Offering a piece to the member who holds it only shows a message. The selection
            // popup stays open, which is why the next press can go straight to the other member.
            Choose(player, first, coach);
            Assert.Contains("This member is already lifting it.", player.Texts);
            Press(player, "GYMEQUIPMENTUSERSELECTPOPUP_HORSE");
            Answer(player, "No");
            AssertHolds(coach, first);

            // With a skin on both members, the exchange raises one notice for each, so two popups
            // with the same key are expected. The notices are closed and the skins set back to -1
            // before the sale, which has to end with no popup open.
            coach.SetGymEquipmentSkin(1);
            horse.SetGymEquipmentSkin(1);
            Press(player, "GYMEQUIPMENTUSERSELECTPOPUP_HORSE");
            Answer(player, "Yes");
            AssertHolds(coach, second);
            AssertHolds(horse, first);
            Assert.Equal(
                ["MEMBERGYMEQUIPMENTSKINEXISTS", "MEMBERGYMEQUIPMENTSKINEXISTS"],
                TorvakPopup.PopupStack.Select(popup => popup.PopupKey)
            );
            TorvakPopup.CloseAll();
            coach.SetGymEquipmentSkin(-1);
            horse.SetGymEquipmentSkin(-1);

            // Starting from zero makes the balance equal to what the sale pays, which is 30% of
            // the first price, however many of the type are owned.
            PlayData.Money.Set(T_Currency.Cash, 0);
            Press(player, $"GYMEQUIPMENTTAB_STORAGETAB_{second.DataID}");
            Answer(player, "Sell");
            Answer(player, "Sell it!");
            Assert.Equal(second.TargetData.GetPrice(0).Amount * 0.3, cash());
            Assert.Equal(
                (-1, null, null),
                (coach.UsingGymEquipmentID, Owned.Get(second.DataID), TorvakPopup.CurrentPopup)
            );

            // The coach has just sold its piece, so there is nothing to give in return and the
            // horse ends up with none.
            Choose(player, first, coach);
            Answer(player, "Yes");
            AssertHolds(coach, first);
            Assert.Null(horse.UsingGymEquipmentRow);

            // One type above the record gives a piece better than the rest, and the type 1 piece
            // is one more spare for the sale at the end. Once equipped, the bought piece must be
            // in the first storage slot.
            var bought = Owned.AddGymEquipment(Owned.GymEquipmentRecord + 1, record: true);
            Owned.AddGymEquipment(1, record: true);
            player.Wheel(new(540, 600), -10);
            player.Wait(1);
            Choose(player, bought, coach);
            Press(player, "GYMEQUIPMENTEQUIPPOPUP_YES");
            AssertHolds(coach, bought);
            Assert.Same(
                bought,
                Scene
                    .Find<GymEquipmentTab_StorageTabCanvas>()!
                    .Object.InChildren<GymEquipmentTab_StorageSlot>()!
                    .TargetRow
            );

            PlayData.Money.Set(T_Currency.Cash, 0);
            Assert.False(first.IsUsing);
            // Added up before the sale, because sold rows leave the list. The payment is rounded
            // up once for the whole lot: a worth of 125 would pay 38, from 37.5.
            var worth = Owned.Rows.Where(piece => !piece.IsUsing).Sum(piece => piece.TargetData.GetPrice(0).Amount);
            Answer(player, "Sell spares");
            Answer(player, "Sell it!");
            Assert.Equal(Math.Ceiling(0.3 * worth), cash());
            Assert.Equal(6, Owned.Rows.Count);
            Assert.Equal(6, Scene.FindAll<GymEquipmentTab_StorageSlot>().Count(slot => slot.TargetRow!.IsUsing));
        });

    [Fact]
    public void The_list_swaps_without_asking_and_the_panel_hands_out_by_touch() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var (coach, horse) = (PlayData.Member.AcquiredList[0], PlayData.Member.AcquiredList[1]);
            var (first, second) = (coach.UsingGymEquipmentRow!, horse.UsingGymEquipmentRow!);
            TorvakUIManager.OpenPopup<GymEquipmentListPopup>("GYMEQUIPMENTLIST").Setup(horse.Target);
            player.Wait(0.5f);
            // The first equip button in the list stands for the coach's piece. One tap exchanges
            // the two pieces, with no question to answer in between.
            player.Tap(player.Find<GymEquipmentListPopup>().Object.InChildren<GymEquipmentEquipButton>()!);
            AssertHolds(horse, first);
            AssertHolds(coach, second);
            TorvakPopup.CloseAll();

            var spare = Owned.AddGymEquipment(1, record: false);
            var states = new List<bool>();
            // Records each change of the panel's state, so the test can show that it opened once
            // and closed once after the piece was handed out.
            SetEquipmentPanel.ActivateChangeEvent += states.Add;
            SetEquipmentPanel.Template.Create(TorvakUIManager.GetCanvasGroup(EUIGroup.Base)).Activate(spare);
            player.Wait(0.5f);
            player.TapWorld(MemberEntity.Get(coach.Target)!.Object.Position + new Vector2(0, 1));
            player.Wait(0.5f);
            Answer(player, "Yes");
            Assert.True(spare.IsUsing);
            Assert.Equal([true, false], states);
        });

    [Fact]
    public void A_synergy_is_ticked_only_while_its_member_lifts_the_piece() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            // Looks for a piece that is being lifted by one of its own synergy members. First
            // throws if the preset has none, as the test would then have nothing to tick.
            var piece = Owned.Rows.First(row =>
                row.TargetData.SynergyMembers.Any(entry => entry.member == row.UsingMember)
            );
            var user = PlayData.Member.GetRow(piece.UsingMember);
            TorvakUIManager.OpenPopup<GymEquipmentListPopup>("GYMEQUIPMENTLIST").Setup(user.Target);
            // The first pass sees the member lifting the piece and expects a check mark. The end
            // of that pass takes the piece away, so the second expects none. The list popup stays
            // open below throughout.
            foreach (var lifts in new[] { true, false })
            {
                player.Wait(0.5f);
                player.Tap(player.Find<GymEquipmentSynergySlot>(slot => slot.TargetMember == user.Target));
                player.Wait(0.5f);
                var popup = player.Find<SynergyPopup>().Object;
                player.AwaitText(user.TargetData.Name);
                Assert.Equal(
                    lifts,
                    popup.AllInChildren<Image>().Any(image => image.Sprite == Sprite.Get("icons/check"))
                );
                player.Tap(popup.InChildren<GymEquipmentSynergySlot>()!);
                // Tapping the slot inside the synergy popup must not stack another one: the list
                // and this popup make two.
                Assert.Equal(2, TorvakPopup.PopupStack.Count);
                player.PressEscape();
                user.SetGymEquipment(MemberPlayRow.NoEquipment);
            }
        });

    [Fact]
    public void The_catalogue_opens_only_what_has_been_reached() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            Press(player, "MAIN_LIBRARY");
            Browse<T_Member>(player, "Members", "LIBRARY_MEMBER", Blackboard.Member.NowCount);
            Browse<int>(player, "Gear", "LIBRARY_GYMEQUIPMENT", Owned.GymEquipmentRecord);
            Browse<int>(player, "Facilities", "LIBRARY_FACILITY", PlayData.Facility.Rows.Count(row => row.IsAcquired));
            Browse<int>(player, "Looks", "LIBRARY_REMODELING", 2);
            Browse<int>(player, "Lands", "LIBRARY_LAND", 2);
        });

    /// <summary>
    /// Taps a tab by its label, counts the cards that can be pressed and opens the first of them.
    /// The library popup must already be open, and Escape closes only the detail, so calls can
    /// follow one another. At least one card must be open, or First throws. Four tabs share
    /// Library_Slot&lt;int&gt;, so the count also needs the cards of the tab just left to be out of
    /// the search.
    /// </summary>
    static void Browse<TKey>(Player player, string tab, string detailKey, int reached)
        where TKey : struct
    {
        var catalogue = player.Find<LibraryPopup>().Object;
        player.Tap(catalogue.AllInChildren<Label>().First(label => label.Text == tab));
        player.Wait(0.5f);
        var cards = catalogue.AllInChildren<Library_Slot<TKey>>().ConvertAll(slot => slot.Object.InChildren<Button>()!);
        Assert.Equal(reached, cards.Count(card => card.Interactable));
        player.Tap(cards.First(card => card.Interactable));
        player.Wait(0.5f);
        Assert.Equal(detailKey, TorvakPopup.CurrentPopup!.PopupKey);
        player.PressEscape();
        player.Wait(0.5f);
    }

    /// <summary>Opens the storage of a gym whose members are not paying, and returns a reader of the balance.</summary>
    static Func<double> Start(Player player, T_Currency currency)
    {
        player.StartGame(Preset.Mid);
        // Fees would otherwise arrive between two steps and spoil the exact comparisons of the
        // balance.
        Scene.FindAll<MemberMiniUI_MoneyPanel>().ToList().ForEach(payTimer => payTimer.Enabled = false);
        Press(player, "GYMEQUIPMENTTAB");
        return () => PlayData.Money.Get(currency);
    }

    /// <summary>
    /// The keyed object must carry a guide module with a button. The wait lets the next screen open
    /// before the caller goes on.
    /// </summary>
    static void Press(Player player, string key)
    {
        player.Tap(player.Keyed(key).GuideModule!.Button);
        player.Wait(0.8f);
    }

    static void Answer(Player player, string text)
    {
        player.Tap(text);
        player.Wait(0.6f);
    }

    /// <summary>
    /// Goes from the storage slot through the info popup to the member, so the storage tab must be
    /// in front. It stops at the last tap and leaves any question to the caller. Member names are
    /// put in capitals to match the keys, as in GYMEQUIPMENTUSERSELECTPOPUP_HORSE.
    /// </summary>
    static void Choose(Player player, GymEquipmentPlayRow piece, MemberPlayRow member)
    {
        Press(player, $"GYMEQUIPMENTTAB_STORAGETAB_{piece.DataID}");
        Press(player, "GYMEQUIPMENTINFOPOPUP_USE");
        Press(player, $"GYMEQUIPMENTUSERSELECTPOPUP_{member.Target.ToString().ToUpperInvariant()}");
    }

    /// <summary>
    /// The link is stored on both sides, and an exchange that updated only one of them would fail
    /// here.
    /// </summary>
    static void AssertHolds(MemberPlayRow member, GymEquipmentPlayRow piece) =>
        Assert.Equal((piece.DataID, member.Target), (member.UsingGymEquipmentID, piece.UsingMember));
}
