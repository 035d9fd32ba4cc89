using System.Diagnostics.CodeAnalysis;
using R3;

namespace Wardlight.Game.Battle.Hud;

public static partial class FlyText
{
    /// <summary>Keeps spent texts for reuse, by the path of their template, until the battle closes.</summary>
    public static class Cache
    {
        public const int PoolSize = 30;

        private static readonly WorldLocal<Dictionary<string, TemplateInstancePool<InstanceInfo>>> s_poolDict = new(
            () =>
            {
                Dictionary<string, TemplateInstancePool<InstanceInfo>> pools = [];
                GameSceneSubjects.OnClose.Subscribe(_ => pools.Clear());
                return pools;
            }
        );

        public static bool TryRent(string path, [NotNullWhen(true)] out InstanceInfo? info)
        {
            // A text that ends while the scene fades out is returned after the close, and destroyed with the scene.
            var pool = PoolOf(path);
            while (pool.TryRent(out info))
            {
                if (info.Instance.IsAlive())
                    return true;
            }
            return false;
        }

        public static void Return(InstanceInfo info)
        {
            info.ClearAnimationEndCall();
            AddToPool(info);
        }

        public static void ReturnOnEnd(InstanceInfo info) => info.AddAnimationEndCall(AddToPool);

        private static void AddToPool(InstanceInfo info)
        {
            Stacking.Forget(info);
            PoolOf(info.Path).Return(info);
        }

        private static TemplateInstancePool<InstanceInfo> PoolOf(string path)
        {
            if (!s_poolDict.Value.TryGetValue(path, out var pool))
                (pool = s_poolDict.Value[path] = new()).SetMaxCount(PoolSize);
            return pool;
        }
    }
}
