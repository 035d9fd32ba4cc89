namespace Wardlight.Game.Title;

/// <summary>What the guide says in the tutorial's battles.</summary>
public sealed class TutorialDataBase : Singleton<TutorialDataBase>
{
    private static cTutorialMessageDataTable m_msgTable => DataBaseManager.Table<cTutorialMessageDataTable>();

    public cTutorialMessageData? GetMessageData(int id) => m_msgTable.GetData(id);
}
