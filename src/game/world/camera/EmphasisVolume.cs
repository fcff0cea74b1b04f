namespace TorvakGym;

/// <summary>Darkens the world under the emphasis camera, so that what is on that camera's layer stands out.</summary>
public sealed class EmphasisVolume(Camera emphasisCamera)
{
    /// <summary>From 0, no effect, to 1.</summary>
    public float Weight
    {
        get;
        set
        {
            field = value;
            emphasisCamera.Backdrop = Palette.Veil.WithAlpha(Palette.Veil.A * value);
        }
    }
}
