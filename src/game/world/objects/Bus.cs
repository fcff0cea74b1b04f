namespace TorvakGym;

/// <summary>The bus that brings a new member. It stands in front of them for a moment, then pulls away.</summary>
public static class Bus
{
    public static SceneObject Build() =>
        new SceneObject().Holding(
            new Vehicle("bus")
                .At(0, -0.6f)
                .With(
                    new TweenAnimation(bus => bus.TweenLocalX(-20, 1.6f).Ease(Ease.InBack).After(0.5f))
                    {
                        AutoPlay = true,
                    }
                )
        );
}
