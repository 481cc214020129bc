/*
 * Checks that a sprite drawn from the shared sheet has the same pixels as one drawn before it was
 * packed. One image changes size and tint every round, while another stays as it is to show that
 * its pixels are not disturbed.
 */
using System.Text;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;

namespace Quendrix.Engine.Tests.Graphics;

public sealed class AtlasTests : StageTest
{
    [Fact]
    public void A_sprite_looks_the_same_once_it_is_packed_and_when_the_sheet_is_full()
    {
        var svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0H8V4H4V8H0Z" fill="#fff"/></svg>""";
        using var sprite = new Sprite("corner", () => new MemoryStream(Encoding.UTF8.GetBytes(svg)));
        var first = Show(new Image(sprite) { Size = 16, Tint = Color.Hex(0x00FF00) });
        var growing = Show(new Image(sprite) { Offset = new(20, 0) });

        // The 63 sizes each need their own picture, which fills the sheet, and the tint
        // alternates: red at 8, blue at 12.
        for (int size = 8; size <= 256; size += 4)
        {
            (growing.Size, growing.Tint) = (size, Color.Hex(size % 8 == 0 ? 0xFF0000u : 0x0000FFu));
            Host.Step();
            using var alone = Host.Render();
            // No step lies between the two renders, so nothing in the scene has changed.
            using var packed = Host.Render();
            Assert.True(alone.GetPixelSpan().SequenceEqual(packed.GetPixelSpan()), $"It differs at size {size}.");
            Assert.Equal(first.Tint, packed.GetPixel(0, 0));
        }
    }
}
