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
        Directory.CreateDirectory(In("game/Resources"));
        Assert.Null(Resources.Find(In("game")));
    }
}
