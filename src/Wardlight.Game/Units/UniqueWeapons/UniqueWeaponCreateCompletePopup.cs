/*
 * Presents a newly made weapon by comparing two states of one unit, before and after. Open builds
 * the window from Template, runs Setup and only then opens the page, because the voice routine
 * started at opening reads the unit that Setup stored. Setup fills the texts, hides the labels and
 * lines that have nothing to tell, and requests the figure, which is handed over in a callback and
 * animated by OnFixedStep. The statistics of both units must come in the same order as the stat
 * lines, since they are matched by index alone.
 */
namespace Wardlight.Game.Units;

/// <summary>The made weapon: the unit's figure cheering, its voice, and each statistic that the weapon changed.</summary>
public sealed class UniqueWeaponCreateCompletePopup : WindowCreatePage
{
    /// <summary>The battle figure drawn large.</summary>
    private const float FigureScale = 5;

    public const string TemplatePath = "UI/Unit/UniqueWeapon_CreateCompletePopup";

    [Serialized]
    internal CanvasOrderController m_sortingController = null!;

    [Serialized]
    internal Label m_messageText = null!;

    [Serialized]
    internal Label? m_abilityText;

    /// <summary>What the weapon adds of itself, beside what its ability adds, so that the changes below add up.</summary>
    [Serialized]
    internal Label m_bonusText = null!;

    [Serialized]
    internal SceneObject m_sdRoot = null!;

    /// <summary>The statistics that a weapon changes, each before and after.</summary>
    [Serialized]
    internal UniqueWeaponStatLines m_statLines = null!;

    [Serialized]
    internal eVoiceType m_voiceType = eVoiceType.AwakingAbility;

    /// <summary>
    /// Delay between the opening and the voice; at zero or below PlayVoice skips the wait.
    /// </summary>
    [Serialized]
    internal float m_voiceWaitSeconds = 0.3f;

    /// <summary>
    /// Receives its figure only in the callback that Setup gives to LoadFigure; OnFixedStep
    /// advances the animation from there.
    /// </summary>
    private readonly InGameObjectData m_motion = new();
    /// <summary>
    /// Null until Setup has run. Kept because PlayVoice needs the unit after Setup has returned.
    /// </summary>
    private PlayerData? m_afterPlayerData;

    public static Routine? Open(PlayerData before, PlayerData after, int? sortingOrder) =>
        WindowPageManager.CreateWindowAsync<UniqueWeaponCreateCompletePopup>(
            TemplatePath,
            popup =>
            {
                popup.Setup(before, after, sortingOrder);
                WindowPageManager.Instance.OpenPage(
                    popup,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.Main
                );
            }
        );

    public void Setup(PlayerData before, PlayerData after, int? sortingOrder)
    {
        // Without an order the canvas keeps the one it has. The same nullable value goes to
        // LoadFigure below, so that the figure can be placed to match the window.
        if (sortingOrder is { } order)
            m_sortingController.SetupUICanvas(order);
        m_afterPlayerData = after;
        var weapon = after.GetUniqueWeaponData();
        m_messageText.Text = eMessage
            .UNIQUE_WEAPON_CREATE_COMPLETE_POPUP.GetMessage(after.Name, weapon?.Name ?? "")
            .message;
        m_bonusText.Text = UniqueWeaponStats.BonusText(UniqueWeaponDataBase.Instance.GetData(weapon?.Id ?? 0));
        // A weapon with no bonus of its own yields an empty text, and its label is then hidden.
        m_bonusText.Object.SetActive(m_bonusText.Text != "");
        var ability = AbilityDataBase.Instance.GetUniqueWeaponAbilityData(weapon?.AbilityId ?? 0);
        // The ability label is the one optional control, so a layout without it skips this step.
        if (m_abilityText != null)
        {
            m_abilityText.Text = UniqueWeaponStats.AbilityText(ability);
            m_abilityText.Object.SetActive(ability != null);
        }
        // Both sets are read in full before the loop, which pairs was[index] and now[index] with
        // the line at that index. A new stat line therefore needs a value at the same position in
        // what UniqueWeaponStats.Of returns.
        var (was, now) = (UniqueWeaponStats.Of(before), UniqueWeaponStats.Of(after));
        foreach (var (index, view) in m_statLines.Lines.Index())
        {
            view.Param1!.Text = $"{was[index]}";
            view.Param2!.Text = $"{now[index]}";
            // Only a changed value is shown: 120 before and 150 after gives a line with both
            // numbers, while 80 and 80 hides it. When the confirmation could not read the unit
            // anew it passes the same unit twice, and each line is hidden.
            view.Object.SetActive(was[index] != now[index]);
        }

        UniqueWeaponRecipes.LoadFigure(
            after.Id,
            m_sdRoot,
            sortingOrder,
            m_sortingController,
            figure =>
            {
                // The object must be set up before an animation is chosen, as the animation is
                // played on this figure.
                m_motion.SetupObject(figure);
                m_motion.ChangeAnimation(
                    CharacterState.GetData(CharacterState.Type.Victory).animName,
                    InGameObjectData.LoopType.Midway
                );
            }
        );
    }

    protected override void OnFixedStep() => m_motion.Action();

    protected override void ActStartOpenFunction()
    {
        base.ActStartOpenFunction();
        // Started at opening and not in Setup, so that the delay counts from the moment the window
        // begins to open.
        StartRoutine(PlayVoice());
    }

    private IEnumerator PlayVoice()
    {
        if (m_voiceWaitSeconds > 0)
            yield return new WaitSeconds(m_voiceWaitSeconds);
        if (m_afterPlayerData is { } unit)
            SoundManager.Instance.PlayVoice(unit.ResourceId, (int)unit.SdCharaDrawIllust, m_voiceType);
    }

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Theme.Dialog<UniqueWeaponCreateCompletePopup>(
            DialogSize.Medium,
            popup =>
                [
                    Theme.Heading("作成完了"),
                    popup.m_messageText = Theme.Body().Align(Anchor.Center),
                    Theme
                        .Row(
                            Theme
                                .Stack(
                                    popup.m_sdRoot = Theme
                                        .Empty("Figure")
                                        .Size(0)
                                        .At(Anchor.Bottom, 0, 8)
                                        .Set(figure => figure.LocalScale = new(FigureScale, FigureScale, 1))
                                )
                                .Size(200, 220),
                            Theme
                                .Column(
                                    popup.m_bonusText = Theme.Caption().FillWidth(),
                                    popup.m_abilityText = Theme.Caption().FillWidth(),
                                    popup.m_statLines = UniqueWeaponStatLines.Compose(changes: true)
                                )
                                .Gap(8)
                                .Width(360)
                        )
                        .Gap(24),
                    Theme.ButtonRow(Theme.MainButton("OK", popup.Close)),
                ]
        );
        // The controller sits on the root, which exists only once the dialog is composed, so it
        // cannot be assigned in the list above. Setup uses it without a null check whenever an
        // order is given.
        root.Require<UniqueWeaponCreateCompletePopup>().m_sortingController = root.Add<CanvasOrderController>();
        return root;
    }
}
