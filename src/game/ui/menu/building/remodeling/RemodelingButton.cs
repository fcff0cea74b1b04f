/*
 * A level-up button that charges the remodeling price and raises the level in the same click. The
 * properties feed the base class from Blackboard, and the state that the base passes to OnClick
 * decides between buying and explaining why not.
 */
namespace TorvakGym;

/// <summary>Buys the next look at once. No screen of the game carries it, since it would make the timer pointless.</summary>
public sealed class RemodelingButton() : LevelUpButton("BUILDINGTAB_REMODELINGTAB", repeats: false)
{
    public override int MaxLevel => Blackboard.Building.MaxRemodelingLevel;
    public override int NowLevel => Blackboard.Building.NowRemodelingLevel;
    public override Payment Price => Blackboard.Building.NowRemodelingPrice;
    public override string MaxLevelText => "BUILDINGTAB_REMODELINGTAB_MAXLEVEL";
    public override bool IsSetup => true;

    /// <summary>
    /// The event is static and would hold on to the button, so whatever is added here must be
    /// removed in EventUnRegister.
    /// </summary>
    protected override void EventRegister() => BuildingPlayData.RemodelingLevelChangeEvent += Refresh;

    protected override void EventUnRegister() => BuildingPlayData.RemodelingLevelChangeEvent -= Refresh;

    protected override void OnClick(T_LevelUpButtonState state)
    {
        if (state == T_LevelUpButtonState.Available)
        {
            AudioManager.PlaySFX(EAudioClip_SFX.LevelUp_Remodeling);
            // Price is read anew at each use, so it is charged before Claim raises the level.
            // Begin is not called, so no waiting time starts here.
            PlayData.Money.Subtract(Price);
            BuildingWork.Remodeling.Claim();
            return;
        }
        AudioManager.PlaySFX(EAudioClip_SFX.Button_Normal);
        if (state == T_LevelUpButtonState.LackOfMoney)
            PurchaseButton.ToastShortOf(T_Currency.Cash);
        else if (state == T_LevelUpButtonState.MaxLevel)
            SpawnManager.LocalizedToast("TOAST_BUILDING_REMODELING_ALREADYMAXLEVEL");
    }
}
