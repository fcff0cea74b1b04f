namespace Vellmor.Online;

/// <summary>Where a damaged file of ours is kept, so that nothing the player had is lost when it is replaced.</summary>
static class DamagedFile
{
    /// <summary>The first free "NAME.damaged-N" beside the file.</summary>
    public static string AsidePath(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
}
