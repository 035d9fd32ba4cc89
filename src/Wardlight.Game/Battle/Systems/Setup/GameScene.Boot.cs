/*
 * ActBootAction reads the boot JSON and fixes what the battle is played with. It loads the quest
 * first, because the formation step may change the quest's kill target. It then takes one of two
 * paths: LoadRecordedFormation restores units, boms and seed from the recorder, while
 * LoadFormation reads the player's deck and SetupRecorder draws a new seed. StartRecording later
 * writes the formation fields into the recorder, so they must be complete by then.
 */
using System.Text.Json;

namespace Wardlight.Game.Battle.Systems;

// Fixes the quest, the formation and the seed: from the player's state, or in a replay from the recording.
public sealed partial class GameScene
{
    /// <summary>
    /// Holds character ids, not inventory ids. Only LoadFormation fills it, so it stays empty in a
    /// replay.
    /// </summary>
    private readonly List<int> m_autoSkillDisabledUnitIds = [];
    private int m_questId;
    private int m_questMode;
    private bool m_playScenario;
    private string m_txid = "";
    private int[] m_prizeSubSkillIds = [];
    private int[] m_enableGuardianBlessingEffectList = [];
    private bool m_isReplay;
    private bool m_isDebugReplay;
    private UnitBasisData[] m_formationUnitArray = [];
    private UnitBasisData? m_formationRentalUnit;
    private UnitBasisData?[] m_formationBoms = [];
    private bool m_enableBomStaticBuff;
    private int m_possBomNum;
    private int m_bomLvSum;

    /// <summary>
    /// Falls back to deck 0 when no choice has been saved.
    /// </summary>
    private static DeckData SelectedDeck =>
        User.GetFormationData().GetDeckData(cSaveUtl.Load(cSaveUtl.SaveKind.SelectDeck, 0));

    // A replay leaves the retry data alone, so the run found there belongs to some earlier battle.
    private cSugorokuContext? SugorokuContext => m_isReplay ? null : GetPlayBattleData().SugorokuContext;
    private bool IsSugorokuBattle => SugorokuContext is not null;
    /// <summary>
    /// A board-game run brings its own deck, which takes the place of the one the player has
    /// selected.
    /// </summary>
    private DeckData BattleDeck => SugorokuContext?.DeckData ?? SelectedDeck;

    protected override IEnumerator ActBootAction(string actionName)
    {
        // Expects the JSON that MoveToBattle writes.
        var boot = JsonSerializer.Deserialize<BootGameData>(actionName)!;
        (m_questId, m_questMode, m_txid, m_playScenario) = (boot.questId, boot.questMode, boot.txid, boot.playScenario);
        (m_isReplay, m_isDebugReplay) = (boot.isReplay, boot.isDebugReplay);
        m_prizeSubSkillIds = boot.prizeSubSkillIds;
        m_enableGuardianBlessingEffectList = boot.enableGuardianBlessingEffectList;

        SetEnableGuardianBlessings();
        Battle.SetQuestId(m_questId);
        Battle.SetQuestMode(m_questMode);
        // The menus go into the quest data below, so a replay has to use the recorded ones and not
        // those the player has saved since.
        int[] trainingMenus = m_isReplay ? [.. Recorder.TMenus] : [.. User.TrainingMenuRecord.Load(m_questId)];
        m_QuestData = QuestDataBase.Instance.GetBattleDataFromId(m_questId, trainingMenus);

        if (m_isReplay)
        {
            LoadRecordedFormation(boot.replayDefeatMax);
        }
        else
        {
            LoadFormation(BattleDeck);
            SetupRecorder(trainingMenus);
        }

        // A replay blocks the header and footer and hides the auto skill button.
        m_ReplayHeaderBlocker.SetActive(m_isReplay);
        m_ReplayFooterBlocker.SetActive(m_isReplay);
        m_AutoSkillButton.Object.SetActive(!m_isReplay);
        yield return SetTutorial();
        // Set last, after the tutorial step has been waited for. A scene closed before this has no
        // camera, which ReleaseCamera allows for.
        m_scrollCamera = Camera.Main!.GetMainScrollCamera();
        yield break;
    }

    private void LoadRecordedFormation(int defeatMax)
    {
        Recorder.Reproduction();
        // The same seed gives the same run of random numbers as in the recorded battle.
        GameRandom.Init(Recorder.Seed);
        m_formationUnitArray = [.. Recorder.GetTeamUnitsData()];
        m_formationRentalUnit = Recorder.GetTeamRentalUnitData();
        m_formationBoms = [.. Recorder.GetTeamBomsData()];
        Recorder.GetBomStaticBuffData(out m_enableBomStaticBuff, out m_possBomNum, out m_bomLvSum);
        // Only -1 keeps the quest's own target; a value of 30, or even 0, replaces it.
        if (defeatMax != BootGameData.QuestsOwnTarget)
            m_QuestData.SetTargetMaxkillCount(defeatMax);
    }

    private void LoadFormation(DeckData deck)
    {
        // Board-game battles take no rental unit, even if one is still selected.
        var rental = IsSugorokuBattle ? null : User.FriendState.SelectedRentalUnit;
        // MayJoin lets everyone into a quest without a secret category. In a secret quest, a unit
        // whose card is not found is refused. The rental unit below goes through the same test.
        m_formationUnitArray = [.. User.EnumerateDeckUnits(deck).Where(MayJoin)];
        m_formationRentalUnit = rental is not null && MayJoin(rental) ? rental : null;
        m_formationBoms = User.GetPossBomFromInvIds(deck.GetBoms());
        m_enableBomStaticBuff = deck.EnableBomStaticBuff;
        m_bomLvSum = User.GetPossBomSkillLvSum();
        m_possBomNum = User.GetPossBomCount();

        // Looks the slot up by inventory id but stores the character id. A unit without a slot
        // does not match the pattern, so its auto skill stays on.
        m_autoSkillDisabledUnitIds.AddRange(
            m_formationUnitArray
                .Where(unit => deck.GetDeckSlotByUnitInvId(unit.InvId) is { AutoSkill: false })
                .Select(unit => unit.CharaId)
        );
        // The rental unit has its own auto skill switch, kept with the friend data and not in the
        // deck.
        if (m_formationRentalUnit is not null && !User.FriendState.SelectedRentalUnitAutoSkill)
            m_autoSkillDisabledUnitIds.Add(m_formationRentalUnit.CharaId);
    }

    /// <summary>A secret quest admits only the units that have one of its traits.</summary>
    private bool MayJoin(UnitBasisData unit) =>
        QuestDataBase.Instance.GetSecretCategoryByQuestId(m_questId) is not { } secret
        || Factory.GetPlayerUnitCard(unit.CharaId)?.trait_id_array.Intersect(secret.type_id_array).Any() == true;

    /// <summary>
    /// GameRandom.Init both starts the random numbers and returns the seed, which is stored so that
    /// a replay can start from it. Menu ranks are added up: ranks 1, 2 and 3 are recorded as 6. A
    /// secret category without an entry counts as 0 stars.
    /// </summary>
    private void SetupRecorder(int[] trainingMenus) =>
        Recorder.Setup(
            m_questId,
            m_questMode,
            GameRandom.Init(),
            EventDataBase.Instance.GetTrainingData(trainingMenus).Sum(menu => menu.rank),
            trainingMenus,
            m_enableGuardianBlessingEffectList,
            [
                .. from category in QuestDataBase.Instance.GetSecretCategories()
                select new GameRecorderData.SumStarEntry(
                    category.id,
                    User.SecretState.GetEntry(category.id)?.SumStarCount ?? 0
                ),
            ]
        );

    /// <summary>
    /// Needs the formation fields and m_possessPlayerList to be filled. Both are exported before
    /// the recorder starts.
    /// </summary>
    private void StartRecording()
    {
        Recorder.ExportOrganization(
            m_formationUnitArray,
            m_formationRentalUnit,
            m_formationBoms,
            new GameRecorderData.BomStaticBuff(m_enableBomStaticBuff, m_possBomNum, m_bomLvSum)
        );
        Recorder.ExportPossessionUnitData(m_possessPlayerList);
        Recorder.Start();
    }
}
