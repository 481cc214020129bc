using Quendrix.Engine.Graphics;

namespace Quendrix.Client.App;

/// <summary>The tints that pictures are drawn with.</summary>
static class Materials
{
    /// <summary>The player's own things on the map.</summary>
    public static Color material_sprite_icon => Color.WHITE;

    /// <summary>Allies' things on the map: cool and a little translucent, so that the player's own stand out.</summary>
    public static Color material_sprite_ally => Color.Hex(0xDCE2FF, 0.75f);

    /// <summary>Pictures on the screens.</summary>
    public static Color material_ui_icon => Color.WHITE;

    /// <summary>The tint on the map of something that is an ally's, or else the player's own.</summary>
    public static Color onMap(bool a_ally) => a_ally ? material_sprite_ally : material_sprite_icon;
}
