/*
 * Builds a pressable row from a caption and a drawn switch. A click runs _flip, which changes On
 * and then reports it, while the nested Switch keeps no state of its own and reads On from its
 * toggle at each draw.
 */
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;

namespace Quendrix.Engine.Widgets;

/// <summary>A switch with its caption.</summary>
public class Toggle : Pressable
{
    public Toggle(string a_caption = "", Action<bool>? a_changed = null)
    {
        (Radius, MinHeight, Padding, Spacing, Changed) = (8, 32, (8, 4), 12, a_changed);
        Label = new(a_caption) { Grow = true, Wrap = true, Active = a_caption != "" };
        Children = [Label, new Switch(this) { Width = 38, Height = 22 }];
        Clicked = _flip;
    }

    public Label Label { get; }

    /// <summary>Setting it does not call <see cref="Changed"/>.</summary>
    public bool On { get; set; }

    /// <summary>Called when the user flips the switch.</summary>
    public Action<bool>? Changed { get; set; }

    void _flip()
    {
        // On changes before the callback, so a handler that reads it sees the new value.
        On = !On;
        Changed?.Invoke(On);
    }

    sealed class Switch(Toggle a_toggle) : Node
    {
        protected override void Draw(Painter a_painter)
        {
            float radius = Extent.Y / 2;
            a_painter.Fill(Box, a_toggle.On ? Theme.Current.Accent : Theme.Current.Neutral, radius);
            // At 38 by 22 the radius is 11, so the knob's centre moves between 11 and 27 with a
            // rim of 3 around it.
            a_painter.Disc(a_toggle.On ? Extent.X - radius : radius, radius, radius - 3, Color.WHITE);
        }
    }
}
