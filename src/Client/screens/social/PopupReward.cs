using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Screens.Social;

// TO BE BUILT
static class PopupReward
{
    public static void init(Node a_canvas, int a_week, int a_day, int a_type, int a_gain, int a_total) { }
}
