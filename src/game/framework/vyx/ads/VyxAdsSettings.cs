namespace Vyx.Ads;

/// <summary>The ad modules of each placement.</summary>
public sealed class VyxAdsSettings
{
    public event Action OnSuccess = () => { };
    public event Action OnSkipped = () => { };
    public event Action<VyxEAdsPlacement, string> OnAdReady = (_, _) => { };
    public event Action<VyxEAdsPlacement, string> OnAdRequested = (_, _) => { };

    public bool Live { get; init; }
    public bool TestMode => !Live;

    /// <summary>No module starts, and every show succeeds at once.</summary>
    public bool Prebuild { get; init; } = true;
    public VyxAdsPlacementModuleContainer[] PlacementModules { get; init; } = [];

    public sealed record VyxAdsPlacementModuleContainer(VyxEAdsPlacement PlacementType, params VyxAdsModule[] Modules);
}
