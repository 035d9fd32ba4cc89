/*
 * Describes the ready-made looks of boxes, buttons and gauges as colours, radii and flags;
 * painting happens in the other half of Skin, which caches a sprite the first time that Sprite is
 * read. The fixed skins are built once by static initialisers. Pill and Filling build a new record
 * on each call, which still finds the cached sprite because records compare by value. Initialisers
 * run from top to bottom, so a skin derived from another by a with expression must stand below its
 * source.
 */
using static Wardlight.Game.Ui.Palette;

namespace Wardlight.Game.Ui;

public sealed partial record Skin
{
    /// <summary>
    /// Stands above the skins because their initialisers read it; placed below them, it would still
    /// hold its default value when they copied it.
    /// </summary>
    private static readonly Color SoftShadow = Color.Hex("#070A1870");

    /// <summary>
    /// A framed box takes corners of 28 whatever its radius, so the 16 rounds the outline only. Its
    /// stretchable sprite is 2 * (14 + 28) + 32 = 116 on a side. The Metal gradient is painted in
    /// place of Edge, so Edge is not set.
    /// </summary>
    public static Skin Window { get; } =
        new(Color.Hex("#FBF5E6"), Color.Hex("#F0E3C6"), 16)
        {
            Ground = Ui.Ground.Paper,
            Metal = [Gold.Lighter(0.3f), Brass, Gold, Amber.Darker(0.15f)],
            EdgeWidth = 3,
            Shadow = SoftShadow.WithAlpha(0.7f),
            Elevation = 4,
            IsFramed = true,
        };

    public static Skin Card { get; } =
        new(Color.Hex("#FFFBF0"), Color.Hex("#F4E9D0"))
        {
            Ground = Ui.Ground.Paper,
            Edge = Brass,
            Shadow = SoftShadow.WithAlpha(0.28f),
            Elevation = 2,
        };

    /// <summary>
    /// SolidPanel, Bar and ShortcutTile copy this skin, so a change here reaches them wherever they
    /// do not set a value themselves.
    /// </summary>
    public static Skin Panel { get; } =
        new(Twilight.WithAlpha(0.93f), Night.WithAlpha(0.93f))
        {
            Ground = Ui.Ground.Night,
            Edge = Brass.WithAlpha(0.8f),
            Shadow = SoftShadow,
            Sheen = 0.14f,
        };

    /// <summary>The same panel where nothing may show through: a window that opens over another page.</summary>
    public static Skin SolidPanel { get; } = Panel with { Top = Twilight, Bottom = Night };

    /// <summary>
    /// Elevation 0 does not remove the shadow: it is no longer shifted down, and its blur becomes
    /// 5. The corner is kept at 3 although the radius is 1, since Corner goes no lower.
    /// </summary>
    public static Skin Bar { get; } = Panel with { Radius = 1, Sheen = 0, Elevation = 0, EdgeWidth = 1 };

    public static Skin Plate { get; } =
        new(Night.WithAlpha(0.82f), Night.WithAlpha(0.82f), 20)
        {
            Ground = Ui.Ground.Night,
            Edge = Brass.WithAlpha(0.5f),
            EdgeWidth = 1,
        };

    /// <summary>A tint of brass, which shows on parchment and on night alike.</summary>
    public static Skin Well { get; } =
        new(Color.Hex("#9A84602E"), Color.Hex("#9A846022")) { Edge = Brass.WithAlpha(0.35f), EdgeWidth = 1 };

    /// <summary>A place that a unit could fill but none does: a sunken well with the rim of an icon's frame.</summary>
    public static Skin EmptySlot { get; } =
        new(Color.Hex("#9A846040"), Color.Hex("#9A846018"), 10) { Edge = Brass.WithAlpha(0.6f), EdgeWidth = 2 };

    public static Skin Veil { get; } = new(Shade, Shade) { Ground = Ui.Ground.Picture };

    /// <summary>The band under the figure at an icon's foot.</summary>
    public static Skin IconFooter { get; } = new(Night.WithAlpha(0.72f), Night.WithAlpha(0.88f), 7) { IsRound = true };

    /// <summary>The same band where nothing may show through.</summary>
    public static Skin SolidIconFooter { get; } = IconFooter with { Top = Night, Bottom = Night.Darker(0.2f) };

    /// <summary>
    /// Only a rim and a glow show, since the face is clear and the shadow is clipped to the outside
    /// of the box. With no elevation the gold shadow stays centred and spreads evenly on all sides.
    /// </summary>
    public static Skin Highlight { get; } =
        new(Color.Clear, Color.Clear)
        {
            Edge = Gold,
            EdgeWidth = 3,
            Shadow = Gold,
            Elevation = 0,
        };

    public static Skin Lamplight { get; } =
        new(Gold.WithAlpha(0.1f), Amber.WithAlpha(0.6f)) { Edge = Gold, EdgeWidth = 2 };

    public static Skin Button { get; } = Raised(Teal.Lighter(0.14f), Teal.Darker(0.14f), Ui.Ground.Vivid);
    public static Skin MainButton { get; } = Raised(Gold.Lighter(0.15f), Color.Lerp(Gold, Amber, 0.8f), Ui.Ground.Gold);

    /// <summary>The latest of the steps chosen in a row: a gold face in its own glow.</summary>
    public static Skin LitStep { get; } = MainButton with { Shadow = Gold, Elevation = 0 };

    /// <summary>A step chosen below the latest: a paler gold face, pressed home.</summary>
    public static Skin SettledStep { get; } =
        Raised(Color.Hex("#F7E6B8"), Color.Hex("#DDBB74"), Ui.Ground.Gold) with
        {
            Edge = Brass,
            Lip = 2.5f,
            Sheen = 0.3f,
        };

    public static Skin DangerButton { get; } = Raised(Ember.Lighter(0.12f), Ember.Darker(0.1f), Ui.Ground.Vivid);

    public static Skin QuietButton { get; } =
        Raised(Color.Hex("#41528A"), Color.Hex("#2A3868"), Ui.Ground.Night) with
        {
            Edge = Color.Hex("#7482B4"),
            Sheen = 0.15f,
        };

    /// <summary>
    /// The lip inherited from QuietButton has to be cleared, or the face would end 4.5 above the
    /// foot and no longer be round. The sprite is 2 * (14 + 27) + 2 = 84 on a side, which leaves a
    /// box of 56 inside the margins.
    /// </summary>
    public static Skin RoundButton { get; } =
        QuietButton with
        {
            Radius = 27,
            IsRound = true,
            Edge = Brass,
            EdgeWidth = 2,
            Lip = 0,
        };

    /// <summary>The face of a shortcut that stands on a picture.</summary>
    public static Skin ShortcutTile { get; } = Panel with { Radius = 18, Edge = Brass, EdgeWidth = 2, Sheen = 0.2f };

    public static Skin Box { get; } =
        new(Color.Hex("#F6EFDF"), Color.White, 8)
        {
            Ground = Ui.Ground.Paper,
            Edge = Brass,
            EdgeWidth = 2,
        };
    public static Skin RoundBox { get; } = Box with { Radius = 15, IsRound = true };
    public static Skin Dot { get; } = new(Teal.Lighter(0.15f), Teal.Darker(0.15f), 9) { IsRound = true };
    public static Skin LitPip { get; } = new(Gold, Amber, 6) { IsRound = true };
    public static Skin DullPip { get; } = new(Steel.Darker(0.3f), Steel.Darker(0.45f), 6) { IsRound = true };
    public static Skin Knob { get; } =
        new(Color.White, Color.Hex("#F1E2BF"), 15)
        {
            IsRound = true,
            Edge = Brass,
            EdgeWidth = 2,
            Shadow = SoftShadow,
            Elevation = 2,
        };
    public static Skin Badge { get; } =
        Pill(Hue.Ember) with
        {
            Edge = Parchment,
            EdgeWidth = 2,
            Shadow = SoftShadow,
            Elevation = 1,
        };
    public static Skin Track { get; } =
        new(Night.WithAlpha(0.9f), Twilight.WithAlpha(0.9f), 7)
        {
            IsRound = true,
            Edge = Brass.WithAlpha(0.6f),
            EdgeWidth = 1,
        };
    public static Skin ScrollTrack { get; } = Well with { Radius = 4, Edge = Color.Clear };
    public static Skin ScrollHandle { get; } = new(Gold, Amber, 4);

    /// <summary>
    /// Gold is bright enough to need its own ground, on which Ink picks dark text; on Vivid, normal
    /// text is white with a thin outline. The radius of 13 gives a painted box of 2 * 13 + 2 = 28.
    /// </summary>
    public static Skin Pill(Hue hue) =>
        new(ColorOf(hue), ColorOf(hue).Darker(0.1f), 13)
        {
            IsRound = true,
            Ground = hue == Hue.Gold ? Ui.Ground.Gold : Ui.Ground.Vivid,
            Edge = ColorOf(hue).Darker(0.25f),
            EdgeWidth = 1,
        };

    /// <summary>What a gauge is filled with.</summary>
    public static Skin Filling(Hue hue) =>
        new(ColorOf(hue).Lighter(0.25f), ColorOf(hue), 5)
        {
            IsRound = true,
            EdgeWidth = 0.5f,
            Sheen = 0.5f,
        };

    /// <summary>
    /// The grade's number is the index, so Bronze reads the first row and Prismatic the fourth; a
    /// value outside the enum throws.
    /// </summary>
    public static Skin Rarity(Grade grade) => Rarities[(int)grade];

    /// <summary>
    /// Rows follow the order of Grade. They are built once and shared because Metal is an array,
    /// which records compare by reference: a tile rebuilt on each call would never match its cached
    /// sprite and would be painted again.
    /// </summary>
    private static Skin[] Rarities { get; } =
    [
        Tile("#5B4038", "#93694C", "#E9B98A", "#A5683A", "#D9A06B", "#84502B"),
        Tile("#3F4B6B", "#8292B0", "#FFFFFF", "#A3B0C6", "#EAF0F8", "#8290A8"),
        Tile("#7A4E22", "#DBA544", "#FFF3B8", "#F0A830", "#FFE08A", "#D07F1E"),
        Tile("#4A3A8C", "#C583CB", "#FF9EC4", "#FFE58A", "#93F0C0", "#7CC8FF", "#C79BFF"),
    ];

    /// <summary>
    /// Edge and lip both derive from the bottom colour, so a button needs only its two face
    /// colours. The lip takes 4.5 off the face's height; a caller that changes Edge, Lip or Sheen
    /// does so with a with expression afterwards.
    /// </summary>
    private static Skin Raised(Color top, Color bottom, Ground ground) =>
        new(top, bottom)
        {
            Ground = ground,
            Edge = bottom.Darker(0.4f),
            Shadow = SoftShadow,
            Elevation = 2,
            Lip = 4.5f,
            Sheen = 0.55f,
        };

    /// <summary>
    /// The metal colours run from the top left corner to the bottom right in the order given, and
    /// any number of them can be passed after the two face colours.
    /// </summary>
    private static Skin Tile(string top, string bottom, params string[] metal) =>
        new(Color.Hex(top), Color.Hex(bottom))
        {
            Ground = Ui.Ground.Picture,
            Metal = Array.ConvertAll(metal, Color.Hex),
            EdgeWidth = 4,
            Shadow = SoftShadow,
            Elevation = 2,
        };

    /// <summary>
    /// Hues are not always the palette colour of the same name: Night becomes a lightened Twilight,
    /// and Leaf and Sky are darkened a little. Teal, and any value without a case, falls to the
    /// last arm.
    /// </summary>
    private static Color ColorOf(Hue hue) =>
        hue switch
        {
            Hue.Gold => Gold,
            Hue.Ember => Ember,
            Hue.Leaf => Leaf.Darker(0.08f),
            Hue.Sky => Sky.Darker(0.08f),
            Hue.Violet => Violet,
            Hue.Night => Twilight.Lighter(0.18f),
            _ => Teal,
        };
}
