namespace TorvakGym;

/// <summary>
/// A mark on the HUD for as long as the game cannot save, which says why when tapped. The player is told at once when
/// saving stops, in the gym, and once when it works again.
/// </summary>
public sealed class SaveWarning : Component
{
    public const string FailingNotice = "QUEUETOAST_SAVE_FAILING";
    public const string WorksAgainNotice = "QUEUETOAST_SAVE_WORKSAGAIN";

    readonly Button _mark = Kit.SmallButton("warning", "MAIN_SAVEWARNING", Tone.Danger)
        .Named("savewarning")
        .OnClick(static () => QueueToastManager.Instance.Show(FailingNotice));

    // What the player has been told of, in the gym.
    bool _toldFailing;

    public SaveWarning()
    {
        this.AsRow().Holding(_mark);
        _mark.Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        var fails = Preferences.SavingFails;
        if (_mark.Object.Active != fails)
            _mark.Object.SetActive(fails);
        if (!GameManager.IsLoaded || fails == _toldFailing)
            return;
        QueueToastManager.Instance.Show(fails ? FailingNotice : WorksAgainNotice);
        _toldFailing = fails;
    }
}
