namespace TorvakGym;

/// <summary>The car at one level.</summary>
public sealed class SpecialFacility_CarData : GameData<E_SpecialFacility_Car, int>
{
    public string Name => TargetEntity.f_Name;
    public Template? Prefab_UI => TargetEntity.f_Prefab_UI;
    public Template? Prefab_World => TargetEntity.f_Prefab_World;
    public Sprite? Thumbnail => TargetEntity.f_Thumbnail;

    /// <summary>The trips that it can make, poorest first. One that is listed twice is twice as likely.</summary>
    public List<int> BusinessTripList { get; private set; } = [];

    /// <summary>How long a trip takes.</summary>
    public TimeSpan NeedTime { get; private set; }

    public override void LoadComplete()
    {
        BusinessTripList = Parse(nameof(BusinessTripList), text => text.Split('/').Select(CellText.Integer).ToList());
        NeedTime = Parse(nameof(NeedTime), CellText.Duration);
    }
}
