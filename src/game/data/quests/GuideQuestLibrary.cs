namespace TorvakGym;

/// <summary>The kinds of guide quest.</summary>
public sealed class GuideQuestLibrary()
    : DataLibrary<E_GuideQuest, GuideQuestData, T_GuideQuest>(E_GuideQuest.MetaDefault);
