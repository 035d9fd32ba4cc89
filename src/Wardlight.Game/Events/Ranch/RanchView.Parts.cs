namespace Wardlight.Game.Events;

public sealed partial class RanchView
{
    /// <summary>The farming values that the page counts with, and the tier's rates.</summary>
    public sealed class RanchViewData
    {
        public RanchViewData(int tier, int interval_min, int term_min, DateTime start_time)
        {
            (this.tier, this.interval_min, this.term_min, this.start_time) = (tier, interval_min, term_min, start_time);
            RanchMaxTimeSpan = TimeSpan.FromMinutes(term_min);
            RanchData = DataBaseManager.Table<RanchDataTable>().GetData(tier);
        }

        public int tier { get; }
        public int interval_min { get; }
        public int term_min { get; }
        public DateTime start_time { get; }
        public TimeSpan RanchMaxTimeSpan { get; }

        /// <summary>Null when the table has no row for the tier: the page then counts nothing.</summary>
        public RanchData? RanchData { get; }
    }

    /// <summary>A shown reward, which fades out as its copies fly off.</summary>
    public sealed class RanchViewIcon
    {
        private readonly cTweener m_fadeTweener = new();
        private readonly CanvasGroup m_canvasGroup;

        public RanchViewIcon(cIconBase icon, int num)
        {
            (Icon, Num) = (icon, num);
            ItemIcon = icon.GetIcon() as ItemIcon;
            m_canvasGroup = icon.Object.GetOrAdd<CanvasGroup>();
            m_fadeTweener.UserData = m_canvasGroup;
            m_fadeTweener.OnUpdateAction = static tween => ((CanvasGroup)tween.UserData!).Alpha = tween.Value;
            icon.Lifetime.Register(m_fadeTweener.Dispose);
        }

        public cIconBase Icon { get; }
        public ItemIcon? ItemIcon { get; }
        public int Num { get; set; }

        public void PlayFadeOut(float duration)
        {
            (m_fadeTweener.StartValue, m_fadeTweener.EndValue, m_fadeTweener.Duration) = (1, 0, duration);
            m_fadeTweener.Replay(includeDelay: true);
            m_fadeTweener.ScheduleUpdate();
        }

        public void ResetFade()
        {
            m_fadeTweener.Stop();
            m_canvasGroup.Alpha = 1;
        }

        public void SkipFade() => m_fadeTweener.Update(1000);
    }

    /// <summary>What the page needs loaded before it opens.</summary>
    public sealed class DependencyAssets
    {
        public MemoryCachedResourceLoader IconLoader { get; } = new();
    }
}
