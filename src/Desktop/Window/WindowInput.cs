using SDL;
using static SDL.SDL3;

namespace TubbetShop.Desktop;

/// <summary>Passes the window's input to a world: the mouse is the finger and Escape is the back button.</summary>
internal sealed unsafe class WindowInput(Input input, GameWindow window)
{
    private bool typing;

    /// <summary>Passes an event on, and tells whether it was the player's input.</summary>
    public bool Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.ToWorld(next.button.x, next.button.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToWorld(next.button.x, next.button.y));
                return true;
            // A finger does not hover.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION
                when (next.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0:
                input.Move(window.ToWorld(next.motion.x, next.motion.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(window.ToWorld(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                return HandleKey(next.key);
            case SDL_EventType.SDL_EVENT_KEY_UP when next.key.key == SDL_Keycode.SDLK_ESCAPE:
                input.ReleaseBack();
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                return true;
            default:
                return false;
        }
    }

    /// <summary>Takes text only while a field wants it, so that an input method does not pop up during play.</summary>
    public void FollowFocus()
    {
        if (typing == input.Focus is not null)
            return;
        typing = !typing;
        if (typing)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    private bool HandleKey(in SDL_KeyboardEvent key)
    {
        if (key.key == SDL_Keycode.SDLK_ESCAPE && !key.repeat)
            input.PressBack();
        else if (key.key == SDL_Keycode.SDLK_BACKSPACE)
            input.Type("\b");
        else if (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER)
            input.Type("\n");
        else
            return false;
        return true;
    }
}
