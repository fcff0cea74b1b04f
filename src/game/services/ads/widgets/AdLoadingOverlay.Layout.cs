/*
 * Builds the hidden veil and sets _object and _timeText, which the countdown shows and updates.
 */
namespace TorvakEngine.Ad;

public sealed partial class AdLoadingOverlay
{
    public AdLoadingOverlay()
    {
        var wait = Kit.Column(Kit.Spotlight(520, Kit.Icon("gift", 300).Pulsing()), _timeText = Kit.Title().Wrapped());
        _object = Kit.Veil(wait.Wide(900).Fitted(width: false)).Hidden();
        this.Filling().Holding(_object);
    }
}
