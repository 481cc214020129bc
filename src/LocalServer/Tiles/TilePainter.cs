namespace Quendrix.LocalServer.Tiles;

/// <summary>Draws the map. What is drawn depends on positions alone, so neighbouring tiles always meet.</summary>
static class TilePainter
{
    const int CITY_ZOOM = 13;

    /// <summary>The picture of a view.</summary>
    public static byte[] Png(View a_view)
    {
        using var sheet = new Sheet(a_view, Palette.Countryside);
        if (a_view.Zoom >= CITY_ZOOM)
            new CityPainter(sheet).Paint();
        else
            new RegionPainter(sheet).Paint();
        return sheet.ToPng();
    }
}
