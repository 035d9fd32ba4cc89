namespace Wardlight.Game.Battle.Combat;

/// <summary>A skill that holds the battle while its cut-in plays.</summary>
public sealed class SpecialSkill(cSkillData data, PlayerData ownerData) : Skill(data, ownerData)
{
    public override SpecialSkill Clone() => (SpecialSkill)base.Clone();

    protected override void ActActivate()
    {
        CanvasCoverManager.Instance.SetActiveCover(CanvasCoverManager.Type.CanvasCover, true);
        // Counted, so that of two cut-ins begun in one frame the first to end does not restart the battle.
        GameSystem.Instance.IncrementSuspend();
        CanvasManager.Instance.StartRoutine(
            SpecialSkillEffect.Create(
                GetName(),
                m_ownerPlayerData.ResourceId,
                m_ownerPlayerData.SdCharaDrawIllust,
                EndFunction
            )
        );
    }

    private static void EndFunction()
    {
        CanvasCoverManager.Instance.SetActiveCover(CanvasCoverManager.Type.CanvasCover, false);
        GameSystem.Instance.DecrementSuspend();
    }
}
