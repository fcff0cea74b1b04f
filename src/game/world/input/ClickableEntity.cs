namespace TorvakGym;

/// <summary>A touchable thing in the world. Its object needs a collider, on a layer of <see cref="Layers.TouchMask"/>.</summary>
public class ClickableEntity : Component, ITouchBegan, ITouchKeep, ITouchEnd
{
    bool _touchStartFlag;

    // The touch can no longer become a click or a long touch.
    bool _touchEndFlag;
    float _touchTime;
    Vector2 _touchStartPos;
    Vector2 _touchStartScreenPos;

    /// <summary>The renderer or sorting group whose place in the drawing order decides who gets a touch.</summary>
    public Sorted? rendererForPriorty { get; set; }
    public bool clickable { get; set; } = true;

    /// <summary>World units that a touch may move and still be a click.</summary>
    public float clickThreshold { get; set; } = 0.3f;
    public bool longTouch { get; set; }
    public float longTouchDuration { get; set; } = 0.5f;

    public Sorted? Renderer => rendererForPriorty;

    static Camera WorldCamera => TorvakCamera.GetCamera("WORLD");

    public virtual void TouchBeganHandler(Vector2 pos)
    {
        (_touchStartPos, _touchStartFlag, _touchEndFlag, _touchTime) = (pos, true, false, 0);
        _touchStartScreenPos = WorldCamera.WorldToScreen(pos);
        OnTouchDown(pos);
    }

    public virtual void TouchKeepHanlder(Vector2 pos)
    {
        if (!_touchStartFlag || _touchEndFlag)
            return;
        _touchTime += Frame.DeltaTime;
        _touchEndFlag = HasStrayed(pos);
        if (!longTouch || _touchEndFlag || _touchTime <= longTouchDuration)
            return;
        _touchEndFlag = true;
        OnLongTouch(pos);
    }

    public virtual void TouchEndHandler(Vector2 pos)
    {
        if (clickable && _touchStartFlag)
        {
            OnTouchEnd(pos);
            if (!_touchEndFlag && !HasStrayed(pos))
            {
                _touchEndFlag = true;
                OnClick(pos);
            }
        }
        (_touchStartPos, _touchStartFlag, _touchEndFlag, _touchTime) = (default, false, false, 0);
    }

    protected virtual void OnClick(Vector2 pos) { }

    protected virtual void OnTouchDown(Vector2 pos) { }

    protected virtual void OnTouchEnd(Vector2 pos) { }

    protected virtual void OnLongTouch(Vector2 pos) { }

    protected override void OnStart()
    {
        if (rendererForPriorty == null)
            Log.Error($"{Object.Name} is not linked with Renderer.");
        if (!clickable)
            Object.Get<Collider>()?.Enabled = false;
    }

    // On the screen: a drag pans the camera along under the finger, and a resting finger may watch the camera move.
    bool HasStrayed(Vector2 pos)
    {
        var camera = WorldCamera;
        return Vector2.Distance(_touchStartScreenPos, camera.WorldToScreen(pos)) / camera.PixelsPerUnit
            > clickThreshold;
    }
}
