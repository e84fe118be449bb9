/*
 * Turns SDL's queued events into calls on the input of the phone's front world, and lends that
 * world the system clipboard. Pump drains the queue and passes each event to Handle, which
 * converts window positions to canvas ones and, through KeyOf, physical keys to the game's own.
 * Writing arrives by two paths: characters as text events, editing keys and shortcuts as key
 * presses.
 */
using SDL;
using static SDL.SDL3;

namespace Tarnaval.Desktop;

/// <summary>Hands the window's events to the phone: the mouse is the finger, and Escape the back key.</summary>
sealed unsafe class WindowInput(GameWindow window, SimulatedPhone phone) : IClipboard
{
    /// <summary>
    /// The state last asked of SDL, so that Pump calls it only when focus appears or vanishes, not
    /// when it moves between two fields.
    /// </summary>
    bool typing;

    /// <summary>
    /// Once true it stays true; events queued behind the quit are still handled.
    /// </summary>
    public bool Closed { get; private set; }

    string IClipboard.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// The focus is checked before the events are read, so a tap that focuses a field here switches
    /// text input on at the next call.
    /// </summary>
    public void Pump()
    {
        // Read once, so that all events of this call reach the same world, even if one of them
        // changes which is in front.
        var world = phone.Front;
        world.Input.Clipboard = this;
        // Text input is on only while a field wants it, or an input method would pop up over the game.
        if (typing != (world.Input.Focused != null))
            _ = (typing = !typing) ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, world);
    }

    void Handle(in SDL_Event e, World world)
    {
        var input = world.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                phone.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToCanvas(e.motion.x, e.motion.y, world));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                input.PointerDown(window.ToCanvas(e.button.x, e.button.y, world));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                input.PointerUp(window.ToCanvas(e.button.x, e.button.y, world));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y, world), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            // A null from KeyOf drops the event: a held Escape or Enter acts once, while a held
            // Backspace repeats. Plain A gives null and arrives as text; Ctrl+A gives SelectAll.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                input.Press(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
    }

    /// <summary>By the key's place, so that the shortcuts also work with a Persian layout.</summary>
    static Key? KeyOf(SDL_KeyboardEvent e) => (e.scancode, Command: (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0) switch
    {
        (SDL_Scancode.SDL_SCANCODE_ESCAPE, _) when !e.repeat => Key.Back,
        (SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER, _) when !e.repeat => Key.Enter,
        (SDL_Scancode.SDL_SCANCODE_BACKSPACE, _) => Key.Backspace,
        (SDL_Scancode.SDL_SCANCODE_DELETE, _) => Key.Delete,
        (SDL_Scancode.SDL_SCANCODE_LEFT, _) => Key.Left,
        (SDL_Scancode.SDL_SCANCODE_RIGHT, _) => Key.Right,
        (SDL_Scancode.SDL_SCANCODE_HOME, _) => Key.Home,
        (SDL_Scancode.SDL_SCANCODE_END, _) => Key.End,
        (SDL_Scancode.SDL_SCANCODE_A, true) => Key.SelectAll,
        (SDL_Scancode.SDL_SCANCODE_C, true) => Key.Copy,
        (SDL_Scancode.SDL_SCANCODE_X, true) => Key.Cut,
        (SDL_Scancode.SDL_SCANCODE_V, true) => Key.Paste,
        _ => null,
    };
}
