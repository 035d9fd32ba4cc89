/*
 * Shows the selected unit's figures and skill, and lets the player switch to the token it carries.
 * SelectPlayer opens the panel and fills it at once; ActUpdate then follows the selection,
 * rewrites the figures and hides the panel when no unit is left. Numbers are written on each
 * update, while the icon, the change button's face and the skill text are redone only when what
 * they show has changed. Setup must come first, as it stores the listener and hides the panel.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>The figures and the skill of the selected unit or, on request, of the token that it carries.</summary>
public sealed partial class PlayerInfoZone : Component
{
    private const int EveryTarget = -1;

    private readonly UnitSelection selection;
    private Action<bool>? m_SelectPlayerAction;
    /// <summary>
    /// The player's wish, not what is shown: without a living token the unit's own figures appear
    /// even while this is true. Each new selection resets it.
    /// </summary>
    private bool m_StatusViewToken;
    private UnitIcon? m_Icon;

    // What the pictures and the skill's text were last made for.
    private (BattleObject? Shown, BattleObject? Other) pictured;
    private Skill? described;

    public PlayerInfoZone() => selection = new(ClearSelectPlayer);

    public bool IsSelectEnable => selection.Unit is not null;

    /// <summary>A bom has no figures, so its skill takes their place.</summary>
    public bool IsDrawLeftSkillInfo { get; private set; }

    /// <summary>
    /// Minus one means no limit on targets and reads "ALL"; any other count is printed as it is, so
    /// 3 gives "3".
    /// </summary>
    public static string GetTargetNumText(int targetNum) => targetNum == EveryTarget ? "ALL" : $"{targetNum}";

    /// <param name="selectAction">Told when a selection begins and ends.</param>
    public void Setup(Action<bool> selectAction)
    {
        m_SelectPlayerAction = selectAction;
        Object.SetActive(false);
    }

    public void SelectPlayer(Player player)
    {
        // When Select declines, nothing below runs: the listener is not told again and a token
        // view that is open stays open.
        if (!selection.Select(player))
            return;
        m_SelectPlayerAction?.Invoke(true);
        (m_StatusViewToken, IsDrawLeftSkillInfo) = (false, player.Data.IsBom);
        m_BaseRightObject.SetActive(!IsDrawLeftSkillInfo);
        m_LeftZoneObject.SetActive(!IsDrawLeftSkillInfo);
        Object.SetActive(true);
        Object.SetAsFirstSibling();
        Describe(player, OfferedSkill(player));
        UpdatePlayer(player);
    }

    public void CancelSelectPlayer() => selection.Cancel();

    public void ActUpdate()
    {
        if (selection.Follow() is not { } unit)
        {
            Object.SetActive(false);
            return;
        }
        // Compared at each update because the offered skill can change while the unit stays
        // selected, for instance when its special skill leaves or enters the charging state.
        if (OfferedSkill(unit) is var skill && skill != described)
            Describe(unit, skill);
        UpdatePlayer(unit);
    }

    public void OnChangeButton() => m_StatusViewToken = !m_StatusViewToken;

    /// <summary>
    /// The special skill is offered only while it is the active one, and even then an ordinary
    /// skill takes its place as long as the special one is charging. A unit with no ordinary skill
    /// shows its special one even while it charges. The result is null if the chosen skill does not
    /// exist.
    /// </summary>
    private static Skill? OfferedSkill(Player unit) =>
        unit.GetSkillStatus() == Player.SkillStatus.ActiveSpecialSkill
        && (unit.Skill is null || unit.SpecialSkill!.GetStatus() != Skill.Status.Charge)
            ? unit.SpecialSkill
            : unit.Skill;

    /// <summary>
    /// Handed to the selection as its callback. It leaves the panel itself visible; ActUpdate hides
    /// that once Follow returns no unit.
    /// </summary>
    private void ClearSelectPlayer()
    {
        m_SelectPlayerAction?.Invoke(false);
        CharacterMovement.DropoffMovePoint();
        TargetMarks.Clear();
    }

    private void Describe(Player unit, Skill? skill)
    {
        described = skill;
        m_skillInfo.SetSkillNameText(skill?.GetName() ?? "");
        m_skillInfo.SetSkillText(skill?.GetText(unit.Data.RarityData) ?? "");
    }

    private void UpdatePlayer(Player unit)
    {
        // A dead token counts as none, which hides the change button and brings the unit's own
        // figures back.
        var token = unit.EnchantToken.IfAlive();
        var showsToken = token is not null && m_StatusViewToken;
        m_changeButton.Object.SetActive(token is not null);
        m_PlayerLifeBar.Object.SetActive(!showsToken);
        m_TokenLifeBar.Object.SetActive(showsToken);
        if (showsToken)
            SetTokenStatus(token!, unit);
        else
            SetUnitStatus(unit, token);
    }

    private void SetUnitStatus(Player unit, EnchantToken? token)
    {
        // An enchant token can itself be the selected unit; it then shows 0 for block and
        // movement, as it does when viewed through its bearer.
        var isEnchantment = unit.Data is TokenData { TokenType: TokenCategory.Enchant };
        SetCommonStatus(unit, token, m_PlayerLifeBar);
        m_AttackTargetNumber.Text = GetTargetNumText(unit.TargetNum);
        m_RangeNumber.SetText(unit.DrawRange);
        m_BlockNumber.SetText(isEnchantment ? 0 : unit.MaxBlockNum);
        m_MoveSppedNumber.SetText(isEnchantment ? 0 : unit.MoveSpeed);
    }

    private void SetTokenStatus(EnchantToken token, Player bearer)
    {
        SetCommonStatus(token, bearer, m_TokenLifeBar);
        m_AttackTargetNumber.Text = GetTargetNumText(token.TargetNum);
        // A negative range is shown as 0.
        m_RangeNumber.SetText(Math.Max(token.AttackRange, 0));
        m_BlockNumber.SetText(0);
        m_MoveSppedNumber.SetText(0);
    }

    /// <summary>
    /// The second object is the side not shown, whose face goes on the change button; null when
    /// there is no such side.
    /// </summary>
    private void SetCommonStatus(BattleObject shown, BattleObject? other, Slider lifeBar)
    {
        m_NameText.Text = shown.Name;
        m_LevelNumber.SetText(shown.Data.Level);
        lifeBar.Value = shown.LifePercent / 100f;
        m_LifeNumber.SetText(shown.Life);
        m_PowerNumber.SetText(shown.Power);
        m_DefenseNumber.SetText(shown.Defense);
        m_MagicResistNumber.SetText(shown.MagicDefense);
        m_TokenTimeLimitObject.SetActive(shown.LifeTime >= 0);
        // The digits and the unit sign share one buffer of 12, so the number may take at most 11
        // characters. For 37, digits is 2, the sign goes to index 2 and the label gets the first
        // three characters, "37秒".
        Span<char> left = stackalloc char[12];
        var digits = cTextUtl.WriteToCharArray(shown.LifeTimePerFrame, left, isSigned: false);
        left[digits] = '秒';
        m_TokenTimeLimitNumber.SetText(left[..(digits + 1)]);

        // The pair is ordered, so switching between unit and token changes it and redraws both
        // faces. When the token is lost the pair changes too, but the button keeps its old face,
        // which is hidden with it.
        if (pictured == (shown, other))
            return;
        pictured = (shown, other);
        ShowIcon(shown);
        if (other?.Data is { } data)
            ShowOnChangeButton(data, isToken: other is Token);
    }

    /// <summary>A token is framed as the lowest rarity and has no effect; a unit has its own rarity and effect.</summary>
    private void ShowOnChangeButton(CharacterDataBase other, bool isToken)
    {
        m_ChangeIcon.Setup(
            FacePaths.Back(eIconType.None, other),
            cCharacterResourcePath.GetIconPath(other.ResourceId, (int)other.IconDrawIllust),
            (isToken ? GameDataFactory.Instance.GetRarity(0) : other.RarityData).GetFramePath(),
            isToken ? null : other.Attribute?.GetFaceIconEffectPath()
        );
        m_ChangeIcon.ShowEffect(!isToken);
    }

    private void ShowIcon(BattleObject shown)
    {
        // The icon is created once and put in the holder; later selections refill that same icon,
        // so the holder never gathers a second one.
        var keys = new cIconKeysDataUnit(eIconType.Player, shown.Data, shown.EntryId);
        if (m_Icon is null)
            m_iconHolder.Holding(m_Icon = (UnitIcon)eIconType.Player.CreateIconFromCache(keys));
        else
            m_Icon.Setup(keys);
        m_Icon.ShowFooterStatus(shown.Data.IsBom ? eUnitIconFaceType.Stock : eUnitIconFaceType.Cost);
    }
}
