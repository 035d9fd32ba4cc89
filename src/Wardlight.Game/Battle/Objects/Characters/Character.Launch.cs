/*
 * Moves a character that has been thrown, in two independent ways. A launch is temporary:
 * LaunchStart notes the height and begins the rise, LaunchUpdate advances it frame by frame and
 * begins the fall, and LaunchEnd restores height and type. m_beforeLaunchLocalPosY is set only
 * while a launch lasts. BlowOff is final: it defeats the character and sets a speed, which
 * UpdateBlowOff applies from then on.
 */
namespace Wardlight.Game.Battle.Objects;

// Being thrown: up into the air for a while, or off the field for good.
public abstract partial class Character
{
    /// <summary>
    /// Applied to both axes, so the path is a diagonal of about 0.4 a step before the size rate.
    /// </summary>
    private const float BlowOffSpeed = 0.28284273f;
    private const float BlowOffSpin = 30;

    private static readonly WorldLocal<LaunchSetting> m_launchSetting = new(GameScene.LoadSetting<LaunchSetting>);

    private float? m_beforeLaunchLocalPosY;
    private BuffBase? m_launchBuff;
    private bool m_isChengedReceiveTypeGroundToFly;
    private (float From, float To, int Frame) m_lift;
    private SceneObject? m_blowOffCenter;
    private Vector3 m_blowOffSpeed;

    public bool IsBlowOff => m_blowOffSpeed != Vector3.Zero;

    /// <summary>Defeats the character and throws it away from that place.</summary>
    public void BlowOff(Vector3 pos)
    {
        DropLife();
        SetActiveShadow(false);
        m_blowOffCenter = new SceneObject("BlowOff", Object);
        ApplyBlowOffOffset(m_blowOffCenter);
        // Hung on the pivot only after the pivot is in place, so the figure stays where it is and
        // then spins around that point.
        InGameObjectData.GetSceneObject()?.SetParent(m_blowOffCenter, keepWorld: true);
        var speed = BlowOffSpeed * BattleSizeChangeManager.GetSizeRate();
        // Away from pos: with pos.X 3 and the character at 5 it flies to the right, as it does
        // when both are equal.
        m_blowOffSpeed = new Vector3(pos.X <= m_position.X ? speed : -speed, speed, 0);
        Dead();
    }

    private void ApplyBlowOffOffset(SceneObject center)
    {
        ApplyUIOffset(UIOffsetType.BlowOffCentert, center);
        // The bones are used only if the offset left the pivot at zero, and the waist only if the
        // body gave zero too.
        foreach (var bone in (ReadOnlySpan<BoneType>)[BoneType.Body, BoneType.Waist])
        {
            if (center.LocalPosition == Vector3.Zero)
                center.SetLocalPositionXY(SkeletonBoneSearcher.GetBonePosition(this, bone, usePrecomputed: true));
        }
    }

    private void UpdateBlowOff()
    {
        if (!IsBlowOff)
            return;
        SetPosition(m_position + m_blowOffSpeed);
        m_blowOffCenter!.LocalRotation += m_blowOffSpeed.X > 0 ? -BlowOffSpin : BlowOffSpin;
    }

    private void LaunchStart()
    {
        // Also turns away a character that an earlier launch switched to flying, so its raised
        // height is not mistaken for the ground.
        if (IsMoveFly)
            return;
        m_isChengedReceiveTypeGroundToFly = Data.ReceiveType == eEngageType.Ground;
        if (m_isChengedReceiveTypeGroundToFly)
            (Data.ReceiveType, Data.MoveType) = (eEngageType.Fly, CharacterType.Move.Fly);
        m_beforeLaunchLocalPosY = FloatingPosition.Y;
        m_launchBuff = GetStatusBuff(CharacterStatus.Type.Launch);
        AnimatePosition(FloatingPosition.Y + m_launchSetting.Value.launchHeight);
    }

    // The height is counted in logic frames, since shots aim at it. The fall is timed to end with the buff.
    private void LaunchUpdate()
    {
        if (m_beforeLaunchLocalPosY is not { } ground)
            return;
        var frames = Math.Max(InGameObjectEvent.GetGameFrame(m_launchSetting.Value.launchTime), 1);
        // Clearing the buff makes the fall start only once, since a comparison with null is false.
        if (m_launchBuff?.RemainingTime <= frames)
        {
            m_launchBuff = null;
            AnimatePosition(ground);
        }
        // Counted up before dividing, so the last step lands exactly on the target: with 4 frames,
        // 0.25, 0.5, 0.75 and 1.
        if (m_lift.Frame < frames)
            OnUpdateFloatingPosition(Scalar.Lerp(m_lift.From, m_lift.To, (float)++m_lift.Frame / frames));
    }

    private void LaunchEnd()
    {
        if (m_isChengedReceiveTypeGroundToFly)
            (Data.ReceiveType, Data.MoveType) = (eEngageType.Ground, CharacterType.Move.Ground);
        if (m_beforeLaunchLocalPosY is { } ground)
            OnUpdateFloatingPosition(ground);
        (m_beforeLaunchLocalPosY, m_launchBuff, m_isChengedReceiveTypeGroundToFly) = (null, null, false);
    }

    /// <summary>
    /// Starts from the present height, so a fall that cuts the rise short does not jump.
    /// </summary>
    private void AnimatePosition(float to) => m_lift = (FloatingPosition.Y, to, 0);

    protected void OnUpdateFloatingPosition(float newY)
    {
        FloatingPosition = FloatingPosition with { Y = newY };
        SetPosition(m_position);
    }
}
