/*
 * Lays out an input field with a button beside it. Neither is wired here: both are public, so that
 * the search itself can be attached from outside.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

sealed class SearchView : Dialog
{
    public SearchView()
    {
        heading(Icons.search, getString("Search.Title"));
        (Width, body.Padding, body.Spacing) = (460, new(16, 16, 16, 4), 12);
        body.Children = [new Row { Spacing = 8, Children = [place, search] }];
    }

    public InputField place { get; } = new() { Grow = true };
    public Button search { get; } = new(getString("Search.Go")) { Height = 36, MinWidth = 112 };
}
