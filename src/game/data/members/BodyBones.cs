namespace TorvakGym;

/// <summary>The shoulders and hips of one member's figure, which move apart as the body grows.</summary>
public sealed class BodyBones
{
    readonly Bone _bone_LeftShoulder;
    readonly Bone _bone_RightShoulder;
    readonly Bone _bone_LeftHip;
    readonly Bone _bone_RightHip;
    readonly Vector2 _initial_LeftShoulderPos;
    readonly Vector2 _initial_RightShoulderPos;
    readonly Vector2 _initial_LeftHipPos;
    readonly Vector2 _initial_RightHipPos;

    public BodyBones(Rig rig)
    {
        (_bone_LeftShoulder, _initial_LeftShoulderPos) = Find("bone_shoulder_left");
        (_bone_RightShoulder, _initial_RightShoulderPos) = Find("bone_shoulder_right");
        (_bone_LeftHip, _initial_LeftHipPos) = Find("bone_hip_left");
        (_bone_RightHip, _initial_RightHipPos) = Find("bone_hip_right");

        (Bone, Vector2) Find(string name) =>
            rig.FindBone(name) is { } bone
                ? (bone, bone.Position)
                : throw new ArgumentException($"The rig has no bone '{name}'.");
    }

    /// <summary>Moves the bones; the settings' scale is left to the caller.</summary>
    public void Apply(BonePosSettings settings)
    {
        // The shoulders' parent lies on its side, so their axes cross.
        _bone_LeftShoulder.Position =
            _initial_LeftShoulderPos + new Vector2(settings.LeftShoulderY, -settings.LeftShoulderX);
        _bone_RightShoulder.Position =
            _initial_RightShoulderPos + new Vector2(settings.RightShoulderY, settings.RightShoulderX);
        _bone_LeftHip.Position = _initial_LeftHipPos + new Vector2(settings.LeftHipX, 0);
        _bone_RightHip.Position = _initial_RightHipPos - new Vector2(settings.RightHipX, 0);
    }
}
