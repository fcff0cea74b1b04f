/*
 * Shows one member's moving figure, name and explanation, and below them the valuable with its own
 * name and note. The constructor lays out empty parts, and Setup fills them from the fixed member
 * data and from the player's row for the same member.
 */
namespace TorvakGym;

/// <summary>A member's page, with its valuable.</summary>
public sealed class Library_MemberPopup : Library_DetailPopup
{
    public static readonly Template Template = Kit.Popup("LIBRARY_MEMBER", window => new Library_MemberPopup(window));

    readonly CharacterDisplay _display = new CharacterDisplay().Sized(400, 520);
    readonly Image _valuable = Kit.Picture();
    readonly TorvakLocalizedText _valuableNameText = Kit.Heading().Left();
    readonly TorvakLocalizedText _valuableCookieText = Kit.Note().Wrapped().Left();

    /// <summary>
    /// Kept as a field because Setup gives the showcase a new panel for each member; the
    /// constructor assigns it in the middle of the argument list.
    /// </summary>
    readonly Image _showcase;

    Library_MemberPopup(PopupWindow window) =>
        Fill(
            window,
            _showcase = Kit.Showcase(Palette.Sky, 560, _display),
            Kit.Row(
                    Kit.Frame(Palette.Sun, 170, _valuable),
                    Kit.Column(_valuableNameText, _valuableCookieText).Spaced(4).Growing()
                )
                .InWell()
        );

    public void Setup(T_Member target)
    {
        var member = Data.Lib.Member.Get(target);
        // The backdrop comes from the player's row, not from the member data, so it matches the
        // one on the member's card.
        _showcase.Sprite = Skin.Panel(PlayData.Member.GetRow(target).Backdrop);
        _display.Setup(target);
        _display.SetAnimation(Blackboard.Member.IdleAnimation);
        Describe(member.Name, member.Explain);
        _valuable.Sprite = member.Valuable.icon;
        _valuableNameText.SetLocalizedText(member.Valuable.nameKey);
        _valuableCookieText.SetLocalizedText(member.Valuable.cookieKey);
    }
}
