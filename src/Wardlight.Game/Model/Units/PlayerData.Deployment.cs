/*
 * Gives the default deployment rules, which a subclass can override; cost includes ChangeCost but
 * stops at 0.
 */
namespace Wardlight.Game.Model;

public partial class PlayerData
{
    public virtual int Cost => Math.Max(m_cost + ChangeCost, 0);
    public virtual int Standby => 0;
    public virtual int Stock => 1;
    public virtual int SortieCount => ChangeSorieCount;
    public virtual bool WithinSimultaneous => true;
    public virtual bool AcceptUnitLvBuff => !IsGenerated && !IsAddBattleMember;

    public virtual bool ReduceAndCheckExhaustTheStock() => true;
}
