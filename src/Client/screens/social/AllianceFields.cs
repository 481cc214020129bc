using Quendrix.Client.Model;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Screens.Social;

/// <summary>The fields in which an alliance is described, when it is founded and later.</summary>
static class AllianceFields
{
    /// <summary>The least that an alliance may ask of a newcomer, in credits.</summary>
    public const int LOWEST_PRICE = 100;

    /// <summary>Any number of so many digits fits an int.</summary>
    const int MOST_DIGITS = 9;

    public static InputField nameField() => new() { MaxLength = Global.LONGEST_NAME };

    public static InputField descriptionField() => new() { Multiline = true, Height = null, Grow = true };

    public static InputField numberField() => new() { DigitsOnly = true, MaxLength = MOST_DIGITS };
}
