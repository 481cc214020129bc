using System.Numerics;
using Quendrix.Engine.Audio;
using Quendrix.Engine.Inputs;
using SkiaSharp;

namespace Quendrix.Engine.Hosting;

/// <summary>What the engine runs on: a window, or a stand-in for one. The host steps and draws the stage.</summary>
public interface IHost
{
    /// <summary>The drawing surface's size in pixels.</summary>
    Vector2 PixelSize { get; }

    /// <summary>Pixels per point: 1 on an ordinary display.</summary>
    float Density { get; }

    /// <summary>The sounds that the host plays.</summary>
    Mixer Mixer { get; }

    string Clipboard { get; set; }

    /// <summary>Set in every frame.</summary>
    Cursor Cursor { set; }

    /// <summary>Whether the display is kept from going to sleep.</summary>
    bool KeepAwake { set; }

    /// <summary>Gives the window its title and its icon.</summary>
    void Present(string a_title, SKImage a_icon);

    /// <summary>Starts taking text for the field in this box, in layout units, or stops when there is none.</summary>
    void SetTextInput(SKRect? a_field);

    /// <summary>Opens an address in the user's browser.</summary>
    void OpenLink(string a_address);

    /// <summary>One short pulse, on a device that can.</summary>
    void Vibrate();

    /// <summary>Ends the program normally after this frame.</summary>
    void Quit();

    /// <summary>Something failed during the frame, which goes on.</summary>
    void Report(Exception a_failure);
}
