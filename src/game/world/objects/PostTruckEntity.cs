/*
 * Drives the truck along its route and turns boxes into saved rows and thrown parcels. The halfway
 * callback and lucky knocks both go through CreateBox, which rolls the type, asks Gacha for the
 * contents, adds the row and has PostTruckCreator spawn the box. The third box makes the truck fly
 * off, and _isRemoved then shuts out further knocks and boxes.
 */
namespace TorvakGym;

/// <summary>The post truck, which loses a box halfway along the street and perhaps more when it is knocked.</summary>
public sealed class PostTruckEntity() : TruckEntity("post_truck", "post", Palette.Sun)
{
    const float DropChance = 0.2f;
    const float LuxuryBoxChance = 0.3f;
    const int MaxCreateAmount = 3;

    public static readonly Template<PostTruckEntity> Template = new(() => new());

    public static readonly Template TouchEffect = new("TRUCKTOUCHEFFECT", () =>
        new EffectEntity().Holding(SiteEffects.InFront(SiteEffects.Knock))
    );

    bool _isRemoved;
    int _createdAmount;

    /// <summary>One to three minutes of income, in a luxury box ten to fifteen, or else a little gold.</summary>
    public static (string ItemCode, double Amount) Gacha(PostBox type)
    {
        // At 10 cash a second a normal box holds 600 to 1800 and a luxury one 6000 to 9000. The
        // floors on sweat keep it worth having at low income: at 0 a second a normal box still
        // gives 5 to 10.
        var (cash, sweat) = (CacheData.CashPerSecond.Value, CacheData.SweatPerSecond.Value);
        (string ItemCode, double Min, double Max)[] rewards =
            type == PostBox.Luxury
                ?
                [
                    ("MONEY_CASH", cash * 600, cash * 900),
                    ("MONEY_SWEAT", Math.Max(20, sweat * 600), Math.Max(50, sweat * 900)),
                    ("MONEY_GOLD", 5, 10),
                ]
                :
                [
                    ("MONEY_CASH", cash * 60, cash * 180),
                    ("MONEY_SWEAT", Math.Max(5, sweat * 60), Math.Max(10, sweat * 180)),
                    ("MONEY_GOLD", 1, 2),
                ];
        var (itemCode, min, max) = rewards.Pick();
        return (itemCode, Math.Round(double.Lerp(min, max, Rng.Value)));
    }

    public void Activate(Vector2 startPos, Vector2 endPos, float duration) =>
        SetOff(startPos)
            .Append(DriveTo((startPos + endPos) / 2, duration / 2))
            .AppendCallback(CreateBox)
            .Append(DriveTo(endPos, duration / 2))
            .OnComplete(Leave);

    public void Touch(Vector2 touchPos)
    {
        if (_isRemoved)
            return;
        SpawnManager.Spawn("TRUCKTOUCHEFFECT").Object.Position = touchPos;
        StopEngine();
        AudioManager.PlaySFX(EAudioClip_SFX.CarHit);
        // Rewinding before killing puts the picture back in place, so that quick knocks do not
        // each start from a shaken position.
        Tween.RewindAll(_object);
        Tween.KillAll(_object);
        _object.TweenShake(new(0.15f, 0.1f), 0.3f);
        if (DropChance.Chance())
            CreateBox();
    }

    public void CreateBox()
    {
        // The halfway callback can arrive after knocks have already used up the boxes.
        if (_isRemoved)
            return;
        var type = LuxuryBoxChance.Chance() ? PostBox.Luxury : PostBox.Normal;
        var (itemCode, amount) = Gacha(type);
        // With no cash income the roll is 0, so the row gets at least 1.
        var row = PlayData.Common.AddPostBoxRow(type, itemCode, Math.Max(1, amount));
        // Starts the box 3 above the truck, and Shoot then throws it.
        PostTruckCreator.Instance.SpawnBox(row, Object.Position + new Vector2(0, 3)).Shoot();
        if (++_createdAmount >= MaxCreateAmount)
            Remove();
    }

    public void Remove()
    {
        // Set before flying off, so a touch during the exit does nothing.
        _isRemoved = true;
        FlyOff();
    }

    protected override void HandleButtonDown(Vector2 touchPos) => Touch(touchPos);
}
