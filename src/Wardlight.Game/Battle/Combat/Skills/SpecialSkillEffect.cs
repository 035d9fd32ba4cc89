namespace Wardlight.Game.Battle.Combat;

/// <summary>The cut-in of a special skill: the unit's picture and the skill's name, while the battle stands still.</summary>
public sealed partial class SpecialSkillEffect : Component
{
    public const string TopCanvasName = "SpecialSkillCanvas";

    private const string TemplatePath = "Battle/Btl_Cutin/Btl_Cutin";
    private const int SortingOrder = 1300;

    private static readonly WorldLocal<Canvas?> topCanvas = new();

    [Serialized]
    internal SpriteRenderer mMainSpriteRenderer = null!;

    [Serialized]
    internal Label mSkillNameText = null!;

    private Action? onEnd;

    /// <summary>Makes the canvas that this battle's cut-ins appear on.</summary>
    public static void Setup() =>
        topCanvas.Value = CanvasManager.SetupCanvas(
            SceneChanger.Instance.GetNowScene()?.Object,
            TopCanvasName,
            SortingOrder
        );

    /// <param name="endCall">Comes exactly once: at the cut-in's end, or at once when none is shown.</param>
    public static IEnumerator Create(string name, int resourceId, CharacterType.DrawIllust type, Action endCall)
    {
        var canvas = cSaveUtl.Load(cSaveUtl.SaveKind.OptionDispCutin, true) ? topCanvas.Value.IfAlive()?.Object : null;
        Template? template = null;
        if (canvas is not null)
            yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(TemplatePath, t => template = t);

        if (template is not null && canvas.IsAlive())
            template.Instantiate(canvas).Require<SpecialSkillEffect>().Setup(name, resourceId, type, endCall);
        else
            endCall();
    }

    // A battle that closes under the cut-in must still get its cover lowered.
    protected override void OnDestroy() => End();

    private void Setup(string name, int resourceId, CharacterType.DrawIllust type, Action endCall)
    {
        onEnd = endCall;
        mSkillNameText.Text = name;
        mMainSpriteRenderer.LoadStockOfImageSprite(cCharacterResourcePath.GetCutinPath(resourceId, 0));
        GameDataFactory.Instance.SetCharacterOffset(
            resourceId,
            type,
            cUnitOffsetDataTable.Type.Cutin,
            mMainSpriteRenderer.Object
        );
        Global.AdjustSortingOrderTargetAndAllChildren(Object, SortingOrder, SortingOrder);

        var director = SequenceDirectorDrawObject.Create(Object);
        director.AddMode(SequenceDirectorDrawObject.Mode.AutoDestroy);
        director.AddMode(SequenceDirectorDrawObject.Mode.IgnoreTimeScale);
        director.SetFixedUpdateFlag(false);
        director.AddAnimationEndCall(End);
    }

    private void End()
    {
        var call = onEnd;
        onEnd = null;
        call?.Invoke();
    }
}
