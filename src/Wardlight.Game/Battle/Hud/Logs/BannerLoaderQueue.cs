namespace Wardlight.Game.Battle.Hud;

/// <summary>
/// Loads the pictures of the units that list banners show, one banner at a time. A banner that the list binds to
/// another node before its turn drops its older wait; a cancelled load finishes but never touches its banner.
/// </summary>
/// <typeparam name="TBanner">The row, which is pooled by its list.</typeparam>
/// <typeparam name="TNode">The list's node that the row shows.</typeparam>
public sealed class BannerLoaderQueue<TBanner, TNode>
    where TBanner : Component
    where TNode : class
{
    private readonly LinkedList<BannerLoader> queue = [];
    private BannerLoader? currentLoader;

    /// <param name="window">Runs the loading routine.</param>
    /// <param name="members">The units, the rental unit and the boms, any of them none.</param>
    /// <param name="onLoaded">Puts the icons into the banner once their pictures are in.</param>
    public void Enqueue(
        TBanner banner,
        TNode node,
        Component window,
        IReadOnlyList<PlayerData?> members,
        Action<TBanner> onLoaded
    )
    {
        for (var waiting = queue.First; waiting is not null; )
        {
            var next = waiting.Next;
            if (waiting.Value.Banner == banner)
            {
                if (waiting.Value.Node == node)
                    return;
                queue.Remove(waiting);
            }
            waiting = next;
        }
        queue.AddLast(new BannerLoader(banner, node, window, members, onLoaded));
    }

    /// <summary>Called every frame: starts the next banner once the current one is done.</summary>
    public void Update()
    {
        if (currentLoader is { IsFinished: false })
            return;
        currentLoader = null;
        if (queue.First is not { } first)
            return;
        queue.RemoveFirst();
        currentLoader = first.Value;
        currentLoader.StartAsync();
    }

    public void Clear()
    {
        currentLoader?.Cancel();
        currentLoader = null;
        foreach (var waiting in queue)
            waiting.Cancel();
        queue.Clear();
    }

    public sealed class BannerLoader(
        TBanner banner,
        TNode node,
        Component window,
        IReadOnlyList<PlayerData?> members,
        Action<TBanner> onLoaded
    )
    {
        private bool isCancel;
        private State state = State.Waiting;

        public enum State
        {
            Waiting,
            Running,
            Finished,
        }

        public bool IsWaiting => state == State.Waiting && !isCancel;
        public bool IsFinished => state == State.Finished;
        public TBanner Banner => banner;
        public TNode Node => node;

        public void StartAsync()
        {
            if (IsWaiting)
                window.StartRoutine(Load());
        }

        public void Cancel() => isCancel = true;

        /// <summary>Makes the icon picture of a unit ready, whatever the loader then finds.</summary>
        public static void LoadIconAsync(PlayerData? unit, Action onCompleted)
        {
            if (unit is null)
            {
                onCompleted();
                return;
            }
            var icon = new cIconKeysDataUnit(eIconType.DeckUnit, unit, 0);
            GeneralResourceLoader.Instance.LoadAssetAsync<Sprite>(
                icon.IconPath ?? icon.IconOriginPath,
                _ => onCompleted()
            );
        }

        private IEnumerator Load()
        {
            state = State.Running;
            var left = members.Count;
            foreach (var member in members)
                LoadIconAsync(member, () => left--);
            while (left > 0)
                yield return null;
            if (!isCancel)
                onLoaded(banner);
            state = State.Finished;
        }
    }
}
