/*
 * Shows a finished work with a button that claims it through BuildingWork.
 */
namespace TorvakGym;

/// <summary>Hands over a work whose time is up.</summary>
public sealed class WorkCompletePanel : Component
{
    readonly BuildingWork _work;

    public WorkCompletePanel(BuildingWork work, string titleKey, string detailKey, string buttonKey)
    {
        _work = work;
        // The button's own sound is turned off because Claim plays one.
        var button = Kit.Button(buttonKey, Tone.Go).Sized(300, 150).Sounding(null).Pulsing().OnClick(Claim);
        WorkCard.Of("check", Palette.Sun, titleKey, WorkCard.Detail(detailKey), button).Add(this);
    }

    void Claim()
    {
        // Tested at the click, since BuildingWork.Claim raises the level without a test of its
        // own.
        if (!_work.CanClaim)
            return;
        AudioManager.PlaySFX(EAudioClip_SFX.Land_Complete);
        _work.Claim();
    }
}
