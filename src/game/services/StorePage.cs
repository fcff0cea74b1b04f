namespace TorvakGym;

/// <summary>The web page where the game is downloaded and reviewed.</summary>
public static class StorePage
{
    public static void Open() => OpenSetting("StorePage");

    /// <summary>Where a newer version is to be had; test builds have a page of their own.</summary>
    public static void OpenForUpdate() => OpenSetting(GameConfig.Instance.TestMode ? "TestDownloadPage" : "StorePage");

    static void OpenSetting(string name)
    {
        var address = Settings.Get<string>(name);
        if (address.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
            Device.OpenUrl(address);
        else
            Log.Info($"[StorePage] Nothing to open: the setting \"{name}\" holds no https address.");
    }
}
