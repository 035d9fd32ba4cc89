/*
 * Builds the scene object of a warning marker, once for each of the five attribute ids that the
 * template paths carry. The root holds the OmenData component, and a child marker holds arrow,
 * badge and sign, which the component's serialized fields are pointed at. A sequence on the root
 * grows the marker and shrinks it away again; OmenData.Setup hooks onto its end to destroy the
 * object.
 */
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Battle.Map;

public sealed partial class OmenData
{
    private const float Seconds = 3;

    [Template("Battle/Btl_Omen/Btl_Omen_1", 1)]
    [Template("Battle/Btl_Omen/Btl_Omen_2", 2)]
    [Template("Battle/Btl_Omen/Btl_Omen_3", 3)]
    [Template("Battle/Btl_Omen/Btl_Omen_4", 4)]
    [Template("Battle/Btl_Omen/Btl_Omen_5", 5)]
    private static SceneObject Template(int attributeId)
    {
        var root = new SceneObject(nameof(OmenData));
        var omen = root.Add<OmenData>();
        var marker = new SceneObject("Marker", root);

        // The arrow picture is offset upward inside this object, so turning the object in
        // UpdatePosition swings the arrow round the badge instead of spinning it on the spot.
        omen.m_omenRotateObject = new SceneObject("Arrow", marker);
        omen.m_omenRotateObject.AddPicture(
                "OmenArrow",
                new(48, 36),
                canvas => canvas.Inked("M0-12L18 12L0 6L-18 12Z", Solid(Palette.Ember.Lighter(0.15f))),
                new(0, 0.48f, 0)
            )
            .Breathe(Animated.Y, 0.46f, 0.56f, 0.5f);

        var badge = marker.AddPicture(
            "OmenBadge",
            new(96),
            canvas =>
            {
                canvas.Halo(0, 0, 48, Palette.Ember);
                canvas.Disc(0, 0, 33, Solid(MapArt.Outline));
                canvas.Disc(0, 0, 29, Downward(-29, 29, Palette.Parchment, Palette.Rose.Lighter(0.4f)));
                canvas.Disc(0, 0, 29, Solid(Palette.Ember).Stroke(4));
                canvas.Sign(Pictogram.Gloom, 0, 0, 44);
            },
            new(0, 0, -0.1f)
        );
        var sign = marker.AddPicture(
            $"OmenSign_{attributeId}",
            new(32),
            canvas =>
            {
                canvas.Disc(0, 0, 14, Solid(MapArt.Outline));
                // An id without an attribute entry gets the warning sign, so the marker is never
                // left without a picture.
                canvas.Sign(MapArt.OfAttribute(attributeId)?.Sign ?? Pictogram.Warning, 0, 0, 22);
            },
            new(0.23f, -0.23f, -0.2f)
        );
        omen.m_omenBaseSprite = SpriteDrawObject.Create(badge);
        omen.m_omenIconSprite = SpriteDrawObject.Create(sign);

        // The marker is scaled and not the root, because OmenData.UpdatePosition writes the root's
        // scale to follow the camera zoom. The shrinking starts at 2.8 and takes 0.2, so it ends
        // exactly at 3.
        root.AddSequence(warn =>
            warn.Scale(marker, 0, 1, at: 0, over: 0.25f, Ease.OutBack)
                .Scale(marker, 1, 0, at: Seconds - 0.2f, over: 0.2f, Ease.In)
        );
        return root;
    }
}
