namespace TorvakEngine.Ad;

/// <summary>Marks an object as belonging to the ads. It does nothing.</summary>
public sealed class TorvakAd : Component;
