namespace Quendrix.Client.Model;

/// <summary>What the tutorial does to the screen.</summary>
interface ITutorialView
{
    /// <summary>Shows or hides each side bar.</summary>
    void showSideBars(bool a_left, bool a_right);

    /// <summary>Shows or hides everything that the right side bar holds.</summary>
    void showRightBarContent(bool a_shown);

    /// <summary>Opens the place search.</summary>
    void openSearch();

    /// <summary>Shows a modal box with one or two buttons; the handler is given the index of the one pressed.</summary>
    void prompt(string a_text, string a_first, string? a_second, Action<int> a_pressed);
}
