/*
 * Stacks a row of two labels over a row of two buttons; Test writes the labels' text and attaches
 * the clicks.
 */
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.App;

sealed class TestView : Column
{
    public TestView()
    {
        (Padding, Spacing) = (20, 8);
        // Property initialisers run before this body, so the widgets already exist.
        Children = [new Row { Children = [link, login] }, new Row { Spacing = 8, Children = [connect, disconnect] }];
    }

    public Label link { get; } = new() { Width = 100, Height = 40 };

    public Label login { get; } = new() { Width = 100, Height = 40 };

    public Button connect { get; } = new("connect");

    public Button disconnect { get; } = new("disconnect");
}
