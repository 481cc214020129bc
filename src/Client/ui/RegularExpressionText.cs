using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Ui;

/// <summary>A field for a name: it keeps a few plain and accented Latin characters, and never the protocol's separator.</summary>
sealed class RegularExpressionText : InputField
{
    public RegularExpressionText(int a_maxSize) => (MaxLength, Changed) = (a_maxSize, useOnlyNormalCharacter);

    /// <summary>The most characters that it keeps.</summary>
    public int maxSize => MaxLength;

    public void useOnlyNormalCharacter(string a_text) =>
        Text = string.Concat(a_text.Take(maxSize)
            .Where(character => character is (>= ' ' and <= '~' and not '|') or (>= 'À' and <= 'ÿ')));
}
