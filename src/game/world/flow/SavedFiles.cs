namespace TorvakGym;

/// <summary>
/// Keeps the saved game's files in the data folder: what is taken away while the game runs is written again from the game
/// in memory, before each commit and at quit, and the player is told once in the gym.
/// </summary>
public static class SavedFiles
{
    public const string WrittenAgainNotice = "QUEUETOAST_SAVE_WRITTENAGAIN";

    static bool quitting;

    public static void Watch()
    {
        Preferences.WrittenAgain -= TellWrittenAgain;
        Preferences.WrittenAgain += TellWrittenAgain;
    }

    /// <summary>
    /// Called before the services let go of their files, which could not be written again after. What is found gone now,
    /// or was written again too late to be said, is told at the next start, since this one has no gym left to say it in.
    /// </summary>
    public static void BeforeQuit()
    {
        quitting = true;
        try
        {
            if (DataFolder.Mend())
                TellWrittenAgain();
            Preferences.EndFrame();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or StartupException)
        {
            // The host's last commit meets the same refusal and says so in its box.
            Log.Error($"[SavedFiles] The data folder cannot be written again: {error.Message}");
        }
    }

    static void TellWrittenAgain()
    {
        if (!quitting)
            GameManager.Tell(WrittenAgainNotice, kept: true);
        else if (PlayData.IsLoaded)
            PlayData.OweNotice(WrittenAgainNotice);
    }
}
