namespace Stage.Tests;

public sealed class ContentFolderTests : FolderTest
{
    [Theory]
    // A copy for players, with another content folder above it that must not win.
    [InlineData("game", "game/content", "content")]
    // A macOS bundle, whose program is in MacOS and whose content is in Resources.
    [InlineData("Gym.app/Contents/MacOS", "Gym.app/Contents/Resources/content")]
    // A build in the source tree, as ./play runs it.
    [InlineData("artifacts/bin/Game/release", "content")]
    public void TheContentIsFoundWhereACopyOrABuildKeepsIt(string program, string expected, string? decoy = null)
    {
        foreach (var folder in new[] { program, expected, decoy }.OfType<string>())
            Directory.CreateDirectory(In(folder));
        Assert.Equal(In(expected), Resources.Find(In(program)));
    }

    [Fact]
    public void NoContentIsNoFolder()
    {
        // Only a bundle keeps its files in Resources: beside any other program that folder is not the game's own.
        Directory.CreateDirectory(In("game/Resources"));
        Directory.CreateDirectory(In("Resources/content"));
        Assert.Null(Resources.Find(In("game")));
    }

    [Theory]
    [InlineData("VellmorGym/lib", "")]
    [InlineData("VellmorGym", "")]
    [InlineData("Gym.app/Contents/MacOS", "in {0}/Gym.app/Contents/Resources ")]
    public void TheMissingContentIsLookedForOnlyWhereThatKindOfCopyKeepsIt(string program, string bundle) =>
        Assert.Equal(
            $"The game's content folder is missing: there is no folder named content in {In(program)}, "
                + string.Format(bundle, Folder)
                + "or in any folder above; unpack the game again.",
            Resources.MissingFrom(In(program))
        );
}
