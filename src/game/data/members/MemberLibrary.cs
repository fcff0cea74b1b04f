namespace TorvakGym;

/// <summary>The kinds of member.</summary>
public sealed class MemberLibrary() : DataLibrary<E_Member, MemberData, T_Member>(E_Member.MetaDefault);
