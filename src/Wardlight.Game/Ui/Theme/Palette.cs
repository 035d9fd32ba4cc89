/*
 * Holds the base colours that skins and texts draw on, and the two helpers that derive lighter and
 * darker shades from them. Hue and Grade name choices rather than colours; Skin turns them into
 * actual looks.
 */
namespace Wardlight.Game.Ui;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex("#141B33");
    public static readonly Color Twilight = Color.Hex("#26335C");
    public static readonly Color Parchment = Color.Hex("#F7EFDC");
    public static readonly Color Ink = Color.Hex("#3A2E28");
    public static readonly Color Gold = Color.Hex("#FFC857");
    public static readonly Color Amber = Color.Hex("#E8912D");
    public static readonly Color Brass = Color.Hex("#C9A25A");
    public static readonly Color Teal = Color.Hex("#2FA6A0");
    public static readonly Color Ember = Color.Hex("#E2543E");
    public static readonly Color Leaf = Color.Hex("#6DBE5A");
    public static readonly Color Sky = Color.Hex("#55AEEA");
    public static readonly Color Violet = Color.Hex("#9370DB");
    public static readonly Color Rose = Color.Hex("#F27C9B");
    public static readonly Color Steel = Color.Hex("#CBD5E3");
    public static readonly Color Wood = Color.Hex("#A9703F");

    /// <summary>What darkens the screen behind a dialog.</summary>
    public static readonly Color Shade = Color.Hex("#0A0E1EB0");

    /// <summary>
    /// White is given the colour's own alpha first, so the blend changes the tint and leaves the
    /// transparency alone. A share of 0 returns the colour as it is, and 1 gives white at the same
    /// alpha.
    /// </summary>
    public static Color Lighter(this Color color, float share) =>
        Color.Lerp(color, Color.White.WithAlpha(color.A), share);

    /// <summary>Shadows lean toward the night's blue, not toward black.</summary>
    public static Color Darker(this Color color, float share) => Color.Lerp(color, Night.WithAlpha(color.A), share);
}

/// <summary>The colour of a tag or a gauge.</summary>
public enum Hue
{
    Teal,
    Gold,
    Ember,
    Leaf,
    Sky,
    Violet,
    Night,
}

/// <summary>Rarity as it looks, rising.</summary>
public enum Grade
{
    /// <summary>
    /// Skin.Rarity uses these numbers, 0 to 3, as an index, so a grade added or moved here needs
    /// the same change in its table.
    /// </summary>
    Bronze,
    Silver,
    Gold,
    Prismatic,
}
