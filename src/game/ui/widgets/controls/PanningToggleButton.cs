/*
 * Ties a button to the static CanPanning flag through a ToggleButton, which holds the state and
 * reports each change.
 */
namespace TorvakGym;

/// <summary>Locks the world camera against scrolling and zooming, and frees it again.</summary>
public sealed class PanningToggleButton : Component
{
    public PanningToggleButton(float size = 96)
    {
        var icon = Kit.Picture().Sized(size * 0.62f);
        var button = Kit.Button(Tone.Plain, icon).Sized(size).Sounding(EAudioClip_SFX.Button_Mini);
        var toggle = new ToggleButton(button) { isOn = CanPanning, offColor = Palette.Unusable };
        toggle.onClick += () => toggle.SetToggle(!toggle.isOn);
        // The toggle also raises this once at its start, which gives the icon its first sprite and
        // writes back the value read at construction.
        toggle.onToggleChanged += isOn =>
        {
            CanPanning = isOn;
            icon.Sprite = Sprite.Get(isOn ? "icons/pan_free" : "icons/pan_locked");
        };
        button.Add(this);
    }

    public static bool CanPanning { get; set; } = true;
}
