/*
 * Counts the acquired facilities against all that exist and shows the result as a sentence, a
 * fraction and a bar. Refresh recounts from the play data each time, so the event handlers need
 * nothing from the row they get. It runs on enabling, on start and after each purchase or change
 * of buff.
 */
namespace TorvakGym;

/// <summary>How many facilities are installed, beside the way to the buff atlas.</summary>
public sealed class FacilityBuffInfoPanel : Component
{
    const float FillSeconds = 0.3f;

    readonly TorvakLocalizedText _buffAmountText = Kit.Text();
    readonly TorvakLocalizedText _fillText = Kit.Bright();
    readonly TorvakFillBar _fillBar;

    public FacilityBuffInfoPanel() =>
        Kit.Tally(
                "tab_facilities",
                _buffAmountText,
                _fillBar = Kit.Bar(Palette.Mint, _fillText),
                Kit.SmallButton("catalogue", "FACILITYTAB_FACILITYTAB_ATLAS", Tone.Quiet)
                    .Opening(FacilityBuffAtlasPopup.Key)
            )
            .Add(this);

    public void Refresh()
    {
        var (installed, all) = (PlayData.Facility.Rows.Count(row => row.IsAcquired), Data.Lib.Facility.DB.Count);
        // With 12 of 48 installed the share is 0.25 and the text reads 12/48(25%).
        var share = (float)installed / all;
        _buffAmountText.SetLocalizedText("FACILITYTAB_FACILITYTAB_OPENCHARACTERISTICS_AMOUNT", installed);
        _fillText.SetText(FormattableString.Invariant($"{installed}/{all}({share:0%})"));
        _fillBar.SetFillAmount(share, FillSeconds);
    }

    protected override void OnEnable()
    {
        FacilityPlayRow.BuffChangedEvent += HandleBuffChanged;
        FacilityPlayRow.AcquiredEvent += HandleAcquired;
        Refresh();
    }

    protected override void OnStart()
    {
        // Emptied first, so that the bar is seen filling up from zero to its share.
        _fillBar.SetFillAmount(0);
        Refresh();
    }

    protected override void OnDisable()
    {
        FacilityPlayRow.BuffChangedEvent -= HandleBuffChanged;
        FacilityPlayRow.AcquiredEvent -= HandleAcquired;
    }

    void HandleAcquired(FacilityPlayRow row) => Refresh();

    void HandleBuffChanged(FacilityPlayRow row)
    {
        Refresh();
        // A redraw of a buff leaves the count as it was, so the flash is what shows the change.
        _fillBar.Flash(FillSeconds);
    }
}
