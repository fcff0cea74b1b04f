namespace TorvakGym;

/// <summary>The music. Each piece has a recipe of the same name in content/sound/music.</summary>
public enum EAudioClip_BGM
{
    MainBGM = 0,
}
