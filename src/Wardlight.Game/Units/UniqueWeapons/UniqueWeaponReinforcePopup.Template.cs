/*
 * Builds the popup's page in code and ties its effect sequence to the popup's methods. Template
 * creates the dialog through WeaponSide and ItemSide, which assign the popup's fields while they
 * lay out the controls, and then adds the glow colours, the flight curve and the sequence. The
 * sequence has to come after WeaponSide, because its scale clips take the target set there. During
 * play, GlowClip triggers the glow of the item bound to its track, and BulletFlightClip passes its
 * start, frames and end to the popup.
 */
namespace Wardlight.Game.Units;

public sealed partial class UniqueWeaponReinforcePopup
{
    /// <summary>
    /// Limits how many items can flash in one play: a fourth spent item has no track to be bound
    /// to, though its bullet still flies.
    /// </summary>
    private const int GlowTracks = 3;
    private const float EffectSeconds = 1.4f;

    // The weapon and what the next level adds on the left; the whetstones, the chance and the button on the right.
    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Theme.Dialog<UniqueWeaponReinforcePopup>(
            DialogSize.Large,
            popup =>
                [
                    Theme.Heading("専用武器の強化"),
                    Theme.Row(popup.WeaponSide(), popup.ItemSide()).Gap(32),
                    Theme.CloseButton(popup.Close),
                    popup.m_toast = Theme.FastToast(),
                ]
        );
        var page = root.Require<UniqueWeaponReinforcePopup>();
        // PlayReinforceEffect looks these up by the exact rarity name; an item without an entry
        // keeps the colour it already has.
        page.m_glowColorSettings =
        [
            new() { Rarity = "C1", Color = Palette.Steel },
            new() { Rarity = "R1", Color = Palette.Sky },
            new() { Rarity = "SR1", Color = Palette.Gold },
        ];
        // Duration equals the length of the "Bullets" clip below, whose time is handed on to the
        // tweens. Change the two together, or the flight and its clip no longer end at the same
        // moment.
        page.m_glowBulletBezierSetting = new()
        {
            Control1Distance = 160,
            Control1Rotation = 60,
            Control2Distance = 120,
            Control2Rotation = -30,
            Duration = 0.6f,
        };
        page.m_sequence = root.AddSequence(
            effect =>
            {
                // The tracks start at 0, 0.1 and 0.2, so the items flash one after another. They
                // are numbered from 1, as PlayReinforceEffect counts them, and get their animators
                // only there.
                for (var track = 1; track <= GlowTracks; track++)
                    effect.Clip(GlowTrackPrefix + track, new GlowClip(), at: 0.1f * (track - 1), over: 0.6f);
                // The flight runs from 0.35 to 0.95. The icon starts to swell just as it ends, is
                // largest at 1.1 and back to size at 1.3, shortly before the sequence ends at 1.4.
                effect
                    .Clip("Bullets", new BulletFlightClip(), at: 0.35f, over: 0.6f, binding: page)
                    .Scale(page.m_glowBulletTarget, 1, 1.25f, at: 0.95f, over: 0.15f)
                    .Scale(page.m_glowBulletTarget, 1.25f, 1, at: 1.1f, over: 0.2f)
                    .Lasting(EffectSeconds);
            },
            playOnAwake: false
        );
        return root;
    }

    private SceneObject WeaponSide()
    {
        m_nameView = UniqueWeaponNameView.Compose();
        m_glowBulletTarget = m_nameView.m_icon.Object;
        return Theme
            .Column(
                m_nameView,
                Theme
                    .Row(
                        Theme.Text("強化値"),
                        m_currentReinforceCount = Theme.Number("+0"),
                        m_reinforceArrow = Theme.Icon(Pictogram.Right, 24).Object,
                        m_afterReinforceCount = Theme.Number("+1").Toned(Tone.Gain)
                    )
                    .Gap(12),
                m_nextCaption = Theme.Caption(NextCaption).Toned(Tone.Muted).Named("NextCaption"),
                m_statLines = UniqueWeaponStatLines.Compose()
            )
            .Gap(12)
            .Width(380);
    }

    private SceneObject ItemSide()
    {
        Label Band(Tone tone) => Theme.BigNumber("0").Toned(tone).Inactive();
        // The bounds are inclusive and leave no gap between whole rates: 49 falls in the first
        // band, 50 in the second. The order matters too, since ShowRate takes the first band at
        // the top level and the last one for a rate that fits none.
        m_rateFontSettings =
        [
            new()
            {
                Min = 0,
                Max = 49,
                Text = Band(Tone.Danger),
            },
            new()
            {
                Min = 50,
                Max = 99,
                Text = Band(Tone.Normal),
            },
            new()
            {
                Min = 100,
                Max = 100,
                Text = Band(Tone.Gain),
            },
        ];
        return Theme
            .Column(
                Theme.Subheading("強化に使う砥石"),
                m_itemArea = Theme.Row(m_itemOriginal = UniqueWeaponReinforceItemView.Compose()).Gap(12),
                Theme
                    .Row(
                        Theme.Text("成功率"),
                        // The sign stands against its figure, 70%, as every rate in the game is written.
                        Theme
                            .Row(
                                Theme.Row(m_rateFontSettings.Select(setting => setting.Text)),
                                m_rateUnit = Theme.Text("%")
                            )
                            .Gap(0)
                    )
                    .Gap(8)
                    .Align(Anchor.Center),
                m_reinforceButton = Theme.MainButton("強化する", OnReinforceButton).As<ExpandButton>()
            )
            .Gap(16)
            .Align(Anchor.Center)
            .Width(420);
    }

    /// <summary>Lights the item whose glow it is bound to.</summary>
    private sealed class GlowClip : SequenceClip
    {
        public override ClipBehaviour CreateBehaviour(EngineObject? binding) => new Light(binding as Animator);

        /// <summary>
        /// A track whose binding was cleared gives a null animator, and its clip then passes
        /// without effect.
        /// </summary>
        private sealed class Light(Animator? glow) : ClipBehaviour
        {
            public override void OnPlay() => glow.IfAlive()?.Play(UniqueWeaponReinforceItemView.GlowTrigger);
        }
    }

    /// <summary>Carries the glow bullets along while it runs.</summary>
    private sealed class BulletFlightClip : SequenceClip
    {
        public override ClipBehaviour CreateBehaviour(EngineObject? binding) =>
            new Flight(binding as UniqueWeaponReinforcePopup);

        private sealed class Flight(UniqueWeaponReinforcePopup? popup) : ClipBehaviour
        {
            public override void OnPlay() => popup.IfAlive()?.OnBulletTweenStart();

            public override void OnFrame() => popup.IfAlive()?.OnBulletTween((float)Time);

            /// <summary>
            /// The pause callback serves as the end of the flight. Reinforce may call the same
            /// method again after a failure, which finds no owners left to stop.
            /// </summary>
            public override void OnPause() => popup.IfAlive()?.OnBulletTweenEnd();
        }
    }
}
