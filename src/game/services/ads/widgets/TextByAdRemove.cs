namespace TorvakEngine.Ad;

/// <summary>Gives a kit text its wording for a game without ads.</summary>
public sealed class TextByAdRemove(string adRemovedText, bool localize = true) : Component
{
    readonly string _adRemovedText = adRemovedText;

    public void Refresh()
    {
        var text = Object.Require<TorvakLocalizedText>();
        if (localize)
            text.SetLocalizedText(_adRemovedText);
        else
            text.SetText(_adRemovedText);
    }

    protected override void OnStart() => Refresh();
}
