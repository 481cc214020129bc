/*
 * Compares two pictures of the same map, one where the renderer may skip what a panel hides and
 * one where it may not. Two screens hold identical panels and differ only in clipping; the
 * clipping one never counts as a cover, so its picture is the reference. The panel slides across
 * the markers in steps, so that they are hidden wholly, partly or not at all. The cases vary
 * density, alpha, opacity and scale, since a translucent panel must leave what is under it
 * visible.
 */
using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Tests.Maps;

public sealed class CoverTests
{
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(1.5f, 1, 1, 1)]
    [InlineData(1, 0.9f, 1, 1)]
    [InlineData(1, 1, 0.9f, 1)]
    [InlineData(1, 1, 1, 0.8f)]
    public void Leaving_out_what_a_panel_hides_changes_no_pixel(float a_density, float a_alpha, float a_opacity, float a_scale)
    {
        using var rig = new MapRig(400, 300, a_density);
        rig.map.CreateLayer<Ground>("ground");
        rig.place(new Building { id = 1 });
        rig.place(new Vehicle { id = 2 });
        rig.place(new Mission { id = 3 });
        // A node that clips is never taken for a cover, nor is anything in it.
        Node covering = rig.host.Stage.Scene.Add(screen(false)), plain = rig.host.Stage.Scene.Add(screen(true));
        // The first frame draws its sprites one by one, which smooths their edges a little differently.
        (covering.Active, plain.Active) = (false, false);
        rig.host.Step();
        rig.pixels();

        for (int shift = -110; shift <= 110; shift += 11)
        {
            covering.Offset = plain.Offset = new(shift, shift);
            (covering.Active, plain.Active) = (true, true);
            rig.host.Step(0.13);
            // The step is shared by both pictures, so the clock cannot make them differ; only the
            // active screen changes between them.
            covering.Active = false;
            var whole = rig.pixels();
            (covering.Active, plain.Active) = (true, false);
            Assert.True(whole.SequenceEqual(rig.pixels()), $"They differ at a shift of {shift}.");
        }

        Node screen(bool a_clips) => new()
        {
            Clips = a_clips,
            Opacity = a_opacity,
            Scale = a_scale,
            Children = [new Panel { Size = 181, Radius = 12, Anchor = Anchor.CENTER, Color = Color.WHITE.Faded(a_alpha) }],
        };
    }

    /// <summary>
    /// A plain grey ground, so that a marker wrongly left out shows up against it.
    /// </summary>
    sealed class Ground : Layer
    {
        public override void Update() { }

        public override void UpdateContent() { }

        public override void Draw(Painter a_painter, in MapView a_view) => a_painter.Fill(Map.Box, Color.Hex(0x808080));

        public override void Dispose() { }
    }
}
