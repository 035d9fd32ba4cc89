namespace Wardlight.Game.Events;

/// <summary>Opens a bingo campaign.</summary>
public sealed class EventPortalBingoButton : EventPortalButtonBase
{
    [Serialized]
    internal int m_bingoId;

    public int BingoId => m_bingoId;
}

/// <summary>Opens a reward pass; it shows only while the pass runs.</summary>
public sealed class EventPortalBonusPassButton : EventPortalButtonBase
{
    [Serialized]
    internal int m_passId;

    public int PassId => m_passId;

    public override void ActSetup() =>
        Object.SetActive(
            BonusPassDataBase.Instance.Get(m_passId) is { } pass && ClientTime.IsInRange(pass.StartDt, pass.EndDt)
        );
}

/// <summary>Opens an exchange shop as a single tab; tab 0 is the event's own shop.</summary>
public sealed class EventPortalExchangeButton : EventPortalButtonBase
{
    [Serialized]
    internal int m_shopTabId;

    public int ShopTabId => m_shopTabId;
}

/// <summary>Opens the missions of a collective; 0 is the event's own.</summary>
public sealed class EventPortalMissionButton : EventPortalButtonBase
{
    [Serialized]
    internal int m_collectiveId;

    public int CollectiveId => m_collectiveId;
}

/// <summary>
/// Opens the quest list of one of the event's chapters; it shows only once the chapter has quests out. Its notice, when
/// it has one, is shown the first time the chapter is seen.
/// </summary>
public sealed class EventPortalQuestChapterButton : EventPortalButtonBase
{
    [Serialized]
    internal int m_chapter;

    [Serialized]
    internal string m_questTemplatePath = "",
        m_openNoticeTitle = "",
        m_openNoticeMessage = "";

    public int Chapter => m_chapter;
    public string QuestTemplatePath => m_questTemplatePath;
    public string OpenNoticeTitle => m_openNoticeTitle;
    public string OpenNoticeMessage => m_openNoticeMessage;

    public override void ActSetup() =>
        Object.SetActive(QuestDataBase.Instance.GetQuestFromChapter(eQuestCategory.Event, m_chapter).Any());
}

/// <summary>Opens a shop window of one kind at a tab.</summary>
public sealed class EventPortalShopButton : EventPortalButtonBase
{
    [Serialized]
    internal eShopWindowType m_windowType = eShopWindowType.StonePage;

    [Serialized]
    internal int m_shopTabId;

    public eShopWindowType WindowType => m_windowType;
    public int ShopTabId => m_shopTabId;
}

/// <summary>Opens the board game's stages of the event.</summary>
public sealed class EventPortalSugorokuButton : EventPortalButtonBase;
