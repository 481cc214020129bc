using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quendrix.Engine.Text;

/// <summary>The interface typeface at one size and weight. Characters that it lacks come from the system's fonts.</summary>
public sealed class Font
{
    const float LINE_HEIGHT = 1.36f;
    const float BASELINE = 1.05f;

    static readonly Lazy<SKTypeface> REGULAR = new(() => _embedded("fonts/regular.ttf"));
    static readonly Lazy<SKTypeface> BOLD = new(() => _embedded("fonts/bold.ttf"));
    static readonly Dictionary<(float, bool), Font> m_fonts = [];

    readonly Dictionary<Rune, Glyph> m_glyphs = [];
    readonly Dictionary<string, SKFont> m_fallbacks = [];
    readonly SKFont m_face;

    Font(float a_size, bool a_bold)
    {
        (Size, Bold) = (a_size, a_bold);
        m_face = _sized((a_bold ? BOLD : REGULAR).Value);
    }

    public float Size { get; }

    public bool Bold { get; }

    public float LineHeight => MathF.Round(Size * LINE_HEIGHT);

    /// <summary>From the top of a line down to where the letters stand.</summary>
    public float Baseline => MathF.Round(Size * BASELINE);

    /// <summary>The one font of a size and weight; it lives as long as the process.</summary>
    public static Font Of(float a_size, bool a_bold = false) =>
        m_fonts.TryGetValue((a_size, a_bold), out var font) ? font : m_fonts[(a_size, a_bold)] = new(a_size, a_bold);

    /// <summary>Looks a character up and measures it ahead of its first use.</summary>
    public void Prepare(char a_character) => GlyphOf(Rune.TryCreate(a_character, out var rune) ? rune : Rune.ReplacementChar);

    internal Glyph GlyphOf(Rune a_character)
    {
        if (m_glyphs.TryGetValue(a_character, out var glyph))
            return glyph;

        if (_invisible(a_character))
            return m_glyphs[a_character] = new(m_face, m_face.GetGlyph(' '), 0);

        int code = Rune.IsControl(a_character) ? ' ' : a_character.Value;
        var face = m_face.ContainsGlyph(code) ? m_face : _fallback(code);
        ushort id = face.GetGlyph(code);
        return m_glyphs[a_character] = new(face, id, face.GetGlyphWidths((ReadOnlySpan<ushort>)[id])[0]);
    }

    /// <summary>Joiners and variation selectors, which come with pasted emoji, have no shape of their own.</summary>
    static bool _invisible(Rune a_character) =>
        Rune.GetUnicodeCategory(a_character) == UnicodeCategory.Format || a_character.Value is >= 0xFE00 and <= 0xFE0F;

    SKFont _fallback(int a_code)
    {
        if (SKFontManager.Default.MatchCharacter(a_code) is not { } typeface)
            return m_face;
        return m_fallbacks.TryGetValue(typeface.FamilyName, out var face)
            ? face
            : m_fallbacks[typeface.FamilyName] = _sized(typeface);
    }

    // Unhinted advances keep a text's width in layout units the same at every density.
    SKFont _sized(SKTypeface a_typeface) => new(a_typeface, Size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    };

    static SKTypeface _embedded(string a_name)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(a_name);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }

    internal readonly record struct Glyph(SKFont Face, ushort Id, float Advance);
}
