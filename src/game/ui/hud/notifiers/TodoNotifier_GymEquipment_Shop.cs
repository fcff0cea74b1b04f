namespace TorvakGym;

/// <summary>The same news, on the way into the equipment shop.</summary>
public sealed class TodoNotifier_GymEquipment_Shop : TodoNotifier_GymEquipment;
