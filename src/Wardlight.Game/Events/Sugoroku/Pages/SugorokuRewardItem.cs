namespace Wardlight.Game.Events;

/// <summary>The rewards gathered in the run so far, from the menu.</summary>
public sealed class SugorokuRewardItem : WindowCreatePage
{
    public const string TemplatePath = "UI/Sugoroku/Sugoroku_RewardItem";

    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    [Serialized]
    internal SceneObject m_emptyNote = null!;

    [Serialized]
    internal Vector2 m_iconSize = cIconKeysData.DEFAULT_ICON_SIZE;

    private List<cIconKeysData> m_iconData = [];
    private cSugorokuContext? m_context;

    public IReadOnlyList<cIconKeysData> IconData => m_iconData;

    public void Setup(cSugorokuContext context)
    {
        m_context = context;
        m_iconData = SugorokuRewardList.Setup(m_scroll, context.RewardDataList, m_iconSize);
        m_emptyNote.SetActive(m_iconData.Count == 0);
    }

    public void OnIconSelect(cIconKeysData icon) => SugorokuRewardList.SelectAction(icon);

    public void OnIconLongSelect(cIconKeysData icon) => SugorokuRewardList.SelectAction(icon);

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<SugorokuRewardItem>(page =>
            [
                Theme.Heading("獲得した報酬"),
                Theme
                    .Well(
                        Theme.Stack(
                            page.m_scroll = Theme.RecyclingList(columns: 4).Set(_ => page.m_iconSize = new(104)),
                            page.m_emptyNote = Theme.EmptyNote("まだ報酬はありません。マスに止まると手に入ります。")
                        )
                    )
                    .Pad(Theme.Unit)
                    .Height(360),
                Theme.ButtonRow(Theme.QuietButton("閉じる", page.Close)),
                Theme.CloseButton(page.Close),
            ]
        );
}
