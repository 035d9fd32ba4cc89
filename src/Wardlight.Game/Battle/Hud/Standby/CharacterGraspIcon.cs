/*
 * Runs one drag from pick-up to release. Setup must come first, since it creates the ranges; a
 * SetData overload then stores the unit and calls Begin, which builds the picture and makes the
 * first update. Each ActUpdate follows the finger, cancels through Clear or finishes through
 * LetGo. A new unit is placed by a command given to GameCmdExecuter, while a moved one is handed
 * to EndGraspCharacterAction. With m_IsMoveOnlyObject false and m_SummonIcon null no drag is
 * running, which is the state Clear leaves behind.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>
/// The unit under the finger: one from a standby icon, to be placed, or one from the field, to be moved. Its object
/// is active during a drag, which the scene answers by slowing time. Nothing here changes the battle until the release.
/// </summary>
public sealed partial class CharacterGraspIcon : Component
{
    /// <summary>
    /// The standby id, or 0 for a moved unit. Clear leaves it alone, so the next SetData can tell
    /// whether the same unit is picked up again.
    /// </summary>
    private int m_Id;
    private PlayerIcon? m_SummonIcon;
    private PlayerData m_SummonPlayerData = null!;
    private bool m_IsMoveOnlyObject;
    private bool looksRight;
    private GeneralDrawObject? m_CharacterObject;
    /// <summary>
    /// The preview made for a standby unit; null while a placed unit is moved.
    /// </summary>
    private Player? m_Player;
    private cSoundPlayer? m_SoundPlayer;

    /// <summary>Gets a unit that stands for the dragged one in the views, and is in no manager.</summary>
    public Action<Player>? StartGraspIconAction { get; set; }

    public Action? EndGraspIconAction { get; set; }

    /// <summary>A placed unit has been dropped on a point. Its picture stays until the move is settled.</summary>
    public Action<SummonPoint?>? EndGraspCharacterAction { get; set; }

    /// <summary>Whether the placed unit may still be moved.</summary>
    public Func<bool>? GraspingCharacterFunc { get; set; }

    /// <summary>
    /// Called during a move only, with null when the unit leaves a point.
    /// </summary>
    public Action<SummonPoint?>? StartSnapSummonPointAction { get; set; }

    /// <summary>
    /// Every full Clear calls this too, so it has to bear a call with no snap before it.
    /// </summary>
    public Action? EndSnapSummonPointAction { get; set; }

    /// <summary>
    /// A stopped clock ends the drag, except while the tutorial waits for a summon.
    /// </summary>
    private static bool IsInterrupted =>
        CanvasCoverManager.Instance.IsAnyCoverCalled()
        || (Global.GetTimeScale() == 0 && !GameTutorialManager.Instance.IsWaitingForSummon)
        || InputManager.Instance.IsTouchingCancel();

    public void Setup()
    {
        Object.SetParent(GameScene.Current?.Object, keepWorld: false);
        CreateDrawings();
        SortLayer.SetDepth(Object, SortLayer.Type.Frontmost);
        // Needs the ranges, so it must stay below CreateDrawings.
        ranges.Root.SetPositionZ(SortLayer.Type.GraspRangeCircle - SortLayer.Type.RangeCircle);
        BattleSizeChangeManager.RegisterSize(Object);
    }

    /// <summary>Picks a standby unit up.</summary>
    public void SetData(int id, PlayerIcon icon)
    {
        // Only the same unit's earlier voice is cut short; that of another unit is left to play
        // out.
        if (id == m_Id)
            StopVoice();
        // The icon must have standby data, as null is not handled here.
        var unit = icon.GetStandbyData()!.Data;
        (m_Id, m_SummonIcon, m_IsMoveOnlyObject) = (id, icon, false);
        DestroyPlayer();
        m_Player = Player.CreatePreview(unit);
        // Clear takes this handler off again. It ends the drag if the token in hand is the one
        // reported lost.
        PlayerManager.Instance.AddTokenOwnerLostCall(LostCallTokenOwner);

        // Before the first update, which lights the points: a new selection begins by putting them out.
        StartGraspIconAction?.Invoke(m_Player);
        m_SoundPlayer = m_Player.PlayVoice(eVoiceType.Put_1);
        Begin(unit, unit.IsLookAtRight);
    }

    /// <summary>Picks a placed unit up.</summary>
    public void SetData(PlayerData playerData, bool isLookAtRight)
    {
        (m_Id, m_SummonIcon, m_IsMoveOnlyObject) = (0, null, true);
        DestroyPlayer();
        Begin(playerData, isLookAtRight);
    }

    public void ActUpdate()
    {
        // No drag is running.
        if (!m_IsMoveOnlyObject && m_SummonIcon is null)
            return;
        // A standby unit asks its icon and a placed one asks the callback. With neither to ask the
        // answer is false, and the drag is dropped. This is checked before the release too, so a
        // unit that has just become unavailable can't be put down.
        var mayGoOn = m_SummonIcon?.IsSummonPossible ?? GraspingCharacterFunc?.Invoke() ?? false;
        if (!mayGoOn || IsInterrupted)
            Clear();
        else if (InputManager.IsTouching())
            FollowFinger();
        else if (InputManager.Instance.IsTouchingCancel(includeStandby: true))
            Clear();
        else
            LetGo();
    }

    public void ActChangeMoveRouteInfo(Player? selectPlayer)
    {
        if (selectPlayer is null)
            return;
        // The old route's lights go out before the new ones are lit. The snap is then forgotten,
        // as it was found under the old lights; the next FollowFinger looks for a point afresh.
        CharacterMovement.DropoffMovePoint();
        CharacterMovement.PickupMovePoint(selectPlayer);
        if (m_SelectSummonPoint is null)
            return;
        (m_SelectSummonPoint, m_IsEnableRange) = (null, false);
        EndSnapSummonPointAction?.Invoke();
    }

    /// <summary>
    /// Unscaled time keeps the picture animating at its own pace while the drag slows the battle.
    /// </summary>
    public void AdjustCharacterSpeed() => m_CharacterObject.IfAlive()?.SetUnscaledTime(true);

    /// <summary>
    /// Also the last step of a move: after LetGo has left the picture standing, a call with true
    /// removes it and hides this object.
    /// </summary>
    public void DestroyCharacterObject(bool isSelfInactive)
    {
        m_CharacterObject.IfAlive()?.Object.Destroy();
        m_CharacterObject = null;
        if (isSelfInactive)
            Object.SetActive(false);
    }

    private void Begin(PlayerData unit, bool isLookAtRight)
    {
        (m_SummonPlayerData, looksRight) = (unit, isLookAtRight);
        (m_SelectSummonPoint, m_IsEnableRange) = (null, false);
        CreateCharacterObject();
        // Kind reads the unit data and the move flag, so both must be set by now. Only a field
        // token gets the button, since it can be put down without a point.
        m_SummonCancelButton.SetActive(Kind == TokenCategory.Field);
        Object.SetActive(true);
        // Updating at once puts the picture under the finger and lights the points without waiting
        // for the next call. It may also end the drag immediately.
        ActUpdate();
    }

    private void LetGo()
    {
        // A mouse can travel and let go within one frame.
        if (InputManager.IsTouchEnded())
            FollowFinger();
        if (m_IsEnableRange && m_IsMoveOnlyObject)
        {
            // Invoked before Clear, and the shortened Clear then skips EndGraspIconAction, so the
            // move's receiver decides when the picture goes.
            EndGraspCharacterAction?.Invoke(m_SelectSummonPoint);
            Clear(isInvalidCharacterClear: true);
            return;
        }
        if (m_IsEnableRange)
        {
            StopVoice();
            // Copied into locals so that the command does not depend on fields that Clear or a
            // later drag changes.
            var (id, point, place) = (m_Id, m_SelectSummonPoint, Object.LocalPosition);
            var isAdded = m_SummonPlayerData.IsAddBattleMember;
            GameCmdExecuter.Give(commands => commands.CallSummonAction(id, point, place, isAdded));
        }
        // Reached after a placement and after a refused release alike; the latter gives no
        // command.
        Clear();
    }

    /// <param name="isInvalidCharacterClear">Leaves the picture standing, for a move that is not settled yet.</param>
    private void Clear(bool isInvalidCharacterClear = false)
    {
        (m_IsMoveOnlyObject, m_SummonIcon) = (false, null);
        m_enemyTargetPointer?.SetActive(false);
        m_SummonCancelButton.SetActive(false);
        m_SummonCancelSelect.SetActive(false);
        TargetMarks.Clear();
        PlayerManager.Instance.RemoveTokenOwnerLostCall(LostCallTokenOwner);
        DestroyPlayer();
        if (isInvalidCharacterClear)
            return;

        DestroyCharacterObject(isSelfInactive: true);
        CharacterMovement.DropoffMovePoint();
        EndGraspIconAction?.Invoke();
        EndSnapSummonPointAction?.Invoke();
    }

    private void LostCallTokenOwner(TokenData tokenData)
    {
        // Other tokens may lose their owners during the drag, and those do not concern it.
        if (tokenData == m_SummonPlayerData)
            Clear();
    }

    private void CreateCharacterObject()
    {
        // Passes false because only the picture is being replaced; the object itself is about to
        // be used.
        DestroyCharacterObject(isSelfInactive: false);
        var unit = m_SummonPlayerData;
        m_CharacterObject = unit.IsBom ? CreateGraspPicture(unit) : CreateFigure(unit);
        m_CharacterObject.Object.SetParent(Object, keepWorld: false);
        // Art drawn the other way round is turned once more: looking right with reversed art gives
        // false, and looking left with it gives true.
        m_CharacterObject.LookAtRight(looksRight != unit.LookReversed);
        AdjustCharacterSpeed();
    }

    private static GeneralDrawObject CreateFigure(PlayerData unit)
    {
        var figure = GameDataFactory.Instance.GetLoadObjectDrawCharacter(unit, CharacterState.Type.Wait, true);
        // Units with a revival count above 0 get another tail, but only on a skeleton that has
        // that attachment; other figures are returned unchanged.
        if (unit.Statistics.RevivalCount > 0 && figure is SkeletonDrawObject skeleton)
        {
            if (skeleton.HasSlotAttachment(InGameObjectData.TailSlotName, InGameObjectData.TailAttachmentName))
                skeleton.ChangeSlotAttachment(InGameObjectData.TailSlotName, InGameObjectData.TailAttachmentName);
        }
        return figure;
    }

    private static SpriteDrawObject CreateGraspPicture(PlayerData unit)
    {
        var picture = SpriteDrawObject.Create();
        picture.SetSprite(cCharacterResourcePath.GetGraspPath(unit.ResourceId, (int)unit.IconDrawIllust));
        picture.SetColor(unit.ColorSetting);
        picture.SetOrderInLayer(1);
        return picture;
    }

    private void DestroyPlayer()
    {
        // The preview may already have been destroyed elsewhere, so it is checked before the call
        // and the reference is dropped in either case.
        m_Player.IfAlive()?.Object.Destroy();
        m_Player = null;
    }

    private void StopVoice()
    {
        if (m_SoundPlayer is { IsUsing: true })
            m_SoundPlayer.StopOrCancel(0);
        m_SoundPlayer = null;
    }
}
