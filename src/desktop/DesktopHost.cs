/*
 * Answers what the game asks of the platform, such as the time, language, battery, network and
 * text input, mostly through SDL. Launcher installs one as Device.Host once the window is open,
 * since text input belongs to that window's handle. GameLoop sets HeldTime for a moment after a
 * sleep, so that the game pauses at the time the sleep began, and clears it before resuming.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using SDL;
using static SDL.SDL3;

namespace Vellmor.Desktop;

sealed unsafe class DesktopHost(GameWindow window) : Host
{
    /// <summary>While set, the clock stands at this time.</summary>
    public DateTimeOffset? HeldTime { get; set; }

    public override DateTimeOffset Now => HeldTime ?? base.Now;

    // Read once, before the game switches to the invariant culture.
    public override Language Language { get; } =
        CultureInfo.CurrentUICulture.TwoLetterISOLanguageName switch
        {
            "en" => Language.English,
            "ko" => Language.Korean,
            "ja" => Language.Japanese,
            "zh" => Language.Chinese,
            "fr" => Language.French,
            "de" => Language.German,
            "es" => Language.Spanish,
            _ => Language.Unknown,
        };

    public override float? BatteryLevel
    {
        get
        {
            int percent;
            var state = SDL_GetPowerInfo(null, &percent);
            // Without a battery, or when the system cannot tell, there is no level to show.
            var known =
                state
                is SDL_PowerState.SDL_POWERSTATE_ON_BATTERY
                    or SDL_PowerState.SDL_POWERSTATE_CHARGING
                    or SDL_PowerState.SDL_POWERSTATE_CHARGED;
            // SDL gives -1 when it knows the state but not the charge, hence the second test; 57
            // percent becomes 0.57.
            return known && percent >= 0 ? percent / 100f : null;
        }
    }

    public override bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public override void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"[Desktop] Nothing opened the {address.Scheme} address: {SDL_GetError()}");
    }

    public override void SetTextInput(Rect? field)
    {
        if (field is not { } rect)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        // The input method puts its list of candidates beside this area.
        var box = window.Letterbox;
        // Game coordinates run up and the window's run down, so ToWindow flips the corner, while
        // the size is only scaled: at a scale of 0.5, a field 200 wide covers 100 points.
        var (corner, size) = (box.ToWindow(new(rect.X, rect.Top)), rect.Size * box.Scale);
        var area = new SDL.SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        // The area is set first, so that the input method knows its place when it starts.
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    public override void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
}
