namespace Wardlight.Game.Events;

/// <summary>
/// The die of the main view. A throw turns the model so that the thrown face looks at the player, by Euler angles,
/// and plays one of its roll animations, chosen at random, during which the cube tumbles into that pose.
/// </summary>
public sealed partial class SugorokuDiceRoll : Component
{
    [Serialized]
    internal SceneObject m_modelTransform = null!;

    [Serialized]
    internal Animator m_animator = null!;

    [Serialized]
    internal AnimationSetting[] m_playAnimationSettings = [];

    [Serialized]
    internal RotationSetting[] m_rotationSettings = [];

    [Serialized]
    internal Callbacks m_onPlay = new(),
        m_onHide = new();

    [Serialized]
    internal bool m_isHide;

    private int m_number;

    /// <summary>The name of a roll's animator state, and the tilt that its last pose shows the die in.</summary>
    public sealed record AnimationSetting(string Name, Vector3 RotationOffset);

    /// <summary>The angles that turn a face towards the player.</summary>
    public sealed record RotationSetting(int Number, Vector3 Rotation);

    public int Number => m_number;
    public bool IsHidden => m_isHide;
    public IReadOnlyList<RotationSetting> RotationSettings => m_rotationSettings;

    /// <summary>The model's turn as a quaternion, which is what the cube is drawn from.</summary>
    public Quaternion ModelRotation => FromEuler(m_modelTransform.LocalAngles);

    public void Setup() => Hide();

    public void Play(int number)
    {
        var face = Array.Find(m_rotationSettings, setting => setting.Number == number);
        m_number = number;
        m_isHide = false;
        var animation = m_playAnimationSettings[CosmeticRandom.Range(0, m_playAnimationSettings.Length)];
        var quarter = CosmeticRandom.Range(0, 4);
        var rotation =
            FromEuler(animation.RotationOffset)
            * Quaternion.CreateFromAxisAngle(ViewAxis, quarter * 90 * Scalar.DegreesToRadians)
            * FromEuler(face?.Rotation ?? Vector3.Zero);
        m_modelTransform.LocalAngles = ToEuler(rotation);
        m_onPlay.Invoke();
        m_animator.Play(animation.Name, 0);
        m_animator.Advance(0);
    }

    /// <summary>Shows a face at rest, without a throw.</summary>
    public void SetNumber(int number)
    {
        if (number == m_number)
            return;
        if (Array.Find(m_rotationSettings, setting => setting.Number == number) is { } face)
            m_modelTransform.LocalAngles = face.Rotation;
    }

    public void Hide()
    {
        if (m_isHide)
            return;
        m_isHide = true;
        m_onHide.Invoke();
    }

    public void SetPause(bool paused) => m_animator.Speed = paused ? 0 : 1;

    public bool IsPlaying() => m_animator.IsRunning && m_animator.NormalizedTime < 1;

    /// <summary>How far the roll still has to turn: a whole tumble at its start, none at its end.</summary>
    public Quaternion TumbleNow()
    {
        if (!IsPlaying())
            return Quaternion.Identity;
        var left = 1 - Math.Clamp(m_animator.NormalizedTime, 0, 1);
        var turns = left * left * MathF.Tau * 1.75f;
        return Quaternion.CreateFromYawPitchRoll(turns * 0.8f, turns, turns * 0.35f);
    }

    /// <summary>The die is seen from above: the axis towards the player is its vertical.</summary>
    private static readonly Vector3 ViewAxis = -Vector3.UnitZ;

    /// <summary>Degrees about each axis, applied as an object's angles are: z, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var r = degrees * Scalar.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(r.Y, r.X, r.Z);
    }

    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        var sinX = Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1f, 1f);
        var x = MathF.Asin(sinX);
        var y = MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        var z = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return new Vector3(x, y, z) / Scalar.DegreesToRadians;
    }
}
