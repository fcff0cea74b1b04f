namespace TorvakGym;

/// <summary>Every pooled template. A pool's key is its template's name; later pools are drawn over earlier ones.</summary>
public static class PoolCatalog
{
    static readonly Template[] World =
    [
        // Seen by the world camera.
        SweatEntity.Template,
        SweatEntity.PickupEffect,
        SweatEntity.VapourEffect,
        PostBoxEntity.NormalTemplate,
        PostBoxEntity.LuxuryTemplate,
        WorkEffectEntity.Template,
        PostTruckEntity.TouchEffect,
    ];

    static readonly Template[] Effects =
    [
        // In front of the UI.
        ClickEffectEntity.Template,
        RewardEffectEntity.Template,
        MarketEffectEntity.Template,
        ConstructEffect.Template,
        FlyingCurrencyEntity.Template,
    ];

    static readonly Template[] GameUI =
    [
        // UI that follows things in the world.
        MemberMiniUIEntity.Template,
        EarnMoneyDisplay.CashTemplate,
        EarnMoneyDisplay.SweatTemplate,
        CharMessageEntity.Template,
        BubbleActionEntity.Template,
        MemberInfoGameUI.Template,
    ];

    static readonly Template[] FrontUI =
    [
        // Over all other UI.
        TextQueueToastSlot.Template,
        BigToastEntity.Template,
        ToastEntity.Template,
    ];

    public static TorvakObjectPoolRegistry Registry =>
        new(
            new(EObjectGroup.Game, IsUI: false, World),
            new(EObjectGroup.Effect, IsUI: false, Effects),
            new(EObjectGroup.UI_Game, IsUI: true, GameUI),
            new(EObjectGroup.UI_Front, IsUI: true, FrontUI)
        );
}
