namespace Wardlight.Game.Battle.Objects;

/// <summary>An actor that fights: a character record joined to the field, with its stats, abilities and buffs.</summary>
public abstract partial class BattleObject : AttackObject
{
    private cSoundPlayer? mSoundPlayer;
    private AudioClip? m_attackVoice;

    public CharacterDataBase Data { get; protected set; } = null!;
    public RangeData? SpecialRangeData { get; private set; }
    public int DestroyCount { get; private set; }
    public int EntryId { get; set; } = -1;
    public int DeployId { get; set; } = -1;
    public int AppIndex { get; set; } = -1;

    /// <summary>A counter that talents use as they please.</summary>
    public int PrivateGeneralCounter { get; set; }

    /// <summary>The character's name; the registry's name for the actor is that of its scene object.</summary>
    public new string Name => Data.FullName;
    public eDamageCalcType HitType => Data.HitType;
    public AttributeData? Attribute => Data.Attribute;
    public bool IsToken => Data.IsToken;

    public virtual Character? EnchantTarget => null;
    public virtual bool EnableVoice => false;
    public virtual int BlockRange => 0;
    public virtual bool IsCovert => false;
    public virtual bool IsMoving => false;
    public virtual bool IsBlocking => false;

    /// <summary>Where gauges, markers and texts stand in relation to the figure.</summary>
    public virtual Vector2 GrantObjectOffset => Vector2.Zero;

    /// <summary>Joins a record to the actor. Run again, as for a change of form, it keeps the gauges and shared abilities.</summary>
    public void Setup(CreateElementBaseData data)
    {
        Data = data.Data;
        EarlySetup(data);
        SetAbilitiesAside();
        m_boneRecordedData = CharacterResourceLoader.Instance.GetSDBoneRecord(
            Data.ResourceId,
            (int)Data.SdCharaDrawIllust
        );
        LifePoint ??= PointManagementObject.Create(HpBarType);
        SetupCommon(data);
        LoadAttackVoice();
    }

    public bool IsFriend(BattleObject? other) => other is not null && ObjectType.IsFriend(other.ObjectType);

    public void IncrementDestroyCount() => DestroyCount++;

    public void ResetDestroyCount() => DestroyCount = 0;

    // Art faces left, unless the record says that this figure was drawn the other way round.
    public override void SetLookAtRight(bool lookRight, bool isForce = false) =>
        base.SetLookAtRight(lookRight != Data.LookReversed, isForce);

    public override bool IsLookAtRight() => base.IsLookAtRight() != Data.LookReversed;

    public virtual bool InBlockRange(Vector3 point, int receiveRange) => false;

    public bool InBlockRange(FieldObject other) => InBlockRange(other.GetPosition(), other.ReceiveRange);

    public bool InSpecialRange(Vector3 point, int receiveRange) =>
        SpecialRangeData?.InRange(point, receiveRange) ?? false;

    public bool InSpecialRange(FieldObject other) => InSpecialRange(other.GetPosition(), other.ReceiveRange);

    public void SetSpecialRangeData(eRangeShape shape, int range, int angle, int breadth)
    {
        var special = SpecialRangeData ??= RangeData.Create(shape);
        special.SetCenterPosition(m_position.XY());
        special.SetShape(shape);
        special.SetRange(range);
        special.SetAngle(angle);
        if (shape.IsNeedBreadth())
            special.SetBreadth(breadth);
    }

    public IEnumerable<BattleObject> GetTargetableBattleObjects() =>
        GetTargetObjects<BattleObject>(target => target.IsTargetable);

    public bool LockOnTarget() => AttackData?.LockOnTarget() ?? false;

    public bool LockOnBlocker() => AttackData?.LockOnTarget(isBlockerOnly: true) ?? false;

    public bool HitTestBone(Vector3 point, string boneName, float factor)
    {
        var bone = m_position + SkeletonBoneSearcher.GetBonePosition(this, boneName, usePrecomputed: true);
        return Global.CheckInRange(bone, point, SkeletonBoneSearcher.GetBoneSize(this, boneName) * factor);
    }

    public bool CheckNowAnim(CharacterState.Type state) =>
        InGameObjectData.CheckSameNowBaseAnim(CharacterState.GetData(state).animName);

    public cSoundPlayer? PlayVoice(eVoiceType voiceType)
    {
        if (!EnableVoice)
            return null;
        StopVoice();
        return mSoundPlayer = SoundManager.Instance.PlayVoice(Data.ResourceId, (int)Data.SdCharaDrawIllust, voiceType);
    }

    /// <summary>An attack line is spoken again and again, so its clip is kept while the actor lives.</summary>
    private void PlayAttackVoice()
    {
        if (!EnableVoice)
            return;
        StopVoice();
        var sound = SoundManager.Instance;
        mSoundPlayer = m_attackVoice.IsAlive()
            ? sound.PlayVoice(Data.ResourceId, m_attackVoice)
            : sound.PlayVoice(Data.ResourceId, (int)Data.SdCharaDrawIllust, eVoiceType.Attack, KeepAttackVoice);
    }

    private void KeepAttackVoice(AudioClip? clip) => m_attackVoice = clip;

    // When the actor joins or changes form, and not at its first attack: reading and decoding a line takes about a
    // millisecond, which fell in whichever frame the first line was rolled, often one crowded with a volley's hits.
    private void LoadAttackVoice()
    {
        m_attackVoice = null;
        if (EnableVoice && SoundManager.Exists)
            SoundManager.Instance.LoadVoice(
                Data.ResourceId,
                (int)Data.SdCharaDrawIllust,
                eVoiceType.Attack,
                KeepAttackVoice
            );
    }

    public void StopVoice()
    {
        if (mSoundPlayer is { IsUsing: true })
            mSoundPlayer.StopOrCancel(0);
        mSoundPlayer = null;
    }

    protected static T CreateBase<T>(CreateElementBaseData data)
        where T : BattleObject, new()
    {
        var actor = new SceneObject(typeof(T).Name).Add<T>();
        actor.Setup(data);
        return actor;
    }

    protected virtual void EarlySetup(CreateElementBaseData data) { }

    protected abstract void LateSetup(CreateElementBaseData data);

    protected override void LateActSetPosition() => SpecialRangeData?.SetCenterPosition(m_position.XY());

    protected void SetupFigure(CharacterState.Type startAnim, SceneObject parent)
    {
        InGameObjectData.SetupObject(
            GameDataFactory.Instance.GetLoadObjectDrawCharacter(Data, startAnim, isIncrement: false)
        );
        InGameObjectData.SetDefaultColor(Data.ColorSetting);
        InGameObjectData.GetSceneObject()?.SetParent(parent, keepWorld: false);
        m_drawSize = Data.DrawSize;
    }

    protected void CreateAttackData(IEnumerable<cMotionData> motions)
    {
        SetupAttackData(new AttackData(this, Data), motions);
        if (HasSemicircleAttack)
            SetRangeShape(eRangeShape.Semicircle);
    }

    private void SetupCommon(CreateElementBaseData data)
    {
        LifePoint.SetAttribute(Attribute);
        BattleSizeChangeManager.RegisterSize(Object);
        CreatePointers();
        LateSetup(data);
        m_directionLock = Data.DirectionLock;
    }
}
