/*
 * Builds the three kinds of floating battle text: damage or healing numbers, buff notices and
 * status names. Number, Notice and Status each turn their arguments into a colour, a font size, a
 * start height and a duration, then hand them to Floating, which makes the label and its whole
 * animation. Rise reports the signed distance that Floating's tween covers, so the two must agree
 * on direction: a status text rises whatever its data says, because Status passes Up itself.
 */
namespace Wardlight.Game.Battle.Hud;

public static partial class FlyText
{
    /// <summary>
    /// The templates, in pixels from an actor's feet. Each text pops up, drifts and fades: upward from an enemy, and
    /// downward on a unit. The content build lists one under each path.
    /// </summary>
    public static class Looks
    {
        public const string NumberKey = "Battle/FlyText/Number";
        public const string NoticeKey = "Battle/FlyText/Notice";
        public const string StatusKey = "Battle/FlyText/Status";

        /// <summary>
        /// These name the label inside the root that Floating makes; the root itself is called
        /// "FloatingText" for each kind.
        /// </summary>
        internal const string NumberName = "Number";
        internal const string NoticeName = "FlyText";

        private const float NumberHeight = 66;
        private const float NoticeHeight = 112;
        /// <summary>
        /// Shared by Rise and Floating: changing the distance in only one of them would make the
        /// reported flight differ from the one played.
        /// </summary>
        private const float Drift = 36;

        /// <summary>How far a text goes from where it pops up to where it fades, upward being positive.</summary>
        internal static float Rise(DataBase data) => data is DataStatus || data.Anim == eAnimType.Up ? Drift : -Drift;

        [Template(NumberKey)]
        private static SceneObject Number(eType type, eSizeType size, eAnimType anim)
        {
            // The order of the tests decides the colour: healing wins over everything, and a
            // downward text over its size, so a critical hit that goes down is ember and not gold.
            // Size colours the rest.
            var color =
                type == eType.Heal ? Palette.Leaf.Lighter(0.45f)
                : anim == eAnimType.Down ? Palette.Ember.Lighter(0.35f)
                : size == eSizeType.Critical ? Palette.Gold
                : size == eSizeType.L ? Palette.Gold.Lighter(0.5f)
                : size == eSizeType.S ? Palette.Steel
                : Color.White;
            var fontSize = size switch
            {
                eSizeType.S => 20,
                eSizeType.L => 30,
                eSizeType.Critical => 38,
                _ => 24,
            };
            return Floating(NumberName, "0", color, fontSize, NumberHeight, anim, seconds: 0.8f);
        }

        [Template(NoticeKey)]
        private static SceneObject Notice(eAnimType anim, eBuffType buff)
        {
            var color = buff switch
            {
                eBuffType.Buff => Palette.Gold.Lighter(0.25f),
                eBuffType.Debuff => Palette.Sky.Lighter(0.35f),
                _ => Palette.Parchment,
            };
            return Floating(NoticeName, "", color, 20, NoticeHeight, anim, seconds: 1.1f);
        }

        [Template(StatusKey)]
        private static SceneObject Status(CharacterStatus.Type status) =>
            Floating(
                "Status",
                CharacterStatus.ToName(status) ?? "",
                Palette.Rose.Lighter(0.3f),
                22,
                NoticeHeight,
                eAnimType.Up,
                seconds: 1.1f
            );

        private static SceneObject Floating(
            string name,
            string text,
            Color color,
            float fontSize,
            float height,
            eAnimType anim,
            float seconds
        )
        {
            const float FadeSeconds = 0.25f;
            var root = new SceneObject("FloatingText");
            var label = root.AddNumber(name, color);
            (label.Text, label.FontSize, label.Wrap, label.Rect.SizeDelta) = (text, fontSize, false, new(320, 56));
            // Both directions cover 36 pixels, but a text that does not go up starts half a drift
            // above its height and ends half below. At height 66, Up runs from 66 to 102, and the
            // other way from 84 to 48.
            var (from, to) = anim == eAnimType.Up ? (height, height + Drift) : (height + Drift / 2, height - Drift / 2);
            // The pop and the fade overlap the drift, which lasts the full time. With 0.8 seconds
            // the fade starts at 0.55, well after the pop ends at 0.18; a duration under 0.43
            // would make the two run together.
            root.AddSequence(flight =>
                flight
                    .Scale(label.Object, 0.4f, 1, at: 0, over: 0.18f, Ease.OutBack)
                    .Tween(label.Object, Animated.Y, from, to, at: 0, over: seconds)
                    .Fade(label.Object, 1, 0, at: seconds - FadeSeconds, over: FadeSeconds)
            );
            return root;
        }
    }
}
