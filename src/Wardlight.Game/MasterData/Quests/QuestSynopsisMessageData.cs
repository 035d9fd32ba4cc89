namespace Wardlight.Game.MasterData;

/// <summary>The outline of each chapter, as far as the player has come.</summary>
public sealed class QuestSynopsisMessageData(cQuestSynopsisMessageDataTable table)
{
    public static QuestSynopsisMessageData Create() => new(DataBaseManager.Table<cQuestSynopsisMessageDataTable>());

    public string GetMessage(int chapterId) =>
        table.GetDataChapterId(chapterId) is not { } row ? ""
        : QuestDataBase.Instance.GetDataFromId(row.target_quest_id).IsClear ? row.after_message
        : row.before_message;
}
