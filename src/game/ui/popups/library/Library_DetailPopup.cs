namespace TorvakGym;

/// <summary>An entry of the catalogue at full size, with its name and story.</summary>
public abstract class Library_DetailPopup : Component
{
    readonly TorvakLocalizedText _nameText = Kit.Title();
    readonly TorvakLocalizedText _explainText = Kit.Description();

    protected void Fill(PopupWindow window, INode picture, INode? footer = null) =>
        window.Fill(_nameText, picture, _explainText, footer);

    protected void Describe(string nameKey, string explainKey)
    {
        _nameText.SetLocalizedText(nameKey);
        _explainText.SetLocalizedText(explainKey);
    }
}
