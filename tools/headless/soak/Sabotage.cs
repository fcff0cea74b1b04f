namespace Vellmor.Headless;

/// <summary>
/// A fault that the soak plants on purpose after each count at home, so that a test can see its checks fail. The first start
/// goes home at once and counts again until the check must have fired.
/// </summary>
public enum Sabotage
{
    None,

    /// <summary>Takes the sweat below nothing.</summary>
    Balance,

    /// <summary>Turns saving off, as an operation over many frames does, and never on again.</summary>
    Saving,

    /// <summary>Leaves thousands of objects in the scene each time.</summary>
    Objects,

    /// <summary>Starts a thousand tweens each time that run for an hour.</summary>
    Tweens,

    /// <summary>Holds on to another 50 MB each time.</summary>
    Memory,
}
