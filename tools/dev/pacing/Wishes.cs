/*
 * Builds the shopping lists that Owner.ChooseWish works through, one for each currency. Order
 * carries meaning: Wish.Choose takes the first wish it may pay for, and each one passed over caps
 * the price of those after it by its Leeway. When patience runs out, the owner instead takes the
 * last affordable wish of the sweat and cash lists together. Each wish pairs a Buy action with a
 * Figure, which Owner.Buy reads before and after to record whether the purchase showed.
 */
namespace Vellmor.Dev;

/// <summary>What a sensible owner wants for each currency, the most wanted first.</summary>
static class Wishes
{
    const int LevelsLookedAhead = 10;
    /// <summary>
    /// A share of the best yield, not an absolute figure: if the best is 5, level-ups yielding less
    /// than 0.1 are dropped.
    /// </summary>
    const double PoorestLevelUp = 0.02;
    const int TypesConsidered = 3;

    static IReadOnlyList<MemberPlayRow> Members => PlayData.Member.AcquiredList;

    /// <summary>
    /// Needs at least one member, since MinBy gives null for none. Among equals the first in the
    /// list wins.
    /// </summary>
    public static MemberPlayRow WorstEquipped => Members.MinBy(TypeUsedBy)!;

    /// <summary>
    /// A member without equipment counts as type 0.
    /// </summary>
    public static int TypeUsedBy(MemberPlayRow member) => member.UsingGymEquipmentRow?.Type ?? 0;

    /// <summary>
    /// The spreads run every query at once, so prices and filters are those of the moment of the
    /// call. A list goes stale after a purchase, which is why ChooseWish builds new ones each time.
    /// </summary>
    public static IEnumerable<Wish> OfCash() => [.. Works(), .. Facilities(), .. Equipment(), .. ConstructLevel()];

    public static IEnumerable<Wish> OfSweat() => [.. Valuables(), .. NextMember(), .. LevelUps()];

    public static IEnumerable<Wish> OfGold() => [.. SpecialOffers(), .. SpecialFacilities(), .. MarketLevel()];

    static bool IsOpen(string key) => PlayData.Common.IsTutorialUnlocked(key);

    static IEnumerable<Wish> Works()
    {
        if (CanBegin(BuildingWork.Remodeling))
            yield return Begin<BuildingTab_RemodelingTabCanvas>("look", BuildingWork.Remodeling);
        var land = BuildingWork.Redevelopment;
        // CanBegin comes first because it rules out the top level, for which there would be no
        // next land to look up.
        if (CanBegin(land) && Members.Count >= Data.Lib.Land.Get(land.Level + 1).NeedMember)
            yield return Begin<BuildingTab_LandTabCanvas>("land", land);

        static bool CanBegin(BuildingWork work) => IsOpen(work.TabKey) && !work.IsAtMax && !work.IsUnderWay;

        // The figure is the time left, which starting the work changes.
        static Wish Begin<TPage>(string name, BuildingWork work)
            where TPage : Component =>
            new(
                $"{name} {work.Level + 1}",
                work.Next.Price,
                () => work.LeftTime,
                fingers => fingers.Press(fingers.Open<TPage>().Object.InChildren<WorkBeginPanel>()!)
            )
            {
                // While a look costing 1,000 is out of reach, later cash wishes may cost at most
                // 200.
                Leeway = 0.2,
            };
    }

    /// <summary>
    /// Rows are filtered before the cheapest is taken, so a facility that needs a higher floor
    /// cannot block one that could be bought now.
    /// </summary>
    static IEnumerable<Wish> Facilities() =>
        PlayData
            .Facility.Rows.Where(row =>
                !row.IsAcquired && row.TargetData.TypeData.NeedFloor <= Blackboard.Building.FloorCount
            )
            .OrderBy(row => row.TargetData.Price.Amount)
            .Take(1)
            .Select(row => new Wish(
                $"facility {row.Target}",
                row.TargetData.Price,
                () => row.AppliedBuff.Count,
                fingers => fingers.Buy<BuildingTab_FacilityTabCanvas, FacilitySlot>(row.TargetData.Explain)
            )
            {
                Leeway = 0.5,
            });

    /// <summary>
    /// Inactive cards are included because the list is drawn up without opening the tab. Buying
    /// therefore opens the tab first and then presses the button on the very card that was priced.
    /// </summary>
    static IEnumerable<Wish> SpecialFacilities() =>
        from card in Fingers
            .Part<FacilityTab_SpecialFacilityTabCanvas>()
            .Object.AllInChildren<SpecialFacilitySlot>(includeInactive: true)
        where !card.IsMaxLevel && card.TargetData.NeedLandLevel <= Blackboard.Building.NowLandLevel
        let price = card.TargetData.GetLevelInfo(card.Level)!.price!
        orderby price.Amount
        select new Wish(
            $"{card.Target} {card.Level + 1}",
            price,
            () => card.Level,
            fingers =>
            {
                fingers.Open<FacilityTab_SpecialFacilityTabCanvas>();
                fingers.Press(card.Object.InChildren<PurchaseButton>()!);
            }
        )
        {
            Leeway = 0.6,
        };

    static IEnumerable<Wish> Equipment()
    {
        var (owned, worst) = (PlayData.GymEquipment, TypeUsedBy(WorstEquipped));
        // The last unlocked types are turned round, so the newest is wanted most. With 5, 6 and 7
        // unlocked and the worst at 5, only 7 passes, as 6 is a single step up. With the worst at
        // 6, 7 still passes because it is the newest.
        return from type in owned.UnlockedEquipments.TakeLast(TypesConsidered).Reverse()
            // A step of one type is not worth the bother, except to the newest.
            where type > worst + 1 || (type > worst && type == owned.UnlockedEquipments[^1])
            let data = Data.Lib.GymEquipment.Get(type)
            select new Wish(
                $"equipment {type}",
                data.GetPrice(owned.GetAmountTypeOf(type)),
                () => owned.GetAmountTypeOf(type),
                fingers => fingers.Buy<GymEquipmentTab_ShopTabCanvas, GymEquipmentShopCatalogSlot>(data.Name)
            )
            {
                // When someone has no equipment the owner saves hard: a piece at 500 lets later
                // wishes cost 50. Otherwise they may cost up to the full 500.
                Leeway = worst == 0 ? 0.1 : 1,
            };
    }

    static IEnumerable<Wish> ConstructLevel()
    {
        // Last among the cash wishes, so it is bought only within what the earlier ones leave
        // free, or when patience has run out.
        if (!Blackboard.Building.IsConstructLevelMax)
            yield return new(
                $"construct level {Blackboard.Building.NowConstructLevel + 1}",
                Fingers.Part<ConstructButton>().Price,
                () => StatManager.Get(T_Stat.FeePercentage_Construct),
                fingers => fingers.Press(fingers.Open<ConstructButton>())
            );
    }

    static IEnumerable<Wish> Valuables() =>
        from member in Members
        where !member.Valuable && IsOpen("MEMBERTAB_VALUABLESTAB")
        let valuable = member.TargetData.Valuable
        orderby valuable.price.Amount
        select new Wish(
            $"{member.Target}'s valuable",
            valuable.price,
            () => Members.Count(row => row.Valuable),
            fingers => fingers.Buy<MemberTab_ValuablesTabCanvas, MemberTab_ValuablesSlot>(valuable.nameKey)
        )
        {
            Leeway = 0.1,
        };

    static IEnumerable<Wish> NextMember()
    {
        // Nothing is offered when nobody is next in line or there is no slot for a new member.
        // Otherwise a pending enrolment holds level-ups to a tenth of its price.
        if (PlayData.Member.NextInLine is { } next && !MemberTab_MemberEnrollSlot.LackOfSlot)
            yield return new(
                $"{next.Target}",
                new(T_Currency.Sweat, next.TargetData.EnrollPrice),
                () => Blackboard.Stat.TotalCashPerSecond,
                fingers => fingers.Buy<MemberTab_MemberTabCanvas, MemberTab_MemberEnrollSlot>(next.TargetData.Name)
            )
            {
                Leeway = 0.1,
            };
    }

    static IEnumerable<Wish> LevelUps()
    {
        // Members at their top level are left out before ranking, as they have no next level to
        // price.
        var ranked = Members
            .Where(member => !member.IsMaxLevel)
            .Select(member => (Member: member, Yield: YieldOf(member)))
            .OrderByDescending(entry => entry.Yield)
            .ToList();
        // The query reads ranked[0] only while it goes through an entry, so an empty list gives no
        // wishes and no failure. These wishes set no Leeway, so if the best level-up is too dear,
        // a cheaper one further down may be bought.
        return from entry in ranked
            where entry.Yield >= ranked[0].Yield * PoorestLevelUp
            let member = entry.Member
            select new Wish(
                $"{member.Target}'s level {member.Level + 1}",
                member.TargetData.GetNeedMoneyToLevelUp(member.Level),
                () => member.NowPureMakingMoney,
                fingers => fingers.Buy<MemberTab_MemberTabCanvas, MemberTab_MemberSlot>(member.TargetData.Name)
            );
    }

    /// <summary>Income gained for a drop of sweat, with an eye on a multiplier that is near.</summary>
    static double YieldOf(MemberPlayRow member)
    {
        // Tries each run of up to ten levels and keeps the best ratio of total gain to total cost.
        // Say income is 5, the next three levels cost 10, 10 and 20, and they bring it to 6, 7 and
        // 25. The ratios are 1/10, 2/20 and 20/40, so the dear third level lifts the result to
        // 0.5. With a making time of 2 the yield is 0.25.
        var (data, best, spent) = (member.TargetData, 0.0, 0.0);
        // Stops short of MaxLevel because the body reads the income of level + 1.
        for (var level = member.Level; level < Math.Min(member.Level + LevelsLookedAhead, data.MaxLevel); level++)
        {
            spent += data.GetNeedMoneyToLevelUp(level).Amount;
            best = Math.Max(best, (data.GetPureMakingMoney(level + 1) - member.NowPureMakingMoney) / spent);
        }
        return best / member.NowMoneyMakingTime;
    }

    static IEnumerable<Wish> SpecialOffers()
    {
        var owned = PlayData.GymEquipment;
        // An offer must beat both the newest type in the shop and the best piece owned. This needs
        // at least one of each, as neither the index nor Max has an answer for an empty list.
        var best = Math.Max(owned.UnlockedEquipments[^1], owned.Rows.Max(piece => piece.Type));
        // The highest type comes first. Buying picks the card by offer.Index, so the cards on the
        // page must come in the order of those indices.
        return from offer in owned.SpecialShopSlots
            where !offer.SoldOut && offer.Type > best
            orderby offer.Type descending
            select new Wish(
                $"special offer {offer.Type}",
                new(T_Currency.Gold, offer.Price),
                () => owned.IdIndexer,
                fingers =>
                    fingers.Press(
                        fingers
                            .Open<GymEquipmentTab_ShopTabCanvas>()
                            .Object.AllInChildren<GymEquipmentShopSpecialSlot>()[offer.Index]
                    )
            )
            {
                // Marks the purchase for Pace, which measures the days between treats.
                IsTreat = true,
            };
    }

    /// <summary>
    /// Only the cheapest open row is offered. It comes last in the gold list, so savings for a
    /// special facility limit it to 0.6 of that price.
    /// </summary>
    static IEnumerable<Wish> MarketLevel() =>
        PlayData
            .Shop.MarketRows.Where(row => !row.IsMaxAmount && IsOpen("SHOPTAB_MARKETTAB"))
            .OrderBy(row => row.NowPrice.Amount)
            .Take(1)
            .Select(row => new Wish(
                $"{row.TargetData.StatType} {row.Amount + 1}",
                row.NowPrice,
                () => StatManager.Get(row.TargetData.StatType),
                fingers => fingers.Buy<ShopTab_MarketTabCanvas, MarketSlot>(row.TargetData.Name)
            )
            {
                IsTreat = true,
            });
}
