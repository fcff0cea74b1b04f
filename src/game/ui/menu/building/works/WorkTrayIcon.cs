/*
 * Puts a gauge with the remaining time in the HUD tray while a work is under way, and a dot with a
 * ready message once it can be claimed. Refresh redraws it all from BuildingWork, on enabling and
 * on the timer's two events. A click opens the Building menu and then the tab of the work. The two
 * sealed classes at the end only choose the work and its message.
 */
namespace TorvakGym;

/// <summary>The timer of a running work on the HUD. It leads to the work's page.</summary>
public abstract class WorkTrayIcon : Component
{
    /// <summary>
    /// The gauge and the icon are fractions of this: 78 and 56.
    /// </summary>
    const float Size = 100;

    readonly BuildingWork _work;
    readonly string _completeKey;
    readonly SceneObject _completeObject = Kit.AlertDot().Hidden().Object;
    readonly TorvakFillCircle _fillIcon;
    readonly TorvakLocalizedText _leftTimeText = Kit.Bright();

    protected WorkTrayIcon(BuildingWork work, string completeKey)
    {
        (_work, _completeKey) = (work, completeKey);
        var button = Kit.TrayButton(work.Icon, _leftTimeText).OnClick(OpenPage);
        button.Image.Holding(
            _fillIcon = Kit.Gauge(Palette.Mint, Size * 0.78f, Kit.Icon(work.Icon, Size * 0.56f)).At(0, 5)
        );
        _fillIcon.Object.Require<Box>().Color = Palette.Lilac;
        button.Overlaid(_completeObject).Add(this);
    }

    public void Refresh()
    {
        // A work whose time is up still counts as under way until it is claimed, so the icon stays
        // to announce it. The highest level is left out because Next, used below, has no order
        // there.
        var shown = _work.IsUnderWay && !_work.IsAtMax;
        // It stays active so as to hear of the next work, but gives up its place in the tray.
        this.Scaled(shown ? 1 : 0).Object.IgnoreLayout = !shown;
        if (!shown)
            return;
        _completeObject.Active = _work.CanClaim;
        _fillIcon.SetFillAmount(_work.ProgressOf(_work.Next));
        // Once the time is up the message takes the place of the countdown.
        if (_work.CanClaim)
            _leftTimeText.SetLocalizedText(_completeKey);
        else
            _leftTimeText.SetLocalizedText("COMMON_VALUE", () =>
                [Blackboard.ConvertToLocalizedTimeString(_work.LeftTime, 1)]
            );
    }

    /// <summary>
    /// Time changes move the gauge, while ReadyChanged tells of a work begun or claimed; both end
    /// in Refresh.
    /// </summary>
    protected override void OnEnable()
    {
        _work.Events.LeftTimeChanged += Refresh;
        _work.Events.ReadyChanged += HandleUnderWayChange;
        Refresh();
    }

    protected override void OnDisable()
    {
        _work.Events.LeftTimeChanged -= Refresh;
        _work.Events.ReadyChanged -= HandleUnderWayChange;
    }

    void HandleUnderWayChange(bool underWay) => Refresh();

    void OpenPage()
    {
        // While the tutorial keeps the work's tab locked, the click does nothing.
        if (!PlayData.Common.IsTutorialUnlocked(_work.TabKey))
            return;
        // The Building panel is selected before the tab inside it is looked up. If the tab or its
        // button is not found, the null checks leave the player on that panel.
        MenuPanelTabButton.ForceClick(T_MenuPanelTab.Building);
        TutorialObject.Find(_work.TabKey)?.Object.Get<TorvakTabButton>()?.ForceClick();
    }
}

public sealed class TrayIcon_Remodeling()
    : WorkTrayIcon(BuildingWork.Remodeling, "BUILDINGTAB_REMODELINGTAB_REMODELING_TRAY_COMPLETE");

public sealed class TrayIcon_Redevelop()
    : WorkTrayIcon(BuildingWork.Redevelopment, "BUILDINGTAB_LANDTAB_REDEVELOP_TRAY_COMPLETE");
