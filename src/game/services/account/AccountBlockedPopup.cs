namespace TorvakGym;

/// <summary>Shows the operator's reason for a block. Nothing opens it, since the backend gives none.</summary>
public sealed class AccountBlockedPopup : AccountPopup<AccountBlockedPopup>
{
    readonly TorvakLocalizedText _reason = Kit.Paragraph();

    public AccountBlockedPopup() =>
        Build(
            "LOADING_POPUP_ACCOUNTBLOCKED_TITLE",
            AccountWindow.Picture("barrier", "lock"),
            Kit.Paragraph("LOADING_FAILED_BY_BACKEND_BLOCKED"),
            Kit.Column(_reason).InWell(),
            AccountWindow.QuitButton()
        );

    public void Activate(string reason)
    {
        _reason.SetText(Markup.Escape(reason));
        _object.Show();
    }
}
