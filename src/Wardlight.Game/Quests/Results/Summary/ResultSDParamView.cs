/*
 * Shows one unit's figure, level and progress to the next level, and celebrates when the level
 * rises. Setup stores the records from before and after the run and draws the first; it must
 * precede OnStart, which loads the figure from the starting record. The gauge clip then feeds
 * in-between records to SetParam and reports rises through the two level-up events. The figure
 * arrives by callback, so the fades and the cheer work with whatever has loaded by then.
 */
namespace Wardlight.Game.Quests;

/// <summary>A unit on the summary: its cheering figure, its level and its experience.</summary>
public sealed class ResultSDParamView : Component, IResultGaugeView
{
    private const float MaxUnitDrawSize = 40;
    private const float DefaultUnitDrawSize = 30;
    private const float FigureMagnification = 3.1f;
    /// <summary>
    /// Shared by the word's fade, which runs from 1.3 to 1.5 seconds, and by Expire, which destroys
    /// the effect after 1.5. Keep both on this constant, or the word is cut off or lingers.
    /// </summary>
    private const float LevelUpEffectSeconds = 1.5f;
    private const float FadeSeconds = 0.15f;

    [Serialized]
    internal SceneObject m_unitContent = null!;

    /// <summary>Figures and sparks are no part of a canvas. This keeps them just in front of the page's.</summary>
    [Serialized]
    internal SortingGroup m_front = null!;

    [Serialized]
    internal Slider m_slider = null!;

    [Serialized]
    internal Label m_level = null!,
        m_exp = null!;

    /// <summary>次のレベルまで over the count that the unit lacks of it; nothing over レベル最大.</summary>
    [Serialized]
    internal Label m_nextTitle = null!;

    private readonly InGameObjectData m_motion = new();
    private SceneObject m_levelUpEffect = null!;
    private SkeletonDrawObject? m_skeletonObj;
    private SequencePlayer? m_animation;

    public UnitBasisData StartPlayerValue { get; private set; } = null!;

    public UnitBasisData EndPlayerValue { get; private set; } = null!;

    /// <summary>
    /// ResultGauge.Reach compares the first level it is given with this one, so a skipped animation
    /// still notices a rise.
    /// </summary>
    public int StartLevel { get; private set; }

    public Slider Slider => m_slider;

    public Label Level => m_level;

    public Label Next => m_exp;

    /// <summary>A column's width in a deck of up to eight, wide enough for 次のレベルまで on one line.</summary>
    public const float Width = 112;

    /// <summary>A column's width in a larger deck, where 次のレベルまで takes two lines.</summary>
    public const float NarrowWidth = 88;

    public static ResultSDParamView Compose() =>
        Theme.Make<ResultSDParamView>(view =>
        {
            view.m_unitContent = Theme.Empty("Figure").Size(0).At(Anchor.Bottom, 0, 4);
            // Only width and height are magnified; depth stays at 1.
            view.m_unitContent.LocalScale = new Vector3(FigureMagnification, FigureMagnification, 1);
            return Theme
                .Column(
                    view.m_front = Theme.Stack(view.m_unitContent).Size(NarrowWidth, 128).With<SortingGroup>(),
                    Theme.Row(Theme.Small("Lv").Toned(Tone.Muted), view.m_level = Theme.Number()).Gap(4).Height(28),
                    view.m_slider = Theme.Gauge(Hue.Leaf).Size(76, 12),
                    view.m_nextTitle = Theme
                        .Small()
                        .Toned(Tone.Muted)
                        .Set(label => label.Wrap = true)
                        .Align(Anchor.Center),
                    view.m_exp = Theme.Small().Toned(Tone.Muted)
                )
                .Named("Unit")
                .Gap(1)
                .Align(Anchor.Top)
                .Width(Width);
        });

    /// <summary>Narrows the column for a large deck; its 次のレベルまで then breaks after 次の.</summary>
    public void Narrow()
    {
        Object.Width(NarrowWidth);
        m_nextTitle.Object.Width(NarrowWidth);
    }

    /// <summary>A word that hops over the figure's head, and sparks that rise from its feet.</summary>
    public static SceneObject ComposeLevelUpEffect()
    {
        var word = Theme.Tag("Lv UP!", Hue.Gold).Pad(8, 0).At(Anchor.Top, 0, -14);
        // In front of the figure, as the sparks are: a tall hat or a raised staff would hide the word.
        word.Add(new Canvas { OverrideSorting = true, SortingOrder = (int)OrderInLayer.BattleResultEmote + 4 });
        var sparks = Theme.Empty("Sparks").Size(0).At(Anchor.Bottom, 0, 16);
        sparks.AddParticles(
            new()
            {
                Burst = 8,
                Rate = 20,
                Duration = 0.5f,
                Shape = ParticleShape.Star,
                Additive = false,
                Area = new(70, 20),
                Direction = 90,
                Speed = (70, 150),
                Life = (0.5f, 0.8f),
                Size = (10, 20),
            },
            Palette.Gold,
            order: (int)OrderInLayer.BattleResultEmote + 3
        );
        // Left inactive because it serves as a template: OnLevelupEvent clones it and switches on
        // the clone.
        var effect = Theme.Stack(word, sparks).Named("LevelUp").Cover().Inactive();
        effect.AddSequence(hop =>
            hop.Scale(word, 0, 1, at: 0, over: 0.25f, Ease.OutBack)
                .Fade(word, 1, 0, at: LevelUpEffectSeconds - 0.2f, over: 0.2f)
        );
        return effect;
    }

    /// <summary>
    /// The effect is kept by reference and only cloned, so it has to outlive the level-up events.
    /// When no record can be made from the starting data, StartLevel stays as it was and the labels
    /// are not filled.
    /// </summary>
    public void Setup(UnitBasisData before, UnitBasisData after, SceneObject levelUpEffect)
    {
        (StartPlayerValue, EndPlayerValue, m_levelUpEffect) = (before, after, levelUpEffect);
        if (GameDataFactory.Instance.CreatePlayerData(before) is not { } record)
            return;
        StartLevel = record.Level;
        SetParam(record);
    }

    public void SetParam(PlayerData record)
    {
        var curve = GameDataFactory.Instance.UnitExperience;
        var floor = curve.GetExp(record.Rarity, record.Level);
        var span = curve.GetExp(record.Rarity, record.Level + 1) - floor;
        // The share of the current level already earned: with a floor of 1000, a next level at
        // 1500 and 1200 earned, it is 200 / 500 = 0.4. The maximum level, or a span that is not
        // positive, shows a full gauge and avoids dividing by zero.
        m_slider.Value = record.IsLevelMax || span <= 0 ? 1 : (float)(record.LevelExp - floor) / span;
        m_level.SetText(record.Level);
        m_nextTitle.Text = record.IsLevelMax ? "" : eMessage.UNIT_NEXT_TEXT.Text();
        // Switched off as well as emptied, so the title does not hold a row of the column at the
        // maximum level.
        m_nextTitle.Object.SetActive(!record.IsLevelMax);
        if (record.IsLevelMax)
            m_exp.Text = "レベル最大";
        else
            m_exp.SetText(record.NextLevelExp);
    }

    public void OnFirstLevelupEvent()
    {
        // Reach calls this for the first rise only, so later rises add an effect without
        // restarting the cheer.
        Cheer();
        m_level.Toned(Tone.Gain);
    }

    public void OnLevelupEvent()
    {
        // Each rise gets its own clone, so effects may overlap. A jump over several levels in one
        // update makes one clone, as Reach raises the event once per call. Parenting it to m_front
        // sorts it with the figure.
        var effect = m_levelUpEffect.Clone(m_front.Object);
        effect.SetActive(true);
        StartRoutine(Expire(effect));
    }

    public void OnClose() => Fade(Color.White, Color.Clear);

    protected override void OnStart()
    {
        // One above the order of the canvas that holds this unit, which puts the figure and
        // effects in front of that canvas.
        m_front.SortingOrder = Canvas.Of(Object)!.SortingOrder + 1;
        GameDataFactory.Instance.LoadPlayerUnitSDAsyncToUI(
            StartPlayerValue.CharaId,
            m_unitContent,
            (int)OrderInLayer.BattleResultEmote,
            ShowFigure,
            new(MaxUnitDrawSize, ShrinkEnabled: false, ExpandEnabled: true, DefaultUnitDrawSize)
        );
    }

    /// <summary>
    /// The motion object is not a component of its own, so the figure's animation advances only
    /// through this step.
    /// </summary>
    protected override void OnFixedStep() => m_motion.Action();

    private static IEnumerator Expire(SceneObject effect)
    {
        yield return new WaitSeconds(LevelUpEffectSeconds);
        effect.Destroy();
    }

    private void ShowFigure(GeneralDrawObject? figure)
    {
        // Another kind of drawing, or a failed load, gives null here, and Fade then does nothing.
        m_skeletonObj = figure as SkeletonDrawObject;
        m_motion.SetupObject(m_skeletonObj);
        Cheer();
        Fade(Color.Clear, Color.White);
    }

    private void Cheer() =>
        m_motion.ChangeAnimation(
            CharacterState.GetData(CharacterState.Type.Victory).animName,
            InGameObjectData.LoopType.Midway
        );

    private void Fade(Color from, Color to)
    {
        // Also covers OnClose arriving before the figure has loaded or after it was destroyed.
        if (m_skeletonObj.IfAlive()?.GetSkeletonAnimation() is not { } skeleton)
            return;
        var clip = new cTimelineSkeletonFadeClip { startColorValue = from, endColorValue = to };
        // The player is made on the first fade and reused. Its empty sequence must not start by
        // itself, because the real one is assigned just below.
        m_animation ??= Object.AddSequence(_ => { }, playOnAwake: false);
        m_animation.Sequence = new Sequence().Clip("Figure", clip, at: 0, FadeSeconds, skeleton);
        m_animation.Play();
    }
}
