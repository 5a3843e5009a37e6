using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Countersteer.Desktop.Window;

/// <summary>Passes the window's events on in order. Polling the keys instead would lose a tap shorter than a frame.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputState input, Action quit)
{
    public void Pump()
    {
        // Always on: text typed right after a click on a field must not be lost before the field has taken the focus.
        window.TakesText = true;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.LoseFocus();
                break;
            case SDL_EVENT_KEY_DOWN when e.key.repeat:
                input.Repeat(KeyMap.Of(e.key.scancode));
                break;
            case SDL_EVENT_KEY_DOWN:
                input.Press(KeyMap.Of(e.key.scancode));
                break;
            case SDL_EVENT_KEY_UP:
                input.Release(KeyMap.Of(e.key.scancode));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN:
                input.MoveMouse(window.ToPixels(e.button.x, e.button.y));
                input.Press(KeyMap.Of(e.button.Button));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP:
                input.Release(KeyMap.Of(e.button.Button));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
        }
    }
}
