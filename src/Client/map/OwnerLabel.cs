using System.Numerics;
using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Text;
using SkiaSharp;

namespace Quendrix.Client.Maps;

/// <summary>The name over an ally's vehicle. It may come later than the vehicle, with the alliance's members.</summary>
sealed class OwnerLabel : IDisposable
{
    const float FONT_SIZE = 12;
    const float RISE = 22;
    const float MAX_WIDTH = 120;
    const float PADDING = 4;

    static readonly Color BACKING = Color.WHITE.Faded(0.85f);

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

    public void draw(Painter a_painter, Vector2 a_vehicle)
    {
        if (text == "")
            return;
        var size = m_layout.Size;
        var box = SKRect.Create(a_vehicle.X - size.X / 2, a_vehicle.Y - RISE - size.Y / 2, size.X, size.Y);
        a_painter.Fill(SKRect.Inflate(box, PADDING, 0), BACKING, PADDING);
        m_layout.Draw(a_painter, box, Global.COLOR_ALLIANCE_VEHICLE_NAME);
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
        m_layout.Set(text, Font.Of(FONT_SIZE));
        m_layout.Break(MAX_WIDTH, a_maxLines: 1);
    }
}
