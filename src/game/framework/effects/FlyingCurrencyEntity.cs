/*
 * Animates one pooled coin from a start point to its counter. The caller runs Setup to choose the
 * look, then MoveFromTo, which builds a timed sequence that shows, moves, hides and finally
 * removes the coin. ResetObject leaves it hidden with no sequence running, so a coin taken from
 * the pool stays unseen until its delay is over.
 */
namespace TorvakGym;

/// <summary>One coin of the reward effect: it scatters, hangs a moment and flies into its counter.</summary>
public sealed class FlyingCurrencyEntity : TorvakSpawnableObject
{
    public static readonly Template Template = new("FLYINGCURRENCY", () => new FlyingCurrencyEntity());

    static readonly ParticleEffect Glitter = new()
    {
        Sprites = [Sprite.Get("effects/spark")],
        Colors = [Palette.Sun, Color.White],
        Loop = true,
        Rate = 12,
        LeavesTrail = true,
        Lifetime = (0.25f, 0.5f),
        Speed = (0.2f, 1),
        Size = (0.2f, 0.4f),
    };

    readonly SpriteRenderer _spriteRenderer = new() { SortingOrder = 11 };
    readonly ParticleSystem _particle = ParticleSystem.InWorld(Glitter, sortingOrder: 10);
    Sequence? _sequence;

    FlyingCurrencyEntity() => this.Holding(_particle, _spriteRenderer.Scaled(0.7f));

    public void Setup(T_Currency currency)
    {
        _spriteRenderer.Sprite = Data.Lib.Currency.Get(currency).Icon;
        // The glitter object is active for gold alone; for another currency Play and Stop still
        // run, but on an inactive object.
        _particle.Object.Active = currency == T_Currency.Gold;
    }

    public void MoveFromTo(Vector2 startPos, Vector2 endPos, float circleMinSize, float circleMaxSize, float delay)
    {
        Object.Position = startPos;
        // The last random factor, between 0 and 1, scales the distance down, so with sizes 7 and
        // 10 a coin lands anywhere from 0 to 10 units away and more often near the start.
        var scatter = Rng.InsideUnitCircle * Rng.Range(circleMinSize, circleMaxSize) * Rng.Value;
        // After its delay a coin is on show for 0.5 + 0.1 + 0.5 = 1.1 seconds. It then waits 2
        // seconds before Remove, longer than the 0.5 seconds that a glitter particle lives at
        // most.
        _sequence = new Sequence()
            .AppendInterval(delay)
            .AppendCallback(Show)
            .Append(Object.TweenPosition(startPos + scatter, 0.5f).Ease(Ease.OutCirc))
            .AppendInterval(0.1f)
            .Append(Object.TweenPosition(endPos, 0.5f).Ease(Ease.InOutCubic))
            .AppendCallback(Hide)
            .AppendInterval(2)
            .OnComplete(Remove)
            .For(this);
    }

    public override void ResetObject()
    {
        Hide();
        // A sequence left running would go on moving the coin and call Remove after it is back in
        // the pool. On a new coin there is none yet, hence the null check.
        _sequence?.Kill();
    }

    void Show()
    {
        _spriteRenderer.Object.Active = true;
        _particle.Play();
    }

    void Hide()
    {
        _spriteRenderer.Object.Active = false;
        _particle.Stop();
    }
}
