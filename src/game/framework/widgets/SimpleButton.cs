/*
 * Passes the clicks and held repeats of RepeatingButton on to OnClick.
 */
namespace Torvak.Engine;

public class SimpleButton : RepeatingButton
{
    public event Action OnClick = delegate { };

    protected override void OnButtonClick() => OnClick();
}
