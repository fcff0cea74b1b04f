namespace Vyx.Localize;

/// <summary>Names the languages to download texts for. It has no work in a running game and removes itself.</summary>
public sealed class VyxLocalizationJSONDownloader : Component
{
    public Language[] TargetLanguages { get; init; } = [];

    protected override void OnCreate() => DestroyComponent();

    public sealed record LangText(string Language, string Text);
}
