using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Pickpaw.Desktop;

/// <summary>Passes the window's mouse, touch and keyboard events on to the engine, in screen units.</summary>
internal sealed unsafe class WindowInput(GlWindow window)
{
    private static readonly Rect OnScreen = new(Vector2.Zero, Screen.Size);

    // A finger's number for the engine is its place here; a lifted finger leaves a gap.
    private readonly List<SDL_FingerID?> _fingers = [];
    private bool _isMouseHeld;

    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.MouseMoved(MouseAt(report.motion.x, report.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when report.button.button == SDL_BUTTON_LEFT:
                HandleButton(MouseAt(report.button.x, report.button.y), report.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.WheelTurned(report.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(report.Type, report.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(report.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Typed(report.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Keeps input methods away from the walking keys, except while a text field has the keyboard.</summary>
    public void FollowTextFocus()
    {
        if (InputFeed.WantsText == SDL_TextInputActive(window.Handle))
            return;
        if (InputFeed.WantsText)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    private static void HandleKey(in SDL_KeyboardEvent report)
    {
        var hasCommand = (report.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        var hasShift = (report.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        var isPaste = hasCommand && report.key == SDL_Keycode.SDLK_V || hasShift && report.key == SDL_Keycode.SDLK_INSERT;
        var modifiers = (hasShift ? KeyModifiers.Shift : 0) | (hasCommand ? KeyModifiers.Command : 0);

        // Shortcuts go by the letter on the key, walking by its place.
        var key = hasCommand && report.key == SDL_Keycode.SDLK_A ? Key.A : KeyAt(report.scancode);
        if (isPaste && report.down)
            InputFeed.Typed(SDL_GetClipboardText() ?? "");
        else if (key is null)
            return;
        else if (report.down)
            InputFeed.KeyPressed(key.Value, modifiers);
        else
            InputFeed.KeyReleased(key.Value);
    }

    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => null,
    };

    // A press on the bars beside the screen is none of the game's business, and neither is its release.
    private void HandleButton(Vector2 point, bool isDown)
    {
        if (_isMouseHeld)
            InputFeed.MouseReleased(point);
        _isMouseHeld = isDown && OnScreen.Contains(point);
        if (_isMouseHeld)
            InputFeed.MousePressed(point);
    }

    private void HandleFinger(SDL_EventType type, in SDL_TouchFingerEvent report)
    {
        var point = window.Letterbox.ToScreen(new Vector2(report.x, report.y));
        var finger = _fingers.IndexOf(report.fingerID);
        if (finger < 0)
        {
            // A touchpad reports fingers too, but they already move the mouse.
            var isTouchScreen = SDL_GetTouchDeviceType(report.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;
            if (type == SDL_EVENT_FINGER_DOWN && isTouchScreen && OnScreen.Contains(point))
                InputFeed.FingerDown(Number(report.fingerID), point);
        }
        else if (type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED)
        {
            _fingers[finger] = null;
            InputFeed.FingerUp(finger, point);
        }
        else
        {
            InputFeed.FingerMoved(finger, point);
        }
    }

    private int Number(SDL_FingerID id)
    {
        if (!_fingers.Contains(null))
            _fingers.Add(null);
        var free = _fingers.IndexOf(null);
        _fingers[free] = id;
        return free;
    }

    // The mouse is reported in window units, which differ from pixels on a dense display.
    private Vector2 MouseAt(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        return window.Letterbox.ToScreen(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
    }
}
