using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;

namespace Quendrix.Client.Ui;

/// <summary>The weights of the interface's typeface.</summary>
enum FontStyle { Normal, Bold }

/// <summary>Characters to prepare in one size and style.</summary>
sealed record PreCacheFontData(string chars, int size, FontStyle style)
{
    public Font font => Font.Of(size, style == FontStyle.Bold);
}

/// <summary>Prepares glyphs ahead of their use, one in each frame.</summary>
sealed class PreCacheFont(IReadOnlyList<PreCacheFontData> a_data) : Component
{
    public IReadOnlyList<PreCacheFontData> data => a_data;

    protected override void Start() => StartRoutine(_prepare());

    IEnumerable<float> _prepare()
    {
        foreach (var entry in data)
        {
            foreach (char character in entry.chars)
            {
                yield return 0;
                entry.font.Prepare(character);
            }
        }
    }
}
