/*
 * Assembles the fixed parts of a gym building: two walls at equal distances from the centre, a
 * ceiling, and empty parents that later receive the storeys and the sign.
 */
namespace TorvakGym;

public sealed partial class BuildingEntity
{
    const float WallX = 5;

    public static readonly Template<BuildingEntity> Template = new(() => new());

    static readonly Template<FloorEntity> Prefab_Floor = new(() => new());
    static readonly Template<PartitionEntity> Prefab_Partition = new(() => new());

    BuildingEntity()
    {
        (_Spr_LeftWall, _Spr_RightWall) = (BuildingPlane.Wall.Renderer(), BuildingPlane.Wall.Renderer());
        // Tiled, so that a wall which grows with the building repeats its sprite instead of
        // stretching it.
        _Spr_LeftWall.Mode = _Spr_RightWall.Mode = SpriteMode.Tiled;
        this.With(PlaceSlotEntity = new(root: true))
            .Holding(
                _Transform_FloorParent = new("Floors"),
                _Wall_Left = new WallEntity(_Spr_LeftWall).At(-WallX, 0),
                _Wall_Right = new WallEntity(_Spr_RightWall).At(WallX, 0),
                Ceiling = new(_Spr_Ceiling = BuildingPlane.Ceiling.Renderer()),
                _Transform_SignParent = new("Sign")
            );
    }
}
