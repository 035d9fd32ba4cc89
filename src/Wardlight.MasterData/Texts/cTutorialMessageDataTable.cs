namespace Wardlight.MasterData;

/// <summary>A rectangle as a row stores it.</summary>
public struct StoredRect
{
    public float x;
    public float y;
    public float width;
    public float height;
}

/// <summary>One balloon of the tutorial.</summary>
public sealed class cTutorialMessageData : cArtifactDataBase
{
    /// <summary>The name of the message that the balloon shows.</summary>
    public string msg_key = "";

    public int face_id;
    public int pos_x;
    public int pos_y;

    [RefersTo(FILE_NAME_TUTORIAL_MESSAGE_DATA)]
    public int next_id;

    public string wait_event = "";
    public string instruct_anim = "";

    /// <summary>An opening in the cover that blocks input.</summary>
    public StoredRect CoverMask1;

    public StoredRect CoverMask2;

    private eMessage? m_messageType;

    public eMessage MessageType => m_messageType ??= cMessageDataTable.ParseId(msg_key) ?? ReportUnknownKey();

    private eMessage ReportUnknownKey()
    {
        MasterLog.Error($"メッセージ定義が存在しません eMessage.{msg_key}");
        return eMessage.NONE;
    }
}

[MasterTable(FILE_NAME_TUTORIAL_MESSAGE_DATA)]
public sealed class cTutorialMessageDataTable : IdTable<cTutorialMessageData>;
