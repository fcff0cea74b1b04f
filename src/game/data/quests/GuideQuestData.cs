namespace TorvakGym;

/// <summary>A kind of guide quest: its texts, and its goal by the kind's level.</summary>
public sealed class GuideQuestData : GameData<E_GuideQuest, T_GuideQuest>
{
    public string Name => TargetEntity.f_Name;
    public string FillTextFormat => TargetEntity.f_FillTextFormat;
    public string Tip => TargetEntity.f_Tip;
    public LevelValueForm MissionForm { get; private set; } = null!;

    public override void LoadComplete() => MissionForm = Parse(nameof(MissionForm), LevelValueForm.Require);
}
