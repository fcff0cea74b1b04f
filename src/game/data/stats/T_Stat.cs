namespace TorvakGym;

/// <summary>The game-wide values that progress changes. The numbers are stored in saved games.</summary>
public enum T_Stat
{
    None = 0,

    // Minutes.
    ReconnectMaxTime = 1,
    BuffMaxTimeLimit = 3,

    // Chances, from 0 to 1.
    TruckAutoCatchRate = 4,
    MemberSuperWorkingRate = 6,

    MemberSuperWorkingSweatCount = 7,

    // Fractions taken off a price.
    ConstructPriceDown = 20,
    RemodelingPriceDown = 21,
    GymEquipmentPriceDown = 22,

    // Factors, whatever their names say: 1 changes nothing.
    CashBuffPercentage = 2,
    TruckCashPercentage = 5,
    FeePercentage_Construct = 100,
    FeePercentage_Remodeling = 101,
    FeePercentage_Land = 102,
    SweatPercentage_GymEquipment = 200,
    SweatPercentage_Remodeling = 201,
    X2FeePercentage = 500,
    X2SweatPercentage = 501,

    // Facility buffs, in per cent; the touch pass time and the rest time are in seconds.
    Facility_SweatPercentage = 300,
    Facility_CashPercentage = 301,
    Facility_WorkingMusclePercentage = 302,
    Facility_CarTimeReduce = 303,
    Facility_MemberEnrollPriceReduce = 304,
    Facility_TouchPassTime = 305,
    Facility_SuperWorkingRate = 306,
    Facility_MemberLevelUpPriceReduce = 307,
    Facility_RestTimeReduce = 308,
    Facility_PayCycleReduce = 309,
}
