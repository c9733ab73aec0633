/*
 * Reads Raylib's input once per frame and hands it to the game's Input. Feed needs Screen.Size to
 * be up to date, so the game loop sets that first and steps the application afterwards.
 */
using Raylib_cs;

namespace Quorvane.Vellomar.Desktop;

/// <summary>Passes the mouse and keys to the game: the mouse is the finger.</summary>
internal static class WindowInput
{
    public static void Feed()
    {
        var mouse = Raylib.GetMousePosition();
        // Raylib measures down from the top, the game up from the bottom: in a window 800 high,
        // 100 becomes 700.
        var position = new Vector2(mouse.X, Screen.Size.Y - mouse.Y);
        Input.Move(position);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            Input.Press(position);
        }

        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            Input.Release(position);
        }

        Input.TurnWheel(Raylib.GetMouseWheelMove());
        // Opposite keys cancel out, and holding both keys for one direction still counts as 1.
        Input.KeyAxis = new Vector2(
            Held(KeyboardKey.D, KeyboardKey.Right) - Held(KeyboardKey.A, KeyboardKey.Left),
            Held(KeyboardKey.W, KeyboardKey.Up) - Held(KeyboardKey.S, KeyboardKey.Down));
        FeedText();
    }

    private static float Held(KeyboardKey key, KeyboardKey other) =>
        Raylib.IsKeyDown(key) || Raylib.IsKeyDown(other) ? 1f : 0f;

    private static void FeedText()
    {
        // Several characters may arrive in one frame; Raylib returns 0 once its queue is empty.
        for (var letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
        {
            Input.Type(char.ConvertFromUtf32(letter));
        }

        // These keys do not come through the character queue, so they are sent as control
        // characters. Backspace repeats while held; Enter does not.
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Input.Type("\b");
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))
        {
            Input.Type("\n");
        }
    }
}
