using Vellmor.Headless;

namespace Vellmor.Tests;

// The memory check weighs the whole process, so no other game may share it meanwhile.
[CollectionDefinition(nameof(SoakSabotageTests), DisableParallelization = true)]
public sealed class SoakSabotageCollection;

/// <summary>Each of the soak's checks fires on a fault planted for it.</summary>
[Collection(nameof(SoakSabotageTests))]
public class SoakSabotageTests
{
    [Theory]
    [InlineData(Sabotage.Balance, "The balance of Sweat is -1.")]
    [InlineData(Sabotage.Saving, "Saving was left off.")]
    [InlineData(Sabotage.Objects, "Growth in objects: ")]
    [InlineData(Sabotage.Tweens, "Growth in tweens: ")]
    [InlineData(Sabotage.Memory, "Growth in MB: ")]
    public void Each_check_names_the_seed_and_its_fault(Sabotage sabotage, string fault)
    {
        var failure = Assert.Throws<PlayerException>(() =>
            Soak.Play(seed: 3, TimeSpan.FromMinutes(2), trace: _ => { }, sabotage: sabotage)
        );
        Assert.StartsWith("Seed 3 (Mid), start 1: ", failure.Message);
        Assert.Contains(fault, failure.Message);
    }
}
