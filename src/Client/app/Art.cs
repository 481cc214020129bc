using Quendrix.Engine.Graphics;

namespace Quendrix.Client.App;

/// <summary>The pictures of assets/art, each made once.</summary>
static class Art
{
    static readonly Dictionary<string, Sprite> m_sprites = [];

    /// <summary>The square application icon.</summary>
    public static Sprite logo => get("logo");

    /// <summary>The title scene's illustration, drawn to cover the window.</summary>
    public static Sprite title => get("title");

    /// <summary>The picture of a file, named without its extension.</summary>
    public static Sprite get(string a_name) =>
        m_sprites.TryGetValue(a_name, out var sprite) ? sprite : m_sprites[a_name] = _file(a_name);

    /// <summary>Frees every picture's native memory; a picture that is drawn again loads itself anew.</summary>
    public static void reset()
    {
        foreach (var sprite in m_sprites.Values)
            sprite.Dispose();
    }

    static Sprite _file(string a_name) => new(a_name, () => _open(a_name));

    static Stream _open(string a_name) =>
        typeof(Art).Assembly.GetManifestResourceStream($"art/{a_name}.svg")
        ?? throw new FileNotFoundException($"There is no picture named {a_name}.");
}
