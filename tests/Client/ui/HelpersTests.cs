/*
 * Checks that removeAllChild cuts a node down to its first children, with child nodes that add
 * themselves to a shared list as they are destroyed, so that the order of destruction can be
 * compared too.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Tests.Ui;

public sealed class HelpersTests
{
    [Theory]
    [InlineData(5, 2, 2)]
    [InlineData(2, 2, 2)]
    [InlineData(1, 2, 1)]
    [InlineData(3, 0, 0)]
    [InlineData(2, -1, 0)]
    public void Removing_children_leaves_the_first_ones_and_destroys_the_rest_from_the_last(int a_children, int a_leave, int a_left)
    {
        var parent = new Node();
        List<Node> destroyed = [];
        Node[] children = [.. Enumerable.Range(0, a_children).Select(_ => parent.Add(new Child(destroyed)))];

        Helpers.removeAllChild(parent, a_leave);
        Assert.Equal(children.Take(a_left), parent.Children);
        // A negative a_leave counts as zero: 2 children and -1 leave none.
        Assert.Equal(children.Skip(a_left).Reverse(), destroyed);
    }

    sealed class Child(List<Node> a_destroyed) : Node
    {
        protected override void OnDestroy() => a_destroyed.Add(this);
    }
}
