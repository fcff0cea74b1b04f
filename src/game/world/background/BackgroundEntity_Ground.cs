namespace TorvakGym;

/// <summary>A strip that is stretched to close the gap between two others. Its sprite's pivot is on its lower edge.</summary>
public sealed class BackgroundEntity_Ground(BackgroundEntity topEntity, BackgroundEntity bottomEntity)
    : BackgroundEntity
{
    public override void Setup(Vector2 camPos)
    {
        base.Setup(camPos);
        var (bottom, top) = (bottomEntity.MaxLocalPos.Y, topEntity.MinLocalPos.Y);
        Object.LocalScale = Object.LocalScale with { Y = (top - bottom) / SprRenderer.Size.Y };
        Object.LocalPosition = Object.LocalPosition with { Y = bottom };
    }
}
