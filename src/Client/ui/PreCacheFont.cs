using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;

namespace Quendrix.Client.Ui;

/// <summary>Characters to prepare in one size and style.</summary>
sealed record PreCacheFontData(string chars, Font font);

/// <summary>Prepares glyphs ahead of their use, one in each frame.</summary>
sealed class PreCacheFont(IReadOnlyList<PreCacheFontData> a_data) : Component
{
    protected override void Start() => StartRoutine(_prepare());

    IEnumerable<float> _prepare()
    {
        foreach (var (chars, font) in a_data)
        {
            foreach (char character in chars)
            {
                yield return 0;
                font.Prepare(character);
            }
        }
    }
}
