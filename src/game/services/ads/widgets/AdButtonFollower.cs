namespace TorvakEngine.Ad;

/// <summary>Shows something about a gift button, and redraws whenever that changes.</summary>
public abstract class AdButtonFollower(TorvakAdButton adButton) : Component
{
    protected TorvakAdButton _adButton => adButton;

    public abstract void Refresh();

    protected override void OnEnable()
    {
        adButton.InfoChangedEvent += Refresh;
        Refresh();
    }

    protected override void OnDisable() => adButton.InfoChangedEvent -= Refresh;
}
