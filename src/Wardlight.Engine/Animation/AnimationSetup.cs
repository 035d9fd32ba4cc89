namespace Wardlight.Engine;

/// <summary>One-line ways for a template to give an object a figure, a sequence or particles.</summary>
public static class AnimationSetup
{
    extension(SceneObject owner)
    {
        /// <summary>A figure in the world that starts with the named animation, looping.</summary>
        public SkeletonPlayer AddSkeleton(SkeletonAsset asset, string? animation = null, int order = 0)
        {
            var player = owner.Add(new SkeletonPlayer { Asset = asset, StartingAnimation = animation });
            owner.Add(new SkeletonRenderer { SortingOrder = order });
            return player;
        }

        /// <summary>The same figure as part of a canvas, where it is masked and faded with the rest.</summary>
        public SkeletonPlayer AddSkeletonGraphic(SkeletonAsset asset, string? animation = null)
        {
            owner.EnsureRect();
            var player = owner.Add(new SkeletonPlayer { Asset = asset, StartingAnimation = animation });
            owner.Add(new SkeletonGraphic { IsPickable = false });
            return player;
        }

        /// <summary>A player for the sequence that <paramref name="write"/> fills.</summary>
        public SequencePlayer AddSequence(
            Action<Sequence> write,
            SequenceWrap wrap = SequenceWrap.None,
            bool playOnAwake = true
        )
        {
            var player = new SequencePlayer { Wrap = wrap, PlayOnAwake = playOnAwake };
            write(player.Sequence);
            return owner.Add(player);
        }

        /// <summary>
        /// A particle system on this object, or on a new child if it has one already: an effect of several layers is
        /// several calls, and the first layer plays and stops them all.
        /// </summary>
        public ParticleSystem AddParticles(ParticleEffect effect, Color? color = null, int order = 0, bool loop = false)
        {
            var holder = owner.Get<ParticleSystem>() is null ? owner : new SceneObject(effect.Shape.ToString(), owner);
            return holder.Add(
                new ParticleSystem
                {
                    Effect = effect,
                    StartColor = color ?? Color.White,
                    SortingOrder = order,
                    Loop = loop,
                }
            );
        }
    }
}
