namespace Wardlight.Game.Social;

/// <summary>The compact mission row of the dungeon attack's quest page.</summary>
public partial class cDungeonAttackMissionListContent : ScrollContentBase<cMissionListNode>
{
    protected Action<cMissionData>? m_DetailButtonCallback;

    public void SetButtonAction(Action<cMissionData>? detailButtonCallback) =>
        m_DetailButtonCallback = detailButtonCallback;

    public virtual void Setup(cMissionListNode node) => NotBuilt.Reached("missions");
}
