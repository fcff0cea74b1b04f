namespace TorvakGym;

/// <summary>The places in the gym where a facility can stand, one facility to each.</summary>
public enum T_FacilityType
{
    None = 0,
    Cleaner = 1,
    Monument = 2,
    Television = 3,
    FlowerPot = 4,
    Locker = 5,
    Scale = 6,
    WaterDispenser = 7,
    TrophyShowcase = 8,
    Speaker = 9,
    AirConditioner = 10,
    InnerStatue = 11,
    PowerRack = 12,
    Washer = 13,
    DryZone = 14,
    Refrigerator = 15,
    PhoneBooth = 16,
    Clock = 17,
}
