/*
 * Works out which buff lists apply to a wave number or a kill count. EndlessChallengeBuffDataBase
 * finds a schedule by id and wraps it in a ChallengeBuff, which keeps no progress of its own, so
 * the caller has to supply the number.
 */
namespace Wardlight.Game.Battle.Map;

/// <summary>Which buffs an endless quest adds at a wave, or at a number of defeated targets.</summary>
public sealed class ChallengeBuff(cChallengeBuffData m_BuffData)
{
    private const int FirstBuffedWave = 2;

    /// <summary>
    /// The lists take turns from wave 2 on: with three lists, wave 4 gives index 2 and wave 5
    /// starts again at 0.
    /// </summary>
    public cWaveBuffList? GetWaveBuffList(int wave) =>
        wave < FirstBuffedWave || m_BuffData.buffList.Count == 0
            ? null
            : m_BuffData.buffList[(wave - FirstBuffedWave) % m_BuffData.buffList.Count];

    public cAssignBuffList[] GetAssignWaveBuffList(int wave) => Matching(m_BuffData.waveBuffList, wave);

    public cAssignBuffList[] GetAssignCountBuffList(int count) => Matching(m_BuffData.countBuffList, count);

    /// <summary>
    /// With isMul, an assigned 5 matches 5, 10 and 15; otherwise just 5. The n &gt; 0 test prevents
    /// a division by zero.
    /// </summary>
    private static cAssignBuffList[] Matching(List<cAssignBuffList> lists, int number) =>
        [.. lists.Where(list => list.assignList.Exists(n => list.isMul ? n > 0 && number % n == 0 : n == number))];
}

/// <summary>The buff schedules of the endless quests.</summary>
public sealed class EndlessChallengeBuffDataBase : Singleton<EndlessChallengeBuffDataBase>
{
    private cEndlessChallengeBuffDataTable m_EndlessChallengeBuffDataTable = new();

    public void Init() => m_EndlessChallengeBuffDataTable = DataBaseManager.Table<cEndlessChallengeBuffDataTable>();

    public ChallengeBuff? GetChallengeBuff(int buffId)
    {
        if (m_EndlessChallengeBuffDataTable.GetData(buffId) is { } row)
            return new ChallengeBuff(row);
        Log.Error($"バフデータが見つかりませんでした[{buffId}]");
        return null;
    }
}
