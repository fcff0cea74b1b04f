namespace TorvakGym;

/// <summary>A hash of four words, stored as 32 hex digits.</summary>
public readonly record struct Hash128(uint A, uint B, uint C, uint D);
