namespace Wardlight.Game.Gacha;

/// <summary>
/// The stage before a draw's prizes are shown: one figure for each prize, coloured by its rarity, rides on a node of
/// the stage while the stage's own figures play one animation, named for how many prizes there are and the best of
/// them, with a weapon that hints at a pickup or an SR. It ends when every stage figure has finished, or on a skip.
/// </summary>
public sealed partial class GachaStagePlayer : Component
{
    public const string SingleAnimation = "1";
    public const string ManyAnimation = "All";
    public const string StageFigureName = "Ch01";
    public const string WeaponSlot = "Weapon";
    public const string JumpAnimation = "jump";

    /// <summary>One SSR alone shows the yellow rainbow this often in a hundred.</summary>
    private const int YellowRainbowChance = 20;

    /// <summary>The order in layer of the prize figure at each position, front row first.</summary>
    private static readonly int[] OrderInLayers = [2052, 2052, 2050, 2051, 2050, 2040, 2040, 2040, 2040, 2040];

    /// <summary>A prize figure and the node bone that carries it.</summary>
    public sealed class RarityChara(SceneObject figure)
    {
        public SceneObject Object { get; } = figure;
        public SkeletonPlayer? Animation { get; set; }
        public Bone? Bone { get; set; }
        public float Zoffset { get; set; }
    }

    private readonly List<RarityChara> m_DrawGetCharaList = [];
    private readonly List<SkeletonDrawObject> m_StageObjects = [];
    private int m_ObjectEndCount;
    private bool m_IsDisableDestroy;

    [Serialized]
    internal List<SceneObject> m_CharaNodeList = [];

    [Serialized]
    internal SceneObject m_DrawCharaRootNode = null!;

    private List<CharacterType.RarityType> m_RarityList = [];

    [Serialized]
    internal SceneObject m_NormalTemplate = null!,
        m_GoldTemplate = null!,
        m_RainbowTemplate = null!;

    private string m_PlayAnimationName = "";
    private string m_TrackBoneName = "Body";

    public Action<bool>? OnEndAction { get; set; }

    public string PlayAnimationName => m_PlayAnimationName;

    public IReadOnlyList<RarityChara> DrawGetCharaList => m_DrawGetCharaList;

    public IReadOnlyList<SkeletonDrawObject> StageObjects => m_StageObjects;

    /// <summary>Plays the stage of an effect on the cover manager, so that it outlives the page that asked for it.</summary>
    public static Routine StartGacha(
        string gachaEffect,
        List<CharacterType.RarityType> ids,
        Action? startFunc,
        Action<bool>? endFunc,
        SceneObject root,
        bool isPickup,
        WindowPage parentPage,
        float wait = 0.5f
    ) =>
        CanvasCoverManager.Instance.StartRoutine(
            IRoad(gachaEffect, ids, startFunc, endFunc, root, isPickup, parentPage, wait)
        );

    /// <summary>Waits in game time, loads the stage, plays it, and lets back skip it while it is there.</summary>
    public static IEnumerator IRoad(
        string gachaEffect,
        List<CharacterType.RarityType> ids,
        Action? startFunc,
        Action<bool>? endFunc,
        SceneObject root,
        bool isPickup,
        WindowPage parentPage,
        float wait = 0.5f
    )
    {
        startFunc?.Invoke();
        yield return new WaitSeconds(wait);
        Template? template = null;
        var loaded = false;
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            GachaDataBase.GetGachaTemplatePath(gachaEffect),
            arrived => (template, loaded) = (arrived, true)
        );
        if (!loaded || template is null || !root.IsAlive())
        {
            // A stage that cannot be shown is a stage skipped: the draw goes on to its units.
            endFunc?.Invoke(true);
            yield break;
        }
        var stage = template.Instantiate(root).Require<GachaStagePlayer>();
        stage.Play(ids, endDelete: true, endFunc, isPickup);
        parentPage.SetBackAction(() =>
        {
            if (stage.IsAlive())
                stage.CallEndAction(true);
            return true;
        });
    }

    /// <param name="force">An animation to play in place of the one the prizes call for.</param>
    public void Play(
        List<CharacterType.RarityType> charaList,
        bool endDelete = true,
        Action<bool>? onEnd = null,
        bool isPickup = false,
        string force = ""
    )
    {
        (OnEndAction, m_ObjectEndCount, m_IsDisableDestroy) = (onEnd, 0, !endDelete);
        foreach (var child in m_DrawCharaRootNode.Children.ToList())
            child.Destroy();
        m_DrawGetCharaList.Clear();
        m_RarityList = [.. charaList];
        m_PlayAnimationName = force != "" ? force : GetAnimationName(m_RarityList, () => CosmeticRandom.Range(0, 100));

        for (var index = 0; index < m_RarityList.Count && index < m_CharaNodeList.Count; index++)
            m_DrawGetCharaList.Add(Place(index, m_RarityList[index]));

        PlayMotion(m_PlayAnimationName, loop: false);
        m_StageObjects
            .Find(figure => figure.Object.Name == StageFigureName)
            ?.ChangeSlotAttachment(WeaponSlot, GetWeaponAttachmentName(m_RarityList, isPickup));
    }

    /// <summary>
    /// "1" for a single prize, "All" for more, followed by the best rarity's look: two SSR or more the rainbow, one
    /// SSR the rainbow or, once in five, its yellow form, else gold for an SR and the plain look for the rest.
    /// </summary>
    /// <param name="roll">A number from 0 to 99, asked only for a single SSR.</param>
    public static string GetAnimationName(IReadOnlyList<CharacterType.RarityType> rarities, Func<int> roll)
    {
        var prefix = rarities.Count == 1 ? SingleAnimation : ManyAnimation;
        var legends = rarities.Count(rarity => rarity == CharacterType.RarityType.SSR);
        var suffix = legends switch
        {
            >= 2 => "_Rainbow",
            1 => roll() >= YellowRainbowChance ? "_Rainbow" : "_Rainbow_Yellow",
            _ when rarities.Contains(CharacterType.RarityType.SR) => "_Gold",
            _ => "_Normal",
        };
        return prefix + suffix;
    }

    /// <summary>A pickup's weapon, else an SR's, else the plain one: SSR alone changes nothing.</summary>
    public static string GetWeaponAttachmentName(IReadOnlyList<CharacterType.RarityType> charaList, bool isPickup) =>
        isPickup ? "Weapon_B_r"
        : charaList.Contains(CharacterType.RarityType.SR) ? "Weapon_A_g"
        : "Weapon_A_n";

    /// <summary>Every stage figure changes at once, and counts itself when it is done.</summary>
    public void PlayMotion(string name, bool loop)
    {
        foreach (var figure in m_StageObjects)
        {
            figure.ChangeAnimation(
                name,
                loop ? SkeletonDrawObject.LoopType.Normal : SkeletonDrawObject.LoopType.None,
                instant: true
            );
            figure.AddAnimationEndCall(() => m_ObjectEndCount++);
        }
    }

    /// <summary>Puts the figure's own bone on its node's, unless it is jumping on its own.</summary>
    public void SetBoneWorldPosition(RarityChara chara)
    {
        if (!chara.Object.IsAlive() || chara.Bone is null || chara.Animation is not { } node)
            return;
        var own = chara.Object.Get<SkeletonPlayer>();
        if (own?.Track?.Animation.Name == JumpAnimation)
            return;
        var target = node.ScenePositionOf(chara.Bone);
        chara.Object.Position = target;
        if (own?.Skeleton?.FindBone(m_TrackBoneName) is { } ownBone)
            chara.Object.Position -= own.ScenePositionOf(ownBone) - target;
    }

    public void Skip() => CallEndAction(true);

    /// <summary>Reports the end once, and takes the stage away unless it was asked to stay.</summary>
    public void CallEndAction(bool skip)
    {
        var onEnd = OnEndAction;
        OnEndAction = null;
        onEnd?.Invoke(skip);
        m_ObjectEndCount = 0;
        if (!m_IsDisableDestroy)
            Object.Destroy();
    }

    protected override void OnWake()
    {
        foreach (var player in Object.GetAllInChildren<SkeletonPlayer>())
            m_StageObjects.Add(SkeletonDrawObject.Create(player.Object));
    }

    protected override void OnLateUpdate()
    {
        foreach (var chara in m_DrawGetCharaList)
            SetBoneWorldPosition(chara);
        if (m_ObjectEndCount != 0 && m_ObjectEndCount >= m_StageObjects.Count)
            CallEndAction(false);
    }

    protected override void OnDestroy()
    {
        foreach (var chara in m_DrawGetCharaList.Where(chara => chara.Object.IsAlive()))
            chara.Object.Destroy();
        m_DrawGetCharaList.Clear();
    }

    private RarityChara Place(int index, CharacterType.RarityType rarity)
    {
        var template = rarity switch
        {
            CharacterType.RarityType.SSR => m_RainbowTemplate,
            CharacterType.RarityType.SR => m_GoldTemplate,
            _ => m_NormalTemplate,
        };
        var figure = template.Clone(m_DrawCharaRootNode);
        figure.LocalPosition = Vector3.Zero;
        var chara = new RarityChara(figure) { Zoffset = 0 };
        figure.SetActive(true);
        var drawObject = SkeletonDrawObject.Create(figure);
        var node = m_CharaNodeList[index];
        node.Get<TrackingSkeletonMotion>()?.Target = drawObject;
        drawObject.SetOrderInLayer(OrderInLayers[index]);
        chara.Animation = node.Get<SkeletonPlayer>();
        chara.Bone = chara.Animation?.Skeleton?.Bones.FirstOrDefault(bone => bone.Name == m_TrackBoneName);
        return chara;
    }
}
