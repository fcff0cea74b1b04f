/*
 * Writes the current nickname when enabled and follows OnNicknameChanged until disabled, with a
 * localized text in place of a blank name.
 */
namespace TorvakGym;

/// <summary>Keeps the text on its object at the player's nickname.</summary>
public sealed class ProfileNicknameDisplay : Component
{
    protected override void OnEnable()
    {
        ProfilePlayData.OnNicknameChanged += Show;
        // A change made while this was disabled did not reach Show, so the name is read afresh.
        Show(Blackboard.Nickname);
    }

    protected override void OnDisable() => ProfilePlayData.OnNicknameChanged -= Show;

    void Show(string? nickname)
    {
        var text = Object.Require<TorvakLocalizedText>();
        if (string.IsNullOrWhiteSpace(nickname))
            text.SetLocalizedText("POPUP_PROFILE_NONAME");
        else
            text.SetText(Markup.Escape(nickname));
    }
}
