using System.Globalization;
using System.Text.RegularExpressions;
using Quendrix.Engine.Graphics;

namespace Quendrix.Engine.Text;

/// <summary>Rich text: &lt;b&gt;, &lt;size=16&gt; and &lt;color=#RRGGBB&gt; with their closing tags. All else is text.</summary>
public static partial class Markup
{
    const string ESCAPED_BRACKET = "<lt>";
    const int LARGEST_SIZE = 96;

    /// <summary>Makes a text that comes from outside safe to put into rich text.</summary>
    public static string Escape(string a_text) => a_text.Replace("<", ESCAPED_BRACKET);

    /// <summary>Cuts a rich text into pieces of one style. A piece without a colour takes its label's.</summary>
    internal static IEnumerable<(string Text, Font Font, Color? Color)> Pieces(string a_text, Font a_font)
    {
        Stack<(Font Font, Color? Color)> outer = [];
        (Font Font, Color? Color) style = (a_font, null);
        int from = 0;
        foreach (Match tag in _tags().Matches(a_text))
        {
            yield return (a_text[from..tag.Index], style.Font, style.Color);
            from = tag.Index + tag.Length;
            if (tag.Value == ESCAPED_BRACKET)
            {
                yield return ("<", style.Font, style.Color);
            }
            else if (tag.Groups["end"].Success)
            {
                style = outer.TryPop(out var former) ? former : style;
            }
            else
            {
                outer.Push(style);
                style = _apply(tag, style.Font, style.Color);
            }
        }
        yield return (a_text[from..], style.Font, style.Color);
    }

    static (Font, Color?) _apply(Match a_tag, Font a_font, Color? a_color)
    {
        if (a_tag.Groups["size"] is { Success: true } size)
        {
            int points = int.Parse(size.ValueSpan, CultureInfo.InvariantCulture);
            return (Font.Of(Math.Clamp(points, 1, LARGEST_SIZE), a_font.Bold), a_color);
        }
        if (a_tag.Groups["rgb"] is { Success: true } rgb)
            return (a_font, Color.Hex(Convert.ToUInt32(rgb.Value, 16)));
        return (Font.Of(a_font.Size, a_bold: true), a_color);
    }

    [GeneratedRegex("<(?:b|lt|size=(?<size>[0-9]{1,3})|color=#(?<rgb>[0-9a-fA-F]{6})|(?<end>/)(?:b|size|color))>")]
    private static partial Regex _tags();
}
