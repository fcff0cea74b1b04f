namespace Stage;

/// <summary>A system's language. The numbers are stored in saved games.</summary>
public enum Language
{
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Japanese = 22,
    Korean = 23,
    Spanish = 34,
    Unknown = 43,
}
