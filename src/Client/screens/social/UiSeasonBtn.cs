using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Screens.Social;

// TO BE BUILT
sealed class UiSeasonBtn : Node
{
    public Badge discountBadge { get; } = new("%");
}
