/*
 * Runs the skin controller and its editable entity in a headless scene. Values set on the entity
 * must reach the bones and the scale after a step, and a new level must replace them with that
 * level's own settings.
 */
using System.Numerics;
using Vellmor.Headless;

namespace Vellmor.Tests;

public class CustomizableCharacterTests
{
    [Fact]
    public void Edits_hold_until_another_body_level_is_chosen() =>
        Machine.Once(static player =>
        {
            var figure = new RigRenderer(MemberRig.Data);
            var controller = new CustomizableCharSkinController(figure, figure.Object);
            var entity = new CustomizableCharacterEntity { TargetConfig = MemberAppearanceConfig.Load("Horse") };
            controller.Apply(new MemberSkin());
            // Applying a skin before the figure is in the scene logs this error, which the test
            // has to claim.
            player.ExpectError("Controller is not initialized.");
            string[] names = ["bone_shoulder_left", "bone_shoulder_right", "bone_hip_left", "bone_hip_right"];
            var bones = names.Select(name => figure.Rig.FindBone(name)!).ToArray();
            // Taken before the scene runs, so that the later check sees offsets alone.
            var rest = bones.Select(bone => bone.Position).ToArray();
            Scene.Add(figure.With(controller, entity));
            player.Step();

            (entity.LeftShoulderX, entity.LeftShoulderY, entity.RightShoulderX, entity.RightShoulderY) = (1, 2, 3, 4);
            (entity.LeftHipX, entity.RightHipX, entity.Scale) = (5, 6, 2);
            player.Step(3);
            // The left shoulder's (1, 2) arrives as (2, -1) and the right one's (3, 4) as (4, 3);
            // the right hip's X changes sign.
            Assert.Equal(
                [new(2, -1), new(4, 3), new(5, 0), new(-6, 0)],
                bones.Zip(rest, (bone, at) => bone.Position - at)
            );
            Assert.Equal(new Vector2(2), controller.Scaler.LocalScale);

            entity.Level = 2;
            player.Step();
            Assert.Equal(entity.TargetConfig.GetBodySettings(2), entity.ConvertedPosSettings);
            Assert.Equal("members/body/2/chest", figure.Rig.SpriteIn("chest")?.Name);
        });
}
