/*
 * Builds the cut-in's scene object in code and lays its whole animation on one timeline of 1.5
 * seconds. The builder stores the sprite renderer and the name label in the component's serialized
 * fields, and Setup gives them their picture and text once the template is instantiated. The
 * helpers make the band, figure and title, whose objects the sequence then moves.
 */
namespace Wardlight.Game.Battle.Combat;

public sealed partial class SpecialSkillEffect
{
    private const float Seconds = 1.5f;
    /// <summary>
    /// The exit tweens last 0.2 seconds, so starting at 1.3 they end together with the streaks at
    /// 1.5. Change both lengths together.
    /// </summary>
    private const float LeavesAt = Seconds - 0.2f;
    private const float BandTilt = 7;

    // A band of night opens across the field, lights rush along it, and the unit and the name come in from its two ends.
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<SpecialSkillEffect>(cutIn =>
            {
                var streaks = Enumerable.Range(0, 9).Select(Streak).ToArray();
                var band = Band(streaks);
                var figure = Figure(cutIn.mMainSpriteRenderer = new SpriteRenderer { SortingOrder = 1 });
                var title = Title(cutIn.mSkillNameText = Theme.Display().Outlined());
                var root = Theme.Stack(Theme.Shade(), band, figure, title).Cover();
                root.Add<CanvasGroup>();

                root.AddSequence(show =>
                {
                    // Each move of the figure starts where and when the last one ended: it arrives
                    // at -320 at 0.3, drifts to -280 until 1.3, then leaves. The title has no exit
                    // move and goes with the root's fade.
                    show.Fade(root, 0, 1, at: 0, over: 0.1f)
                        .Tween(band, Animated.ScaleY, 0, 1, at: 0, over: 0.2f, Ease.OutBack)
                        .Move(figure, new(-1100, 0), new(-320, 0), at: 0.05f, over: 0.25f)
                        .Move(figure, new(-320, 0), new(-280, 0), at: 0.3f, over: LeavesAt - 0.3f, Ease.Linear)
                        .Move(title, new(1100, 30), new(280, 30), at: 0.15f, over: 0.25f)
                        .Move(figure, new(-280, 0), new(-1100, 0), at: LeavesAt, over: 0.2f, Ease.In)
                        .Tween(band, Animated.ScaleY, 1, 0, at: LeavesAt, over: 0.2f, Ease.In)
                        .Fade(root, 1, 0, at: LeavesAt, over: 0.2f);
                    // As 7 and 9 share no factor, i * 7 % 9 gives each streak its own slot: 0, 7,
                    // 5, 3, 1, 8, 6, 4, 2. Start and end shift by the same 320 per slot, so every
                    // streak travels 4500 at one speed.
                    foreach (var (i, streak) in streaks.Index())
                        show.Tween(streak, Animated.X, 900 + i * 7 % 9 * 320, -3600 + i * 7 % 9 * 320, 0, Seconds);
                });
                return root;
            })
            .Object;

    private static SceneObject Band(SceneObject[] streaks)
    {
        // Wider than any screen, so that its tilted ends never show.
        var band = Theme.Block(Palette.Twilight).Named("Band").Size(1600, 380).At(Anchor.Center).MayBeCut().Object;
        band.LocalRotation = BandTilt;
        return band.Holding([
            Light(1500, 380).At(Anchor.Center, -300, 0),
            .. streaks,
            Theme.Block(Palette.Gold).Size(1600, 6).At(Anchor.Top),
            Theme.Block(Palette.Gold).Size(1600, 6).At(Anchor.Bottom),
        ]);
    }

    /// <summary>
    /// Lane 4 is the centre line, so the nine lanes run from -160 to 160, within the band's height
    /// of 380. Lengths cycle through 720, 960 and 1200.
    /// </summary>
    private static SceneObject Streak(int lane) =>
        Light(720 + lane % 3 * 240, 14).At(Anchor.Center, 0, (lane - 4) * 40).Object;

    private static Image Light(float width, float height) =>
        Theme.Glow(height).Width(width).Set(glow => glow.PreserveAspect = false);

    // The picture is measured in field units, and the canvas in pixels.
    private static SceneObject Figure(SpriteRenderer picture)
    {
        // The sequence moves the figure, the stand carries the scale, and Setup applies the
        // character's offset to the picture's own object.
        var figure = Theme.Empty("Figure").Size(0, 0).At(Anchor.Center);
        var stand = new SceneObject("Stand", figure) { LocalPosition = new(0, -60, 0) };
        stand.SetLocalScaleXY(Sprite.StandardPixelsPerUnit);
        new SceneObject("Picture", stand).Add(picture);
        return figure;
    }

    private static SceneObject Title(Label name)
    {
        name.AutoSize = true;
        return Theme
            .Column(Theme.Heading("奥義").Outlined(), name.Size(600, 84).Align(Anchor.Center), Theme.Flourish())
            .Named("Title")
            .Align(Anchor.Center)
            .At(Anchor.Center)
            // It sweeps in from beyond the screen's side.
            .MayBeCut();
    }
}
