namespace TorvakEngine.Rig;

/// <summary>Dresses a figure in a list of skins, and tints its slots.</summary>
public abstract class RigSkinController : Component
{
    protected abstract RigRenderer SkeletonAnimation { get; }

    public void SetSkin(IEnumerable<SkinConfig> equip_list) =>
        SkeletonAnimation.Rig.Wear(equip_list.Select(skin => skin._SkinRoot));

    /// <summary>Names that are not slots of the figure are skipped.</summary>
    public void SetColor(Color color, IEnumerable<string> slot_names)
    {
        foreach (var name in slot_names)
            SkeletonAnimation.Rig.FindSlot(name)?.Color = color;
    }
}
