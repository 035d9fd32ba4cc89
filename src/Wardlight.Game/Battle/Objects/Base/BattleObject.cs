namespace Wardlight.Game.Battle.Objects;

/// <summary>An actor that fights: a character record joined to the field, with its stats, abilities and buffs.</summary>
public abstract partial class BattleObject : AttackObject
{
    protected int m_power;
    protected int m_defense;
    protected int m_magicDefense;
    protected int m_critical;
    protected int m_criticalMax;
    protected int m_criticalRate;
    protected int m_criticalRateMax;
    protected int m_receiveCritical;
    protected int m_receiveCriticalRate;
    protected int m_attackSpeed;
    protected int m_hate;
    protected int m_farHate;
    protected int m_lifeTime = -1;
    protected int m_additiveReflectRate;
    protected int m_hitRate = 100;

    public int LifeTime => m_lifeTime;
    public CharacterDataBase Data { get; protected set; } = null!;
    public RangeData? SpecialRangeData { get; protected set; }
    public PointManagementObject LifePoint { get; protected set; } = null!;
    public PointManagementObject? SkillPoint { get; protected set; }
    public PointManagementObject? ClassActionPoint { get; protected set; }
    public int DestroyCount { get; protected set; }
    public int EntryId { get; set; } = -1;
    public int DeployId { get; set; } = -1;
    public int AppIndex { get; set; } = -1;
    public int PrivateGeneralCounter { get; set; }

    /// <summary>The character's name; the registry's name for the actor is that of its scene object.</summary>
    public new string Name => Data.FullName;
    public int Power => m_power;
    public int Defense => m_defense;
    public int MagicDefense => m_magicDefense;
    public int AttackSpeed => m_attackSpeed;
    public int Critical => m_critical;
    public int CriticalMax => m_criticalMax;
    public int CriticalRate => m_criticalRate;
    public int CriticalRateMax => m_criticalRateMax;
    public int ReceiveCritical => m_receiveCritical;
    public int ReceiveCriticalRate => m_receiveCriticalRate;
    public int HitRate => m_hitRate;
    public eDamageCalcType HitType => Data.HitType;
    public AttributeData? Attribute => Data.Attribute;
    public bool IsToken => Data.IsToken;
    public int LifeTimePerFrame => Shell.Fill<int>();
    public virtual int Hate => m_hate;
    public virtual int FarHate => m_farHate;
    public virtual int AdditiveReflectRate => m_additiveReflectRate;
    public virtual Character? EnchantTarget => null;
    public virtual bool EnableVoice => false;
    public virtual eBarType SkillBarType => eBarType.None;
    public virtual int BlockRange => 0;
    public virtual Vector2 GrantObjectOffset => Vector2.Zero;
    public virtual bool IsCovert => false;
    public virtual bool IsMoving => false;
    public virtual bool IsBlocking => false;
    public abstract eBarType HpBarType { get; }

    public bool IsFriend(BattleObject? other) => other is not null && ObjectType.IsFriend(other.ObjectType);

    public void IncrementDestroyCount() => DestroyCount++;

    public void ResetDestroyCount() => DestroyCount = 0;

    public virtual bool InBlockRange(Vector3 point, int receiveRange) => false;

    public bool InBlockRange(FieldObject other) => InBlockRange(other.GetPosition(), other.ReceiveRange);

    public bool InSpecialRange(Vector3 point, int receiveRange) =>
        SpecialRangeData?.InRange(point, receiveRange) ?? false;

    public bool InSpecialRange(FieldObject other) => InSpecialRange(other.GetPosition(), other.ReceiveRange);

    public IEnumerable<BattleObject> GetTargetableBattleObjects() =>
        GetTargetObjects<BattleObject>(target => target.IsTargetable);

    public void Setup(CreateElementBaseData data) => Shell.Fill();

    public void SetSpecialRangeData(eRangeShape shape, int range, int angle, int breadth) => Shell.Fill();

    public void ApplyParamBuffToAttackData() => Shell.Fill();

    public bool LockOnTarget() => Shell.Fill<bool>();

    public bool LockOnBlocker() => Shell.Fill<bool>();

    public bool HitTestBone(Vector3 point, string boneName, float factor) => Shell.Fill<bool>();

    public bool CheckNowAnim(CharacterState.Type state) => Shell.Fill<bool>();

    public void PlayVoice(eVoiceType voiceType) => Shell.Fill();

    public void StopVoice() => Shell.Fill();

    public void SetVisibleTargetPointer(bool visible) => Shell.Fill();

    public void SetVisibleEnemyTargetPointer(bool visible) => Shell.Fill();

    public static int ClampStatusParam(int value, int baseValue) => Shell.Fill<int>();

    protected virtual void EarlySetup(CreateElementBaseData data) { }

    protected virtual void LateSetup(CreateElementBaseData data) { }
}
