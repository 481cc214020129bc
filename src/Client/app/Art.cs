using System.Text;
using Quendrix.Engine.Graphics;
using SkiaSharp;

namespace Quendrix.Client.App;

/// <summary>The pictures of assets/art, each made once.</summary>
static class Art
{
    const string SLOT = "<!--slot-->";
    const string END_TAG = "</svg>";

    static readonly Dictionary<string, Sprite> m_sprites = [];

    /// <summary>The square application icon.</summary>
    public static Sprite logo => get("logo");

    /// <summary>The title scene's illustration, drawn to cover the window.</summary>
    public static Sprite title => get("title");

    /// <summary>The picture of a file, named without its extension.</summary>
    public static Sprite get(string a_name) =>
        m_sprites.TryGetValue(a_name, out var sprite) ? sprite : m_sprites[a_name] = _file(a_name);

    /// <summary>
    /// One picture out of several files, with <c>currentColor</c> standing for a colour. Each layer goes into the slot
    /// that the layers before it leave open, or else on top of them.
    /// </summary>
    public static Sprite compose(Color a_color, params string[] a_layers)
    {
        var paint = $"#{(uint)(SKColor)a_color & 0xFFFFFF:X6}";
        var name = string.Join('+', a_layers) + paint;
        if (!m_sprites.TryGetValue(name, out var sprite))
            m_sprites[name] = sprite = new(name, () => new MemoryStream(Encoding.UTF8.GetBytes(_merge(a_layers, paint))));
        return sprite;
    }

    /// <summary>Frees every picture's native memory; a picture that is drawn again loads itself anew.</summary>
    public static void reset()
    {
        foreach (var sprite in m_sprites.Values)
            sprite.Dispose();
    }

    static Sprite _file(string a_name) => new(a_name, () => _open(a_name));

    static string _merge(string[] a_layers, string a_paint) =>
        a_layers.Select(_read).Aggregate(_stack).Replace("currentColor", a_paint);

    static string _stack(string a_picture, string a_layer)
    {
        var drawing = a_layer[(a_layer.IndexOf('>') + 1)..a_layer.LastIndexOf(END_TAG, StringComparison.Ordinal)];
        return a_picture.Contains(SLOT) ? a_picture.Replace(SLOT, drawing) : a_picture.Replace(END_TAG, drawing + END_TAG);
    }

    static string _read(string a_name)
    {
        using var reader = new StreamReader(_open(a_name));
        return reader.ReadToEnd();
    }

    static Stream _open(string a_name) =>
        typeof(Art).Assembly.GetManifestResourceStream($"art/{a_name}.svg")
        ?? throw new FileNotFoundException($"There is no picture named {a_name}.");
}
