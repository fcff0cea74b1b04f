/*
 * Builds member figures for display, with a body level that the caller chooses. Both entry points
 * go through Figure, which takes the member's appearance from the data library, and then start an
 * animation on what it returns. Lifting also passes the equipment's skin along.
 */
namespace TorvakGym;

/// <summary>Members as actors in hints and comics: they look as they are told to, whatever the saved game holds.</summary>
static class Cast
{
    public static CharacterDisplay Acting(T_Member member, int bodyLevel, string animation, float height)
    {
        var figure = Figure(member, bodyLevel, height);
        figure.SetAnimation(animation);
        return figure;
    }

    public static CharacterDisplay Lifting(T_Member member, int bodyLevel, string equipmentKey, float height)
    {
        // Single throws unless exactly one equipment type has this key, so an unknown or doubled
        // key fails here.
        var equipment = Data.Lib.GymEquipment.DB.Single(type => type.Key == equipmentKey);
        var figure = Figure(member, bodyLevel, height, new SkinConfig(equipment.SkinKey));
        figure.SetAnimation(equipment.AnimationKeys);
        return figure;
    }

    static CharacterDisplay Figure(T_Member member, int bodyLevel, float height, params SkinConfig[] held)
    {
        var (view, appearance) = (MemberRig.Standing, Data.Lib.Member.Get(member).Appearance);
        // The width follows the rig's proportions: a view 200 wide and 400 high, shown at height
        // 300, becomes 150 wide.
        var figure = new CharacterDisplay(view).Sized(height * view.Width / view.Height, height);
        figure.SetSkin([appearance.GetSkin(bodyLevel), .. held]);
        figure.SetBonePos(appearance.GetBodySettings(bodyLevel));
        return figure;
    }
}
