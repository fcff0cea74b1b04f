namespace Torvak.Engine;

/// <summary>Plays a sound at every click of the button on its object.</summary>
public sealed class ButtonSFXPlayer(EAudioClip_SFX target) : Component
{
    EAudioClip_SFX _target = target;

    public void Set(EAudioClip_SFX target) => _target = target;

    protected override void OnCreate() => Object.Require<Button>().Clicked += Play;

    void Play()
    {
        if (Enabled)
            AudioManager.PlaySFX(_target);
    }
}
