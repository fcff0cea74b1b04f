namespace TorvakGym;

/// <summary>Presents the look that a remodeling has just given the building.</summary>
public sealed partial class RemodelingCompletePopup : Component
{
    readonly BuildingPreviewDisplay _Preview;
    readonly TorvakLocalizedText _gradeText;
    readonly TorvakLocalizedText _nameText;
    readonly TorvakLocalizedText _explainText;
    readonly TorvakLocalizedText _statCashText;
    Action? _confirmCallback;
    bool _complete;

    public TorvakPopup Popup { get; }

    public void Setup(int remodeling_grade, Action? confirmCallback)
    {
        AudioManager.PlaySFX(EAudioClip_SFX.Remodeling_Popup);
        SpawnManager.LocalizedBigToast("BIGTOAST_REMODELINGCOMPLETE");
        _confirmCallback = confirmCallback;
        var look = Data.Lib.Remodeling.Get(remodeling_grade);
        _gradeText.SetLocalizedText("BUILDINGTAB_REMODELINGTAB_GRADE", remodeling_grade);
        _nameText.SetLocalizedText(look.Name);
        _explainText.SetLocalizedText(look.CookieMessage);
        _statCashText.SetLocalizedText("BUILDINGTAB_REMODELINGTAB_STAT_CASH", look.Stat1.Value);
        _Preview.Setup(remodeling_grade);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            Confirm();
    }

    void Confirm()
    {
        if (_complete)
            return;
        _complete = true;
        _confirmCallback?.Invoke();
        Popup.Close();
    }
}
