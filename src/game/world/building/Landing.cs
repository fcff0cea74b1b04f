namespace TorvakGym;

/// <summary>The moves shared by everything heavy that drops into the world.</summary>
static class Landing
{
    public static void Shake() => MainCameraManager.Instance.Shake(0.3f, 0.5f, 15);

    /// <summary>Pushes a camera command, which the caller pops.</summary>
    public static void Focus(Vector2 point, float seconds, float zoom) =>
        MainCameraManager.Instance.Command(
            new FocusingWorldPosCommand(point, seconds, 0.3f, zoom, Ease.OutCirc, Ease.Linear, null)
        );

    /// <summary>Squashes the body and lets it spring back.</summary>
    public static Sequence AppendThump(this Sequence sequence, SceneObject body, Ease ease = Ease.OutCubic) =>
        sequence
            .Append(body.TweenScale(new Vector2(1.15f, 0.85f), 0.3f).Ease(ease))
            .Append(body.TweenScale(1, 0.3f).Ease(Ease.OutBack));

    const float InstallZoom = 1.5f;

    // Between a new facility and the screen's edge, in world units.
    const float InstallMargin = 0.3f;

    /// <summary>Hides the HUD, turns the camera on a new facility and drops it in. The caller hands both back.</summary>
    public static Sequence Install(SceneObject body, SceneObject focus, ParticleSystem smoke)
    {
        TorvakUIManager.HideCanvas(EUIGroup.Base);
        // The close-up keeps the new facility whole, and the sign too where both fit.
        var (at, reach) = (focus.Position, 0f);
        foreach (var part in body.AllInChildren<SpriteRenderer>())
            reach = Math.Max(reach, Math.Max(at.X - part.Bounds.X, part.Bounds.Right - at.X));
        Focus(MainCameraManager.Instance.Framed(at, InstallZoom, reach + InstallMargin), 0.6f, InstallZoom);
        return new Sequence()
            .AppendInterval(0.5f)
            .Append(body.TweenScale(0, 0.5f).From().Ease(Ease.OutBack))
            .Join(body.TweenLocalY(3, 0.5f).From().Ease(Ease.InBack))
            .AppendCallback(() =>
            {
                AudioManager.PlaySFX(EAudioClip_SFX.Facility_Impact);
                Shake();
                smoke.Restart();
            })
            .AppendThump(body)
            .AppendInterval(0.5f)
            .For(body);
    }
}
