using Face = Wardlight.Game.Ui.Lists.eUnitIconFaceType;

namespace Wardlight.Game.Ui.Lists;

/// <summary>A unit that waits at the foot of a battle: its cost, its stock, and whether it can be placed now.</summary>
public class PlayerIcon : UnitIcon, IPointerDown
{
    [Serialized]
    internal SkillMeter m_standbyMeter = null!;

    /// <summary>Dims the icon while the unit cannot be placed.</summary>
    [Serialized]
    internal EffectiveComponent m_component = null!;

    [Serialized]
    internal SceneObject m_shadowEffect = null!;

    private CharacterStandbyData? m_standbyData;
    private int m_invId = -1;
    private cIconPartsToken? m_token;
    private Action<int, PlayerIcon>? m_onPointerDownAction;

    public bool IsSummonPossible =>
        m_standbyData is { } standby && (standby.IsReady() || GameTutorialManager.Instance.IsIconForceReady(standby));

    public CharacterStandbyData? GetStandbyData() => m_standbyData;

    public void SetPointerDownAction(Action<int, PlayerIcon>? action) => m_onPointerDownAction = action;

    public void OnPointerDown(PointerEvent pointer) => m_onPointerDownAction?.Invoke(m_invId, this);

    /// <summary>A plain unit's record gives just the face, as the panels of information want it.</summary>
    public override void SetData(cIconKeysDataUnit data)
    {
        base.SetData(data);
        ActiveShadowEffect(false);
        m_face.SetRank(null, false);
        (m_standbyData, m_invId) = ((data as cIconKeysDataPlayer)?.StandbyData, data.Id);
        if (m_standbyData is { Data: { IsToken: true, IsBom: false } token })
            SetupToken(
                FacePaths.Back(eIconType.None, token),
                picture: null,
                GameDataFactory.Instance.GetRarity(0).GetFramePath(),
                token.Attribute?.GetFaceIconEffectPath()
            );
        m_standbyMeter.SetActiveExpand(m_standbyData != null);
        m_standbyMeter.Setup(false, SkillMeter.MeterType.CountNum);
    }

    /// <summary>Called every frame by the standby list.</summary>
    public virtual void ActUpdate()
    {
        if (m_standbyData is not { } standby)
            return;

        m_component.SetEffective(IsSummonPossible);
        m_face.SetRank(standby.SummonCost, !standby.Data.IsBom);
        m_token?.SetTokenCount(standby.StockCount);
        if (standby.Data.IsBom)
            m_face.ShowStatus(Face.Stock, standby.StockCount > 0 || standby.StandbyCount > 0, standby.StockCount);
        // The bom lesson holds time and lets its bom be placed before it has charged: a count that cannot run would
        // read as a wait still to be sat out. Any other icon shows its wait, forced ready or not.
        var isForced =
            !standby.IsReady()
            && IsSummonPossible
            && GameTutorialManager.Instance.IsMatchStep(GameTutorialManager.Step.Quest_10005_BomAfter_Can);
        m_standbyMeter.SetSkillCountNumber(isForced ? 0 : standby.StandbyCount);
    }

    public void SetupToken(string? back, string? picture, string? frame, string? effect)
    {
        m_token ??= GetParts(eIconParts.Token)
            .Require<cIconPartsToken>()
            .Set(token => m_component.AddLater(token.Object));
        m_token.Setup(back, picture, frame, effect);
    }

    public void ActiveShadowEffect(bool isShown) => m_shadowEffect.SetActiveExpand(isShown);

    public void SetEnableEventTrigger(bool isEnabled) => Object.GetOrAdd<CanvasGroup>().BlocksPointer = isEnabled;

    internal static SceneObject ComposeStandby<T>(float side, Func<T, EngineObject?> extra)
        where T : PlayerIcon, new() =>
        Theme
            .Make<T>(icon =>
                Theme.Stack(
                    icon.m_shadowEffect = Theme.Empty("Shadow").Cover().Skinned(Skin.Panel).Inactive(),
                    icon.m_component = icon.Tile(
                            IconParts.FaceMargin,
                            icon.m_face = cIconFaceUnit.Compose(isStandby: true)
                        )
                        .Cover()
                        .With<EffectiveComponent>(),
                    icon.m_standbyMeter = SkillMeter.ComposeStandby(),
                    extra(icon)
                )
            )
            .Size(side)
            .Pickable()
            .Object;

    [Template("UI/Icon/PlayerIcon")]
    private static SceneObject Template() => ComposeStandby<PlayerIcon>(88, _ => null);
}

/// <summary>A waiting bom, which can be bought back once it is spent.</summary>
public sealed class PlayerBomIcon : PlayerIcon
{
    [Serialized]
    internal BomIconRecoverView m_recoverView = null!;

    public void SetupRecoverView(CharacterStandbyData standby, Action onRecover) =>
        m_recoverView.Setup(standby, onRecover);

    public override void ActUpdate()
    {
        base.ActUpdate();
        m_recoverView.ActUpdate();
    }

    [Template("UI/Icon/PlayerBomIcon")]
    private static SceneObject Template() =>
        ComposeStandby<PlayerBomIcon>(96, icon => icon.m_recoverView = BomIconRecoverView.Compose());
}
