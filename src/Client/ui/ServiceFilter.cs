using Quendrix.Client.App;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Ui;

/// <summary>A round button for each service that a list can be narrowed to.</summary>
sealed class ServiceFilter : Row
{
    const float DIMMED = 0.3f;

    static readonly int[] SERVICES = [ID_SERVICE_1, ID_SERVICE_4, ID_SERVICE_7];

    /// <param name="a_pressed">Is given the service.</param>
    public ServiceFilter(Action<int> a_pressed) => (Spacing, Children) = (4,
    [
        .. SERVICES.Select((service, index) =>
            new IconButton(GameRes.instance.servicesSprite[index], $"filter_{service}", () => a_pressed(service))
            {
                Size = 28,
                Radius = ROUND,
                Picture = { Size = 22 },
            }),
    ]);

    /// <summary>Dims every service but one; none for 0.</summary>
    public void show(int a_filter)
    {
        for (int i = 0; i < SERVICES.Length; i++)
            Children[i].Opacity = a_filter == 0 || a_filter == SERVICES[i] ? 1 : DIMMED;
    }
}
