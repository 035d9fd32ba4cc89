/*
 * Shows what the next class would give a unit, checks the gold for it and asks the server to make
 * the change. Setup has to run first, because the price and the affordability test both rest on
 * the unit data it stores. A press then goes to OnRunClassChange, which either raises a toast or
 * starts RunClassChange; once the request succeeds, CompleteClassChange tells the listener and
 * closes the page. The field m_run is shared by these steps as the guard against a second press.
 * Template builds the dialog and fills the label fields that Setup writes to.
 */
namespace Wardlight.Game.Units;

/// <summary>Moves a unit on to its next class for a price, raising its maximum level.</summary>
public sealed partial class cUnitClassChange : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_Detail_ClassChange";

    /// <summary>What a press on the greyed change says on its toast.</summary>
    internal const string ShortageText = "所持ゴールドが不足しています";

    /// <summary>The same under the page's explaining line, a sentence as that line is.</summary>
    private const string ShortageLine = ShortageText + "。";

    [Serialized]
    internal Label m_beforeMaxLevel = null!,
        m_afterMaxLevel = null!,
        m_classText = null!;

    [Serialized]
    internal Label? m_costAmountText;

    [Serialized]
    internal ExpandButton? m_classChangeButton;

    /// <summary>The gold held, and the word that it is short when it is.</summary>
    [Serialized]
    internal Label m_possAmountText = null!,
        m_shortageText = null!;

    private int m_unitInvId;
    /// <summary>
    /// Read once by Setup. While it is null Cost finds no price, so HasCost is false and a press
    /// ends at the toast.
    /// </summary>
    private PlayerData? m_playerData;
    /// <summary>
    /// The latest shortage toast, kept so that the next press can cancel it before raising another.
    /// </summary>
    private ToastObject? m_toast;
    /// <summary>
    /// Set when a change starts, cleared by Setup and at the end of CompleteClassChange. While it
    /// is set, presses are dropped.
    /// </summary>
    private Routine? m_run;

    /// <summary>Told after a class change has succeeded.</summary>
    public Action? CompleteClassChangeEvent { get; set; }

    /// <summary>
    /// Leaves the labels as they were when the unit is missing, cannot change class, or has no data
    /// one rank up: a unit at rank 2 is looked up again at rank 3.
    /// </summary>
    public void Setup(int unitInvId, int orderInLayer)
    {
        m_unitInvId = unitInvId;
        Object.Require<CanvasOrderController>().SetupUICanvas(orderInLayer);
        // Lifts the guard, so a page left busy by a failed request takes presses again.
        m_run = null;
        m_playerData = GameDataFactory.Instance.CreatePossUnitFromInvId(unitInvId);
        if (m_playerData is not { } unit || !unit.CanClassChange())
            return;
        if (GameDataFactory.Instance.CreateRankPlayerData(unit.Id, unit.Rank + 1) is not { } next)
            return;

        m_beforeMaxLevel.Text = $"{unit.MaxLevel}";
        m_afterMaxLevel.Text = $"{next.MaxLevel}";
        m_classText.Text = string.Format("{0}\n{1}", next.JobName, next.JobText);
        m_costAmountText?.Text = eMessage.SHOP_COMMMA_NUMBER.Text(GetCostAmount());
        m_classChangeButton?.SetGrayout(!HasCost());
        // Without a price row there is no resource to count, so 0 is shown; HasCost is false too,
        // which gives the number its danger tone.
        var owned = Cost() is { } cost ? cWalletManager.Instance.GetPossessCountByResourceId(cost.cost_resource) : 0;
        m_possAmountText.Text = eMessage.SHOP_COMMMA_NUMBER.Text(owned);
        m_possAmountText.Toned(HasCost() ? Tone.Normal : Tone.Danger);
        m_shortageText.Object.SetActive(!HasCost());
    }

    public void OnRunClassChange()
    {
        if (m_run is not null)
            return;
        // Asked again at the press, as the wallet may have changed since Setup drew the page.
        if (!HasCost())
        {
            m_toast.IfAlive()?.Cancel();
            eToastType.Fast.MakeToast(ShortageText, toast => m_toast = toast);
            return;
        }
        m_run = StartRoutine(RunClassChange());
    }

    /// <summary>What the change costs; 0 when no row prices it.</summary>
    public int GetCostAmount() => Cost()?.cost_num ?? 0;

    /// <summary>
    /// Holding exactly the price is enough: 500 held against a cost of 500 passes. A missing price
    /// row counts as not affordable, not as free, although GetCostAmount gives 0 for it.
    /// </summary>
    public bool HasCost() =>
        Cost() is { } cost
        && cWalletManager.Instance.GetPossessCountByResourceId(cost.cost_resource) >= (long)cost.cost_num;

    /// <summary>
    /// The price is keyed by the rank being left, so going from rank 2 to rank 3 is priced by the
    /// row for rank 2.
    /// </summary>
    private ClassChangeCost? Cost() =>
        m_playerData is { } unit
            ? DataBaseManager.Table<ClassChangeCostTable>().CostOfLeaving(unit.Rarity, unit.Rank)
            : null;

    // After a failure the page stays busy: presses are ignored until it is set up again.
    private IEnumerator RunClassChange()
    {
        var request = ServerAccessManager.Instance.ClassChange(m_unitInvId);
        yield return request;
        if (!request.Succeeded)
            yield break;
        StartRoutine(CompleteClassChange());
    }

    private IEnumerator CompleteClassChange()
    {
        // Lets a frame pass before the listener is told and the page closed.
        yield return null;
        // The listener runs while the page is still open, and the guard is lifted last, so a press
        // during these steps cannot send a second request.
        CompleteClassChangeEvent?.Invoke();
        Close();
        m_run = null;
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cUnitClassChange>(
            DialogSize.Medium,
            page =>
                [
                    Theme.Heading("クラスチェンジ"),
                    page.m_classText = Theme.Body().Align(Anchor.Center).FillWidth(),
                    Theme
                        .Well(
                            Theme.Row(
                                Theme.Text("最大レベル").Toned(Tone.Muted),
                                Theme.Spacer(),
                                page.m_beforeMaxLevel = Theme.Number(),
                                Theme.Icon(Pictogram.Right, 20).Toned(Tone.Muted),
                                page.m_afterMaxLevel = Theme.Number().Toned(Tone.Gain)
                            ),
                            Theme.Row(
                                Theme.Text("必要ゴールド").Toned(Tone.Muted),
                                Theme.Spacer(),
                                Theme.Icon(Pictogram.Gold, 32),
                                page.m_costAmountText = Theme.Number()
                            ),
                            Theme.Row(
                                Theme.Text("所持ゴールド").Toned(Tone.Muted),
                                Theme.Spacer(),
                                Theme.Icon(Pictogram.Gold, 32),
                                page.m_possAmountText = Theme.Number().Named("PossGold")
                            )
                        )
                        .Gap(Theme.Unit)
                        .Pad(2 * Theme.Unit)
                        .FillWidth(),
                    Theme.Caption("クラスチェンジすると装備はなくなり、新しいクラスの装備枠になります。"),
                    page.m_shortageText = Theme.Caption(ShortageLine).Toned(Tone.Danger).Inactive(),
                    Theme.ButtonRow(
                        Theme.QuietButton("キャンセル", page.Close),
                        page.m_classChangeButton = Theme
                            .MainButton("クラスチェンジ", page.OnRunClassChange)
                            .As<ExpandButton>()
                            .Named("ClassChangeDecide")
                    ),
                    Theme.CloseButton(page.Close),
                ]
        );
}
