/*
 * Drains SDL's event queue into the engine's input feed and keeps SDL's text input in step with
 * the feed's text area. WindowHost calls Poll before each world step, so the step sees the input
 * that has just arrived, and UpdateTextEntry after it, when the step may have opened, moved or
 * closed a text field. Mouse positions are converted from window to screen coordinates on the way
 * in, and the text area is converted back on the way out. Quitting and minimizing bypass the feed
 * and go to the platform and the world.
 */
using SDL;
using static SDL.SDL3;

namespace Wardlight.Desktop;

/// <summary>Passes the window's events to the engine, and switches the IME on while text is being entered.</summary>
internal sealed unsafe class WindowInput
{
    private readonly GameWindow _window;
    private readonly InputFeed _feed = Input.Feed;
    private readonly ClickEcho _echo = new();
    /// <summary>
    /// The area last handed to SDL, in screen coordinates; null while no text is being entered.
    /// </summary>
    private Rect? _entryArea;
    private bool _isMinimized;

    public WindowInput(GameWindow window)
    {
        _window = window;
        _feed.Clipboard = new SystemClipboard();
    }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Acts only when the area differs from the last one seen. From null to an area starts text
    /// input, from one area to another only moves it, and back to null ends it.
    /// </summary>
    public void UpdateTextEntry()
    {
        var area = _feed.TextEntryArea;
        if (area == _entryArea)
            return;
        if (area is { } caret)
        {
            var place = _window.ToWindow(caret);
            SDL_SetTextInputArea(_window.Handle, &place, 0);
            if (_entryArea is null)
                SDL_StartTextInput(_window.Handle);
        }
        else
        {
            EndTextEntry();
        }
        _entryArea = area;
    }

    /// <summary>
    /// Also called when the host is disposed, whether or not an entry is open. The empty
    /// composition clears what the IME had left unfinished.
    /// </summary>
    public void EndTextEntry()
    {
        SDL_StopTextInput(_window.Handle);
        _feed.Compose("");
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Platform.Current.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _feed.MoveMouse(_window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _feed.TurnWheel(new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The button may be released over another window, so the press is not left waiting
                // for it.
                _feed.CancelMouse();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimized(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimized(false);
                break;
            // Keys that map to none are dropped here: a plain A arrives only as a text event,
            // while Ctrl+A becomes SelectAll.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is not Key.None and var key:
                _feed.PressKey(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _feed.TypeText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                _feed.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Passes on changes only: maximizing a window that was not minimized compares false with false
    /// and notifies nobody.
    /// </summary>
    private void SetMinimized(bool minimized)
    {
        if (minimized != _isMinimized)
            World.Current.NotifyPause(_isMinimized = minimized);
    }

    private void HandleButton(in SDL_MouseButtonEvent e)
    {
        if (e.Button == SDLButton.SDL_BUTTON_RIGHT && e.down)
            _feed.PressSecondary();
        if (e.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        var position = _window.ToScreen(e.x, e.y);
        // Moves first, so that the press or release lands where this event happened and not at the
        // last motion.
        _feed.MoveMouse(position);
        if (!e.down)
        {
            // Each left release is recorded with its time and place, against which the next press
            // is judged; a press taken for an echo never reaches the feed.
            _echo.Released(e.timestamp, position);
            _feed.ReleaseMouse();
        }
        else if (!_echo.IsEcho(e.timestamp, position))
            _feed.PressMouse();
    }

    private static Key KeyOf(in SDL_KeyboardEvent e)
    {
        var command = (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return e.key switch
        {
            // Held down, it would otherwise close every open page in turn.
            SDL_Keycode.SDLK_ESCAPE when !e.repeat => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when command => Key.SelectAll,
            SDL_Keycode.SDLK_C when command => Key.Copy,
            SDL_Keycode.SDLK_X when command => Key.Cut,
            SDL_Keycode.SDLK_V when command => Key.Paste,
            _ => Key.None,
        };
    }

    private sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => SDL_GetClipboardText() ?? "";
            set => SDL_SetClipboardText(value);
        }
    }
}
