/*
 * The game loop handles quit, minimise and focus events itself and sends every other one to
 * Handle, which turns it into a call on app.Input or ignores it. A press or release first moves
 * the pointer to the event's own position, so that it lands there even if no motion event came
 * before. The last accepted press is the one thing remembered between events, to recognise its
 * echo.
 */
namespace Kelvo.Desktop;

/// <summary>Turns the window's mouse and keyboard events into the game's input.</summary>
internal sealed class InputFeed(App app, GameWindow window)
{
    /// <summary>
    /// SDL stamps events in nanoseconds, so this is 10 ms: a press on the same spot 4 ms after the
    /// last is dropped, one 10 ms after it counts.
    /// </summary>
    private const ulong EchoNanoseconds = 10_000_000;

    private SDL_MouseButtonEvent lastPress;

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveTo(next.motion.x, next.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(next.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(next.button.x, next.button.y);
                app.Input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                app.Input.TurnWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                app.Input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    private static Key ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_R => Key.R,
        _ => Key.None,
    };

    /// <summary>
    /// Mouse events come in window units, but the view works in pixels, the unit in which GameLoop
    /// sets its WindowSize. The density step therefore has to come before ToWorld.
    /// </summary>
    private void MoveTo(float x, float y) => app.Input.MoveTo(app.View.ToWorld(window.ToPixels(x, y)));

    private void Press(in SDL_MouseButtonEvent press)
    {
        // Under some window managers an instant click, such as a touchpad's tap, arrives twice. It must not buy twice.
        if (press.timestamp - lastPress.timestamp < EchoNanoseconds && (press.x, press.y) == (lastPress.x, lastPress.y)) return;
        // A dropped echo doesn't get here, so the 10 ms run from the last accepted press.
        lastPress = press;
        MoveTo(press.x, press.y);
        app.Input.Press();
    }

    private void PressKey(in SDL_KeyboardEvent press)
    {
        var key = ToKey(press.key);

        // Only Backspace repeats: a held Escape must not close one page after another.
        if (press.repeat && key != Key.Backspace) return;
        if (key != Key.None) app.Input.PressKey(key);
    }
}
