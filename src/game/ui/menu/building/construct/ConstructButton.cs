/*
 * Gives the level-up button its construct level, price and click behaviour. An available click
 * goes to Buy, which takes the money, adds the level and plays the effects; at the maximum level
 * or without enough money, a toast says why not. Changes of construct level and of members'
 * equipment refresh it.
 */
namespace TorvakGym;

/// <summary>Buys the next construct level.</summary>
public sealed class ConstructButton() : LevelUpButton("BUILDINGTAB_CONSTRUCTTAB_LEVELUP")
{
    public override int MaxLevel => Blackboard.Building.MaxConstructLevel;
    public override int NowLevel => Blackboard.Building.NowConstructLevel;
    /// <summary>
    /// Priced by the row of the level being left: 200 there with a multiplier of 0.9 costs 180.
    /// </summary>
    public override Payment Price =>
        Data.Lib.ConstructLevel.Get(NowLevel).Price * Blackboard.Stat.ConstructPriceMultiplier;
    public override string MaxLevelText => "BUILDINGTAB_CONSTRUCTTAB_MAXLEVEL";
    public override bool IsSetup => true;

    protected override void EventRegister()
    {
        BuildingPlayData.ConstructLevelChangeEvent += Refresh;
        MemberPlayRow.OnGymEquipmentChanged += HandleEquipmentChangeEvent;
    }

    protected override void EventUnRegister()
    {
        BuildingPlayData.ConstructLevelChangeEvent -= Refresh;
        MemberPlayRow.OnGymEquipmentChanged -= HandleEquipmentChangeEvent;
    }

    protected override void OnClick(T_LevelUpButtonState state)
    {
        if (state == T_LevelUpButtonState.Available)
        {
            Buy();
            // Leaves before the normal click sound, as Buy plays its own.
            return;
        }
        if (state == T_LevelUpButtonState.MaxLevel)
            SpawnManager.LocalizedToast("TOAST_BUILDING_CONSTRUCT_ALREADYMAXCOMPLETION");
        else if (state == T_LevelUpButtonState.LackOfMoney)
            SpawnManager.LocalizedToast("TOAST_CURRENCY_NEED_CASH");
        AudioManager.PlaySFX(EAudioClip_SFX.Button_Normal);
    }

    void Buy()
    {
        // Price is worked out from the current level at each read, so the money is taken before
        // the level goes up. The other way round would charge the following level's price.
        PlayData.Money.Subtract(Price);
        PlayData.Building.AddConstructLevel();
        SpawnManager.Spawn_Effect("LEVELUP_WITHMONEY").Object.Position = UIManagerExtensions.EffectPointOf(this);
        MainCameraManager.Instance.Shake(0.3f, strength: 0.1f, vibrato: 10);
        Refresh();
        AudioManager.PlaySFX(EAudioClip_SFX.LevelUp_Constrcut);
    }

    void HandleEquipmentChangeEvent(MemberPlayRow member) => Refresh();
}
