/*
 * Copies the scene at the moment of construction into flat lists of pictures, glyphs and
 * positions, which Draw plays back without asking the client again. The constructor needs an
 * opened game with at least one building, vehicle and mission, as the first one's sprite stands in
 * for all of its kind. Boxes and font sizes go onto the canvas unscaled, which fits the density of
 * 1 that Benchmark.Run insists on.
 */
using Quendrix.Client.App;
using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using SkiaSharp;

namespace Quendrix.Bench;

/// <summary>
/// The least that the scene could cost: as many tiles, sprites and texts, of the same sizes and at the same places, straight
/// onto the canvas. All markers of a kind share one picture, and it has no panel, halo, tint or clip.
/// </summary>
sealed class Floor : IDrawable, IDisposable
{
    static readonly SKSamplingOptions SMOOTH = new(SKFilterMode.Linear);
    static readonly SKTypeface TYPEFACE =
        SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream("fonts/regular.ttf"));

    readonly List<(SKImage Image, SKRect Box)> m_tiles = [], m_sprites = [];
    readonly List<(SKTextBlob Glyphs, SKPoint At)> m_texts = [];
    readonly SKPaint m_ink = new() { IsAntialias = true };

    /// <summary>Copies the scene as it stands.</summary>
    public Floor(Stage a_stage)
    {
        var (map, store) = (Game.instance.map, GameData.instance);
        _takeTiles(map.view);
        _takeMarkers<MarkerBuilding>(store.buildings.Values.First().spriteMarker, a_still: true);
        _takeMarkers<MarkerVehicle>(store.vehicles.Values.First().sprite!, a_still: false);
        _takeMarkers<MarkerMission>(store.missions.Values.First().spriteMarker2, a_still: true);
        // Whatever an image shows, the logo is drawn in its box, rounded to whole pixels.
        foreach (var image in a_stage.Scene.Shown<Image>().Where(image => image.Sprite is not null && _inSight(image)))
            _takeSprite(Art.logo, SKRectI.Round(image.StageBox));
        foreach (var label in a_stage.Scene.Shown<Label>().Where(label => label.Text != "" && _inSight(label)))
            _takeText(label);
    }

    public (int Tiles, int Sprites, int Texts) Holds => (m_tiles.Count, m_sprites.Count, m_texts.Count);

    public void Draw(SKCanvas a_canvas)
    {
        a_canvas.Clear(SKColors.White);
        // Later draws cover earlier ones, so the map comes first and the texts last.
        foreach (var (image, box) in m_tiles)
            a_canvas.DrawImage(image, box, SKSamplingOptions.Default);
        foreach (var (image, box) in m_sprites)
            a_canvas.DrawImage(image, box, SMOOTH);
        foreach (var (glyphs, at) in m_texts)
            a_canvas.DrawText(glyphs, at.X, at.Y, m_ink);
    }

    public void Dispose()
    {
        m_tiles.ForEach(tile => tile.Image.Dispose());
        m_texts.ForEach(text => text.Glyphs.Dispose());
        m_ink.Dispose();
    }

    /// <summary>
    /// Without a scroll view around it the comparison is null != false, so the node counts. Inside
    /// one, it must overlap the visible box, which drops rows scrolled away.
    /// </summary>
    static bool _inSight(Node a_node) => a_node.Enclosing<ScrollView>()?.StageBox.IntersectsWith(a_node.StageBox) != false;

    void _takeTiles(MapView a_view)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var seen = a_view.tilesSeen(Workload.ZOOM);
        // Both ends are included: columns 3 to 5 make three tiles a row.
        for (int row = seen.top; row <= seen.bottom; row++)
        {
            for (int column = seen.left; column <= seen.right; column++)
            {
                byte[] png = client.GetByteArrayAsync($"{Global.url_map}/{seen.zoom}/{column}/{row}.png").Result;
                using var pixels = SKBitmap.Decode(png);
                m_tiles.Add((SKImage.FromBitmap(pixels), a_view.boxOf(seen.zoom, column, row)));
            }
        }
    }

    void _takeMarkers<T>(Sprite a_sprite, bool a_still) where T : Marker
    {
        foreach (var marker in Game.instance.map.Markers.OfType<T>().Where(Census.InView))
        {
            // The bounds are relative to the marker's place on screen. A still marker then snaps
            // to whole pixels, (10.6, 20.2) becoming (11, 20), while a vehicle keeps its
            // fractions.
            var box = marker.bounds;
            box.Offset(marker.screenPosition.X, marker.screenPosition.Y);
            _takeSprite(a_sprite, a_still ? SKRect.Create(SKPointI.Round(box.Location), marker.bounds.Size) : box);
        }
    }

    /// <summary>
    /// The picture is made in whole pixels but drawn into the exact box: 23.6 by 30.2 gets one of
    /// 24 by 30.
    /// </summary>
    void _takeSprite(Sprite a_sprite, SKRect a_box) =>
        m_sprites.Add((a_sprite.Raster((int)MathF.Round(a_box.Width), (int)MathF.Round(a_box.Height)), a_box));

    void _takeText(Label a_label)
    {
        using var font = new SKFont(TYPEFACE, a_label.FontSize);
        // The height given is the baseline, so the text stands on the label's middle line.
        m_texts.Add((SKTextBlob.Create(a_label.Text, font)!, new(a_label.StageBox.Left, a_label.StageBox.MidY)));
    }
}
