/*
 * Brings the facility screens into chosen states by writing levels, buffs, money and start times
 * into PlayData, then photographs them. Samples that begin on the facility tab go through OpenTab;
 * EveryCard and Trip's closing list build pages from bare slots instead. Popups are opened again
 * after a change to show the new data. Steps build on the state left by earlier ones, so moving
 * one can change later pictures.
 */
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>The facility tab, the buff draw and atlas, and the business trip.</summary>
static class FacilitySamples
{
    [Sample]
    static void Bare(Studio studio)
    {
        var player = OpenTab(studio, Preset.Early);
        TutorialManager.UnlockAll();
        studio.TakeAndClose("facilities-early");
        player.TapKeyed("FACILITYTAB_SPECIALFACILITYTAB");
        studio.TakeAndClose("facilities-special-unbuilt");
    }

    [Sample]
    static void EveryCard(Studio studio)
    {
        studio.Player.LoadPreset(Preset.Full);
        studio.Player.OpenWorkbench();
        // Seven cards fill a page, so 15 rows would make pages of 7, 7 and 1. Page removes the one
        // before it, so the cards don't pile up.
        foreach (var (page, facilities) in PlayData.Facility.Rows.Chunk(7).Index())
        {
            var list = Kit.List();
            studio.Page(Palette.Sand).Holding(list.Filling(new Edges(Kit.Margin, 0)));
            foreach (var facility in facilities)
                list.Content.AddChild(new FacilitySlot()).Setup(facility.Target);
            studio.Take($"facility-cards-{page + 1}");
        }
    }

    [Sample]
    static void Draw(Studio studio)
    {
        var player = OpenTab(studio, Preset.Mid);
        studio.Take("facilities");

        // Adds the full price, so the purchase can be paid for whatever the preset holds.
        PlayData.Money.Add(Data.Lib.Facility.Get(1008).Price);
        // The key carries the facility's id padded to five digits, here 1008.
        player.TapKeyed("FACILITYTAB_PURCHASE_01008");
        player.WaitFor<SelectFacilityBuffPopup>();
        studio.Take("facility-draw", after: 1.5f);
        player.Tap(player.Find<SelectFaciltiyBuffSlot>());
        studio.Take("facility-draw-picked", after: 0.35f);
    }

    [Sample]
    static void Redraw(Studio studio)
    {
        var player = OpenTab(studio, Preset.Full);
        studio.Take("facilities-all");
        TorvakUIManager.OpenPopup<FacilityFeatureRegachaPopup>("FEATUREREGACHA").Setup(1034);
        studio.TakeAndClose("facility-redraw");

        // With its buffs gone, the same facility is opened again to show the popup's other state.
        PlayData.Facility.Get(1034)!.ClearBuffs();
        TorvakUIManager.OpenPopup<FacilityFeatureRegachaPopup>("FEATUREREGACHA").Setup(1034);
        studio.TakeAndClose("facility-redraw-free");

        // Brings the first card's stat up to its cap.
        var offered = Data.Lib.FacilityBuff.Get(PlayData.Facility.TempPickedBuffs[0]);
        TorvakUIManager.OpenPopup<SelectFacilityBuffPopup>("FACILITY_SELECTBUFF").Setup(1034, 2, null);
        // Gives the offered buff to every facility, so that their total reaches the cap.
        foreach (var row in PlayData.Facility.Rows)
            row.AddBuff(offered.Target);
        // The card was filled before those buffs were added, so it is set up again to take in the
        // new total. It is found by its buff, not by its place.
        player.Find<SelectFaciltiyBuffSlot>(card => card.buffId == offered.Target).Setup(offered.Target);
        player.Wait(1);
        studio.TakeAndClose("facility-draw-capped");
    }

    [Sample]
    static void Atlas(Studio studio)
    {
        var player = OpenTab(studio, Preset.Full);
        // Finds the tab by its text in the run's language, so the tap works in each.
        player.Tap(TorvakLocalizedText.GetText("FACILITYTAB_FACILITYTAB_ATLAS"));
        studio.Take("facility-atlas", after: 0.5f);
        player.Tap(TorvakLocalizedText.GetText("POPUP_FACILITY_ATLAS_STATTAB"));
        studio.TakeAndClose("facility-totals");
        foreach (var row in PlayData.Facility.Rows)
            row.AddBuff(Data.Lib.FacilityBuff.DB[2].Target);
        TorvakUIManager.OpenPopup(FacilityBuffAtlasPopup.Key);
        player.Wait(0.5f);
        player.Tap(TorvakLocalizedText.GetText("POPUP_FACILITY_ATLAS_STATTAB"));
        studio.TakeAndClose("facility-totals-capped");
        // Must come before the buffs are cleared below, as an empty list would throw here.
        FacilityBuffInfoPopup.Open(PlayData.Facility.AppliedBuffs[0]);
        studio.TakeAndClose("facility-buff");

        foreach (var row in PlayData.Facility.Rows)
            row.ClearBuffs();
        TorvakUIManager.OpenPopup(FacilityBuffAtlasPopup.Key);
        player.Tap(player.Find<TorvakTabButton>());
        studio.TakeAndClose("facility-totals-empty");
    }

    [Sample]
    static void Special(Studio studio)
    {
        var player = OpenTab(studio, Preset.Mid);
        player.TapKeyed("FACILITYTAB_SPECIALFACILITYTAB");
        studio.TakeAndClose("facilities-special");
        // Each level gets 2.5 seconds to play out. With TakeAndClose's own second, the picture
        // falls about 3.5 seconds after the last change.
        PlayData.Facility.BusinessTrip.SetLevel(4);
        player.Wait(2.5f);
        PlayData.Facility.ConsultCenter.SetLevel(3);
        player.Wait(2.5f);
        studio.TakeAndClose("facilities-special-max");
    }

    [Sample]
    static void Trip(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        var trip = PlayData.Facility.BusinessTrip;
        TorvakUIManager.OpenPopup("BUSINESSTRIP");
        studio.TakeAndClose("trip-ready");

        trip.SetActivate(true);
        // Set after SetActivate, so that the start an hour back is the one that stands.
        trip.SetActivatedTime(TorvakTimeManager.NowTime.AddHours(-1));
        trip.SetLevel(3);
        player.Wait(2.5f);
        TorvakUIManager.OpenPopup("BUSINESSTRIP");
        studio.TakeAndClose("trip-on-the-way");

        // The same trip, now begun four hours back, counts as over, which the button tapped below
        // needs.
        trip.SetActivatedTime(TorvakTimeManager.NowTime.AddHours(-4));
        trip.SetLevel(4);
        player.Wait(2.5f);
        TorvakUIManager.OpenPopup("BUSINESSTRIP");
        studio.Take("trip-back", after: 0.5f);
        player.Tap(TorvakLocalizedText.GetText("POPUP_SPECIALFACILITY_CAR_COMPLETE"));
        studio.Take("trip-report-opening", after: 1);
        // The finished report is photographed about seven seconds after the tap: one already
        // passed, five here and one in TakeAndClose.
        player.Wait(5);
        studio.TakeAndClose("trip-report");

        var list = Kit.List();
        studio.Page().Holding(list.Filling(Kit.Margin));
        // Built from the data table and not from trips taken, so each trip in it gets a slot.
        foreach (var row in Data.Lib.SpecialFacility_Car_Trip.DB)
            list.Content.AddChild(new BusinessTripListSlot()).Setup(row.Target);
        studio.TakeAndClose("trip-list");
    }

    /// <summary>
    /// Waits for the tab to settle, so callers can tap or photograph at once.
    /// </summary>
    static Player OpenTab(Studio studio, Preset preset)
    {
        studio.Player.StartGame(preset);
        studio.Player.TapKeyed("FACILITYTAB");
        studio.Player.Wait(1);
        return studio.Player;
    }
}
