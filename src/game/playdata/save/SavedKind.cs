namespace Vyx.Engine;

/// <summary>What a saved field means, beyond its type.</summary>
public enum SavedKind
{
    /// <summary>Says which row this is: the merge of a stored module matches rows by it.</summary>
    Key,

    /// <summary>An id or a choice among named values, such as a type of equipment or the tutorial's chapter.</summary>
    Choice,

    /// <summary>A number without a bound of its own, such as the clock's offset.</summary>
    Number,

    /// <summary>A quantity that never goes below zero: a balance, muscle, a goal, a price.</summary>
    Amount,

    /// <summary>A balance or a total of a currency: an amount that also comes in from outside, so it has a ceiling.</summary>
    Money,

    /// <summary>A level, counted from 0 or 1.</summary>
    Level,

    /// <summary>How many times something happened, or the next id to give.</summary>
    Count,

    /// <summary>Seconds or minutes left to wait.</summary>
    Time,

    /// <summary>A moment of the clock.</summary>
    Date,
    Flag,
    Text,

    /// <summary>A place and a turn in the world.</summary>
    Place,

    /// <summary>A list of rows or of values.</summary>
    List,

    /// <summary>A nested module of its own.</summary>
    Module,
}
