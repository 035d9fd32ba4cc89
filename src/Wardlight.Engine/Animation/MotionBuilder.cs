namespace Wardlight.Engine;

/// <summary>
/// The verbs with which templates write sequences and animator states, one line for each movement. Times are seconds.
/// A property keeps its first value until its first movement begins, and its last between and after them.
/// <code>
/// root.Add&lt;SequencePlayer&gt;().Sequence
///     .Fade(panel, 0, 1, at: 0, over: 0.2f)
///     .Scale(panel, 0.8f, 1, at: 0, over: 0.3f, Ease.OutBack)
///     .Signal(0.3f, page.OnShown);
/// </code>
/// </summary>
public static class MotionBuilder
{
    extension<T>(T motion)
        where T : Motion
    {
        public T Keys(SceneObject target, Animated property, Curve keys)
        {
            motion.AddKeys(target, property, keys);
            return motion;
        }

        public T Tween(
            SceneObject target,
            Animated property,
            float from,
            float to,
            float at,
            float over,
            Ease ease = Ease.Out
        ) => motion.Keys(target, property, [(at, from, ease), (at + over, to)]);

        /// <summary>Holds a property at one value, as a state that only restores a look does.</summary>
        public T Set(SceneObject target, Animated property, float value) => motion.Keys(target, property, [(0, value)]);

        public T Fade(SceneObject target, float from, float to, float at, float over, Ease ease = Ease.Linear) =>
            motion.Tween(target, Animated.Alpha, from, to, at, over, ease);

        public T Scale(SceneObject target, float from, float to, float at, float over, Ease ease = Ease.Out) =>
            motion.Tween(target, Animated.Scale, from, to, at, over, ease);

        public T Turn(SceneObject target, float from, float to, float at, float over, Ease ease = Ease.Linear) =>
            motion.Tween(target, Animated.Angle, from, to, at, over, ease);

        public T Move(SceneObject target, Vector2 from, Vector2 to, float at, float over, Ease ease = Ease.Out) =>
            motion
                .Tween(target, Animated.X, from.X, to.X, at, over, ease)
                .Tween(target, Animated.Y, from.Y, to.Y, at, over, ease);

        /// <summary>Changes red, green and blue, and leaves the alpha to a fade.</summary>
        public T Tint(SceneObject target, Color from, Color to, float at, float over, Ease ease = Ease.Linear) =>
            motion
                .Tween(target, Animated.Red, from.R, to.R, at, over, ease)
                .Tween(target, Animated.Green, from.G, to.G, at, over, ease)
                .Tween(target, Animated.Blue, from.B, to.B, at, over, ease);

        /// <summary>Keeps the target inactive until a time. Its particles and sequences start as it appears.</summary>
        public T Show(SceneObject target, float at) => motion.Tween(target, Animated.Active, 0, 1, at, 0);

        public T Hide(SceneObject target, float at) => motion.Tween(target, Animated.Active, 1, 0, at, 0);

        /// <summary>Calls a method of a component at a time.</summary>
        public T Signal(float at, Action method)
        {
            var cue = new SignalCue();
            cue.Handlers.Bind(method);
            return motion.Mark(at, cue);
        }

        /// <summary>Calls a method of a component with a fixed text or number.</summary>
        public T Signal<TValue>(float at, Action<TValue> method, TValue value)
        {
            var cue = new SignalCue();
            cue.Handlers.Bind(method, value);
            return motion.Mark(at, cue);
        }

        public T Mark(float at, Cue cue)
        {
            cue.Time = at;
            motion.AddCue(cue);
            return motion;
        }

        /// <summary>Makes the motion last at least this long.</summary>
        public T Lasting(float seconds)
        {
            motion.Extend(seconds);
            return motion;
        }
    }
}
