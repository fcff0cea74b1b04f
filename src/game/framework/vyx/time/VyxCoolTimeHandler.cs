namespace Vyx.TimeManagement;

/// <summary>Marks an object that has a cool-down. It does nothing itself.</summary>
public sealed class VyxCoolTimeHandler : Component;
