/*
 * Builds the die's scene tree in code and wires it to SugorokuDiceRoll. The root carries the roll
 * and its animator and stays active, while the body inside it is what moves, fades and is switched
 * on and off. The cube draws itself from the angles of the empty model object and the animator's
 * progress.
 */
namespace Wardlight.Game.Events;

public sealed partial class SugorokuDiceRoll
{
    /// <summary>
    /// SugorokuDiceCube fits the die by its diagonal, so 200 gives an edge of 200 / √3, about 115.
    /// </summary>
    private const float Side = 200;
    private const float Seconds = 1.1f;

    /// <summary>
    /// The die over the middle of the board, hidden until a throw. Two rolls: a drop that bounces, and a toss that
    /// spins in from the side; each ends tilted so that three faces show.
    /// </summary>
    public static SugorokuDiceRoll Compose()
    {
        var model = Theme.Empty("Model").Size(0);
        var cube = Theme.Empty("Cube").Size(Side).Add<SugorokuDiceCube>();
        cube.IsPickable = false;
        var body = Theme
            .Stack(Theme.Glow(Side * 1.6f).At(Anchor.Center), cube.Object.At(Anchor.Center), model)
            .Named("Body")
            .Size(Side)
            .At(Anchor.Center);
        var root = Theme.Stack(body).Named("DiceRoll").Size(Side).At(Anchor.Center, 0, 40);
        var roll = root.Add<SugorokuDiceRoll>();
        cube.m_roll = roll;
        roll.m_modelTransform = model;
        // The names must match the animator states below, as Play starts a state by the name it
        // picks here.
        roll.m_playAnimationSettings = [new("Drop", new(-18, 24, 0)), new("Toss", new(-22, -26, 0))];
        // Each turn brings that number's normal in SugorokuDiceCube.Faces to -Z, towards the
        // player: 2 points along +Y, and -90 about X takes it there.
        roll.m_rotationSettings =
        [
            new(1, Vector3.Zero),
            new(2, new(-90, 0, 0)),
            new(3, new(0, 90, 0)),
            new(4, new(0, -90, 0)),
            new(5, new(90, 0, 0)),
            new(6, new(0, 180, 0)),
        ];
        roll.m_onPlay.Bind(body.SetActive, true);
        roll.m_onHide.Bind(body.SetActive, false);

        var animator = roll.m_animator = root.Add<Animator>();
        animator.State("Rest");
        animator
            .State("Drop")
            .Move(body, new(0, 420), Vector2.Zero, at: 0, over: Seconds * 0.7f, Ease.OutBounce)
            .Scale(body, 0.6f, 1, at: 0, over: Seconds * 0.5f)
            .Fade(body, 0, 1, at: 0, over: 0.12f)
            .Lasting(Seconds);
        animator
            .State("Toss")
            .Move(body, new(-520, 160), Vector2.Zero, at: 0, over: Seconds * 0.75f, Ease.Out)
            .Turn(body, 540, 0, at: 0, over: Seconds * 0.75f, Ease.Out)
            .Scale(body, 0.7f, 1, at: 0, over: Seconds * 0.6f, Ease.OutBack)
            .Fade(body, 0, 1, at: 0, over: 0.12f)
            .Lasting(Seconds);
        // Switched off directly, with the flag set to match: Hide returns early once m_isHide is
        // true and would leave the body showing.
        body.SetActive(false);
        roll.m_isHide = true;
        return roll;
    }
}
