/*
 * Process walks the current touches and keeps one Press per touch id from beginning to end. A
 * Press picks its targets once, when the finger goes down, by climbing from the hit graphic to the
 * nearest running handler. Moves, rests and the release then go to those targets, whatever lies
 * under the finger by that time. A touch that moves far enough becomes a drag and loses its click.
 * The wheel needs no press and goes to what is under the pointer.
 */
namespace Stage;

/// <summary>Turns touches into presses, clicks and drags on the UI.</summary>
public static class UiEvents
{
    static readonly Dictionary<long, Press> Presses = [];

    /// <summary>Screen pixels that a press may move before it becomes a drag.</summary>
    public static int DragThreshold { get; set; } = 20;

    /// <summary>The topmost graphic that takes touches at a screen position.</summary>
    public static Graphic? HitTest(Vector2 position) => Canvas.HitTestAll(position);

    /// <summary>The object that a click at a screen position would reach.</summary>
    public static SceneObject? ClickTargetAt(Vector2 position) => Handler<IPointerClick>(Reachable(position));

    public static bool IsOverButton(Vector2 position) =>
        Reachable(position)?.InParents<Control>() is { IsRunning: true, Interactable: true };

    internal static void Process()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Phase == TouchPhase.Began)
                Presses[touch.Id] = new Press(touch.Position);
            else if (touch.Phase == TouchPhase.Ended && Presses.Remove(touch.Id, out var ended))
                ended.Release(touch);
            else if (touch.Phase == TouchPhase.Moved)
                Presses.GetValueOrDefault(touch.Id)?.Move(touch);
            else
                Presses.GetValueOrDefault(touch.Id)?.Rest(touch);
        }
        if (Input.Wheel != 0)
            Send<IWheelScrolled>(Handler<IWheelScrolled>(Reachable(Input.PointerPosition)), h =>
                h.OnWheel(Input.Wheel)
            );
    }

    // A group that is not interactable still swallows the touch, but nothing in it hears of it.
    static SceneObject? Reachable(Vector2 position)
    {
        // Walks on to the root, since a blocking group may sit at any height above the graphic.
        var hit = HitTest(position)?.Object;
        for (var item = hit; item != null; item = item.Parent)
            if (item.Get<CanvasGroup>() is { IsRunning: true, Interactable: false })
                return null;
        return hit;
    }

    static SceneObject? Handler<T>(SceneObject? hit)
    {
        while (hit != null && !hit.Components.Any(component => component is T && component.IsRunning))
            hit = hit.Parent;
        return hit;
    }

    static void Send<T>(SceneObject? target, Action<T> deliver)
    {
        // The copy lets a handler add or remove components during the loop, and IsRunning is asked
        // again because an earlier handler may have stopped this one.
        foreach (var component in target?.Components.ToArray() ?? [])
            if (component is T handler && component.IsRunning)
                Engine.Guard(() => deliver(handler));
    }

    sealed class Press
    {
        readonly Vector2 _start;
        readonly SceneObject? _draggable;
        /// <summary>
        /// Null once it has been told that the pointer is up, so that it does not hear it twice.
        /// </summary>
        SceneObject? _pressed;
        SceneObject? _clickable;
        bool _dragging;
        bool _left;

        public Press(Vector2 position)
        {
            _start = position;
            var hit = Reachable(position);
            _clickable = Handler<IPointerClick>(hit);
            _draggable = Handler<IDraggable>(hit);
            // The click target stands in, so that it can hear of an exit or a release without
            // handling the press.
            _pressed = Handler<IPointerDown>(hit) ?? _clickable;
            Send<IPointerDown>(_pressed, h => h.OnPointerDown(new(position, default, position)));
        }

        public void Move(Touch touch)
        {
            var pointer = new Pointer(touch.Position, touch.Delta, _start);
            if (!_left && !Reaches(touch.Position))
                Leave(pointer);
            // Reaching the threshold is enough: with 20, a move from (100, 100) to (112, 116) is
            // exactly 20 pixels and starts the drag.
            if (!_dragging && _draggable != null && Vector2.Distance(touch.Position, _start) >= DragThreshold)
            {
                (_dragging, _clickable) = (true, null);
                // A button inside a dragged list is let go at once; an object that is both stays
                // pressed until the release.
                if (_pressed != _draggable)
                    LetGo(pointer);
                Send<IDraggable>(_draggable, h => h.OnBeginDrag(pointer));
            }
            if (_dragging)
                Send<IDraggable>(_draggable, h => h.OnDrag(pointer));
        }

        // A popup may open over a held button. The middle is asked too, as a pressed button may shrink from under a finger.
        public void Rest(Touch touch)
        {
            if (
                _pressed != null
                && !_left
                && !Reaches(touch.Position)
                && !Reaches(Canvas.ScreenRectOf(_pressed).Center)
            )
                Leave(new(touch.Position, default, _start));
        }

        public void Release(Touch touch)
        {
            // The last step may itself start a drag, which then cancels the click below.
            if (touch.Delta != default)
                Move(touch);
            var pointer = new Pointer(touch.Position, touch.Delta, _start);
            // Asked before the handlers hear of the release, as they may move or hide things.
            // Leaving and coming back still clicks; after a drag _clickable is null, so nothing
            // does.
            var clicked = ClickTargetAt(touch.Position) == _clickable ? _clickable : null;
            LetGo(pointer);
            Send<IPointerClick>(clicked, h => h.OnPointerClick(pointer));
            if (_dragging)
                Send<IDraggable>(_draggable, h => h.OnEndDrag(pointer));
        }

        bool Reaches(Vector2 position) => _pressed != null && Reachable(position)?.IsWithin(_pressed) == true;

        void Leave(Pointer pointer)
        {
            _left = true;
            Send<IPointerExit>(_pressed, h => h.OnPointerExit(pointer));
        }

        void LetGo(Pointer pointer)
        {
            Send<IPointerUp>(_pressed, h => h.OnPointerUp(pointer));
            _pressed = null;
        }
    }
}
