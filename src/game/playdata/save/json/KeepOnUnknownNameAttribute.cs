namespace TorvakGym;

/// <summary>An enumeration field that keeps its default, rather than becoming zero, when its stored name is unknown.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeepOnUnknownNameAttribute : Attribute;
