/*
 * Initialize loads the settings on every call, but lets them set themselves up only until that has
 * succeeded once. Exceptions from that step are logged and not passed on.
 */
namespace Vyx.Localize;

/// <summary>Loads the settings and the first language. After a failure, the next call tries again.</summary>
public static class VyxLocalizationManager
{
    static bool isInitialized;

    public static VyxLocalizationSettings? VyxLocalizationData { get; private set; }

    public static void Initialize()
    {
        VyxLocalizationData = Resources.Load<VyxLocalizationSettings>(VyxLocalizationSettings.ResourcePath);
        if (isInitialized)
            return;
        try
        {
            VyxLocalizationData?.Initialize();
            // Missing settings throw nothing, so they are checked here to count as a failure.
            isInitialized = VyxLocalizationData != null;
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
        }
        if (!isInitialized)
            Log.Info("Vyx Localization : Failed to initialize.");
    }
}
