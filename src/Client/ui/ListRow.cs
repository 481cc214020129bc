using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Ui;

/// <summary>One row of a list. It can be clicked as a whole once it is given something to do.</summary>
class ListRow : Pressable
{
    public const int HEIGHT = 40;

    public ListRow() => (MinHeight, Padding, Spacing) = (HEIGHT, (16, 0), 8);

    /// <summary>The background of the row at a place in its section.</summary>
    public static Color stripe(int a_place) => a_place % 2 == 0 ? color_list_item_1 : color_list_item_2;
}
