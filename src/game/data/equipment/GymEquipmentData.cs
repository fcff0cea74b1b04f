namespace TorvakGym;

/// <summary>A type of equipment, and the exercise that is done with it.</summary>
public sealed class GymEquipmentData : GameData<E_GymEquipment, int>
{
    const string RigFolder = "gymequipment/";
    const float UsualRepetition = 1.333f;

    /// <summary>The member whom this equipment suits best.</summary>
    public sealed record SynergyMember(T_Member member, double synergy);

    public string Key => TargetEntity.f_Key;
    public string Name => TargetEntity.f_Name;
    public string Explain => TargetEntity.f_Explain;
    public Sprite? Icon => TargetEntity.f_Icon;
    public int Rank => TargetEntity.f_Rank;
    public int UnlockConstructLevel => TargetEntity.f_UnlockConstructLevel;
    public GymEquipmentRankData RankData => Data.Lib.GymEquipmentRank.Get(Rank);
    public List<SynergyMember> SynergyMembers { get; private set; } = [];
    public string SkinKey { get; private set; } = "";

    /// <summary>The sweat in one drop, before bonuses.</summary>
    public double Value => TargetEntity.f_Value;

    /// <summary>In kilograms; also the muscle that one repetition adds.</summary>
    public double Weight => TargetEntity.f_Weight;

    /// <summary>One to a track, each under "gymequipment/". The first is the exercise itself.</summary>
    public string[] AnimationKeys { get; private set; } = [];

    public RigAnimation? AnimationData =>
        field ??= Data.Lib.GameConfig.MemberSkeletonDataAsset?.FindAnimation(RigFolder + AnimationKeys[0]);

    /// <summary>The seconds of one repetition.</summary>
    public float AnimDuration => AnimationData?.Duration ?? UsualRepetition;

    public override void LoadComplete()
    {
        SynergyMembers = string.IsNullOrWhiteSpace(TargetEntity.f_SynergyMember)
            ? []
            : [new(TargetEntity.Row.Get<T_Member>(nameof(SynergyMember)), TargetEntity.f_SynergyPercentage)];
        AnimationKeys = TargetEntity.f_Animation.Replace(" ", "").Split(',');
        SkinKey = $"{RigFolder}{AnimationKeys[0].Split('/')[0]}/{Key}";
    }

    /// <summary>The price of one more piece for a player who owns that many.</summary>
    public Payment GetPrice(int possessAmount) =>
        new(T_Currency.Cash, TargetEntity.f_Price_Start * Math.Pow(TargetEntity.f_Price_Multiplier, possessAmount));
}
