namespace Wardlight.Game.Battle.Systems;

public sealed partial class GameSystem
{
    private readonly Dictionary<int, WaveTally> waves = [];
    private Action<float, float>? m_evacuateFunction;

    /// <summary>The score: each defeated enemy counts as its score multiplier.</summary>
    public int KillCount { get; private set; }

    /// <summary>The score as the display shows it, never above <see cref="KillCountMax"/>.</summary>
    public int KillCountClamped { get; private set; }
    public int KillCountMax { get; set; }

    /// <summary>How many of the enemies that the quest counts have been defeated.</summary>
    public int TargetKillCount { get; private set; }

    /// <summary>An enemy whose defeat ends the battle has fallen.</summary>
    public bool IsForceBattleEnd { get; private set; }
    public bool IsFeverMode { get; set; }
    public int FeverModeMultiplier { get; set; } = 1;

    public void SetKillCountMaxByWaveNumber(int waveNumber, int count) => TallyOf(waveNumber).Enemies = count;

    /// <returns>What the kill added to the score.</returns>
    public int AddKillCount(int waveNumber, int enemyScoreMultiplier)
    {
        var score = enemyScoreMultiplier * (IsFeverMode ? FeverModeMultiplier : 1);
        SetKillCount(KillCount + score);
        var wave = TallyOf(waveNumber);
        wave.KillPercent = wave.PercentOf(++wave.Kills);
        return score;
    }

    public void SetKillCount(int killCount)
    {
        KillCount = killCount;
        KillCountClamped = Math.Min(killCount, KillCountMax);
    }

    /// <summary>Counts an enemy that reached its goal.</summary>
    public void AddEvacuateCount(int waveNumber)
    {
        var wave = TallyOf(waveNumber);
        var before = wave.EscapePercent;
        wave.EscapePercent = wave.PercentOf(++wave.Escapes);
        m_evacuateFunction?.Invoke(before, wave.EscapePercent);
    }

    /// <param name="function">Gets the escaped percentage of the wave before and after each escape.</param>
    public void SetEvacuateFunction(Action<float, float> function) => m_evacuateFunction += function;

    public float GetKillPercent(int waveNumber) => TallyOf(waveNumber).KillPercent;

    public float GetEvacuatePercent(int waveNumber) => TallyOf(waveNumber).EscapePercent;

    public void AddTargetKillCount() => TargetKillCount++;

    public void SetTargetKillCount(int count) => TargetKillCount = count;

    public void SetBattleEndFlag() => IsForceBattleEnd = true;

    private WaveTally TallyOf(int waveNumber) =>
        waves.TryGetValue(waveNumber, out var wave) ? wave : waves[waveNumber] = new();

    private sealed class WaveTally
    {
        public int Enemies;
        public int Kills;
        public int Escapes;
        public float KillPercent;
        public float EscapePercent;

        public float PercentOf(int count) => Enemies == 0 ? 0 : (float)count / Enemies * 100;
    }
}
