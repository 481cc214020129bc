using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Ui;

/// <summary>A field for a name: it keeps a few plain and accented Latin characters, and never the protocol's separator.</summary>
sealed class RegularExpressionText : InputField
{
    public RegularExpressionText(int a_maxSize) => (MaxLength, Changed) = (a_maxSize, useOnlyNormalCharacter);

    public void useOnlyNormalCharacter(string a_text) =>
        Text = string.Concat(a_text.Take(MaxLength)
            .Where(character => character is (>= ' ' and <= '~' and not '|') or (>= 'À' and <= 'ÿ')));
}
