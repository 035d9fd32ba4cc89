/*
 * Settles what an enemy's departure costs or earns. Evacuate and LateDead react at the moment of
 * withdrawal or defeat; ActStartLost then charges the core for an enemy that got away, and
 * ActFinalLost settles a defeat and announces the disappearance. CauseOfLoss, set by the base
 * class, decides which side applies.
 */
namespace Wardlight.Game.Battle.Objects;

// What an enemy's leaving means for the battle: damage to the core if it got through, a kill if it did not.
public partial class Enemy
{
    /// <summary>
    /// The member's own name is what the loader receives, so renaming the member changes which
    /// effect is asked for.
    /// </summary>
    private const string DeadEffectName = nameof(ExtraDefine.EffectSceneObject.ef_10012);
    private static readonly Color ScoreColor = new(1, 0.92156863f, 0.015686275f);

    protected bool m_playDeadEffect = true;
    /// <summary>
    /// BossEnemy raises this to 99 in an endless quest.
    /// </summary>
    protected int m_coreDamage = 1;

    public override void Evacuate(bool pseudo)
    {
        base.Evacuate(pseudo);
        EnemyManager
            .Instance.GetBattleEnemyByAppIndex(SlaveMasterAppIndex)
            ?.Fire(IgnoreDestroyTargetFlag ? TriggerTiming.EvacuateSlaveNoDestroy : TriggerTiming.EvacuateSlaveDestroy);
    }

    protected override void LateDead(TalentOption option)
    {
        base.LateDead(option);
        // It drops what it has here, not where it comes down.
        if (IsBlowOff)
            PlayEffectHere(m_dropId);
    }

    protected override void ActStartLost()
    {
        base.ActStartLost();
        if (CauseOfLoss is not (LostCause.Evacuate or LostCause.EvacuatePseudo))
            return;
        // An enemy with this flag leaves without harm to the core, yet its evacuation is still
        // counted.
        if (!IgnoreDestroyTargetFlag)
            GameSystem.Instance.DamageCoreLife(m_coreDamage);
        GameSystem.Instance.AddEvacuateCount(WaveNumber);
    }

    protected override void ActFinalLost()
    {
        if (CauseOfLoss == LostCause.Dead)
            SettleDefeat();
        EnemyManager.TriggerDisappearEnemyEvent(this);
    }

    private void SettleDefeat()
    {
        ParamExcec?.Invoke(CharacterType.ParamActionTiming.Dead, Params);
        // An enemy with the ignore flag is reported only if IsKillCountMax is set; otherwise the
        // target count and battle end inside NotifyDead are skipped as well.
        if (!IgnoreDestroyTargetFlag || IsKillCountMax)
            NotifyDead(WaveNumber);
        // A blown-off enemy already played its drop in LateDead, so playing it here would double
        // it.
        if (!IsBlowOff)
        {
            if (m_playDeadEffect)
                PlayEffectHere(DeadEffectName);
            PlayEffectHere(m_dropId);
        }
        ExecuteInstantTalent(TriggerTiming.EnemyDeadDelay, this);
    }

    private void NotifyDead(int waveNumber)
    {
        var battle = GameSystem.Instance;
        if (IsKillCountMax)
        {
            // Jumps straight to the maximum, so no score is added or shown on this path.
            battle.SetKillCount(battle.KillCountMax);
        }
        else
        {
            var score = battle.AddKillCount(waveNumber, EnemyScoreMultiplier);
            if (GameScene.Current is not { } scene)
            {
                Log.Warning("ゲームシーンを期待しているがゲームシーンではなかった");
                return;
            }
            if (scene.IsWildHunt)
                ShowScore(score);
        }
        if (IsCountUpTarget)
            battle.AddTargetKillCount();
        if (IsBattleEnd)
            battle.SetBattleEndFlag();
    }

    private void ShowScore(int score) =>
        AddFlyText(
            new FlyText.DataScoreUp(
                FlyText.eType.Default,
                FlyAnim,
                FlyText.eGiveType.Add,
                FlyText.eBuffType.Normal,
                $"+{score}",
                ScoreColor
            )
        );

    private void PlayEffectHere(string? effectName)
    {
        // A null or empty name means that there is nothing to play.
        if (!string.IsNullOrEmpty(effectName))
            ParticleResourceLoader.Instance.Generate(effectName, m_position);
    }
}
