/*
 * Turns SDL's pointer, wheel, text and key events into calls on the input router. The game loop
 * passes on the events that it does not handle itself, and those that match no case here are
 * dropped. Pointer positions go through the window's ToPixels, which puts them in the same unit as
 * the screen size.
 */
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Hands the window's mouse and keyboard events to the engine. A touch arrives as the left button.</summary>
internal sealed class InputTranslator(InputRouter input, GameWindow window)
{
    public void Translate(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                input.QueuePress(window.ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                input.QueueRelease(window.ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.QueueMove(window.ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both wheel axes become one number, with x counted backwards: a step right (x 1,
                // y 0) gives -1, the same as a step down (y -1).
                input.QueueWheel(
                    window.ToPixels(happened.wheel.mouse_x, happened.wheel.mouse_y),
                    happened.wheel.y - happened.wheel.x
                );
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.CancelPointer();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.QueueText(happened.text.GetText() ?? "");
                break;
            // The condition guards both key events, so a key that KeyOf does not know is dropped.
            // Repeats of a held key arrive as further presses.
            case SDL_EventType.SDL_EVENT_KEY_DOWN
            or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is { } key:
                input.QueueKey(key, happened.key.down);
                break;
        }
    }

    /// <summary>
    /// Letters map by their distance from A: SDLK_C is 2 on, which gives ConsoleKey.C.
    /// </summary>
    private static ConsoleKey? KeyOf(SDL_Keycode code) =>
        code switch
        {
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => ConsoleKey.A + (int)(code - SDL_Keycode.SDLK_A),
            SDL_Keycode.SDLK_BACKSPACE => ConsoleKey.Backspace,
            SDL_Keycode.SDLK_RETURN => ConsoleKey.Enter,
            SDL_Keycode.SDLK_ESCAPE => ConsoleKey.Escape,
            SDL_Keycode.SDLK_SPACE => ConsoleKey.Spacebar,
            _ => null,
        };
}
