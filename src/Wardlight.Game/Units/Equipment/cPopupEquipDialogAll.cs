/*
 * Confirms and sends the fitting of several pieces to one unit. Setup copies two parallel lists,
 * slots and pieces, in which the same index means the same piece, fills a row for each piece and
 * hands the pieces to cUnitEquipStatusListView for the preview. The main button starts Equip,
 * which sends the requests one after another, then tells the caller and closes the popup. Template
 * builds the controls and fills the fields that Setup writes to, so it has to run first. The
 * preview is plain addition on the client; the unit changes only through the requests.
 */
namespace Wardlight.Game.Units;

/// <summary>Fits several pieces of equipment at once, showing the unit's parameters before and after.</summary>
public sealed partial class cPopupEquipDialogAll : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_Detail_EquipDialogAll";

    /// <summary>The row of one piece: its icon and how many are held.</summary>
    public sealed class EquipContent
    {
        /// <summary>
        /// Both are assigned by Row while the template is built, and Setup relies on them being
        /// there.
        /// </summary>
        public cIconBase Icon = null!;
        public Label BeforText = null!;
    }

    [Serialized]
    internal EquipContent[] m_equipContents = [];

    [Serialized]
    internal cUnitEquipStatusListView m_unitStatusListView = null!;

    private int m_unitInvId;
    /// <summary>
    /// Equip reads this with the index of m_equipData, so the two lists must agree in order and
    /// length.
    /// </summary>
    private List<int> m_slotId = [];
    private List<cIconKeysDataEquip> m_equipData = [];
    private Routine? m_equipRoutine;
    private Action? m_completeEquipEvent;

    /// <param name="slotIds">The slot of each piece, 0 to 3, in the order of <paramref name="equipData"/>.</param>
    public void Setup(
        int unitInvId,
        IReadOnlyList<int> slotIds,
        IReadOnlyList<cIconKeysDataEquip> equipData,
        int orderInLayer,
        Action? completeEquipEvent
    )
    {
        (m_slotId, m_unitInvId, m_equipData) = ([.. slotIds], unitInvId, [.. equipData]);
        // Take stops at the last row, so pieces beyond the rows are not drawn, though Equip still
        // goes through the whole list. Rows beyond the pieces are not touched and keep the hidden
        // state that Row gave them.
        foreach (var (index, data) in m_equipData.Index().Take(m_equipContents.Length))
        {
            var row = m_equipContents[index];
            row.Icon.Object.Parent?.SetActive(true);
            // Named by the piece that it shows, since the pieces left to fit decide which rows are used.
            row.Icon.Object.Parent?.Name = $"EquipPiece{data.EquipData?.Id}";
            row.Icon.Setup(data);
            row.Icon.SetEffectiveness(true);
            row.BeforText.Text = $"{EquipmentManager.Instance.GetPossessCount(data.EquipData?.ItemId ?? "")}";
        }
        m_unitStatusListView.Setup(unitInvId, m_equipData, orderInLayer);
        Object.Require<CanvasOrderController>().SetupUICanvas(orderInLayer);
        m_completeEquipEvent = completeEquipEvent;
    }

    /// <summary>
    /// The routine is kept once it has started, so a second press finds it set and sends nothing
    /// more.
    /// </summary>
    public void OnEquipButton() => m_equipRoutine ??= StartRoutine(Equip());

    public void OnCancelButton() => Close();

    /// <summary>One request for each piece, in order; a refused one is told by the request layer, and the rest go on.</summary>
    private IEnumerator Equip()
    {
        yield return null;
        // Each request is waited for before the next one starts, so the slots are filled in list
        // order.
        foreach (var (index, data) in m_equipData.Index())
        {
            // An entry without equipment data, or with a MaxValue of zero or less, is skipped
            // without a request. The index still counts it, so later pieces stay matched to their
            // slots.
            if (data.EquipData is not { MaxValue: > 0 } piece)
                continue;
            yield return ServerAccessManager.Instance.SetEquipment(m_unitInvId, m_slotId[index], piece.Id);
        }
        yield return null;
        // Runs after the last request has ended, so the caller can read the unit again; it also
        // runs when no piece needed a request.
        m_completeEquipEvent?.Invoke();
        Close();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cPopupEquipDialogAll>(
            DialogSize.Medium,
            popup =>
            {
                // The rows must exist before Row is called on them below, since Row writes the
                // icon and the label into the same objects that Setup reads later.
                popup.m_equipContents =
                [
                    .. Enumerable.Range(0, UnitGrowthRules.SlotCount).Select(_ => new EquipContent()),
                ];
                return
                [
                    Theme.Heading("装備する"),
                    Theme.Row(popup.m_equipContents.Select(Row)).Gap(2 * Theme.Unit).Align(Anchor.Center),
                    popup.m_unitStatusListView = cUnitEquipStatusListView.Compose(),
                    Theme.ButtonRow(
                        Theme.QuietButton("キャンセル", popup.OnCancelButton),
                        Theme.MainButton("装備する", popup.OnEquipButton).Named("EquipDecide")
                    ),
                    Theme.CloseButton(popup.OnCancelButton),
                ];
            }
        );

    /// <summary>
    /// The column made here is the icon's parent, which is how Setup reaches it to show and name
    /// the row.
    /// </summary>
    private static SceneObject Row(EquipContent row) =>
        Theme
            .Column(
                row.Icon = Theme.IconCell(96),
                Theme.Row(Theme.Small("所持数").Toned(Tone.Muted), row.BeforText = Theme.Small("0")).Gap(4)
            )
            .Named("EquipPiece")
            .Gap(4)
            .Align(Anchor.Top)
            .Inactive();
}

/// <summary>A unit's parameters, and what they become with the pieces fitted.</summary>
public sealed class cUnitEquipStatusListView : cUnitParamsView
{
    /// <summary>
    /// The agility pair holds the attack speed: Compose puts it on the line of m_attackSpeed, and
    /// SetupEquipStatus fills it from AttackSpeed.
    /// </summary>
    [Serialized]
    internal Label? m_hpAfter,
        m_atkAfter,
        m_defAfter,
        m_resistAfter,
        m_blockNumAfter,
        m_rangeAfter,
        m_agilityAfter,
        m_costAfter;

    /// <summary>Shown where the value goes up.</summary>
    [Serialized]
    internal SceneObject? m_hpContent,
        m_atkContent,
        m_defContent,
        m_resistContent,
        m_blockNumContent,
        m_rangeContent,
        m_agilityContent,
        m_costContent;

    /// <param name="orderInLayer">Not used: the list draws in its popup's layer.</param>
    public void Setup(int unitInvId, IReadOnlyList<cIconKeysDataEquip> equipData, int orderInLayer)
    {
        // An id of -1 stands for no unit, so the list keeps what it shows.
        if (unitInvId == -1)
            return;
        var unit = GameDataFactory.Instance.CreatePossUnitFromInvId(unitInvId);
        Setup(unit);
        // An id that yields no unit still goes through the inherited Setup, but the figures after
        // fitting are left as they are.
        if (unit is not null)
            SetupEquipStatus(unit, equipData);
    }

    /// <summary>The pieces' bonuses on top of the unit as it is. Their attack interval is not previewed.</summary>
    private void SetupEquipStatus(PlayerData unit, IReadOnlyList<cIconKeysDataEquip> equipData)
    {
        // The bonuses are summed onto these values: with 1000 HP and pieces giving 50 and 30, the
        // line reads 1080. Block count and cost have a fixed bonus of 0, so they repeat the
        // current value.
        var now = new UnitParamValues(unit);
        // OfType drops the entries without equipment data, so the sums below need no null checks.
        var pieces = equipData.Select(data => data.EquipData).OfType<EquipmentData>().ToList();
        (Label?, SceneObject?, int, int)[] lines =
        [
            (m_hpAfter, m_hpContent, now.Life, pieces.Sum(piece => piece.Life)),
            (m_atkAfter, m_atkContent, now.Power, pieces.Sum(piece => piece.Power)),
            (m_defAfter, m_defContent, now.Defense, pieces.Sum(piece => piece.Defense)),
            (m_resistAfter, m_resistContent, now.MagicDefense, pieces.Sum(piece => piece.MagicResist)),
            (m_blockNumAfter, m_blockNumContent, now.BlockNum, 0),
            (m_rangeAfter, m_rangeContent, now.DrawAttackRange, pieces.Sum(piece => piece.Range)),
            (m_agilityAfter, m_agilityContent, now.AttackSpeed, pieces.Sum(piece => piece.AttackSpeed)),
            (m_costAfter, m_costContent, now.Cost, 0),
        ];
        foreach (var (after, raised, value, bonus) in lines)
        {
            // Only a value that changes takes the colour of a change.
            after?.Text = $"{value + bonus}";
            // The colour follows a change either way, the mark only a rise: a bonus of -5 is
            // accented without the mark, and a bonus of 0 gets neither.
            after?.Object.Get<Ink>()?.Apply(bonus != 0 ? Tone.Accent : Tone.Normal);
            raised?.SetActive(value + bonus > value);
        }
    }

    public static new cUnitEquipStatusListView Compose() =>
        Theme.Make<cUnitEquipStatusListView>(view =>
            Theme
                .Well(
                    Theme.Row(
                        Line("HP", out view.m_hp, out view.m_hpAfter, out view.m_hpContent),
                        Line("ブロック数", out view.m_blockNum, out view.m_blockNumAfter, out view.m_blockNumContent)
                    ),
                    Theme.Row(
                        Line("攻撃力", out view.m_atk, out view.m_atkAfter, out view.m_atkContent),
                        Line("射程", out view.m_range, out view.m_rangeAfter, out view.m_rangeContent)
                    ),
                    Theme.Row(
                        Line("物理防御", out view.m_def, out view.m_defAfter, out view.m_defContent),
                        Line("攻撃速度", out view.m_attackSpeed, out view.m_agilityAfter, out view.m_agilityContent)
                    ),
                    Theme.Row(
                        Line("魔法防御", out view.m_resist, out view.m_resistAfter, out view.m_resistContent),
                        Line("コスト", out view.m_cost, out view.m_costAfter, out view.m_costContent)
                    )
                )
                .Named("EquipStatusList")
                .Pad(12, Theme.Unit)
                .Gap(2)
                .FillWidth()
        );

    /// <summary>
    /// The out arguments are assigned while the row is being built, so one call both lays out a
    /// line and fills three fields of the view.
    /// </summary>
    private static SceneObject Line(string title, out Label? before, out Label? after, out SceneObject? raised) =>
        Theme
            .Row(
                Theme.Small(title).Toned(Tone.Muted),
                Theme.Spacer(),
                before = Theme.Number(),
                Theme.Icon(Pictogram.Right, 16).Toned(Tone.Muted),
                // Before the figure that it raises, as the level-up panel marks a gain.
                raised = Theme.Icon(Pictogram.Up, 18).Toned(Tone.Gain).Object,
                after = Theme.Number().Toned(Tone.Accent)
            )
            .Gap(4)
            .FillWidth();
}
