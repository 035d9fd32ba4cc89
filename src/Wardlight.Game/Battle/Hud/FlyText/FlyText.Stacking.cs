namespace Wardlight.Game.Battle.Hud;

public static partial class FlyText
{
    /// <summary>
    /// Keeps a text from landing on one that is still shown: it goes up above it instead, so that two hits at once
    /// read as two numbers. Texts of different actors count alike, for crowds stand close. A unit's texts sink while
    /// an enemy's rise, so a text is kept clear of the others along the whole of their flights, not only where it lands.
    /// The buttons that open on the field are passed over in the same way, for the text would go unread beneath them.
    /// </summary>
    internal static class Stacking
    {
        /// <summary>Room between two stacked texts, in pixels.</summary>
        private const float Gap = 6;

        /// <summary>Room kept between a text and the side of the screen, in pixels.</summary>
        private const float Margin = 8;

        /// <summary>
        /// A crowd's notices need many lifts: those of the units below go up past the stacks of those above them. A text
        /// that would rise past this many, or out of the top of the view, is left to overlap instead.
        /// </summary>
        private const int MostLifts = 16;

        private static readonly WorldLocal<Shown> s_shown = new(() => new());
        private static readonly WorldLocal<List<Part>> s_covers = new(() => []);

        /// <summary>Keeps the texts that land while the part is shown from passing beneath it.</summary>
        public static void KeepClearOf(UiRect part) => s_covers.Value.Add(new(part.Object, () => part.Bounds));

        /// <summary>
        /// The same for a mark over a unit's head, such as the balloon of a skill that is ready: a crowd's notices
        /// landed beneath it, which is drawn in front of them.
        /// </summary>
        public static void KeepClearOf(SpriteRenderer mark) =>
            s_covers.Value.Add(new(mark.Object, () => mark.LocalBounds));

        public static void Land(InstanceInfo text)
        {
            var shown = s_shown.Value;
            shown.Forget(text);
            shown.CatchUp(s_covers.Value);
            KeepInView(text);
            text.SetOut();
            LiftClear(shown, text);
            shown.Add(text, text.Flight());
        }

        /// <summary>
        /// Lifts the texts already in flight over the buttons that have just opened, which they would otherwise pass
        /// beneath: a unit's own notices land as it is set down, a moment before it is selected.
        /// </summary>
        public static void ClearOfOpenedParts()
        {
            var shown = s_shown.Value;
            shown.CatchUp(s_covers.Value, force: true);
            foreach (var text in shown.Texts.ToList())
            {
                if (FirstLift(shown.Covers, text.Flight()) is null)
                    continue;
                shown.Forget(text);
                LiftClear(shown, text);
                shown.Add(text, text.Flight());
            }
        }

        private static void LiftClear(Shown shown, InstanceInfo text)
        {
            var top = ViewTop();
            for (var lift = 0; lift < MostLifts; lift++)
            {
                var flight = text.Flight();
                if ((FirstLift(shown.Flights, flight) ?? FirstLift(shown.Covers, flight)) is not { } rise)
                    break;
                if (Math.Max(flight.From.Top, flight.To.Top) + rise > top - Margin)
                    break;
                text.Lift(rise);
            }
        }

        public static void Forget(InstanceInfo text) => s_shown.Value.Forget(text);

        private static float? FirstLift(List<Flight> flights, Flight flight)
        {
            foreach (var other in flights)
            {
                if (LiftOver(other, flight) is { } rise)
                    return rise;
            }
            return null;
        }

        /// <summary>
        /// How far a text must go up to pass over another all the way, or null when the two never meet. Both move
        /// straight on, so two texts that are apart at both ends of their flights are apart in between.
        /// </summary>
        internal static float? LiftOver(Flight other, Flight text)
        {
            // Side by side, two texts closer than a letter read as one word: they are kept a line's height apart across.
            var across = Math.Max(Gap, Math.Max(other.From.Size.Y, text.From.Size.Y));
            if (
                Math.Abs(other.From.Centre.X - text.From.Centre.X) * 2
                >= other.From.Size.X + text.From.Size.X + 2 * across
            )
                return null;
            var isBelow = text.From.Top <= other.From.Bottom && text.To.Top <= other.To.Bottom;
            var isAbove = text.From.Bottom >= other.From.Top && text.To.Bottom >= other.To.Top;
            if (isBelow || isAbove)
                return null;
            return Math.Max(other.From.Top - text.From.Bottom, other.To.Top - text.To.Bottom) + Gap;
        }

        /// <summary>The top of what the camera shows, in the pixels of the text canvas.</summary>
        private static float ViewTop()
        {
            if (Camera.Main is not { } camera)
                return float.PositiveInfinity;
            var (a, b) = (camera.ScreenToWorld(Vector2.Zero).Y, camera.ScreenToWorld(Screen.Size).Y);
            return Math.Max(a, b) * Sprite.StandardPixelsPerUnit;
        }

        /// <summary>Moves a text in from the side of the screen, for an actor that is just coming on or going off.</summary>
        private static void KeepInView(InstanceInfo text)
        {
            if (Camera.Main is not { } camera)
                return;
            var (a, b) = (camera.ScreenToWorld(Vector2.Zero).X, camera.ScreenToWorld(Screen.Size).X);
            var (left, right) = (
                Math.Min(a, b) * Sprite.StandardPixelsPerUnit,
                Math.Max(a, b) * Sprite.StandardPixelsPerUnit
            );
            var box = text.Box();
            var (from, to) = (box.Centre.X - box.Size.X / 2, box.Centre.X + box.Size.X / 2);
            // A text wholly out of sight stays there with its actor; one that shows in part would show a broken word.
            if (to <= left || from >= right || box.Size.X > right - left - 2 * Margin)
                return;
            var shift = Math.Max(left + Margin - from, 0) + Math.Min(right - Margin - to, 0);
            text.Instance.LocalPosition += new Vector3(shift, 0, 0);
        }
    }

    /// <summary>
    /// The texts on the field, each with its flight. Texts move only when their animations are played, between frames,
    /// so a volley that lands dozens at once measures the others once and not at each landing.
    /// </summary>
    private sealed class Shown
    {
        private readonly List<InstanceInfo> m_texts = [];
        private int m_frame = -1;

        /// <summary>Those of <see cref="m_texts"/>, in the same order, from where they were in <see cref="m_frame"/>.</summary>
        public List<Flight> Flights { get; } = [];

        /// <summary>The parts of the interface on the field that are shown, each as a flight that stays put.</summary>
        public List<Flight> Covers { get; } = [];

        public IReadOnlyList<InstanceInfo> Texts => m_texts;

        public void CatchUp(List<Part> parts, bool force = false)
        {
            if (m_frame == Time.FrameCount && !force)
                return;
            m_frame = Time.FrameCount;
            m_texts.RemoveAll(static text => !text.Instance.IsAlive() || !text.Instance.ActiveSelf);
            Flights.Clear();
            foreach (var text in m_texts)
                Flights.Add(text.Flight());
            parts.RemoveAll(static part => !part.Object.IsAlive());
            Covers.Clear();
            foreach (var part in parts)
            {
                if (!part.Object.IsActive || part.Bounds() is not { } bounds)
                    continue;
                var box = Cover(part.Object, bounds);
                Covers.Add(new(box, box));
            }
        }

        /// <summary>Where a part lies, in the pixels of the text canvas, which is the field's own space.</summary>
        private static TextBox Cover(SceneObject part, Rect bounds)
        {
            var (a, b) = (part.ToWorld(bounds.Min.WithZ()), part.ToWorld(bounds.Max.WithZ()));
            var (min, max) = (Vector2.Min(a.XY(), b.XY()), Vector2.Max(a.XY(), b.XY()));
            return new((min + max) / 2 * Sprite.StandardPixelsPerUnit, (max - min) * Sprite.StandardPixelsPerUnit);
        }

        public void Add(InstanceInfo text, Flight flight)
        {
            m_texts.Add(text);
            Flights.Add(flight);
        }

        public void Forget(InstanceInfo text)
        {
            var index = m_texts.IndexOf(text);
            if (index < 0)
                return;
            m_texts.RemoveAt(index);
            Flights.RemoveAt(index);
        }
    }

    /// <summary>A part that texts keep clear of, and where it lies in its object's own space.</summary>
    private readonly record struct Part(SceneObject Object, Func<Rect?> Bounds);

    /// <summary>Where a text is now, and where it will be at the end of its flight.</summary>
    internal readonly record struct Flight(TextBox From, TextBox To);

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
