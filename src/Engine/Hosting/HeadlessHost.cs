using System.Numerics;
using System.Runtime.ExceptionServices;
using Quendrix.Engine.Audio;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Scenes;
using SkiaSharp;

namespace Quendrix.Engine.Hosting;

/// <summary>A host without a window: its clock is stepped by hand, its input is injected, and it draws into memory.</summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    public const double FRAME = 1 / 60.0;

    Exception? m_failure;

    public HeadlessHost(int a_width = 1280, int a_height = 720, float a_density = 1)
    {
        Density = a_density;
        Resize(a_width, a_height);
        Stage = new(this);
    }

    /// <summary>Raised before each frame with its length, to keep other clocks in step.</summary>
    public event Action<double>? Stepping;

    /// <summary>Raised after each frame, whatever failed in it.</summary>
    public event Action? Stepped;

    public Stage Stage { get; }

    public Vector2 PixelSize { get; private set; }

    public float Density { get; }

    public Mixer Mixer { get; } = new();

    public string Clipboard { get; set; } = "";

    public Cursor Cursor { get; set; }

    public bool KeepAwake { get; set; }

    public string Title { get; private set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public int Vibrations { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Gives the window another size, in points.</summary>
    public void Resize(int a_width, int a_height) => PixelSize = Vector2.Round(new Vector2(a_width, a_height) * Density);

    /// <summary>Runs one frame, and throws whatever failed in it.</summary>
    public void Step(double a_seconds = FRAME)
    {
        Stepping?.Invoke(a_seconds);
        Mixer.Skip(a_seconds);
        Stage.Step(a_seconds);
        Stepped?.Invoke();
        _throwFailure();
    }

    /// <summary>Lets some time pass, in frames of a given length.</summary>
    public void Run(double a_seconds, double a_frame = FRAME)
    {
        for (long frames = (long)Math.Ceiling(a_seconds / a_frame - 1e-6); frames > 0; frames--)
            Step(a_frame);
    }

    /// <summary>Draws the frame. The caller disposes of the picture.</summary>
    public SKBitmap Render()
    {
        var picture = new SKBitmap((int)PixelSize.X, (int)PixelSize.Y);
        using (var canvas = new SKCanvas(picture))
            Stage.Draw(canvas);
        _throwFailure();
        return picture;
    }

    public void SavePng(string a_path)
    {
        using var picture = Render();
        using var file = File.Create(a_path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Present(string a_title, SKImage a_icon) => Title = a_title;

    public void SetTextInput(SKRect? a_field) { }

    public void OpenLink(string a_address) => OpenedLinks.Add(a_address);

    public void Vibrate() => Vibrations++;

    public void Quit() => HasQuit = true;

    public void Report(Exception a_failure) => m_failure ??= a_failure;

    public void Dispose()
    {
        Stage.Dispose();
        _throwFailure();
    }

    void _throwFailure()
    {
        if (Interlocked.Exchange(ref m_failure, null) is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }
}
