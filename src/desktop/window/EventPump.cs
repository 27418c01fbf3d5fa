/*
 * Turns SDL's queued events into calls on the runtime, with pointer positions converted to screen
 * units by the window. Drain empties the queue without blocking, while WaitForNext sleeps until an
 * event comes; both pass it to Handle, so the two treat events alike. Quitting and minimising are
 * also kept as flags, which change only while events are being pumped.
 */
using SDL;
using static SDL.SDL3;

namespace Spindrift.Desktop.Window;

/// <summary>Hands the window's events to the runtime.</summary>
internal sealed unsafe class EventPump(GameWindow window, Runtime runtime)
{
    public event Action<ConsoleKey>? KeyPressed;

    public bool IsClosing { get; private set; }
    public bool IsMinimised { get; private set; }

    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    public void WaitForNext()
    {
        SDL_Event next;
        // Takes a single event; others that queued behind it stay for the next call. SDL_WaitEvent
        // returns false on an error, and then nothing is handled.
        if (SDL_WaitEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                runtime.PressPointer(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                runtime.ReleasePointer(window.ToScreen(e.button.x, e.button.y));
                break;
            // The state is a mask of the held buttons, so hovering is dropped and the runtime
            // hears of motion only during a drag.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.state != 0:
                runtime.MovePointer(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                runtime.TurnMouseWheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            // Auto-repeat is dropped, so a held key counts once. A key that Translate maps to null
            // matches no case and is ignored.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && Translate(e.key.key) is { } key:
                runtime.PressKey(key);
                KeyPressed?.Invoke(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                runtime.TypeText(e.text.GetText() ?? "");
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Compared before the flag is overwritten, so the runtime hears of changes only:
        // maximising a window that was not minimised compares false with false and leaves the
        // pause state alone.
        if (IsMinimised != minimised)
            runtime.SetPaused(minimised);
        IsMinimised = minimised;
    }

    /// <summary>
    /// Letters map by their distance from A, since both enumerations list them in sequence: SDLK_C
    /// lies 2 after SDLK_A and gives ConsoleKey.A + 2, which is C.
    /// </summary>
    private static ConsoleKey? Translate(SDL_Keycode key) => key switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => ConsoleKey.A + (int)(key - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_BACKSPACE => ConsoleKey.Backspace,
        SDL_Keycode.SDLK_RETURN => ConsoleKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => ConsoleKey.Escape,
        SDL_Keycode.SDLK_F5 => ConsoleKey.F5,
        _ => null,
    };
}
