namespace Wardlight.Game.Battle.Hud;

public static partial class FlyText
{
    /// <summary>
    /// Keeps a text from landing on one that is still shown: it goes up above it instead, so that two hits at once
    /// read as two numbers. Texts of different actors count alike, for crowds stand close.
    /// </summary>
    internal static class Stacking
    {
        /// <summary>Room between two stacked texts, in pixels.</summary>
        private const float Gap = 2;

        /// <summary>Beyond this a busy spot is left to overlap, rather than stack up off the screen.</summary>
        private const int MostLifts = 5;

        private static readonly WorldLocal<List<InstanceInfo>> s_shown = new(() => []);
        private static readonly WorldLocal<List<TextBox>> s_shownBoxes = new(() => []);

        public static void Land(InstanceInfo text)
        {
            var shown = s_shown.Value;
            shown.RemoveAll(other => other == text || !other.Instance.IsAlive() || !other.Instance.ActiveSelf);
            // The others stand still while this one rises, so each is measured once and not at every lift.
            var boxes = s_shownBoxes.Value;
            boxes.Clear();
            foreach (var other in shown)
                boxes.Add(other.Box());
            for (var lift = 0; lift < MostLifts; lift++)
            {
                var box = text.Box();
                if (FirstUnder(boxes, box) is not { } under)
                    break;
                text.Instance.LocalPosition += new Vector3(0, under.Top - box.Bottom + Gap, 0);
            }
            shown.Add(text);
        }

        private static TextBox? FirstUnder(List<TextBox> boxes, TextBox box)
        {
            foreach (var other in boxes)
            {
                if (other.Overlaps(box))
                    return other;
            }
            return null;
        }

        public static void Forget(InstanceInfo text) => s_shown.Value.Remove(text);
    }

    /// <summary>Where a text's letters are, in the pixels of the text canvas.</summary>
    internal readonly record struct TextBox(Vector2 Centre, Vector2 Size)
    {
        public float Top => Centre.Y + Size.Y / 2;
        public float Bottom => Centre.Y - Size.Y / 2;

        public bool Overlaps(TextBox other) =>
            Math.Abs(Centre.X - other.Centre.X) * 2 < Size.X + other.Size.X
            && Math.Abs(Centre.Y - other.Centre.Y) * 2 < Size.Y + other.Size.Y;
    }
}
