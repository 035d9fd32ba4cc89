/*
 * Fills a cell with a unit or a skin, then lets the screen add footers, ribbons and marks to it.
 * The base's DoSetup picks the SetData overload by the type of the data; that stores UnitData,
 * sets up the picture and clears the foot, so footers have to be asked for after it. Requests for
 * the foot and the pinned marks go on to m_face, those for the ribbon under the stars to
 * IconRightTop, and those for the words at mid-height to IconCenter. The templates at the end
 * register one composition under several paths, two of them with a layer added.
 */
using Face = Wardlight.Game.Ui.Lists.eUnitIconFaceType;

namespace Wardlight.Game.Ui.Lists;

/// <summary>A unit's face with its attribute, class and rank, and whatever else a screen asks it to show.</summary>
public class UnitIcon : UnitIconBase
{
    [Serialized]
    internal cIconFaceUnit m_face = null!;

    public int MaxAwakingPoint { get; set; }
    /// <summary>
    /// Holds only while the icon shows a unit's data: with a skin's, the cast throws.
    /// </summary>
    public int Id => ((cIconKeysDataUnit)Data!).Id;

    public override void SetData(cIconKeysDataUnit data)
    {
        // Without a unit nothing is drawn or cleared here, and UnitData stays as it was.
        if (data.UnitData is not { } unit)
            return;

        // Comes first, because ShowAttr and ShowJob below read the UnitData that it stores.
        base.SetData(data);
        m_face.ClearStatus();
        ShowAttr(!data.IsBomUnitIcon);
        ShowJob(!unit.IsToken);
        // A character that is not PlayerData gives a null rank, and SetRank hides the star for
        // null as it does for 0.
        m_face.SetRank((unit as PlayerData)?.Rank, !unit.IsToken);
        if (unit.IsToken)
            m_icon.ShowEffect(false);
    }

    /// <summary>
    /// Unlike a unit's data, a skin's is taken even without a character; UnitData is then null.
    /// </summary>
    public override void SetData(cIconKeysDataUnitSkin data)
    {
        base.SetData(data);

        // The cell may have shown a unit just before.
        m_face.ClearStatus();
        // Hides a star left by a unit, and makes none if this cell never had one.
        m_face.SetRank(null, false);
        ShowAttr(false);
        ShowJob(false);
    }

    public override void RegistFadeObject(cTimelineIconPartsFadeController controller) => controller.Regist(m_face);

    /// <summary>Replaces what the foot shows.</summary>
    public void ShowFooterStatus(params ReadOnlySpan<Face> types)
    {
        // Cleared before the check, so an icon without a unit ends with an empty foot.
        m_face.ClearStatus();
        if (UnitData is not { } unit)
            return;

        foreach (var type in types)
            ShowFooter(type, unit);
    }

    /// <summary>
    /// ShowFooterStatus skips this kind, having no number for it, and clears it, so call this
    /// afterwards.
    /// </summary>
    public void ShowGeneralNumber(long number) => m_face.ShowStatus(Face.GeneralNumber, true, number);

    public void ActiveFooterStatus(Face type, bool isShown) => m_face.ShowStatus(type, isShown);

    public void UpdateIconText(bool isShown, eRightTopText type, string text = "") =>
        IconRightTop.ShowStatus(type, isShown, text);

    public void UpdateSettingText(bool isShown) => UpdateIconText(isShown, eRightTopText.Setting);

    public void UpdateSelectedText(bool isShown) => UpdateIconText(isShown, eRightTopText.Selected);

    /// <summary>Marks the unit if it is in that deck.</summary>
    public void UpdateStateText(bool isShown, int deckId) =>
        ShowFormation(isShown && UserData.Instance.IsFormationSetted(Id, UnitData!.IsBom, deckId));

    /// <summary>
    /// A main game deck is looked up by its number, any other by the deck itself. With isShown
    /// false the lookup is skipped, so neither Id nor UnitData is read.
    /// </summary>
    public void UpdateStateText(bool isShown, DeckData deck)
    {
        if (deck.IsMainGameFormation)
            UpdateStateText(isShown, deck.DeckNum);
        else
            ShowFormation(isShown && UserData.Instance.IsFormationSetted(Id, UnitData!.IsBom, deck));
    }

    /// <summary>Says what the target would gain from this unit as material.</summary>
    public void UpdateMaterialText(int targetInvId)
    {
        var own = GameDataFactory.Instance.CreatePossUnitFromInvId(Id);
        var target = GameDataFactory.Instance.CreatePossUnitFromInvId(targetInvId);
        IconCenter.ShowStatus(eIconCenterText.NotBattle, false);
        // Either unit may be missing: without a target both words go off. Both can also be on at
        // once, one above the other.
        IconCenter.ShowStatus(eIconCenterText.CostExp, target != null && target.Rarity == own?.Rarity);
        IconCenter.ShowStatus(eIconCenterText.SkillExp, target != null && target.SkillId == own?.SkillId);
    }

    public void DrawLockObject(bool isShown) => m_face.SetLock(isShown);

    public void DrawNewObject(bool isShown) => m_face.SetNew(isShown);

    public void DrawPointUp(bool isShown) => m_face.SetPointUp(isShown);

    /// <summary>
    /// Lasts for the icon's life: a ribbon first made later is raised too.
    /// </summary>
    public void RaiseRibbons() => m_face.RaiseRibbons();

    /// <summary>The NEW and 覚醒UP ribbons now shown, which may stand above the icon's own edge.</summary>
    public IEnumerable<SceneObject> Ribbons => m_face.Ribbons;

    /// <summary>
    /// A level of 0 or less hides the line.
    /// </summary>
    public void ShowLevel(int level) => m_face.SetLevel(level);

    public void ShowAttr(bool isShown) => m_face.SetAttr(UnitData?.Attribute?.GetTypeIconPath(), isShown);

    public void ShowJob(bool isShown) =>
        m_face.SetJob(UnitData is null ? null : CharacterType.GetJobIconPath(UnitData.ClassId), isShown);

    public void SetCenterLimitText(string? text) =>
        IconCenter.ShowStatus(eIconCenterText.LimitCount, !string.IsNullOrEmpty(text), text);

    public void SetTopItemNum(bool isShown, long number, string? iconPath, bool animate)
    {
        // Goes first, since it makes the plate when needed; with animate false the next call only
        // resets a plate that exists. A negative number or an empty path leaves that half
        // unchanged.
        m_face.SetTopIconNum(isShown, number, iconPath);
        m_face.SetTopIconNumAnimation(animate);
    }

    public void SetRightTopEffective(bool isActive) => IconRightTop.SetEffective(isActive);

    public void SetupAwakingNum(int number, bool isShown) => m_face.SetupAwakingNum(number, isShown);

    /// <summary>The icon as a part of another template.</summary>
    internal static UnitIcon Compose() =>
        Compose<UnitIcon>(IconParts.FaceMargin, icon => [icon.m_face = cIconFaceUnit.Compose()]).Require<UnitIcon>();

    [Template("UI/Icon/UnitIcon")]
    private static SceneObject Template() => Compose().Object;

    [Template("UI/Icon/DeckIcon")]
    private static SceneObject DeckTemplate() => Template();

    [Template("UI/Icon/UnitListIcon")]
    private static SceneObject ListTemplate() => Template();

    /// <summary>
    /// The only template here with an item face; on the others SetItemMark does nothing.
    /// </summary>
    [Template("UI/Icon/UnitIconPicture")]
    private static SceneObject PictureTemplate() =>
        Compose().Set(icon => icon.Holding(icon.m_iconFaceItem = cIconFaceItem.Compose())).Object;

    [Template("UI/Icon/UnitIconRentalEmpty")]
    private static SceneObject EmptyRentalTemplate()
    {
        var icon = Compose();
        var hollow = Theme
            .Slot(0, Theme.Icon(Pictogram.Friends, 48).Set(sign => sign.Alpha = 0.6f))
            .Cover()
            .Pickable(false);
        icon.Holding(hollow);
        // The first sibling lies beneath the rest, so a unit's picture covers the sign.
        hollow.SetAsFirstSibling();
        return icon.Object;
    }

    /// <summary>
    /// Without the title in brackets that a full name may begin with. A name too long for the footer is its label's to
    /// shorten, where the check of fit sees it.
    /// </summary>
    private static string ShortName(string fullName) => fullName[(fullName.LastIndexOf('】') + 1)..];

    private void ShowFooter(Face type, CharacterDataBase unit)
    {
        switch (type)
        {
            case Face.None or Face.ThumbnailOnly or Face.Hide or Face.GeneralNumber:
                break;
            // The cut starts after the last 】: in 【夏】アリス that is index 2, so the name starts at 3.
            // Without one the index is -1, and the whole name stays from 0.
            case Face.Name:
                m_face.ShowStatus(type, true, ShortName(unit.FullName));
                break;
            // The count is hidden at 0 rather than shown as one.
            case Face.StoryRewardCounter:
                var unread = UserData.Instance.StoryState.GetUnreadUnitStories(unit.Id).Count();
                m_face.ShowStatus(type, unread > 0, unread);
                m_face.SetStoryRewardCounterWhite();
                break;
            // SubBomLevel has no line of its own and borrows Level's, but its figure is still
            // asked for under its own kind: an AbilityLevel of 3 reads as level 3.
            default:
                m_face.ShowStatus(
                    type == Face.SubBomLevel ? Face.Level : type,
                    true,
                    type.GetValue(unit),
                    type.GetLabel()
                );
                break;
        }
    }

    /// <summary>
    /// Activity goes off even when the unit is in no deck, so a caller that wants it must show it
    /// after this.
    /// </summary>
    private void ShowFormation(bool isInDeck)
    {
        UpdateIconText(isInDeck, eRightTopText.Formation);
        UpdateIconText(false, eRightTopText.Activity);
    }
}
