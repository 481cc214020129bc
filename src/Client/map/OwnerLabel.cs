using System.Numerics;
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Text;
using SkiaSharp;

namespace Quendrix.Client.Maps;

/// <summary>The name over an ally's vehicle. It may come later than the vehicle, with the alliance's members.</summary>
sealed class OwnerLabel : IDisposable
{
    const float RISE = 22;

    readonly TextLayout m_layout = new();
    readonly GameData m_store = GameData.instance;
    readonly Vehicle m_vehicle;

    public OwnerLabel(Vehicle a_vehicle)
    {
        m_vehicle = a_vehicle;
        m_store.allianceUpdate += _refresh;
        _refresh();
    }

    public string text { get; private set; } = "";

    /// <summary>The text's size, in layout units.</summary>
    public Vector2 size => m_layout.Size;

    /// <summary>Where the text lies, in layout units from the vehicle's point.</summary>
    public SKRect box => SKRect.Create(-size.X / 2, -RISE - size.Y / 2, size.X, size.Y);

    /// <summary>Draws the text centred over the vehicle's point, as one line however long.</summary>
    public void draw(Painter a_painter, Vector2 a_vehicle)
    {
        if (text == "")
            return;
        var at = box;
        at.Offset(a_vehicle.X, a_vehicle.Y);
        m_layout.Draw(a_painter, at, Global.COLOR_ALLIANCE_VEHICLE_NAME, Align.Center);
    }

    public void Dispose()
    {
        m_store.allianceUpdate -= _refresh;
        m_layout.Dispose();
    }

    void _refresh()
    {
        if (text == m_vehicle.ownerName)
            return;
        text = m_vehicle.ownerName;
        m_layout.Set(text, Font.Of(MainRes.TEXT_SMALL));
        m_layout.Break(float.PositiveInfinity);
    }
}
