/*
 * Builds the object tree of the view: four round buttons about an empty root that is later moved
 * to the unit. Template places them and ties their clicks to the handlers of this class.
 * ComposeSkill and ComposeClassAction also fill the fields of the one PlayerInfoSkillMeter, which
 * Setup looks up and UpdatePlayer keeps current.
 */
namespace Wardlight.Game.Battle.Hud;

public sealed partial class PlayerActionView
{
    public const string TemplatePath = "Battle/Btl_PlayerAction/Btl_PlayerAction";

    /// <summary>
    /// Round works out the sign and the corners from the side, so a button can be resized by this
    /// number alone.
    /// </summary>
    private const float SkillSide = 96;
    private const float PlainSide = 68;

    [Serialized]
    internal Button m_SkillButton = null!,
        m_EvacuateButton = null!,
        m_MoveButton = null!,
        m_ClassActionButton = null!;

    /// <summary>
    /// For skill and class action alike, UpdatePlayer shows either the lock or the meter, never
    /// both.
    /// </summary>
    [Serialized]
    internal SceneObject m_SkillDisableObject = null!,
        m_SkillMeterObject = null!,
        m_ClassActionDisableObject = null!,
        m_ClassActionMeterObject = null!;

    // The view stands at the unit's feet. Nothing lies straight above the head, where the header would soon cover it.
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<PlayerActionView>(view =>
            {
                // With a size of 0 at the centre, the offsets below are measured from the very
                // point that UpdatePlayer sets on the unit.
                var root = Theme.Empty("PlayerAction").Size(0).At(Anchor.Center);
                // Added before the buttons are composed, because both Compose methods write their
                // meters and glows into it.
                var meters = root.Add<PlayerInfoSkillMeter>();
                return root.Holding(
                    view.m_MoveButton = Round("Move", "移動", Pictogram.Boot, PlainSide)
                        .At(Anchor.Center, -96, 96)
                        .Clickable(view.OnMoveButton),
                    view.m_EvacuateButton = Round("Evacuate", "撤退", Pictogram.Back, PlainSide)
                        .At(Anchor.Center, -104, 4)
                        .Clickable(view.OnEvacuateButton),
                    view.m_ClassActionButton = view.ComposeClassAction(meters).At(Anchor.Center, 112, -24),
                    view.m_SkillButton = view.ComposeSkill(meters).At(Anchor.Center, 108, 88)
                );
            })
            .Object;

    /// <summary>
    /// The extra parts go in between the sign and the caption. A side of 96 gives a sign of 53.76
    /// and a corner radius of 47, just under half the side, which makes the button round.
    /// </summary>
    private static SceneObject Round(
        string name,
        string caption,
        Pictogram sign,
        float side,
        params EngineObject[] on
    ) =>
        Theme
            .Stack([
                Theme.Icon(sign, side * 0.56f).At(Anchor.Center, 0, 2),
                .. on,
                // The caption sits on the button's foot, half over its edge.
                Theme.Tag(caption, Hue.Night).Height(24).At(Anchor.Bottom, 0, -12).MayBeCut(),
            ])
            .Named($"{name}Button")
            .Size(side)
            .Skinned(Skin.RoundButton with { Radius = side / 2 - 1 });

    /// <summary>
    /// Makes a new sign for each call, since skill and class action are locked separately.
    /// </summary>
    private static SceneObject BanSign() =>
        Theme.Icon(Pictogram.Lock, 40).At(Anchor.TopRight, -4, -4).MayBeCut().Object;

    /// <summary>
    /// Clickable handles the click; the watcher adds the press and the moment when the pointer
    /// leaves, which are passed on to the callbacks given to Setup.
    /// </summary>
    private static Button Watched(Button button, Action onDown, Action onExit)
    {
        var watcher = button.With<PressWatcher>();
        watcher.m_onDown.Bind(onDown);
        watcher.m_onExit.Bind(onExit);
        return button;
    }

    private Button ComposeSkill(PlayerInfoSkillMeter meters)
    {
        // Both skill meters lie in one holder, so that a ban hides them with a single switch.
        m_SkillMeterObject = Theme
            .Stack(
                meters.m_skillMeter = SkillMeter.Compose(Palette.Gold),
                meters.m_specialSkillMeter = SkillMeter.Compose(Palette.Rose)
            )
            .Cover();
        m_SkillDisableObject = BanSign();
        // Takes the same side as the button below, so that the glow fits its edge.
        meters.m_skillEffect = ReadyGlow.Compose(SkillSide, Palette.Gold);
        var button = Round(
            "Skill",
            "スキル",
            Pictogram.Star,
            SkillSide,
            m_SkillMeterObject,
            m_SkillDisableObject,
            meters.m_skillEffect
        );
        return Watched(button.Clickable(OnSkillButton), OnSkillButtonDown, OnSkillButtonExit);
    }

    private Button ComposeClassAction(PlayerInfoSkillMeter meters)
    {
        // Shared by the glow and the button, which must stay the same size.
        const float Side = 84;
        // Even a single meter gets a holder, which UpdatePlayer switches without touching the
        // meter itself.
        m_ClassActionMeterObject = Theme.Stack(meters.m_classActionMeter = SkillMeter.Compose(Palette.Sky)).Cover();
        m_ClassActionDisableObject = BanSign();
        meters.m_classActionEffect = ReadyGlow.Compose(Side, Palette.Sky);
        var button = Round(
            "ClassAction",
            "アクション",
            Pictogram.Thunder,
            Side,
            m_ClassActionMeterObject,
            m_ClassActionDisableObject,
            meters.m_classActionEffect
        );
        return Watched(button.Clickable(OnClassActionButton), OnClassActionButtonDown, OnClassActionButtonExit);
    }
}
