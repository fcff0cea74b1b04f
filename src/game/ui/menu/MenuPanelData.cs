namespace TorvakGym;

/// <summary>A set of icons for the menu.</summary>
public sealed record MenuPanelData(Sprite Icon1, Sprite Icon2, Sprite Icon3, Sprite Icon4);
