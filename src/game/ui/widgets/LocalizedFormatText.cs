namespace TorvakGym;

/// <summary>Fills the label on its object with a text whose arguments the layout fixes.</summary>
public sealed class LocalizedFormatText(string localizationKey, params string[] arguments) : Component
{
    protected override void OnStart() =>
        (Object.Get<TorvakLocalizedText>() ?? Object.Add(new TorvakLocalizedText())).SetLocalizedText(
            localizationKey,
            [.. arguments]
        );
}
