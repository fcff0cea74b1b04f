/*
 * Poses and dresses one figure: BodyBones shifts the shoulders and hips, the scaler takes the
 * size, and the base class sets the skins. Initialize has to run first.
 */
namespace TorvakGym;

/// <summary>Gives a figure in the scene a body and skins, for tuning a member's look.</summary>
public sealed class CustomizableCharSkinController(RigRenderer skeletonAnimation, SceneObject scaler)
    : RigSkinController
{
    BodyBones? _bones;

    public SceneObject Scaler => scaler;

    protected override RigRenderer SkeletonAnimation => skeletonAnimation;

    /// <summary>
    /// BodyBones takes the present bone positions as its zero point, so this must run before any
    /// body is applied.
    /// </summary>
    public void Initialize() => _bones = new(SkeletonAnimation.Rig);

    public void SetBodySettings(BonePosSettings bodySettings)
    {
        // Before Initialize the bones are skipped, yet the scale is still set.
        _bones?.Apply(bodySettings);
        scaler.LocalScale = new(bodySettings.Scale);
    }

    public void Apply(MemberSkin spec)
    {
        if (_bones == null)
        {
            Log.Error("[CustomizableSkinController] Controller is not initialized.");
            return;
        }
        SetBodySettings(spec.BodySettings);
        SetSkin(spec.SkinKeys);
    }
}
