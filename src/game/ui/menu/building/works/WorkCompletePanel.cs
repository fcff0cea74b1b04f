/*
 * Shows a finished work as a card whose button claims the next level, provided the work can still
 * be claimed at that moment.
 */
namespace TorvakGym;

/// <summary>Hands over a work whose time is up.</summary>
public sealed class WorkCompletePanel : Component
{
    readonly BuildingWork _work;
    readonly Button _completeButton;

    public WorkCompletePanel(BuildingWork work, string titleKey, string detailKey, string buttonKey)
    {
        _work = work;
        // Silenced so that the sound in Claim is heard alone, and only when the claim goes
        // through.
        _completeButton = Kit.Button(buttonKey, Tone.Go).Sounding(null).Pulsing().OnClick(Claim);
        WorkCard.Of("check", Palette.Sun, titleKey, WorkCard.Detail(detailKey), _completeButton).Add(this);
    }

    void Claim()
    {
        // False at the highest level or while time is left; BuildingWork.Claim itself checks
        // neither.
        if (!_work.CanClaim)
            return;
        AudioManager.PlaySFX(EAudioClip_SFX.Land_Complete);
        _work.Claim();
    }
}
