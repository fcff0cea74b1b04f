namespace TorvakGym;

/// <summary>The picture of a vehicle, facing left. Its engine runs and its wheels turn as it is moved.</summary>
public sealed class Vehicle : Component
{
    static readonly Dictionary<string, TableRow> Rows = Table
        .Load("art/world/vehicles.csv")
        .ToDictionary(row => row["Key"]);

    static readonly ParticleEffect Exhaust = SiteEffects.DrillDust with
    {
        PlayOnEnable = true,
        Rate = 7,
        Direction = (0, 30),
        Speed = (0.6f, 1.2f),
        Lifetime = (0.5f, 0.8f),
        Size = (0.3f, 0.55f),
    };

    readonly SpriteRenderer[] _wheels;
    readonly float _wheelRadius;

    public Vehicle(string key)
    {
        const int Order = -2;
        var row = Rows[key];
        _wheelRadius = row.Get<float>("WheelY");
        _wheels =
        [
            Part("wheel").At(row.Get<float>("FrontWheelX"), _wheelRadius),
            Part("wheel").At(row.Get<float>("BackWheelX"), _wheelRadius),
        ];
        Body = Part("body")
            .With(
                new TweenAnimation(body => body.TweenLocalY(0.045f, 0.14f).Ease(Ease.InOutSine).Yoyo())
                {
                    AutoPlay = true,
                }
            );
        Object
            .Holding(
                ParticleSystem
                    .InWorld(Exhaust, SortingLayers.Street, Order)
                    .At(Body.LocalBounds.Right - 0.3f, _wheelRadius),
                Body
            )
            .Holding(_wheels);

        // Behind the post boxes, so that a box under a passing truck can still be seen and tapped.
        SpriteRenderer Part(string name) =>
            new(Sprite.Get($"world/{key}/{name}")) { SortingLayer = SortingLayers.Street, SortingOrder = Order };
    }

    public SpriteRenderer Body { get; }

    protected override void OnLateUpdate()
    {
        foreach (var wheel in _wheels)
            wheel.Object.Rotation = float.RadiansToDegrees(-Object.Position.X / _wheelRadius);
    }
}
