namespace Vellmor.Headless;

public sealed partial class Player
{
    /// <summary>
    /// Takes the data folder away, as a cleaner does, in one step: the game may make it again while a slower delete is
    /// under way. With a file put in its place, every save is refused, as on a full disk.
    /// </summary>
    public void TakeAwayDataFolder(bool fileInItsPlace = false)
    {
        var folder = DataFolder.Path;
        for (var attempt = 0; ; attempt++)
        {
            var gone = $"{folder}.gone-{attempt}";
            Directory.Move(folder, gone);
            Directory.Delete(gone, recursive: true);
            if (!fileInItsPlace)
                return;
            try
            {
                new FileStream(folder, FileMode.CreateNew).Dispose();
                return;
            }
            // The game was quicker.
            catch (IOException) when (Directory.Exists(folder)) { }
        }
    }

    /// <summary>Takes away the file that <see cref="TakeAwayDataFolder"/> put in the folder's place.</summary>
    public void GiveBackDataFolder() => File.Delete(DataFolder.Path);
}
