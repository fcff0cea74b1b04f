/*
 * Attaches four handlers to a tweener as one set and detaches the same four; a null handler adds
 * nothing.
 */
namespace Vyx.Tween;

/// <summary>Handlers for a tweener's four start and end events, added and removed together.</summary>
sealed record TweenerBinding(VyxTweener Tweener, Action? InStart, Action? InFinish, Action? OutStart, Action OutFinish)
{
    public TweenerBinding Bind()
    {
        Tweener.OnForwardStartFromZero += InStart;
        Tweener.OnForwardEndAtOne += InFinish;
        Tweener.OnReverseStartFromOne += OutStart;
        Tweener.OnReverseEndAtZero += OutFinish;
        return this;
    }

    /// <summary>
    /// Works even if the owner's events have changed since, as the record keeps the very delegates
    /// that Bind added.
    /// </summary>
    public void Unbind()
    {
        Tweener.OnForwardStartFromZero -= InStart;
        Tweener.OnForwardEndAtOne -= InFinish;
        Tweener.OnReverseStartFromOne -= OutStart;
        Tweener.OnReverseEndAtZero -= OutFinish;
    }
}
