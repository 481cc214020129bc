using System.Numerics;
using Quendrix.Engine.Audio;
using Quendrix.Engine.Core;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Scenes;
using SkiaSharp;
using static SDL.SDL3;

namespace Quendrix.Desktop.Sdl;

/// <summary>Runs a stage in a native window. It belongs to the main thread.</summary>
/// <param name="a_capped">False runs frames as fast as they come, to measure them.</param>
sealed partial class SdlHost(bool a_capped = true) : IHost, IDisposable
{
    readonly SdlLibrary m_library = new();
    readonly Window m_window = new(a_vsync: a_capped);
    readonly Cursors m_cursors = new();
    readonly FailureLog m_failures = new(EngineLog.Write);
    Speaker? m_speaker;

    public Vector2 PixelSize => m_window.PixelSize;

    public float Density => m_window.Density;

    public Mixer Mixer { get; } = new();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public Cursor Cursor { set => m_cursors.Show(value); }

    public bool KeepAwake { set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver(); }

    /// <summary>The window was closed, or the game asked to end.</summary>
    public bool HasQuit { get; private set; }

    public void Present(string a_title, SKImage a_icon)
    {
        m_window.SetTitle(a_title);
        m_window.SetIcon(a_icon);
    }

    public void SetTextInput(SKRect? a_field)
    {
        float scale = Stage.Current.PixelsPerUnit;
        if (a_field is { } box)
            m_window.StartTextInput(new Vector2(box.Left, box.Top) * scale, new Vector2(box.Width, box.Height) * scale);
        else
            m_window.StopTextInput();
    }

    public void OpenLink(string a_address)
    {
        // The system would as readily open a file or start a program.
        if (WebAddress.Parse(a_address) is not { } address || !SDL_OpenURL(address.AbsoluteUri))
            EngineLog.Write($"Cannot open the link {a_address}");
    }

    public void Vibrate() => Rumble.Pulse();

    public void Quit() => HasQuit = true;

    public void Report(Exception a_failure) => m_failures.Report(a_failure);

    public void Dispose()
    {
        m_speaker?.Dispose();
        m_window.Dispose();
        m_library.Dispose();
    }
}
