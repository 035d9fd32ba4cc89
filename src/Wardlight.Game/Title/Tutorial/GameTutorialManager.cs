namespace Wardlight.Game.Title;

/// <summary>The state of a tutorial battle: its step, its hold on time, and what it forbids.</summary>
public sealed partial class GameTutorialManager : Singleton<GameTutorialManager>
{
    public enum Step
    {
        None = 0,
        Quest_10001_Move_Can = 1,
        Quest_10001_Move_Active = 2,
        Quest_10005_BomBefore_Can = 3,
        Quest_10005_BomBefore_Active = 4,
        Quest_10005_BomAfter_Can = 5,
        Quest_10005_BomAfter_Active = 6,
        Quest_Tutorial = 7,
    }

    private Step mStep;

    public bool IsHideRetireButton { get; set; }
    public bool IsEvacuateBan { get; set; }
    public bool IsMoveBan { get; set; }
    public bool IsSetStep => mStep != Step.None;

    public void SetStep(Step step) => mStep = step;

    public bool IsMatchStep(Step step) => mStep == step;

    public bool IsTutorialBattle => Shell.Fill<bool>();

    public void OnSummon(PlayerData data) => Shell.Fill();
}
