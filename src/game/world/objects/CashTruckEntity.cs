namespace TorvakGym;

/// <summary>The truck full of cash, which a touch catches.</summary>
public sealed class CashTruckEntity() : TruckEntity("cash_truck", "cash", Palette.Mint)
{
    public static readonly Template<CashTruckEntity> Template = new(() => new());

    double _cashAmount;
    bool _isCatched;

    public static event Action? CatchEvent;

    /// <summary>A truck that is to catch itself crawls to the middle of the street in the same time.</summary>
    public void Activate(Vector2 startPos, Vector2 endPos, float duration, double cashAmount, double autoCatchRate)
    {
        (_cashAmount, _isCatched) = (cashAmount, false);
        var drive = SetOff(startPos);
        if (autoCatchRate.Chance())
            drive.Append(DriveTo((startPos + endPos) / 2, duration)).OnComplete(Catch);
        else
            drive.Append(DriveTo(endPos, duration)).OnComplete(Leave);
    }

    public void Catch()
    {
        if (_isCatched)
            return;
        _isCatched = true;
        StopEngine();
        AudioManager.PlaySFX(EAudioClip_SFX.CarHit);
        FlyOff().InsertCallback(0.5f, () => TorvakUIManager.OpenPopup<CashTruckPopup>("CASHTRUCK").Setup(_cashAmount));
        CatchEvent?.Invoke();
    }

    protected override void HandleButtonDown(Vector2 touchPos) => Catch();
}
