namespace Torvak.Engine;

/// <summary>The reward effect: a burst, and coins that scatter and fly into a counter.</summary>
public static class UIManagerExtensions
{
    const float SmallestScatter = 7;
    const float LargestScatter = 10;

    /// <summary>From a piece of UI to the HUD's counter. <paramref name="amount"/> counts icons, not money.</summary>
    public static void ShootCoins(INode startPos, T_Currency currency, int amount) =>
        ShootCoins(startPos, CurrencyDisplay.FindMain(currency), currency, amount);

    public static void ShootCoins(INode startPos, CurrencyDisplay? targetDisplay, T_Currency currency, int amount) =>
        Shoot(EffectPointOf(startPos), targetDisplay, currency, amount);

    /// <summary>From a point of the gym's world.</summary>
    public static void ShootCoins(
        Vector2 startWorldPos,
        CurrencyDisplay? targetDisplay,
        T_Currency currency,
        int amount
    )
    {
        var onScreen = TorvakCamera.GetCamera("WORLD").WorldToScreen(startWorldPos);
        Shoot(TorvakCamera.GetCamera("EFFECT").ScreenToWorld(onScreen), targetDisplay, currency, amount);
    }

    /// <summary>Where to put an effect so that it covers a piece of UI.</summary>
    public static Vector2 EffectPointOf(INode ui) =>
        ui.Object.ToWorldPoint(TorvakCamera.GetCamera("EFFECT"), TorvakCamera.GetCamera("UI"));

    /// <summary>Sets the burst off over a piece of UI.</summary>
    public static void Burst(INode ui) => BurstAt(EffectPointOf(ui));

    /// <summary>A coin for each whole unit, up to a limit.</summary>
    public static int CoinsFor(double units, int most) => double.IsFinite(units) ? (int)Math.Clamp(units, 0, most) : 0;

    static void BurstAt(Vector2 point) => SpawnManager.Spawn_Effect("REWARDEFFECT").Object.Position = point;

    static void Shoot(Vector2 start, CurrencyDisplay? target, T_Currency currency, int count)
    {
        AudioManager.PlaySFX(EAudioClip_SFX.CoinReward);
        BurstAt(start);
        if (currency == T_Currency.GoldBar || target == null)
            return;
        var (end, delay) = (target.IconWorldPos, 0f);
        for (var i = 0; i < count; i++)
        {
            var coin = (FlyingCurrencyEntity)SpawnManager.Spawn_Effect("FLYINGCURRENCY");
            coin.Setup(currency);
            coin.MoveFromTo(start, end, SmallestScatter, LargestScatter, delay);
            delay += Rng.Range(0, 0.02f);
        }
    }
}
