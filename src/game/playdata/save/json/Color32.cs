namespace TorvakGym;

/// <summary>A colour of four bytes, stored as "#AARRGGBB".</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A);
