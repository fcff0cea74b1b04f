namespace TorvakGym;

/// <summary>The car in the trip popup. It stays in place, rattles, turns its wheels and tells how far it would have gone.</summary>
public sealed class BusinessTripCarUI : Component
{
    /// <summary>Degrees of the wheels a second, reached in <see cref="speedTime"/> seconds.</summary>
    public const float maxSpeed = 540;
    public const float speedTime = 5;

    const float wheelR = 0.3f;
    const float RattleRate = 50000;

    readonly SceneObject Body;
    readonly SceneObject Wheel_F;
    readonly SceneObject Wheel_B;
    float rotForBody;

    /// <param name="vehicle">A row of the art's vehicle table.</param>
    public BusinessTripCarUI(TableRow vehicle)
    {
        Object.Holding(Body = Part("body"), Wheel_F = Wheel("FrontWheelX"), Wheel_B = Wheel("BackWheelX"));

        SceneObject Wheel(string column) =>
            Part("wheel")
                .At(
                    vehicle.Get<float>(column) * Sprite.PixelsPerUnit,
                    vehicle.Get<float>("WheelY") * Sprite.PixelsPerUnit
                );

        SceneObject Part(string name)
        {
            var sprite = Sprite.Get($"world/{vehicle["Key"]}/{name}");
            return Kit.Picture(sprite).Sized(sprite.PixelSize.X, sprite.PixelSize.Y).Pivoted(sprite.Pivot).Object;
        }
    }

    /// <summary>Raised every frame, with the distance in world units.</summary>
    public event Action<float>? onMove;

    public float speed { get; set; }

    /// <summary>The faster it goes, the smoother it runs.</summary>
    public static float GetRotateMultiplierBySpeed(float speed) => speed <= 0 ? 0 : 15 / (speed + 15);

    protected override void OnUpdate()
    {
        var rotPerSec = speed * Frame.DeltaTime;
        rotForBody = (rotForBody + GetRotateMultiplierBySpeed(speed) * RattleRate * Frame.DeltaTime) % 360;
        Body.SetAnchorPosY(MathF.Sin(float.DegreesToRadians(rotForBody)));
        Wheel_F.Rotation += rotPerSec;
        Wheel_B.Rotation += rotPerSec;
        onMove?.Invoke(wheelR * float.DegreesToRadians(rotPerSec));
    }
}
