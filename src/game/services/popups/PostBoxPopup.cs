namespace TorvakGym;

/// <summary>The post from the backend.</summary>
public sealed partial class PostBoxPopup : Component
{
    public static event Action PostBoxRewardedEvent = delegate { };
}
