namespace TorvakGym;

/// <summary>Gives a figure its physique and equipment, and flashes it.</summary>
public sealed class CharSkinController : RigSkinController
{
    SceneObject _scaler = null!;
    RigRenderer _skeletonAnimation = null!;
    BodyBones? _bones;
    Tween? _colorTween;

    /// <summary>Of the present pose, in world units, before the physique's scale.</summary>
    public float Width => _skeletonAnimation.LocalBounds.Width;
    public float Height => _skeletonAnimation.LocalBounds.Height;

    protected override RigRenderer SkeletonAnimation => _skeletonAnimation;

    public void Initialize(SceneObject scaler, RigRenderer skeletonAnimation)
    {
        (_scaler, _skeletonAnimation) = (scaler, skeletonAnimation);
        // The art faces left, and an unturned figure faces right.
        skeletonAnimation.Rig.Scale = new(-1, 1);
        _bones = new(skeletonAnimation.Rig);
    }

    public void Apply(MemberSkin spec)
    {
        if (_bones == null)
        {
            Log.Error("[MemberSkinController] Controller is not initialized.");
            return;
        }
        SetBodySettings(spec.BodySettings);
        SetSkin(spec.SkinKeys);
    }

    public void SetBodySettings(BonePosSettings settings)
    {
        _bones!.Apply(settings);
        _scaler.LocalScale = new(settings.Scale);
    }

    public void Flash(Color color, float duration)
    {
        var rig = _skeletonAnimation.Rig;
        rig.Overlay = color;
        _colorTween?.Kill();
        _colorTween = Tween.Value(color.A, 0, duration, alpha => rig.Overlay = color.WithAlpha(alpha)).For(this);
    }
}
