/*
 * Pushes made-up SDL events into the real queue and checks what comes out in Keyboard and in the
 * quit callback. Send takes them the whole way: SDL's queue, then EventPump, then one frame of the
 * world. The window is hidden, and xUnit builds the class anew for each test, so every case has
 * its own window, world and hasQuit.
 */
using Countersteer.Desktop.Window;
using SDL;
using static SDL.SDL_EventType;

namespace Countersteer.Desktop.Tests;

/// <summary>What the window's own events do to the game's input, sent as the system would send them.</summary>
public sealed unsafe class WindowEventTests : IDisposable
{
    private readonly GameWindow window = new(WindowSize.Least, isFullscreen: false, isHidden: true);
    private readonly World world = new(new WorldSettings());
    private readonly EventPump pump;
    private bool hasQuit;

    /// <summary>
    /// Built here because a field initialiser cannot refer to the window and world fields.
    /// </summary>
    public WindowEventTests() => pump = new EventPump(window, world.Input, () => hasQuit = true);

    public void Dispose()
    {
        world.Dispose();
        window.Dispose();
    }

    // Their releases go to whichever window has the focus now, so without this the car would drive on by itself.
    [Fact]
    public void LosingTheFocusLetsGoOfEveryHeldKeyAndButton()
    {
        Send(Key(SDL_Scancode.SDL_SCANCODE_W), Key(SDL_Scancode.SDL_SCANCODE_SPACE), Key(SDL_Scancode.SDL_SCANCODE_LEFT),
            new SDL_Event { button = new SDL_MouseButtonEvent { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true, x = 50, y = 50 } });
        // Without this check the test would also pass if the presses had never arrived.
        Assert.True(Keyboard.IsHeld(Engine.Input.Key.W) && Keyboard.IsHeld(Engine.Input.Key.Space) && Keyboard.IsHeld(Engine.Input.Key.Left));
        Assert.True(Keyboard.IsHeld(Engine.Input.Key.MouseLeft));

        Send(new SDL_Event { window = new SDL_WindowEvent { type = SDL_EVENT_WINDOW_FOCUS_LOST } });

        // The mouse buttons are members of Key too, so this covers MouseLeft.
        Assert.All(Enum.GetValues<Engine.Input.Key>(), static key => Assert.False(Keyboard.IsHeld(key), $"{key} is still held."));
        Assert.False(hasQuit);
    }

    [Theory]
    [InlineData(SDL_EVENT_WINDOW_CLOSE_REQUESTED)]
    [InlineData(SDL_EVENT_QUIT)]
    public void ClosingTheWindowEndsTheGame(SDL_EventType closing)
    {
        Send(new SDL_Event { type = (uint)closing });

        Assert.True(hasQuit);
    }

    private static SDL_Event Key(SDL_Scancode code) => new() { key = new SDL_KeyboardEvent { type = SDL_EVENT_KEY_DOWN, scancode = code, down = true } };

    private void Send(params SDL_Event[] events)
    {
        foreach (var e in events)
        {
            // A foreach variable's address cannot be taken directly, hence the local; SDL copies
            // the event into its queue, so the pointer need not outlive the call.
            var copy = e;
            Assert.True(SDL3.SDL_PushEvent(&copy), SDL3.SDL_GetError());
        }

        pump.Pump();
        world.RunFrame(GameTime.Step);
    }
}
