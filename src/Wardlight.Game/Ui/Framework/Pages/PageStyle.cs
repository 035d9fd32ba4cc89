namespace Wardlight.Game.Ui.Framework;

/// <summary>For a template's root or one of its parts: how it comes and goes, and where it sorts.</summary>
public static class PageStyle
{
    extension<T>(T part)
        where T : EngineObject
    {
        /// <summary>The motions run on unscaled time, so they look the same over a paused or hurried battle.</summary>
        public T Moving(FadeInOutMotion fadeIn, FadeInOutMotion fadeOut)
        {
            var motion = part.Node.GetOrAdd<MotionObject>();
            motion.SetFadeInMotion(fadeIn);
            motion.SetFadeOutMotion(fadeOut);
            motion.SetSequenceTimeUpdateMode(TimeUpdateMode.UnscaledGameTime);
            part.Node.GetOrAdd<WindowPageObjectData>();
            return part;
        }

        public T Fading() => part.Moving(FadeInOutMotion.Scene_FadeIn_Center, FadeInOutMotion.Scene_FadeOut_Center);

        /// <summary>Marks an opaque picture that fills the screen, so that what lies beneath it is not drawn.</summary>
        public T CoveringScreen()
        {
            part.Node.GetOrAdd<ScreenCover>();
            return part;
        }

        /// <summary>Gives the part a canvas that sorts by itself, at that order.</summary>
        public T Ordered(OrderInLayer order)
        {
            var canvas = part.Node.GetOrAdd<Canvas>();
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, (int)order);
            return part;
        }
    }
}
