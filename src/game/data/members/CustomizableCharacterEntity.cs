/*
 * Keeps an editable copy of a member's saved body settings and puts it on the figure at every
 * update. OnCreate fetches and initializes the skin controller that OnUpdate then drives. When
 * Level or TargetConfig changes, the saved values replace the copy, so edits last only until then
 * and are not written back to the config.
 */
namespace TorvakGym;

/// <summary>Shows one member's look at one body level. Edits of the body show at once, until either of those changes.</summary>
public sealed class CustomizableCharacterEntity : Component
{
    CustomizableCharSkinController _skinCtrl = null!;
    /// <summary>
    /// No match for the starting Level, so the first update with a config loads the saved values.
    /// </summary>
    int _beforeLevel = -1;
    MemberAppearanceConfig? _beforeConfig;

    public MemberAppearanceConfig? TargetConfig { get; set; }
    public int Level { get; set; } = 1;
    public float Scale { get; set; }
    public float LeftShoulderX { get; set; }
    public float LeftShoulderY { get; set; }
    public float RightShoulderX { get; set; }
    public float RightShoulderY { get; set; }
    public float LeftHipX { get; set; }
    public float RightHipX { get; set; }

    public string? SkinName => TargetConfig?.SkinKey;
    public BonePosSettings? SavedBodySettings => TargetConfig?.GetBodySettings(Level);
    public SkinConfig? Skin => TargetConfig?.GetSkin(Level);

    public BonePosSettings ConvertedPosSettings =>
        new()
        {
            Scale = Scale,
            LeftShoulderX = LeftShoulderX,
            LeftShoulderY = LeftShoulderY,
            RightShoulderX = RightShoulderX,
            RightShoulderY = RightShoulderY,
            LeftHipX = LeftHipX,
            RightHipX = RightHipX,
        };

    protected override void OnCreate()
    {
        _skinCtrl = Object.Require<CustomizableCharSkinController>();
        _skinCtrl.Initialize();
    }

    protected override void OnUpdate()
    {
        // Without a config the figure keeps its last look. The remembered level and config stay
        // too, so setting the same config again keeps the edits.
        if (SavedBodySettings is not { } saved || Skin is not { } skin)
            return;
        // Copies only on a change; copying at every update would overwrite an edit before it
        // showed. With LeftHipX edited to 3, the figure keeps 3 until, say, Level goes from 1 to
        // 2.
        if (_beforeLevel != Level || _beforeConfig != TargetConfig)
        {
            Scale = saved.Scale;
            (LeftShoulderX, LeftShoulderY) = (saved.LeftShoulderX, saved.LeftShoulderY);
            (RightShoulderX, RightShoulderY) = (saved.RightShoulderX, saved.RightShoulderY);
            (LeftHipX, RightHipX) = (saved.LeftHipX, saved.RightHipX);
            (_beforeLevel, _beforeConfig) = (Level, TargetConfig);
        }
        // Runs at every update, since nothing else tells the figure that a property was edited.
        _skinCtrl.SetBodySettings(ConvertedPosSettings);
        _skinCtrl.SetSkin([skin]);
    }
}
