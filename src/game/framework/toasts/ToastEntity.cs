/*
 * Both text setters end in Show, which starts the landing and the fade afresh, and the end of the
 * fade calls Remove to return the toast to its pool. Meanwhile each late update moves it toward
 * the free stretch that ToastShield finds.
 */
namespace Torvak.Engine;

/// <summary>One line in front of everything. It lands, stays a moment and fades.</summary>
public sealed class ToastEntity : TorvakUISpawnableObject
{
    public static readonly Template Template = new("UI_Toast", () => new ToastEntity());

    // A line or two of text, a little above the middle of the screen.
    const float UsualY = 240;
    /// <summary>
    /// Only used to search for a free place; the fitter sizes the panel to its text.
    /// </summary>
    const float UsualHeight = 150;

    readonly TorvakLocalizedText _localizedText;
    readonly CanvasGroup _CanvasGroup;

    ToastEntity()
    {
        _CanvasGroup = Object.Add<CanvasGroup>();
        this.With(
                new Image(Skin.Panel(Palette.Night)),
                new SizeFitter
                {
                    Horizontal = true,
                    Vertical = true,
                    MaxWidth = 960,
                }
            )
            .AsRow()
            .Padded(new Edges(48, 30))
            .Holding(_localizedText = Kit.Strong().Wrapped());
    }

    public void SetText(string text)
    {
        _localizedText.SetText(text);
        Show();
    }

    public void SetLocalizedText(string text, params object[]? parameters)
    {
        _localizedText.SetLocalizedText(text, parameters ?? []);
        Show();
    }

    /// <summary>
    /// Stops both sets of tweens, the scaling on the object and the fade on the group.
    /// </summary>
    public override void ResetObject()
    {
        Tween.KillAll(Object);
        Tween.KillAll(_CanvasGroup);
    }

    protected override void OnLateUpdate() => ToastShield.Follow(Object, ToastShield.FreeY(UsualY, UsualHeight));

    void Show()
    {
        // The fade of an earlier text would otherwise run on and remove the toast while the new
        // text shows.
        ResetObject();
        Object.SetAsLastSibling();
        // Puts the toast in place at once, so it does not glide in from its last height;
        // OnLateUpdate only follows later changes.
        Object.SetAnchorPosY(ToastShield.FreeY(UsualY, UsualHeight));
        _CanvasGroup.Alpha = 1;
        Object.Scaled(1.3f).TweenScale(1, 0.25f).Ease(Ease.OutBack);
        // The fade starts after 1.7 seconds and takes 0.3, so a toast lasts 2 seconds unless Show
        // runs again.
        _CanvasGroup.TweenFade(0, 0.3f).After(1.7f).OnComplete(Remove);
    }
}
