/*
 * Raises a static event from the update in which Escape is released, so subscribers need no
 * component reference.
 */
namespace Torvak.Engine;

/// <summary>Reports releases of the back key.</summary>
public sealed class TorvakBackButton : Component
{
    public static event Action OnClick = delegate { };

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape))
            OnClickBackButton();
    }

    static void OnClickBackButton() => OnClick();
}
