using Quorvane.Vellomar.Desktop.Rendering;
using Raylib_cs;

namespace Quorvane.Vellomar.Desktop;

/// <summary>The process's one window. It shows the current application, and never steps it.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly WorldRenderer _world;
    private readonly UiDrawer _ui;

    /// <summary>Without a size the window opens in portrait, as large as the monitor allows.</summary>
    public GameWindow(Vector2? size = null)
    {
        WindowOpener.Open(size);
        _world = new WorldRenderer();
        _ui = new UiDrawer();
    }

    /// <summary>In pixels. Give it to <see cref="Screen.Size"/> before stepping the application.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Shows one frame, and takes in the events that have come since the last.</summary>
    public void Draw()
    {
        Paint();
        Raylib.EndDrawing();
    }

    /// <summary>Shows one frame and writes it to a PNG file.</summary>
    public void SavePicture(string path)
    {
        Paint();
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        Raylib.EndDrawing();
        if (!saved)
        {
            throw new IOException($"The picture could not be written to {path}.");
        }
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
        Raylib.CloseWindow();
    }

    private void Paint()
    {
        Animator.PoseAll();
        Raylib.BeginDrawing();
        _world.Draw();
        _ui.Draw();
    }
}
