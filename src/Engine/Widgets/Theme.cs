using Quendrix.Engine.Graphics;

namespace Quendrix.Engine.Widgets;

/// <summary>The colours that widgets have unless they are given others.</summary>
public sealed record Theme(Color Text, Color Accent, Color Neutral, Color Menu, Color Field, Color FieldText)
{
    public static Theme Current { get; set; } = new(
        Text: Color.WHITE,
        Accent: new(0, 0.5f, 1),
        Neutral: new(0.35f, 0.35f, 0.35f),
        Menu: new(0.15f, 0.15f, 0.15f),
        Field: Color.WHITE,
        FieldText: Color.BLACK);
}
