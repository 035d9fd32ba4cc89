namespace Wardlight.Game.Units;

/// <summary>Raises a unit's ex-skill for its recipe and, for a unit with several, chooses which one it uses.</summary>
public sealed partial class ExSkillDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_Detail_ExSkill";
    public const float WindowWidthFull = 860;
    public const float WindowWidthEnhanceOnly = 525;
    private const float VoiceFadeSeconds = UnitVoice.FadeSeconds;

    [Serialized]
    internal SceneObject m_windowRectTransform = null!;

    [Serialized]
    internal Label m_nowLevel = null!,
        m_nextLevel = null!,
        m_text = null!,
        m_confirmText = null!,
        m_skillNameText = null!,
        m_firstCoolTimeText = null!,
        m_coolTimeText = null!,
        m_needText = null!;

    [Serialized]
    internal SceneObject m_levelArrow = null!,
        m_parent = null!;

    [Serialized]
    internal CostIcon m_icon = null!;

    [Serialized]
    internal ExpandButton m_decideButton = null!;

    /// <summary>How a parameter that the next level changes is marked.</summary>
    [Serialized]
    internal string m_enhanceTag = "{0}";

    [Serialized]
    internal ExSkillChangeView m_skillChangeView = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    /// <summary>One for each skill index, played over the levels when that skill rises.</summary>
    [Serialized]
    internal SequencePlayer[] m_LevelupAnimators = [];

    private readonly List<CostIcon> m_icons = [];
    private Action? m_onReinExskill;
    private Action<int>? m_onChangeExSkill;
    private PlayerData? playerData;
    private readonly UnitVoice m_voicePlayer = new();

    public PlayerData? PlayerData => playerData;

    public int SelectedIndex => m_skillChangeView.SelectedIndex;

    /// <param name="onReinExskill">Told after a raise has succeeded and its presentation ended.</param>
    /// <param name="onChangeExSkill">Told the skill index chosen, after the dialog closed.</param>
    public void Setup(PlayerData unit, Action? onReinExskill, Action<int>? onChangeExSkill)
    {
        (m_onReinExskill, m_onChangeExSkill) = (onReinExskill, onChangeExSkill);
        Setup(unit);
    }

    /// <summary>Shows the unit again, keeping the callbacks, and the choice of skill while the card is the same.</summary>
    public void Setup(PlayerData unit)
    {
        var isReset = playerData is null || playerData.Id != unit.Id;
        playerData = unit;
        SetupSkillChangeView(unit, isReset);
        SetupEnhanceView(unit, m_skillChangeView.SelectedIndex);
    }

    public void SetupSkillChangeView(PlayerData unit, bool isReset)
    {
        var hasChoice = unit.HasMultipleSkill;
        m_windowRectTransform.Width(hasChoice ? WindowWidthFull : WindowWidthEnhanceOnly);
        m_skillChangeView.Object.SetActive(hasChoice);
        if (!hasChoice)
        {
            m_skillChangeView.Reset();
            return;
        }
        // Set after the first selection, which reaches nobody: the level-up view is set up next anyway.
        (m_skillChangeView.OnChange, m_skillChangeView.OnSelect, m_skillChangeView.OnLock) = (null, null, null);
        m_skillChangeView.Setup(unit, isReset);
        (m_skillChangeView.OnChange, m_skillChangeView.OnSelect, m_skillChangeView.OnLock) = (
            OnChangeButton,
            OnSelectButton,
            PlayToast
        );
    }

    public void SetupEnhanceView(PlayerData unit, int skillIndex)
    {
        if (UserData.Instance.ExSkill.GetUserExSkillData(skillIndex, unit) is not { } record)
            return;
        var (now, max, rarity) = (record.Level, record.MaxLevel, unit.RarityData);
        var row = SkillDataBase.Instance.GetSkillData(record.Id);
        if (row is null)
            return;
        var before = new Skill(row, unit);
        before.EmulateSkill(now);
        var after = before.Clone();
        after.EmulateSkill(now + 1 <= max ? now + 1 : now);

        var isTop = now >= max;
        m_nowLevel.SetText(now);
        m_levelArrow.SetActive(!isTop);
        m_nextLevel.Object.SetActive(!isTop);
        m_nextLevel.SetText(now + 1);
        m_confirmText.Text = (isTop ? eMessage.UNIT_EX_SKILL_MAX_LEVEL : eMessage.UNIT_EX_SKILL_LEVEL_UP).Text();
        m_text.Text = after.GetDiffText(before, m_enhanceTag, rarity);
        m_skillNameText.Text = after.GetName();
        SetupCoolTime(after.FistCoolTime(rarity), after.CoolTime);

        var recipe = SkillDataBase
            .Instance.GetRecipeData(before.GetRecipeId())
            ?.recipes.FirstOrDefault(set => set.level == now);
        var isEnough = RecipeCostIcons.Show(recipe?.recipe ?? [], m_icons, m_icon, m_parent);
        // At the top there is nothing more to pay.
        m_needText.Object.SetActive(!isTop);
        m_parent.SetActive(!isTop);

        // At the top the button stays pressable, to say so.
        m_decideButton.Interactable = isTop || isEnough;
        m_decideButton.SetGrayout(isTop || !isEnough);
    }

    public void SetupCoolTime(int firstCoolTime, int coolTime)
    {
        m_firstCoolTimeText.Text = eMessage.UNIT_SKILL_FIRST_COOL_TIME_TEXT.Text(firstCoolTime);
        m_coolTimeText.Text = eMessage.UNIT_SKILL_COOL_TIME_TEXT.Text(coolTime);
    }

    public void OnChangeButton(int skillIndex)
    {
        Close();
        m_onChangeExSkill?.Invoke(skillIndex);
    }

    public void OnSelectButton(int skillIndex)
    {
        if (playerData != null)
            SetupEnhanceView(playerData, skillIndex);
    }

    public void PlayToast(string text)
    {
        m_fastToast.Object.SetActive(true);
        m_fastToast.PlayToast(text);
    }

    public void PlayVoice(eVoiceType voiceType) => m_voicePlayer.Play(playerData, voiceType);

    public void StopVoice(float fadeTime) => m_voicePlayer.Stop(fadeTime);

    protected override void OnStart() => m_fastToast.AddStopEvent(() => m_fastToast.Object.SetActive(false));
}
