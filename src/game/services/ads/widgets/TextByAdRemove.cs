namespace TorvakEngine.Ad;

/// <summary>Gives a kit text its wording for a game without ads.</summary>
public sealed class TextByAdRemove(string adRemovedText, bool localize = true) : Component
{
    public void Refresh()
    {
        var text = Object.Require<TorvakLocalizedText>();
        if (localize)
            text.SetLocalizedText(adRemovedText);
        else
            text.SetText(adRemovedText);
    }

    protected override void OnStart() => Refresh();
}
