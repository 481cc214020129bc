using Quendrix.Desktop.Sdl;
using Quendrix.Engine.Graphics;
using SkiaSharp;

namespace Quendrix.Bench;

/// <summary>Draws a picture, and saves what that left in the window.</summary>
sealed class Screenshot(IDrawable a_picture, string a_path) : IDrawable
{
    /// <summary>Does nothing unless the variable SCREENSHOTS names a folder.</summary>
    public static void Take(SdlHost a_host, IDrawable a_picture, string a_name)
    {
        if (Environment.GetEnvironmentVariable("SCREENSHOTS") is { Length: > 0 } folder)
            a_host.Draw(new Screenshot(a_picture, Path.Combine(Directory.CreateDirectory(folder).FullName, $"{a_name}.png")));
    }

    public void Draw(SKCanvas a_canvas)
    {
        a_picture.Draw(a_canvas);
        using var image = a_canvas.Surface!.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(a_path, png.AsSpan());
    }
}
