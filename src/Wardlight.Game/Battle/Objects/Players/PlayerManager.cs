namespace Wardlight.Game.Battle.Objects;

/// <summary>The registry of the player's side: the placed units, the standby lists, and placing itself.</summary>
public sealed class PlayerManager : BattleObjectManager<PlayerManager, Player, CreateElementPlayerData>
{
    private SceneObject? mSummonEffectCanvas;
    private Action<TokenData>? mTokenOwnerLostCall;

    /// <summary>The deck's units.</summary>
    public StandbyPlayerController StandbyPlayerController { get; } = new();

    /// <summary>Those who join for this battle only.</summary>
    public StandbyPlayerController StandbyAddBattleMemberController { get; } = new();

    /// <summary>Units that are placed from now on may not fly.</summary>
    public bool IsMoveFlyBan { get; set; }

    public StandbyPlayerController GetTargetStandbyPlayerController(bool isAddBattleMember) =>
        isAddBattleMember ? StandbyAddBattleMemberController : StandbyPlayerController;

    public override void BeforeAction()
    {
        base.BeforeAction();
        StandbyPlayerController.Update();
        StandbyAddBattleMemberController.Update();
    }

    /// <summary>Places the unit of a standby slot on a point, or a token at a free position.</summary>
    /// <returns>False, with nothing changed, if it cannot be paid for or has nowhere to stand.</returns>
    public bool Summon(int standbyId, SummonPoint? summonPoint, Vector3 pos, bool isAddBattleMember)
    {
        if (GetStanbyData(standbyId, isAddBattleMember) is not { IsAffordable: true } slot)
            return false;
        var (data, cost, sortieCount) = (slot.Data, slot.SummonCost, slot.SortieCount);
        pos = summonPoint?.GetPosition() ?? pos;
        if ((PlaceToken(data, summonPoint, pos) ?? PlaceUnit(data, summonPoint)) is not { } actor)
            return false;

        BuffManager.Instance.UpdateBuffStatus(actor);
        actor.Fire(TriggerTiming.Summon);
        GameSystem.Instance.ExecuteInstantTalent(TriggerTiming.Summon, actor);

        SortieCostManager.Instance.MinusPoint(cost);
        GameSystem.Instance.MinusSortieCount(sortieCount);
        ListOf(data).RemoveStandbyPlayer(slot, forciblyExhaust: false);
        (data as TokenData)?.Use();

        PlaySummonEffect(pos);
        TellTutorial(data);
        // The bom's cut-in resumes it. A figure that could not be made, which its loader has logged, has no cut-in.
        if (data.IsBom && actor.Object.GetInChildren<BomCharacter>(includeInactive: true) is not null)
            GameSystem.Instance.Suspend();
        return true;
    }

    /// <summary>Adds a slot, once the unit's own talents have had their say on what it costs.</summary>
    public void AddStandbyPlayer(PlayerData? playerData)
    {
        if (playerData is null)
        {
            Log.Error("AddStandbyPlayer playerData is not found.");
            return;
        }
        var executor = new TalentExecutor();
        var option = new TalentOption()
            .Set(TalentOption.ValueType.SummonCost, playerData.ChangeCost)
            .Set(TalentOption.ValueType.SortieCount, playerData.ChangeSorieCount);
        foreach (var ability in playerData.GetAbilityList())
            ability.RegistExeTalentData(executor, TriggerTiming.Organize, null, null, option);
        playerData.ChangeCost = option.GetResult(TalentOption.ValueType.SummonCost);
        playerData.ChangeSorieCount = option.GetResult(TalentOption.ValueType.SortieCount);
        ListOf(playerData).AddStandbyPlayer(playerData);
    }

    public void RelocateStandbyPlayer(PlayerData playerData, int standbyCount) =>
        ListOf(playerData).RelocateStandbyPlayer(playerData, standbyCount);

    public void RemoveStandbyPlayerBom() => StandbyPlayerController.RemoveStandbyPlayerBom();

    public CharacterStandbyData? GetStanbyData(int id, bool isAddBattleMember) =>
        GetTargetStandbyPlayerController(isAddBattleMember).GetStanbyData(id);

    public bool CheckSummonRestrict(CharacterDataBase characterData, bool isAddBattleMember) =>
        GetTargetStandbyPlayerController(isAddBattleMember).CheckSummonRestrict(characterData);

    public void IncreaseTokenStock(PlayerData ownerData, int stock, bool isLimitOver) =>
        ListOf(ownerData).IncreaseTokenStock(ownerData, stock, isLimitOver);

    /// <summary>Sets the way that units face when they are placed from now on.</summary>
    public void SetLookAtRightData(bool isLookAtRight)
    {
        foreach (
            var slot in StandbyPlayerController.StandbyDataList.Concat(StandbyAddBattleMemberController.StandbyDataList)
        )
            slot.Data.IsLookAtRight = isLookAtRight;
    }

    public void AddTokenOwnerLostCall(Action<TokenData> call) => mTokenOwnerLostCall += call;

    public void RemoveTokenOwnerLostCall(Action<TokenData> call) => mTokenOwnerLostCall -= call;

    /// <summary>A token's owner has left or dropped it: its slot goes, and those on the field withdraw.</summary>
    public void LostCallTokenOwner(TokenData? tokenData)
    {
        if (tokenData is null)
            return;
        ListOf(tokenData).LostCallTokenOwner(tokenData);
        foreach (var token in m_battleObjects.FindAll(unit => unit.Data == tokenData && !unit.IsDeleteStandby))
            token.Evacuate(pseudo: false);
        mTokenOwnerLostCall?.Invoke(tokenData);
    }

    public void PlaySummonEffect(Vector3 appPos) =>
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            SummonEffect.Path,
            template =>
            {
                if (template is null)
                    return;
                mSummonEffectCanvas =
                    mSummonEffectCanvas.IfAlive()
                    ?? Global.CreateLocalCanvas("SummonEffectCanvas", SortLayer.Type.SummonPoint);
                var effect = template.Instantiate(mSummonEffectCanvas);
                effect.LocalPosition = appPos;
                ParticleDrawObject.Create(effect.Find(SummonEffect.ParticleName))?.AddAnimationEndCall(effect.Destroy);
            }
        );

    /// <summary>Uses every skill that is ready, though one that can be over-charged only when it is.</summary>
    public void UpdateAutoSkill()
    {
        for (var i = 0; i < m_battleObjects.Count; i++)
        {
            if (
                m_battleObjects[i] is
                { CanAutoSkill: true, Skill: not { IsExistOverChargeSkill: true, IsOverChargeAvailable: false } } unit
            )
                GameCmdExecuter.Instance.ActExecutePlayerSkill(unit, isCheckAutoSkill: true);
        }
    }

    /// <summary>A transformed unit falls as soon as the one whose shape it has taken stands on the field.</summary>
    public void KillMetamorphosedChara()
    {
        for (var i = 0; i < m_battleObjects.Count; i++)
        {
            if (
                m_battleObjects[i] is { UnitData.IsMetamorphosed: true, IsDead: false, IsToken: false } unit
                && HasDouble(unit)
            )
                unit.ChangeLife(0);
        }
    }

    protected override Player CreateBattleObject(CreateElementPlayerData data) => Player.Create(data);

    protected override void CreateBattleObjectAfter(Player player, CreateElementPlayerData data)
    {
        data.Point?.SummonPlayer(player);
        player.IsMoveFlyBan = IsMoveFlyBan;
    }

    protected override void ActLost(Player target)
    {
        if (target.Data is TokenData token)
            token.Disuse();
        else if (target.IsNPC)
            return;
        GameSystem.Instance.PlusSortieCount(target.UnitData.SortieCount);
    }

    protected override void AddDeathObject(Player player) => m_deathObjects.Add(player.GetElementBaseData());

    protected override void ActClear()
    {
        base.ActClear();
        StandbyPlayerController.Initialize();
        StandbyAddBattleMemberController.Initialize();
        (mSummonEffectCanvas, mTokenOwnerLostCall, IsMoveFlyBan) = (null, null, false);
    }

    private StandbyPlayerController ListOf(PlayerData data) => GetTargetStandbyPlayerController(data.IsAddBattleMember);

    private bool HasDouble(Player unit) =>
        m_battleObjects.Exists(other => other != unit && other.Data.Id == unit.Data.Id && !other.IsDead);

    private static BattleObject? PlaceToken(PlayerData data, SummonPoint? point, Vector3 pos) =>
        data is TokenData { TokenType: not TokenCategory.Summon } token
            ? TokenManager.Instance.AddBattleObject(
                new CreateElementTokenData(token, eBattleObjectType.Player, point, pos)
            )
            : null;

    private Player? PlaceUnit(PlayerData data, SummonPoint? point)
    {
        if (point is null || point.IsSummoned())
            return null;
        var unit = AddBattleObject(new CreateElementPlayerData(data, point));
        unit?.SetLookAtRight(data.IsLookAtRight);
        unit?.PlayVoice(eVoiceType.Put_2);
        return unit;
    }

    private static void TellTutorial(PlayerData data)
    {
        var tutorial = GameTutorialManager.Instance;
        tutorial.OnSummon(data);
        if (tutorial.IsMatchStep(GameTutorialManager.Step.Quest_10005_BomAfter_Can))
            tutorial.SetStep(GameTutorialManager.Step.Quest_10005_BomAfter_Active);
    }
}
