/*
 * Drains SDL's event queue and turns it into calls on Input and Engine. Pump takes events without
 * waiting and hands each to Report, while RestUpTo blocks but leaves the event that woke it in the
 * queue for the next Pump. Positions pass through the window's letterbox first, so Input gets them
 * in the game's coordinates. Mouse and fingers share one set of pointer ids, which is why the
 * mouse needs one that no finger has.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vellmor.Desktop;

/// <summary>Reports the window's mouse, touches and keys to <see cref="Input"/>.</summary>
sealed unsafe class WindowEvents(GameWindow window)
{
    // SDL gives no finger this id.
    const long Mouse = 0;

    /// <summary>False once the window has been closed.</summary>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // A quit ends the pump at once, and the events behind it stay in the queue unreported.
            if (next.Type == SDL_EVENT_QUIT)
                return false;
            Report(next);
        }
        return true;
    }

    /// <summary>Rests until an event comes, such as the window's return to sight, or the time is up.</summary>
    public void RestUpTo(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    void Report(SDL_Event e)
    {
        // An event that matches no case, or whose guard fails, is dropped, such as a right click.
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, AtPoint(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReportUp(Mouse, AtPoint(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.ReportMove(Mouse, AtPoint(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger):
                Press((long)e.tfinger.fingerID, AtFinger(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION when IsOnScreen(e.tfinger):
                Input.ReportMove((long)e.tfinger.fingerID, AtFinger(e.tfinger));
                break;
            // A cancelled touch counts as a release, so that its pointer does not stay down.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when IsOnScreen(e.tfinger):
                Input.ReportUp((long)e.tfinger.fingerID, AtFinger(e.tfinger));
                break;
            // A held Escape must not close one popup after another.
            case SDL_EVENT_KEY_DOWN
            or SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace):
                Input.ReportKey(key, e.key.down);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Engine.ReportFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.ReportText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.ReportComposition(e.edit.GetText() ?? "");
                break;
        }
    }

    // The bars beside the picture are no part of the game.
    static void Press(long id, Vector2 position)
    {
        // Only a press is held to the safe area. Moves and releases are reported from anywhere, so
        // a drag can end outside the picture.
        if (Screen.SafeArea.Contains(position))
            Input.ReportDown(id, position);
    }

    // A trackpad reports fingers too.
    static bool IsOnScreen(SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// Null for any other key, which fails the guard in Report and drops the event.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            _ => null,
        };

    Vector2 AtPoint(float x, float y) => window.Letterbox.ToGame(new(x, y));

    Vector2 AtFinger(SDL_TouchFingerEvent finger)
    {
        // SDL gives a finger as a fraction of the window, so it is scaled up first: (0.5, 0.25) in
        // a window of 800 by 600 is the point (400, 150).
        var box = window.Letterbox;
        return box.ToGame(new Vector2(finger.x, finger.y) * box.Window);
    }
}
