/*
 * Shows what a draw will cost and bring, and lets the player go on or turn back. Setup stores the
 * gacha and the action, Init lists the wallets and picks the buttons, and SetExtra adds the gifts
 * and the stamp; the storing comes first because the other two read those fields. The window only
 * reads balances: what a tap on the decide button does is left to the caller's action. During the
 * tutorial it also points at that button once it has opened.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Gacha;

/// <summary>
/// Asks before a draw: each wallet that pays, before and after, free stones first; what comes besides; and, when the
/// wallets fall short, why the draw cannot be made.
/// </summary>
public sealed partial class cGachaDrawConfirm : WindowCreatePage
{
    public const int TutorialDecideStep = (int)eTutorialStep.Trans_Gacha;

    [Serialized]
    internal CostViewDiv m_costViewOrigin = null!;

    [Serialized]
    internal CostViewDiv m_extraViewOrigin = null!;

    /// <summary>
    /// Ink of the amount left while it is 1 or more; below 1 SetCost takes m_lessColor. Template
    /// replaces both defaults.
    /// </summary>
    [Serialized]
    internal Color m_fillColor = new(1, 1, 1, 1);

    [Serialized]
    internal Color m_lessColor = new(1, 0, 0, 1);

    [Serialized]
    internal SceneObject m_costContent = null!;

    [Serialized]
    internal SceneObject m_extraContent = null!;

    [Serialized]
    internal Label m_confirmText = null!;

    [Serialized]
    internal Label m_alertText = null!;

    [Serialized]
    internal Button m_decideButton = null!;

    [Serialized]
    internal Button m_cancelButton = null!;

    [Serialized]
    internal Button m_closeButton = null!;

    private cGachaEnclosureData m_enclosureData = new();
    private long m_cost;
    private long m_drawNum;
    private Action? m_onDecideAction;
    /// <summary>
    /// Lines by position: entry 0 belongs to the first paying wallet. Entries are reused when Init
    /// runs again, so its lines do not pile up.
    /// </summary>
    private readonly List<(string Category, string Name, CostViewDiv View)> m_costView = [];

    /// <summary>
    /// batchNum goes into the confirmation text only; the cost is gacha.CostNum as it stands, not
    /// multiplied by it here.
    /// </summary>
    public void Setup(cGachaEnclosureData gacha, long batchNum, Action? onDecideAction)
    {
        (m_enclosureData, m_cost, m_drawNum, m_onDecideAction) = (gacha, gacha.CostNum, batchNum, onDecideAction);
        Init();
        SetExtra();
    }

    public void Init()
    {
        var (type, name) = (m_enclosureData.CostType, m_enclosureData.CostName);
        var wallets = cWalletManager.Instance;
        var costName = (wallets.CreateIconData(type, name) as cIconKeysDataWallet)?.IconName ?? "";
        var paying = cWalletManager
            .GetOriginWalletName(name)
            .Select(wallet =>
                (Name: wallet, Icon: wallets.CreateIconData(type, wallet), Held: wallets.GetValue(type, wallet))
            )
            .ToList();

        // Each wallet in turn pays what is still owed. With a cost of 300, and 200 and 500 held,
        // the first line goes from 200 to 0 and leaves 100, the second from 500 to 400. rest then
        // stands at -400, so a further wallet would keep its amount.
        var rest = m_cost;
        for (var index = 0; index < paying.Count; index++)
        {
            var (wallet, icon, held) = paying[index];
            var after = held;
            if (rest >= 1)
            {
                after = Math.Max(0, held - rest);
                rest -= held;
            }
            var line = GetCostView(index, type, wallet);
            cWalletManager.GetIcon(type, wallet, line.m_icon);
            SetCost(line, icon.IconName, held, after);
        }
        // Whatever no wallet covered is still positive here: 300 owed with 200 and 50 held leaves
        // 50. A free draw starts at 0 and is never short.
        var isShort = rest > 0;

        // When stones fall short, cancel stays and the close button remains hidden; for other
        // currencies close takes the place of both cancel and decide. Either way decide shows only
        // when the wallets suffice.
        if (name is cWalletManager.WalletName_Stone or cWalletManager.WalletName_StonePaid)
        {
            m_alertText.Object.SetActive(isShort);
            m_cancelButton.Object.SetActive(true);
            m_decideButton.Object.SetActive(!isShort);
            m_closeButton.Object.SetActive(false);
        }
        else
        {
            m_decideButton.Object.SetActive(!isShort);
            m_cancelButton.Object.SetActive(!isShort);
            m_closeButton.Object.SetActive(isShort);
            m_alertText.Object.SetActive(isShort);
        }

        m_confirmText.Text =
            m_cost >= 1
                ? eMessage.GACHA_CONFIRM.Text(costName, m_cost, m_drawNum)
                : eMessage.GACHA_CONFIRM_FREE.Text(m_drawNum);
        m_alertText.Text = eMessage.GACHA_SHORTAGE.Text(costName, m_cost);
        if (!TutorialManager.IsEndTutorial)
            AddFinishOpenFunction(TutorialStepAction);
    }

    /// <summary>The extras summed by kind and name in the order they first come, then a stamp.</summary>
    public void SetExtra()
    {
        var wallets = cWalletManager.Instance;
        if (GachaDataBase.Instance.GetExtraPrizeData(m_enclosureData.ExPrizeGroupId) is { } extras)
        {
            // Kinds are kept together: A-x 1, B-y 2, A-x 3, A-z 1 becomes A-x 4, A-z 1, B-y 2.
            // Amounts are widened to long before they are added.
            var sums = extras
                .prizes.GroupBy(prize => prize.prize_type)
                .SelectMany(type =>
                    type.GroupBy(prize => prize.prize_name)
                        .Select(same => (type.Key, same.Key, same.Sum(p => (long)p.prize_num)))
                );
            foreach (var (type, name, count) in sums)
            {
                var held = wallets.GetValue(type, name);
                var icon = wallets.CreateIconData(type, name);
                // Each by its own picture, as the page's bonus band shows it.
                AddExtraView(icon.IconName, held, held + count).SetIcon(icon.IconPath);
            }
        }
        AddStampExtraView(m_enclosureData.stamp_id);
    }

    public CostViewDiv GetCostView(int index, string category, string name)
    {
        // A line is cloned only for a position not yet reached, so positions must be asked for in
        // order from 0; skipping one would put the index past the end of the list.
        if (index >= m_costView.Count)
        {
            var view = m_costViewOrigin.Object.Clone(m_costContent).Require<CostViewDiv>();
            m_costView.Add((category, name, view));
        }
        var line = m_costView[index].View;
        line.Object.SetActive(true);
        return line;
    }

    public void SetCost(CostViewDiv line, string title, long before, long after)
    {
        line.SetName(title);
        line.SetCost(before, after);
        line.ChangeAfterTextColor(after < 1 ? m_lessColor : m_fillColor);
    }

    public CostViewDiv AddExtraView(string itemName, long before, long after)
    {
        // Unlike the cost lines these are not kept for reuse: a second SetExtra would list the
        // extras again.
        var line = m_extraViewOrigin.Object.Clone(m_extraContent).Require<CostViewDiv>();
        line.Object.SetActive(true);
        line.SetName(itemName);
        line.SetCost(before, after);
        return line;
    }

    public void AddStampExtraView(int stampId)
    {
        // Sheet id 0 gives no stamp line, and neither does a completed card.
        if (stampId == 0)
            return;
        var card = UserData.Instance.GachaState.GetStampCardState(stampId);
        if (card.IsCompleted)
            return;
        // The star of the stamp card's own button, where the extras beside it are gifts.
        var line = AddExtraView(eMessage.GACHA_STAMP_NAME.Text(), card.StampCount, card.StampCount + 1);
        line.m_icon?.Sprite = Pictograms.SpriteOf(Pictogram.Star, ExtraIconSize);
    }

    public void OnDecideButton()
    {
        // The action runs before the window closes, so an exception from it would leave the window
        // open.
        m_onDecideAction?.Invoke();
        Close();
    }

    public void OnCancelButton() => Close();

    public void OnCloseButton() => Close();

    public void TutorialStepAction()
    {
        // Checked again here because this runs after the window has opened, and only one tutorial
        // step is to point at the button.
        if (!TutorialManager.IsEndTutorial && TutorialManager.Instance.CurrentTutorialStep == eTutorialStep.Trans_Gacha)
            PointAtDecideButton();
    }

    /// <summary>
    /// The guide's cover over all but the decide button. The window stays in sight, not dimmed as if it could not be
    /// used, for the player to read what the draw costs; only the button takes a tap.
    /// </summary>
    internal void PointAtDecideButton()
    {
        var tutorial = TutorialManager.Instance;
        tutorial.SetupTutorial(m_decideButton, eMessage.TUTORIAL_GACHA_START.GetMessage());
        tutorial.KeepInSight(Object.Find("WindowBase")?.Rect);
    }

    [Template("UI/Gacha/Gacha_Confirm")]
    private static SceneObject Template() =>
        Dialog<cGachaDrawConfirm>(popup =>
        {
            // The window is parchment, on which white would not show.
            (popup.m_fillColor, popup.m_lessColor) = (Palette.Ink, Palette.Ember);
            // The assignments in this list give the component its parts. The two original lines
            // sit inactive inside the very columns their clones are added to.
            return
            [
                Heading("ガチャの確認"),
                popup.m_confirmText = Body().Align(Anchor.Center),
                Well(
                        popup.m_costContent = Column(popup.m_costViewOrigin = Line(Pictogram.Stone).Inactive())
                            .Gap(Unit),
                        popup.m_extraContent = Column(popup.m_extraViewOrigin = Line(Pictogram.Present).Inactive())
                            .Gap(Unit)
                    )
                    .FillWidth(),
                popup.m_alertText = Body().Toned(Tone.Danger).Align(Anchor.Center),
                ButtonRow(
                    popup.m_cancelButton = QuietButton("キャンセル", popup.OnCancelButton),
                    popup.m_decideButton = MainButton("ガチャを引く", popup.OnDecideButton),
                    popup.m_closeButton = QuietButton("閉じる", popup.OnCloseButton)
                ),
            ];
        });

    private const float ExtraIconSize = 32;

    private static CostViewDiv Line(Pictogram sign) => CostChangeLine(sign, "");
}
