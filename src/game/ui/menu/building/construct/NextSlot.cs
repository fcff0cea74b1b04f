namespace TorvakGym;

/// <summary>How far construction is from the next building slot. There must be one.</summary>
static class NextSlot
{
    public static int NeedLevel => NeedLevelOf(Blackboard.Building.NowBuildingSlot + 1);

    /// <summary>0 at the level that the last slot needed, and 1 at <see cref="NeedLevel"/>.</summary>
    public static float Progress
    {
        get
        {
            var from = NeedLevelOf(Blackboard.Building.NowBuildingSlot);
            return (float)(Blackboard.Building.NowConstructLevel - from) / (NeedLevel - from);
        }
    }

    static int NeedLevelOf(int slot) => Data.Lib.Construct.Get(slot).NeedLevel;
}
