/*
 * Ties a token to one character, its target, for placing, drawing and blocking. Setup takes the
 * target from the creation data, works out a fixed drawing offset from the bone setting and
 * registers the token with the target. On later updates ActAction copies the target's position,
 * while LateActSetPosition adds the offset for drawing, so the logical position stays on the
 * target and only the picture is shifted.
 */
namespace Wardlight.Game.Battle.Objects;

/// <summary>A token that is attached to a character: it is drawn with that character, follows it and shares its blocking.</summary>
public sealed class EnchantToken : Token
{
    private const int BehindTarget = -1;

    private Character mEnchantTarget = null!;
    private Vector3 mDrawBasePosition;

    public override Character EnchantTarget => mEnchantTarget;
    public override eBarType HpBarType => eBarType.Token;

    public static EnchantToken Create(CreateElementTokenData data) => CreateBase<EnchantToken>(data);

    protected override void EarlySetup(CreateElementBaseData data)
    {
        base.EarlySetup(data);
        // Stored before LateSetup, which reads the target throughout. TokenManager creates this
        // token only for a target that is present and not moving.
        mEnchantTarget = ((CreateElementTokenData)data).Target!;
    }

    protected override void LateSetup(CreateElementBaseData data)
    {
        base.LateSetup(data);
        InGameObjectData.mDrawObject?.SetOrderInLayer(BehindTarget);
        mEnchantTarget.AttachBar(LifePoint);
        // Must come before SetupShadow, which negates the Y of the drawing offset computed here to
        // cancel the token's lift.
        SetupPosition();
        mEnchantTarget.AddEnchantToken(this);
        m_rangeData.SetCenterPosition(mEnchantTarget.GetPosition().XY());
        SetupShadow(new Vector3(0, -mDrawBasePosition.Y, 0));
        SetLookAtRight(mEnchantTarget.IsLookAtRight());
    }

    protected override void LateActSetPosition()
    {
        base.LateActSetPosition();
        var offset = mDrawBasePosition;
        if (TokenData.EnchantBone == BoneType.Leg)
            offset += SkeletonBoneSearcher.GetBonePosition(mEnchantTarget, BoneType.Leg, usePrecomputed: true);
        // The offset is kept for a target that faces right, so X is mirrored when it faces left:
        // -15 is then drawn at 15.
        if (!mEnchantTarget.IsLookAtRight())
            offset.X = -offset.X;
        Object.SetLocalPositionXY(mEnchantTarget.GetPosition() + offset);
        InGameObjectData.GetSceneObject()?.SetLocalPositionXY(offset / BattleSizeChangeManager.GetSizeRate());
    }

    protected override void ActAttack()
    {
        // The list is taken over before Token checks whether it can attack, so a blocking token
        // engages those its target blocks. Only attack tokens get here, so AttackData exists.
        if (Data.TargetType == eEngageType.Block)
            AttackData!.BlockList = mEnchantTarget.AttackData.BlockList;
    }

    protected override void ActAction()
    {
        LifePoint.Action();
        UpdatePosition();
    }

    private void SetupPosition()
    {
        var anchor = TokenData.EnchantBone switch
        {
            BoneType.Default => mEnchantTarget.FloatingPosition,
            BoneType.Leg => OffsetOnTarget(UIOffsetType.TokenLeg),
            BoneType.EnchantGround => OffsetOnTarget(UIOffsetType.TokenGround),
            BoneType.EnchantFly => OffsetOnTarget(UIOffsetType.TokenFly),
            _ => Vector3.Zero,
        };
        // A negative OffsetX moves the anchor to the other side too: anchor 10 with OffsetX -5
        // gives -10 - 5 = -15, not 5.
        if (TokenData.OffsetX < 0)
            anchor.X = -anchor.X;
        mDrawBasePosition = anchor + new Vector3(TokenData.OffsetX, TokenData.OffsetY, 0);
        UpdatePosition();
    }

    private Vector3 OffsetOnTarget(UIOffsetType type) =>
        GameDataFactory.Instance.GetUnitUIOffsetPosition(mEnchantTarget.Data.Id, type);

    private void UpdatePosition()
    {
        // EnchantGround takes the target's position but not its floating position. Bones named in
        // neither test leave both untouched.
        if (TokenData.EnchantBone is BoneType.Default or BoneType.Leg or BoneType.Target or BoneType.EnchantFly)
            FloatingPosition = mEnchantTarget.FloatingPosition;
        else if (TokenData.EnchantBone != BoneType.EnchantGround)
            return;
        SetPosition(mEnchantTarget.GetPosition());
    }
}
