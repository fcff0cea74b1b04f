namespace TorvakGym;

/// <summary>How much equipment the shop lets a gym own.</summary>
public static class GymEquipmentLimits
{
    /// <summary>Whether one more piece of the type may be bought. If not, a toast says why.</summary>
    public static bool CheckRoomFor(int type)
    {
        if (PlayData.GymEquipment.Rows.Count >= Blackboard.GymEquipment.MaxAmount)
            SpawnManager.LocalizedToast("TOAST_EQUIPMENT_MAXAMOUNTBYTOTAL");
        else if (PlayData.GymEquipment.GetAmountTypeOf(type) >= Blackboard.Member.NowCount)
            SpawnManager.LocalizedToast("TOAST_EQUIPMENT_MAXAMOUNTBYMEMBERCOUNT");
        else
            return true;
        return false;
    }
}
