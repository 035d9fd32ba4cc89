/*
 * Holds the logical position of an actor and carries each move made through SetPosition to the
 * scene object, the ranges and the receive collider. Who is near is not worked out here: callers
 * fill the target and block lists through AddTargetObjects and AddBlockObjects. EnterAction then
 * compares the targets with those it saw at its last run and reports the newcomers, so it belongs
 * after the targets have been filled. Subclasses join in through LateActSetPosition and
 * ClearColliderAction.
 */
namespace Wardlight.Game.Battle.Objects;

/// <summary>Anything that stands on the battle field: a position, a facing, a figure, and who is within its reach.</summary>
public abstract partial class FieldObject : Component
{
    public const float TouchColliderRadius = 0.5f;

    /// <summary>Figures stand on their origin, and the player aims at the body.</summary>
    private const float TouchColliderHeight = 0.4f;

    /// <summary>
    /// The instance is never replaced, so a reference taken through RangeData sees later changes of
    /// centre and angle.
    /// </summary>
    protected readonly RangeData m_rangeData = RangeData.Create(eRangeShape.Circle);
    protected readonly RangeData m_receiveRangeData = RangeData.CreateShapeRange(
        eRangeShape.Circle,
        eRangeStyle.None,
        ExtraDefine.GetDefineData(ExtraDefine.Int.Game_PlayerProp_ReceiveRange)
    );
    /// <summary>
    /// The position as it was given, without the depth that SetPosition derives for the screen.
    /// </summary>
    protected Vector3 m_position;
    /// <summary>
    /// Blocks turning unless it is forced. BattleObject.Setup sets it from the record after
    /// LateSetup, so a first LateSetup can still turn the figure.
    /// </summary>
    protected bool m_directionLock;
    protected bool m_isActiveCollider = true;

    private readonly TargetList m_targetObjects = new();
    private readonly List<FieldObject> m_blockRangeObjects = [];
    /// <summary>
    /// The targets as EnterAction last saw them, kept to tell newcomers from those already
    /// reported.
    /// </summary>
    private FieldObject[] m_enterInRangeTarget = [];
    private Action<FieldObject>? m_actionEnter;
    private CircleCollider? m_receiveCollider;

    public abstract eBattleObjectType ObjectType { get; }

    /// <summary>How far the figure and its gauges hover above the position. Takes effect at the next <see cref="SetPosition"/>.</summary>
    public Vector3 FloatingPosition { get; set; }

    public bool IsActiveCollider => m_isActiveCollider;
    /// <summary>
    /// Null while colliders are off, and also before the first SetPosition, which creates the
    /// collider.
    /// </summary>
    public CircleCollider? ReceiveCollider => m_isActiveCollider ? m_receiveCollider : null;
    public GameTouchCollider? TouchCollider { get; private set; }
    public RangeData RangeData => m_rangeData;
    public RangeData ReceiveRangeData => m_receiveRangeData;
    public eRangeShape RangeShape => m_rangeData.Shape;
    public int AttackRange => m_rangeData.Range;
    public int ReceiveRange => m_receiveRangeData.Range;

    /// <summary>Who was in the attack range at this frame's collision pass.</summary>
    public TargetList Targets => m_targetObjects;
    public IReadOnlyList<FieldObject> TargetObjects => m_targetObjects.All;

    public Vector3 GetPosition() => m_position;

    /// <param name="adjustZ">Takes the depth from the height on the screen, so that what stands lower is in front.</param>
    public void SetPosition(Vector3 position, bool adjustZ = true)
    {
        m_position = position;
        var lifted = position + FloatingPosition;
        // The hover changes only the depth here, not the height. At Y 2 with a hover of 1, the
        // object stays at Y 2 and gets a Z of 3 times DepthY. Without adjustZ, Z is the given
        // depth plus the hover's own Z.
        Object.LocalPosition = position with { Z = adjustZ ? lifted.Y * Global.DepthY : lifted.Z };
        // Writes only when the height differs, which spares the scene object a needless change on
        // each move.
        if (m_floatingParentObject is { } floating && floating.LocalPosition.Y != FloatingPosition.Y)
            floating.SetLocalPositionY(FloatingPosition.Y);
        // Overrides can rely on m_position, but the two range centres below still hold the old
        // place at this point.
        LateActSetPosition();
        m_rangeData.SetCenterPosition(position.XY());
        m_receiveRangeData.SetCenterPosition(position.XY());
        (m_receiveCollider ??= CreateReceiveCollider()).Object.Position = position;
    }

    public virtual void SetLookAtRight(bool lookRight, bool isForce = false)
    {
        if (isForce || !m_directionLock)
            InGameObjectData.LookAtRight(lookRight);
    }

    public virtual bool IsLookAtRight() => InGameObjectData.IsLookAtRight();

    public void SetDirectionLock(bool isLocked) => m_directionLock = isLocked;

    public void SetActiveCollider(bool state)
    {
        m_isActiveCollider = state;
        // Switching on only sets the flag, and targets come back as callers add them. Switching
        // off must also drop the present ones, or the actor would go on seeing them.
        if (state)
            return;
        ClearTargetObjects();
        ClearColliderAction();
    }

    public void SetActiveTouchCollider(bool state) => TouchCollider?.SetActiveCollider(state);

    /// <summary>The touch collider bears the name too: it is how the scene knows who was touched.</summary>
    public void SetName(string name)
    {
        Object.Name = name;
        TouchCollider?.Name = name;
    }

    public bool InRange(Vector3 point, int receiveRange) => m_rangeData.InRange(point, receiveRange);

    public bool InRange(FieldObject other) => m_rangeData.InRange(other);

    public void SetRangeAngle(int angle) => m_rangeData.SetAngle(angle);

    public void SetSemicircleAngle(int angle) => m_rangeData.SetSemicircleAngle(angle);

    public void ClearTargetObjects() => m_targetObjects.Clear();

    public void AddTargetObjects(FieldObject target) => m_targetObjects.Add(target);

    public IEnumerable<T> GetTargetObjects<T>() => TargetObjects.OfType<T>();

    public IEnumerable<T> GetTargetObjects<T>(Func<T, bool> condition) => GetTargetObjects<T>().Where(condition);

    public bool TargetObjectExists(Func<FieldObject, bool> condition) => TargetObjects.Any(condition);

    /// <summary>
    /// Taking the state as an argument lets callers pass a static lambda, so that no closure is
    /// allocated per call.
    /// </summary>
    public bool TargetObjectExistsWithState<TState>(TState state, Func<FieldObject, TState, bool> condition)
    {
        var targets = TargetObjects;
        for (var i = 0; i < targets.Count; i++)
        {
            if (condition(targets[i], state))
                return true;
        }
        return false;
    }

    public void ClearBlockObjects() => m_blockRangeObjects.Clear();

    public void AddBlockObjects(FieldObject blocked) => m_blockRangeObjects.Add(blocked);

    /// <summary>
    /// The live list, so a caller's changes to it change the actor's own record.
    /// </summary>
    public List<FieldObject> GetBlockObjects() => m_blockRangeObjects;

    /// <summary>
    /// Evaluated lazily over the live list, so adding or clearing blocked objects during the loop
    /// makes it throw.
    /// </summary>
    public IEnumerable<T> GetBlockObjects<T>() => m_blockRangeObjects.OfType<T>();

    /// <summary>Has the callback hear of everyone who comes into the attack range, those who are in it now included.</summary>
    public void SetActionEnter(Action<FieldObject>? actionEnter) =>
        (m_actionEnter, m_enterInRangeTarget) = (actionEnter, []);

    public void EnterAction()
    {
        if (m_actionEnter is not { } onEnter)
            return;
        var seen = m_enterInRangeTarget;
        // Replaced before any callback runs. A callback may therefore change the targets, or call
        // SetActionEnter, without disturbing this loop, which keeps to the array it started with.
        m_enterInRangeTarget = [.. TargetObjects];
        foreach (var target in m_enterInRangeTarget)
        {
            // If A and B were seen and B and C are here now, only C is reported. A has dropped out
            // of the record, so it is reported again should it return.
            if (!seen.Contains(target))
                onEnter(target);
        }
    }

    protected GameTouchCollider CreateTouchCollider(float depth, bool isEnableLongClick)
    {
        // Setting up again replaces the collider, so the old one's object has to go or both would
        // take touches.
        TouchCollider?.Object.Destroy();
        var touch = TouchCollider = GameTouchCollider.Create<CircleCollider>(Object);
        var circle = (CircleCollider)touch.GetTouchCollider();
        (circle.Radius, circle.Offset) = (TouchColliderRadius, new Vector2(0, TouchColliderHeight));
        touch.SetBaseDepth(depth);
        if (isEnableLongClick)
            touch.EnableLongClick();
        return touch;
    }

    /// <summary>
    /// Called when colliders are switched off, after the targets have been cleared.
    /// </summary>
    protected virtual void ClearColliderAction() { }

    protected virtual void LateActSetPosition() { }

    /// <summary>
    /// Runs at the first SetPosition. The radius turns the range from pixels into scene units: a
    /// ReceiveRange equal to StandardPixelsPerUnit gives a radius of 1.
    /// </summary>
    private CircleCollider CreateReceiveCollider() =>
        new SceneObject("ReceiveCollider", Object).Add(
            new CircleCollider { Radius = ReceiveRange / Sprite.StandardPixelsPerUnit, Enabled = false }
        );
}
