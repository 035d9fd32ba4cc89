/*
 * Queues an actor's floating texts and shows them at intervals. The creator hands a finished text
 * to Stock, which queues it and shows the head of the queue if the interval has passed. Action
 * drives UpdateFlyText, which counts the frames and releases the next text. Texts that are dropped
 * go back to the cache.
 */
namespace Wardlight.Game.Battle.Objects;

// An actor's floating texts wait their turn, so that they do not cover each other.
public abstract partial class BattleObject
{
    public const int FlyTextInterval = 6;

    private readonly Queue<FlyText.InstanceInfo> m_flyTextStock = [];
    /// <summary>
    /// A full counter means that the way is free, so the first text need not wait.
    /// </summary>
    private int m_flyTextIntervalCounter = FlyTextInterval;
    private Action<FlyText.InstanceInfo?>? m_stockFlyText;
    private Action<FlyText.InstanceInfo?>? m_showFlyText;

    protected virtual FlyText.eAnimType FlyAnim => FlyText.eAnimType.Down;

    public void AddFlyText(FlyText.DataBase data) =>
        FlyText.Creator.Create(data, m_stockFlyText ??= text => Stock(text, isInstant: false));

    public void AddFlyTextInstant(FlyText.DataBase data) =>
        FlyText.Creator.Create(data, m_showFlyText ??= text => Stock(text, isInstant: true));

    private void Stock(FlyText.InstanceInfo? text, bool isInstant)
    {
        if (text is null)
            return;
        // The text may arrive after the actor is gone, and is then returned to the cache.
        if (!this.IsAlive())
        {
            FlyText.Cache.Return(text);
            return;
        }
        text.Instance.SetActive(false);
        m_flyTextStock.Enqueue(text);
        // An instant request skips the interval but not the queue: the oldest waiting text is the
        // one shown.
        if (isInstant || m_flyTextIntervalCounter == FlyTextInterval)
            ShowNextFlyText();
    }

    private void UpdateFlyText()
    {
        // After a text the counter climbs from 0 to 6. If nothing waits then, it stays at 6 and
        // the next text appears at once.
        if (m_flyTextIntervalCounter < FlyTextInterval && ++m_flyTextIntervalCounter == FlyTextInterval)
            ShowNextFlyText();
    }

    private void ShowNextFlyText()
    {
        if (!m_flyTextStock.TryDequeue(out var text))
            return;
        Show(text);
        m_flyTextIntervalCounter = 0;
    }

    private void Show(FlyText.InstanceInfo text)
    {
        var position = Object.LocalPosition + FloatingPosition + GrantObjectOffset.WithZ();
        if (text.Data is FlyText.DataScoreUp)
            position.Y += GameScene.Current?.WildHuntSetting?.offsetScoreUpFlyText ?? 0;
        text.Play(position);
    }

    /// <summary>Drops the waiting texts, but for an enemy's score, which is shown at once if the enemy is gone.</summary>
    private void ClearFlyTextStock()
    {
        // The count is taken beforehand, so texts put back in the queue are not visited twice.
        for (var left = m_flyTextStock.Count; left > 0; left--)
        {
            var text = m_flyTextStock.Dequeue();
            if (text.Data is not FlyText.DataScoreUp || !ObjectType.IsEnemy())
                FlyText.Cache.Return(text);
            else if (IsLost)
                Show(text);
            else
                m_flyTextStock.Enqueue(text);
        }
    }
}
