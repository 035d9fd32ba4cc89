/*
 * Lets the player choose items to spend, shows the resulting chance, and sends the reinforcement
 * request while its effect plays. Open creates the page and calls Setup, which finds the rows of
 * the current and the next level and clones one item view per reinforcement item. A change of the
 * counts ends in Recompute, which derives the rate and then the label and buttons from it.
 * OnReinforceButton starts the Reinforce routine, and only a successful answer moves the popup on
 * to the next level. A null m_nextLevelData marks the top level, on which the display, the
 * validation and the button depend.
 */
namespace Wardlight.Game.Units;

/// <summary>Reinforces a unique weapon with items that raise the chance of success.</summary>
public sealed partial class UniqueWeaponReinforcePopup : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/UniqueWeapon_ReinforcePopup";

    /// <summary>
    /// Joined with a number from 1 to name a glow track. The template creates the tracks and
    /// PlayReinforceEffect binds them by these names, so both must count alike.
    /// </summary>
    private const string GlowTrackPrefix = "IconGlow";
    private const int OverRatePopupOrder = 1710;

    [Serialized]
    internal UniqueWeaponNameView m_nameView = null!;

    [Serialized]
    internal ExpandButton m_reinforceButton = null!;

    [Serialized]
    internal Label m_currentReinforceCount = null!,
        m_afterReinforceCount = null!;

    /// <summary>The arrow to the next count and the rate's "%", which the top level, with neither, leaves out.</summary>
    [Serialized]
    internal SceneObject? m_reinforceArrow;

    [Serialized]
    internal Label? m_rateUnit;

    /// <summary>What the next level adds to each bonus.</summary>
    [Serialized]
    internal UniqueWeaponStatLines m_statLines = null!;

    [Serialized]
    internal SceneObject m_itemArea = null!;

    [Serialized]
    internal UniqueWeaponReinforceItemView m_itemOriginal = null!;

    [Serialized]
    internal ToastFastObject m_toast = null!;

    /// <summary>
    /// Takes the place of the gains and of the rate at the top level, where there is no next level
    /// to give them.
    /// </summary>
    [Serialized]
    internal string m_invalidParamLabel = "--";

    private const string NextCaption = "次の強化で上がる値";

    /// <summary>The line that stands where the next values would, a sentence as the skill panel's 最大です。 is.</summary>
    private const string TopCaption = "この専用武器は最大まで強化されています。";

    /// <summary>What the stat lines tell: the next level's gains, or that there is no next level.</summary>
    [Serialized]
    internal Label m_nextCaption = null!;

    [Serialized]
    internal RateFontSetting[] m_rateFontSettings = [];

    [Serialized]
    internal SequencePlayer m_sequence = null!;

    [Serialized]
    internal SceneObject m_glowBulletTarget = null!;

    [Serialized]
    internal OriginBasedBezierSetting m_glowBulletBezierSetting = new();

    [Serialized]
    internal GlowColorSetting[] m_glowColorSettings = [];

    /// <summary>
    /// Setup appends to this list without clearing it, so Setup must run only once for a popup.
    /// </summary>
    private readonly List<UniqueWeaponReinforceItemView> m_itemViewList = [];
    /// <summary>
    /// The tweens are reused by position from one attempt to the next. An owner is set while its
    /// bullet flies and tells whose emission has to be stopped.
    /// </summary>
    private readonly List<(cTweener Tween, UniqueWeaponReinforceItemView? Owner)> m_bulletTweens = [];
    private cUniqueWeaponData? m_currentLevelData;
    private cUniqueWeaponData? m_nextLevelData;
    private int m_rate;
    private Action? m_reinforcedCallback;
    private Routine? m_reinforcing;

    /// <summary>The text of one band of success rates.</summary>
    public sealed class RateFontSetting
    {
        [Serialized]
        public int Min;

        [Serialized]
        public int Max;

        [Serialized]
        public Label? Text;
    }

    /// <summary>The colour in which the items of one gear rarity glow.</summary>
    public sealed class GlowColorSetting
    {
        [Serialized]
        public string Rarity = "C1";

        [Serialized]
        public Color Color = Color.White;
    }

    /// <summary>
    /// Also true before Setup has run, because the next row starts as null.
    /// </summary>
    public bool IsMaxLevel => m_nextLevelData is null;

    /// <param name="weaponId">The weapon row of the current level.</param>
    public static Routine? Open(int weaponId, Action? reinforcedCallback) =>
        WindowPageManager.CreateWindowAsync<UniqueWeaponReinforcePopup>(
            TemplatePath,
            popup =>
            {
                // Setup runs before OpenPage, so the page is already filled when it opens.
                popup.Setup(weaponId, reinforcedCallback);
                var adjunct =
                    popup.HeaderCustomID != 0
                        ? WindowPageManager.Adjunct.DialogPatternAndHeaderTitle
                        : WindowPageManager.Adjunct.PanelBack;
                WindowPageManager.Instance.OpenPage(popup, adjunct, WindowPageController.ParentType.Main);
            }
        );

    public void Setup(int weaponId, Action? reinforcedCallback)
    {
        m_reinforcedCallback = reinforcedCallback;
        m_toast.Init();
        // An unknown id leaves this null; the name plate then hides itself, and UpdateParams
        // returns without writing anything.
        m_currentLevelData = UniqueWeaponDataBase.Instance.GetData(weaponId);
        m_nameView.Setup(weaponId);
        m_nextLevelData = UniqueWeaponDataBase.Instance.GetNextLevelData(m_currentLevelData);
        UpdateParams();
        ResetItemViews(keepUseNum: false);

        // Switched on only while it is being copied. It is not added to the list, so its own count
        // never enters the rate or the request.
        m_itemOriginal.Object.SetActive(true);
        foreach (var row in UniqueWeaponDataBase.Instance.GetAllReinforceItemData())
        {
            var view = m_itemOriginal.Object.Clone(m_itemArea).Require<UniqueWeaponReinforceItemView>();
            view.Setup(cWalletManager.Instance.CreateIconData(row.resource_id), row, OnChangeUseNum, Validate);
            m_itemViewList.Add(view);
        }
        m_itemOriginal.Object.SetActive(false);
        Recompute();
        // The tweens are kept between attempts, so their disposal is left to the closing of the
        // page.
        AddFinishCloseFunction(DisposeTweens);
    }

    public void OnReinforceButton()
    {
        // The checks run from the weapon to the rate to a running attempt. The last pattern
        // matches both null and a finished routine, so a press starts an attempt only when none is
        // under way.
        if (IsMaxLevel)
            PlayToast(eMessage.TOAST_UNIQUE_WEAPON_IS_MAX_LEVEL.Text());
        else if (m_rate > cUniqueWeaponReinforceItemTable.MaxRate)
            WindowMessagePopupManager.OpenUniqueWeaponReinforceOverRate(OverRatePopupOrder, null);
        else if (m_reinforcing is not { IsDone: false })
            m_reinforcing = StartRoutine(Reinforce());
    }

    // Signals of the effect's sequence: the glow bullets fly from the items that are spent to the weapon.

    public void OnBulletTweenStart()
    {
        // Clears the owners of an earlier flight, so that an item no longer spent is not touched
        // when this one ends.
        StopBulletTweens();
        var end = m_glowBulletTarget.Position;
        var index = 0;
        foreach (var view in m_itemViewList.Where(view => view.UseNum > 0))
        {
            // The pool grows only when more items fly than it holds: with 2 pooled and 3 spent,
            // one tween is created; with 3 pooled and 1 spent, the other two stay without an
            // owner.
            if (index == m_bulletTweens.Count)
                m_bulletTweens.Add((new cTweener(), null));
            var tween = m_bulletTweens[index].Tween;
            m_bulletTweens[index++] = (tween, view);
            m_glowBulletBezierSetting.SetupTween(
                tween,
                view.GlowBullet,
                view.Object.Position,
                end,
                isWorldPosition: true
            );
            // The tween is rewound to 0 here, and later positions come from OnBulletTween, which
            // keeps the flight on the sequence's clock.
            tween.Replay(includeDelay: true);
            tween.SetTime(0);
            // Toggled only after the rewind, so the bullet reappears at its item and not where the
            // last flight left it.
            view.GlowBullet.SetActive(false);
            view.GlowBullet.SetActive(true);
            view.SetGlowEmission(true);
        }
    }

    public void OnBulletTween(float time)
    {
        foreach (var (tween, _) in m_bulletTweens)
            tween.SetTime(time);
    }

    public void OnBulletTweenEnd()
    {
        // The emission has to stop first, because StopBulletTweens clears the owners that this
        // loop needs.
        foreach (var (_, owner) in m_bulletTweens)
            owner?.SetGlowEmission(false);
        StopBulletTweens();
    }

    private void UpdateParams()
    {
        if (m_currentLevelData is not { } current)
            return;
        var values = UniqueWeaponStats.Of(current);
        if (m_nextLevelData is { } next)
        {
            // Each gain is the next level's value less the current one: 100 rising to 120 gives
            // 20. The pairing with the lines goes by position alone, so both must keep the same
            // order, and a line whose gain is 0 is hidden.
            var gains = UniqueWeaponStats.Of(next).Zip(values, (after, before) => after - before).ToArray();
            foreach (var (view, gain) in m_statLines.Lines.Zip(gains))
            {
                view.Param1!.Text = UniqueWeaponStats.Signed(gain);
                view.Object.SetActive(gain != 0);
            }
            m_afterReinforceCount.Text = ReinforcementCount(next);
        }
        else
        {
            // With no next level, the step that led to this one decides which lines remain: at
            // level 5, those that changed from level 4, each showing the invalid label. Without a
            // previous row the weapon's own values decide instead.
            var previous = UniqueWeaponDataBase.Instance.GetDataByCardId(current.card_id, current.level - 1);
            var gains = previous is null
                ? values
                : [.. values.Zip(UniqueWeaponStats.Of(previous), (now, before) => now - before)];
            foreach (var (view, gain) in m_statLines.Lines.Zip(gains))
            {
                view.Param1!.Text = m_invalidParamLabel;
                view.Object.SetActive(gain != 0);
            }
            m_afterReinforceCount.Text = "";
        }
        m_currentReinforceCount.Text = ReinforcementCount(current);
        m_nextCaption.Text = m_nextLevelData is null ? TopCaption : NextCaption;
        m_reinforceArrow.SetActiveExpand(m_nextLevelData is not null);
        m_rateUnit.SetActiveExpand(m_nextLevelData is not null);
        // The plate ignores an id it already shows, so this redraws it only once a success has
        // changed the row.
        m_nameView.Setup(current.uw_id);
    }

    /// <summary>
    /// Level 1 counts as no reinforcement, so level 1 formats 0 and level 4 formats 3.
    /// </summary>
    private static string ReinforcementCount(cUniqueWeaponData row) =>
        eMessage.UNIQUE_WEAPON_REINFORCE_LEVEL_FORMAT.Text(row.level - 1);

    private void ResetItemViews(bool keepUseNum)
    {
        foreach (var view in m_itemViewList)
            view.Reset(keepUseNum);
    }

    private void OnChangeUseNum() => Recompute();

    /// <summary>At the top level nothing may be added; below it, no change may take the rate past a sure success.</summary>
    private bool Validate(UniqueWeaponReinforceItemView view, int value)
    {
        // Tested before the sign of the change, so at the top level a reduction is refused as
        // well.
        if (IsMaxLevel)
        {
            PlayToast(eMessage.TOAST_UNIQUE_WEAPON_IS_MAX_LEVEL.Text());
            return false;
        }
        // A reduction passes at once, while an addition is measured against the rate before the
        // change. If the limit is 100, a stone worth 15 is refused at 90, since 105 would exceed
        // it, but accepted at 85. The long product keeps a large step from wrapping round.
        return value < 0 || m_rate + (long)value * view.Rate <= cUniqueWeaponReinforceItemTable.MaxRate;
    }

    /// <summary>The rate, its band and the button follow the counts, also after the stocks have been read again.</summary>
    private void Recompute()
    {
        // The rate comes first, because both calls after it read m_rate.
        RecalcRate();
        ShowRate();
        UpdateButton();
    }

    /// <summary>
    /// Worked out afresh from all the counts and not adjusted by the last change, so it stays right
    /// when Reset has cut a count down.
    /// </summary>
    private void RecalcRate() =>
        m_rate = (int)
            cUniqueWeaponReinforceItemTable.SuccessRate(m_itemViewList.Select(view => (view.Item, (long)view.UseNum)));

    private void ShowRate()
    {
        if (m_rateFontSettings.Length == 0)
            return;
        // A rate of 50 picks the band from 50 to 99, and one above every band falls back to the
        // last. The top level has no rate and borrows the first band's label for the invalid text.
        var band = IsMaxLevel
            ? m_rateFontSettings[0]
            : Array.Find(m_rateFontSettings, setting => setting.Min <= m_rate && m_rate <= setting.Max)
                ?? m_rateFontSettings[^1];
        foreach (var setting in m_rateFontSettings)
            setting.Text?.Object.SetActive(setting == band);
        band.Text?.Text = IsMaxLevel ? m_invalidParamLabel : $"{m_rate}";
    }

    // Greyed at the top level, where a press only explains; the stones' counts are then closed.
    private void UpdateButton()
    {
        foreach (var view in m_itemViewList)
            view.SetCanRaise(!IsMaxLevel);
        m_reinforceButton.SetGrayout(IsMaxLevel);
        // Below the top level a rate of 0 disables the button; at the top level it stays enabled,
        // so that OnReinforceButton can show its toast.
        m_reinforceButton.Interactable = IsMaxLevel || m_rate > 0;
    }

    private IEnumerator Reinforce()
    {
        // Held while the request and the effect run. The explicit Dispose calls lift it before the
        // result is shown, and the using statement covers other ways out, so the scope is disposed
        // more than once and must allow that.
        using var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
        ReinforceUniqueWeaponResponseData? answer = null;
        var failed = false;
        // ToList fixes the ids and counts at this moment; as a lazy query they would be read from
        // the views again later.
        var items = m_itemViewList.Where(view => view.UseNum > 0).Select(view => (view.Id, view.UseNum)).ToList();
        var request = ServerAccessManager.Instance.ReinforceUniqueWeapon(
            UserData.Instance.GetUnitIdToInvId(m_currentLevelData!.card_id),
            items,
            response => answer = response,
            _ => failed = true
        );

        PlayReinforceEffect();
        // The effect and the request run side by side, and the longer one sets the pace. An answer
        // after 0.3 seconds still waits for the 1.4 seconds of the effect, while a slower one is
        // awaited by the next loop. A failure ends both waits.
        while (cSequenceUtl.IsPlaying(m_sequence) && !failed)
            yield return null;
        while (answer is null && !failed)
            yield return null;
        if (failed)
        {
            // No effect is shown for an attempt that failed: the request layer has told the player, who may try it
            // again. Whatever the request ends in, the counts follow the stock, which a retry may have spent.
            m_sequence.Stop();
            // Called directly, so that the particles and tweens end here whether or not stopping
            // the sequence has signalled the clip.
            OnBulletTweenEnd();
            cover.Dispose();
            // A failure need not be final: the answer may still arrive before the request is over,
            // so it is tested again afterwards, and if present the routine goes on to the result.
            // A null request ends the wait at once.
            yield return Wait.While(() => request is { IsOver: false });
            if (answer is null)
            {
                ResetItemViews(keepUseNum: true);
                Recompute();
                yield break;
            }
        }

        cover.Dispose();
        yield return ShowResult(answer!.reinforceStatus);
    }

    private IEnumerator ShowResult(bool succeeded)
    {
        var (type, text) = succeeded
            ? (eToastType.UniqueWeaponReinforce_Success, "")
            : (eToastType.UniqueWeaponReinforce_Failure, eMessage.TOAST_UNIQUE_WEAPON_REINFORCE_FAILURE.Text());
        // The toast is waited for before any row changes, so the new level appears only after the
        // result has been told.
        yield return cToastUtl.PlayToastWithCover(type, text, Lifetime);
        if (succeeded)
        {
            // The order matters: the next row is looked up from the new current one, and
            // UpdateParams reads both.
            m_currentLevelData = m_nextLevelData;
            m_nextLevelData = UniqueWeaponDataBase.Instance.GetNextLevelData(m_currentLevelData);
            UpdateParams();
        }
        // Either outcome reads the stock again and keeps the choice as far as it reaches, so the
        // player can repeat it. Reset does not call back, hence the Recompute that follows.
        ResetItemViews(keepUseNum: true);
        Recompute();
        // Runs last, when the popup already shows the new level.
        if (succeeded)
            m_reinforcedCallback?.Invoke();
    }

    private void PlayReinforceEffect()
    {
        m_sequence.Stop();
        var track = 0;
        foreach (var view in m_itemViewList.Where(view => view.UseNum > 0))
        {
            cSequenceUtl.Bind(m_sequence, GlowTrackPrefix + ++track, view.GlowAnimator);
            // An item whose keys are not gear keys gives a null rarity, matches no setting and
            // keeps its colour.
            var rarity = (view.IconKeysData as GearIconKeys)?.Rarity.idName;
            if (Array.Find(m_glowColorSettings, setting => setting.Rarity == rarity) is { } glow)
                view.SetGlowColor(glow.Color);
        }
        // Unbinds the tracks left over until Bind returns false. With one item spent, tracks 2 and
        // 3 are cleared and the try at 4 ends the loop; without this, items from an earlier
        // attempt would flash again.
        while (cSequenceUtl.Bind(m_sequence, GlowTrackPrefix + ++track, null)) { }
        m_sequence.Play();
    }

    private void PlayToast(string text) => m_toast.PlayToast(text);

    private void StopBulletTweens()
    {
        // The entries are value tuples, so clearing an owner means writing the entry back, which a
        // foreach over the list would not allow. The tweens themselves stay for the next flight.
        for (var index = 0; index < m_bulletTweens.Count; index++)
        {
            m_bulletTweens[index].Tween.Stop();
            m_bulletTweens[index] = (m_bulletTweens[index].Tween, null);
        }
    }

    private void DisposeTweens()
    {
        foreach (var (tween, _) in m_bulletTweens)
            tween.Dispose();
        // Emptied so that no later flight can pick up a disposed tween.
        m_bulletTweens.Clear();
    }
}
