using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Quests;

/// <summary>
/// One quest before its sortie: what it is and gives, a row of its enemies, a preview of its map, and the ways to the
/// sortie, to a delegation, to the whole map and to an enemy's description.
/// </summary>
public sealed partial class WindowPageQuestSelect : WindowCreatePage
{
    public const string TemplatePath = "UI/Quest/Quest_SelectSection";
    private const int FadeSteps = 10;
    private const int NeededRankToDelegate = 3;

    /// <summary>The enemy icons are drawn this far below the page's canvas.</summary>
    public const int UnderUILayer = -3;

    /// <summary>How far the enemy view's figure stands from the ground: a flyer hangs lower, so that it stays in view.</summary>
    public static readonly IReadOnlyDictionary<CharacterType.Move, float> EnemyPositions = new Dictionary<
        CharacterType.Move,
        float
    >
    {
        [CharacterType.Move.Ground] = 0,
        [CharacterType.Move.Fly] = -50,
    };

    [Serialized]
    internal SceneObject m_mapParent = null!;

    [Serialized]
    internal cQuestDetail m_questDetail = null!;

    /// <summary>Greyed below three stars, as the details' button is, and still told why when pressed.</summary>
    [Serialized]
    internal ExpandGrayOutButton m_delegationButton = null!;

    [Serialized]
    internal SceneObject m_enemyView = null!,
        m_questView = null!;

    /// <summary>The enemy view's figure stands here.</summary>
    [Serialized]
    internal SceneObject m_unitView = null!;

    [Serialized]
    internal MotionObject m_enemyViewMotion = null!,
        m_questViewMotion = null!;

    /// <summary>Hidden while the enemy view comes, so that nothing behind it can be pressed meanwhile.</summary>
    [Serialized]
    internal SceneObject m_QuestDetail = null!,
        m_MapTapZone = null!;

    [Serialized]
    internal CanvasOrderController m_BaseCanvas = null!;

    [Serialized]
    internal Label m_unitName = null!,
        m_unitType = null!,
        m_unitDesc = null!,
        m_mapSize = null!;

    [Serialized]
    internal Image m_Attribute = null!;

    [Serialized]
    internal SceneObject[] m_mapTapZones = [];

    [Serialized]
    internal SceneObject m_scroll = null!;

    [Serialized]
    internal cQuestEnemyIcon m_icon = null!;

    [Serialized]
    internal ArrowScrollView m_enemyArrows = null!;

    [Serialized]
    internal SpriteMask m_figureMask = null!;

    [Serialized]
    internal SceneObject? m_backGround;

    /// <summary>The map and the enemy's figure are drawn by the world and do not fade with the page's canvas.</summary>
    [Serialized]
    internal SequencePlayer m_fadeAnimation = null!;

    [Serialized]
    internal cTimelineMapViewFadeProxyRegister m_mapFadeColorSetter = null!;

    [Serialized]
    internal cTimelineSkeletonFadeProxyRegister m_sdFadeColorSetter = null!;

    [Serialized]
    internal cTimelineMapViewFadeBase m_fadeBase = null!;

    private cQuestSelectStateData m_stateData = new();
    private readonly List<cQuestEnemyIcon> m_enemys = [];
    private readonly List<SpriteRenderer> m_mapObjects = [];
    private readonly List<ParticleSystem> m_mapParticles = [];
    private MapManager? m_mapManager;
    private SceneObject? m_createMapObject;
    private Routine? m_mapRoutine;
    private Routine? m_figureLoading;
    private bool m_isShowMapDetail;

    /// <summary>Runs a delegation of the quest, as the page that opened this one runs it.</summary>
    public Action<QuestData>? OnDelegationAction { get; set; }

    public QuestData Quest => QuestDataBase.Instance.GetDataFromId(m_stateData.selectQuestIndex);
    public IReadOnlyList<cQuestEnemyIcon> Enemies => m_enemys;
    public bool IsEnemyViewShown => m_enemyView.ActiveSelf;

    /// <summary>The sorting order of the enemy row's figures.</summary>
    public int EnemyIconOrder => m_stateData.canvasOrderInLayer + UnderUILayer;

    /// <summary>The enemy view's figure, once it has loaded.</summary>
    public GeneralDrawObject? EnemyFigure { get; private set; }
    public SceneObject? MapObject => m_createMapObject;

    /// <summary>While the whole map is shown, this page is put away.</summary>
    public bool IsShowMapDetail => m_isShowMapDetail;

    public IReadOnlyList<SpriteRenderer> GetFadeObjects() => m_mapObjects;

    public IReadOnlyList<ParticleSystem> GetFadeParticles() => m_mapParticles;

    public void Setup(cQuestSelectStateData stateData)
    {
        m_backGround?.SetActive(stateData.showbackGround);
        m_stateData = stateData;
        cSaveUtl.Save(stateData.selectQuestIndex, cSaveUtl.SaveKind.SelectQuest);
        var byCategory = cSaveUtl.Load<Dictionary<eQuestCategory, int>>(cSaveUtl.SaveKind.SelectQuestInCategory, []);
        byCategory[Quest.Category] = stateData.selectQuestIndex;
        cSaveUtl.Save(byCategory, cSaveUtl.SaveKind.SelectQuestInCategory);
        m_BaseCanvas.SetupUICanvas(stateData.canvasOrderInLayer);
        SetDialog();
        SetHideBehind();
        // While the whole map is shown, it is that page's, and not to be faded from here.
        AddOnEnableFunction(() =>
        {
            if (!m_isShowMapDetail)
                FadeInObject();
        });
        AddOnDisableFunction(() =>
        {
            if (!m_isShowMapDetail)
                FadeOutObject();
        });
        AddStartCloseFunction(FadeOutObject);
    }

    public void OnDecideButton() =>
        WindowPageManager.CreateWindowAsync<cQuestSortie>(
            eQuestPageTemplateData.Quest_Standby_Sortie.GetTemplatePath(),
            sortie =>
            {
                sortie.Setup(m_stateData, this);
                WindowPageManager.Instance.OpenPage(
                    sortie,
                    WindowPageManager.Adjunct.BackAndHeaderTitle,
                    ParentType.State
                );
            }
        );

    /// <summary>Below three stars a quest cannot be delegated.</summary>
    public void OnDelegationButton()
    {
        if (Quest.Rank < NeededRankToDelegate)
        {
            eToastType.Center.MakeToast(eMessage.DELEGATION_DISABLE.Text());
            return;
        }
        OnDelegationAction?.Invoke(Quest);
    }

    public void OnCancelButton() => CloseEnemyDialog();

    /// <summary>Brings the enemies beyond the edge into view, all but one of those in view going out.</summary>
    public void OnEnemyArrowClick(int direction) => m_enemyArrows.ScrollBy(direction, EnemySize);

    public void OnMapInfoButton()
    {
        if (m_createMapObject == null || m_mapManager == null)
            return;
        // The screen goes dark first, and clears over the whole map.
        CanvasCoverManager.Instance.FadeScreen(FadeSteps, fadeout: false, ShowMapInfo);
    }

    private void ShowMapInfo()
    {
        if (m_createMapObject == null || m_mapManager == null || IsStartClosing)
        {
            CanvasCoverManager.Instance.FadeScreen(FadeSteps, fadeout: true);
            return;
        }
        WindowPageManager.CreateWindowAsync<WindowPageMapConfirm>(
            WindowPageMapConfirm.TemplatePath,
            confirm =>
            {
                confirm.Setup(m_createMapObject, m_mapManager, m_mapObjects);
                m_isShowMapDetail = true;
                confirm.AddStartOpenFunction(() =>
                {
                    SceneChanger.Instance.GetNowScene()?.HideUI();
                    Object.SetActive(false);
                });
                confirm.AddStartCloseFunction(() =>
                {
                    SceneChanger.Instance.GetNowScene()?.ShowUI();
                    Object.SetActive(true);
                });
                confirm.AddFinishCloseFunction(() => m_isShowMapDetail = false);
                WindowPageManager.Instance.OpenPage(confirm, WindowPageManager.Adjunct.BackButton, ParentType.Main);
                CanvasCoverManager.Instance.FadeScreen(FadeSteps, fadeout: true);
            }
        );
    }

    /// <summary>Shows an enemy in place of the quest; another enemy tapped meanwhile just takes its place.</summary>
    public void SetEnemyDialog(EnemyData enemy)
    {
        if (!m_enemyView.ActiveSelf)
        {
            m_questView.SetActive(true);
            Fade(Color.Clear, Color.Clear, Color.White, Color.Clear);
            m_questViewMotion.PlayFadeOut(() =>
            {
                m_enemyView.SetActive(true);
                Fade(Color.Clear, Color.White, Color.Clear, Color.Clear);
                // The map has faded out under the enemy view, so the way to the whole map waits for the quest.
                m_enemyViewMotion.PlayFadeIn(() => m_QuestDetail.SetActive(true));
            });
            // Nothing behind the view may be pressed while it comes.
            m_QuestDetail.SetActive(false);
            m_MapTapZone.SetActive(false);
        }
        LoadEnemyFigure(enemy);
        m_unitName.Text = enemy.FullName;
        m_unitType.Text = eMessage.UNIT_TYPE.Text(enemy.TribeName);
        m_unitDesc.Text = GameDataFactory.Instance.GetPictureBookData(enemy.PictureTextId)?.Text ?? "";
        m_Attribute.LoadStockOfImageSprite(enemy.Attribute?.GetTypeIconPath());
    }

    public void CloseEnemyDialog()
    {
        m_enemyView.SetActive(true);
        Fade(Color.White, Color.Clear, Color.Clear, Color.Clear);
        m_enemyViewMotion.PlayFadeOut(() =>
        {
            m_questView.SetActive(true);
            Fade(Color.Clear, Color.Clear, Color.Clear, Color.White);
            m_questViewMotion.PlayFadeIn(ShowQuestParts);
        });
    }

    private void ShowQuestParts()
    {
        m_QuestDetail.SetActive(true);
        m_MapTapZone.SetActive(true);
    }

    private void LoadEnemyFigure(EnemyData enemy)
    {
        EnemyFigure = null;
        m_figureLoading = EnemyFigures.Replace(
            m_figureLoading,
            m_unitView,
            enemy.Id,
            m_stateData.canvasOrderInLayer,
            m_fadeAnimation,
            m_sdFadeColorSetter,
            figure =>
            {
                figure.Object.LocalScale = new Vector3(cQuestEnemyIcon.EnemyIconScale, 0);
                // The offset is in the page's pixels, and the figure stands in a scaled holder.
                var offset = EnemyPositions.GetValueOrDefault(enemy.MoveType) / m_unitView.LocalScale.Y;
                figure.Object.LocalPosition += new Vector3(0, offset, 0);
                EnemyFigure = figure;
            }
        );
    }

    /// <summary>Covers the row's viewport, for the figures drawn from this order up to the page's.</summary>
    private void FitFigureMask(int orderInLayer)
    {
        var viewport = m_figureMask.Object.Parent!.Rect!.Bounds;
        m_figureMask.Object.LocalPosition = viewport.Center.WithZ();
        m_figureMask.Object.LocalScale = new Vector3(viewport.Size, 1);
        (m_figureMask.BackOrder, m_figureMask.FrontOrder) = (orderInLayer, m_stateData.canvasOrderInLayer - 1);
    }

    private void FadeInObject()
    {
        Fade(Color.Clear, Color.White, Color.Clear, Color.White);
        m_enemys.ForEach(icon => icon.Fade(Color.Clear, Color.White));
    }

    private void FadeOutObject()
    {
        Fade(Color.White, Color.Clear, Color.White, Color.Clear);
        m_enemys.ForEach(icon => icon.Fade(Color.White, Color.Clear));
    }

    /// <summary>Both tracks play together: the enemy's figure and the map.</summary>
    private void Fade(Color figureFrom, Color figureTo, Color mapFrom, Color mapTo)
    {
        m_fadeAnimation.Stop();
        m_sdFadeColorSetter.SetData(figureFrom, figureTo);
        m_mapFadeColorSetter.SetData(mapFrom, mapTo);
        m_fadeAnimation.Play();
    }

    private void SetDialog()
    {
        m_questDetail.Setup(Quest);
        m_delegationButton.SetGrayOut(Quest.Rank < NeededRankToDelegate);
        m_mapRoutine = CanvasManager.Instance.StartRoutine(SetupMapData(Quest, m_mapParent));
        AddStartCloseFunction(() => m_mapRoutine?.Stop());
    }

    /// <summary>The map's enemies first, then its ground, which the preview frames as the battle starts.</summary>
    private IEnumerator SetupMapData(QuestData quest, SceneObject parent)
    {
        Array.ForEach(m_mapTapZones, zone => zone.SetActive(false));
        var map = m_mapManager = new MapManager();
        yield return map.BeforeLoadData(quest);

        m_mapSize.Text = map.GetMapSizeText();
        foreach (var info in map.GetEnemyInformation())
        {
            var icon = m_icon.Object.Clone(m_scroll).Require<cQuestEnemyIcon>();
            icon.Setup(info, EnemyIconOrder);
            icon.Object.Name = $"Enemy{info.enemyIndex}";
            icon.OnSelectAction = SetEnemyDialog;
            icon.Object.SetActive(true);
            icon.Fade(Color.Clear, Color.White);
            m_enemys.Add(icon);
        }
        FitFigureMask(EnemyIconOrder);
        m_enemyArrows.SetupWhenShown(arranged: () => FitFigureMask(EnemyIconOrder));
        yield return map.AfterLoadData();

        yield return map.CreateObjectData(
            new SummonPointManager(),
            built => m_createMapObject = built,
            isSimpleDraw: true
        );
        if (m_createMapObject is not { } root || IsDestroyed)
            yield break;
        root.SetParent(parent);
        root.LocalPosition = Vector3.Zero;
        m_mapObjects.Clear();
        foreach (var sprite in root.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            sprite.MaskMode = MaskMode.Inside;
            m_mapObjects.Add(sprite);
        }
        m_mapParticles.Clear();
        m_mapParticles.AddRange(root.GetAllInChildren<ParticleSystem>(includeInactive: true));
        m_fadeBase.m_fadeObjects.Clear();
        m_fadeBase.m_fadeObjects.AddRange(m_mapObjects);
        m_fadeBase.m_fadeParticles.Clear();
        m_fadeBase.m_fadeParticles.AddRange(m_mapParticles);
        m_fadeAnimation.Stop();
        Array.ForEach(m_mapTapZones, zone => zone.SetActive(true));
    }
}
