/*
 * Shows one selected enemy or summon point in a panel and, for an enemy, draws its ranges and
 * marks those it threatens. Create loads the template and runs Setup, which makes the ranges and
 * listens for clicks, before the callback gets the zone. Both selecting methods first drop the old
 * selection, then store the new one and show the panel. OnUpdate refreshes a living enemy each
 * frame and hides the panel once nothing valid is selected. Delete undoes what Setup registered
 * and made.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>The figures of a touched enemy, its ranges on the field, and marks on all whom it can reach.</summary>
public sealed partial class TargetInfoZone : Component
{
    /// <summary>A range that contains nothing.</summary>
    private const int NoRange = -1;

    /// <summary>
    /// At most one of the two selections is set, since CancelSelect empties both before either is
    /// assigned.
    /// </summary>
    private Enemy? m_SelectEnemy;
    private SummonPoint? m_SelectSummonPoint;
    private EnemyIcon? m_EnemyIcon;
    private bool m_IsReplay;
    /// <summary>
    /// Runs after the panel is shown and after it is hidden, so GetTargetInfoActive already gives
    /// the new state.
    /// </summary>
    private Action<TargetInfoZone>? m_activeChangeCallBack;
    private RangePair ranges = null!;

    /// <summary>
    /// The callback receives null when no template was loaded.
    /// </summary>
    public static Routine? Create(Action<TargetInfoZone?> callback, bool isReplay) =>
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            TemplatePath,
            template => callback(template?.Instantiate<TargetInfoZone>(null).Set(zone => zone.Setup(isReplay)))
        );

    public void Delete()
    {
        InputManager.Instance.RemoveCall(InputManager.Func.Click, ActOnClick);
        ranges.Destroy();
        Object.Destroy();
    }

    public bool GetTargetInfoActive() => m_Control.ActiveSelf;

    public void SetActiveChangeCallBack(Action<TargetInfoZone>? callback) => m_activeChangeCallBack = callback;

    /// <summary>Whether the selected enemy would reach a body of that radius at the position.</summary>
    public bool IsInTargetRange(Vector3 position, int receiveRange) =>
        m_SelectEnemy.IsAlive()
        && (ranges.Normal.InRange(position, receiveRange) || ranges.Other.InRange(position, receiveRange));

    /// <summary>
    /// Null or the enemy already selected changes nothing, so a repeated tap does not rebuild the
    /// icon.
    /// </summary>
    public void SetSelectEnemy(Enemy? enemy)
    {
        if (enemy is null || enemy == m_SelectEnemy)
            return;
        // Must come before the assignment, as it empties both selections and destroys the old
        // icon.
        CancelSelect();
        m_SelectEnemy = enemy;
        enemy.AddLostCall(ClearSelect);
        DrawSettingObject(enemy.Data.FullName);

        var keys = new cIconKeysDataEnemy(eIconType.EnemyPicture, enemy.Data.Id, enemyRevision: 0);
        m_EnemyIconBaseObject.Holding(m_EnemyIcon = (EnemyIcon)eIconType.Enemy.CreateIconFromCache(keys));
        m_EnemyIcon.SetHelpWindowId(enemy.EnemyData.HelpWindowId);
        m_EnemyIcon.Object.SetLocalScaleXY(IconSide / m_EnemyIcon.Object.Rect!.Size.X);
        // Fills in the figures at once; DrawSettingObject has just hidden the down row, which this
        // shows again if there is down data.
        UpdateSelect(enemy);
    }

    public void SetSelectSummonPoint(SummonPoint? point)
    {
        if (point is null || point == m_SelectSummonPoint)
            return;
        CancelSelect();
        m_SelectSummonPoint = point;
        m_InfoText.Text = point.GetInfo();
        DrawSettingObject(point.GetName());
    }

    /// <summary>
    /// Unsubscribes first, so that the old enemy's later loss cannot clear a newer selection. The
    /// panel stays up until the next OnUpdate unless a new selection follows.
    /// </summary>
    public void CancelSelect()
    {
        m_SelectEnemy?.RemoveLostCall(ClearSelect);
        ClearSelect(m_SelectEnemy);
    }

    protected override void OnUpdate()
    {
        if (m_SelectEnemy.IsAlive())
            UpdateSelect(m_SelectEnemy);
        else if (m_Control.ActiveSelf && m_SelectSummonPoint.IfAlive()?.Object.ActiveSelf != true)
        {
            CancelSelect();
            m_Control.SetActive(false);
            m_activeChangeCallBack?.Invoke(this);
        }
    }

    private static void Copy(RangeData? source, RangeData drawing, Enemy enemy)
    {
        drawing.SetActive(source is not null);
        if (source is null)
        {
            // IsInTargetRange asks both ranges without checking whether they are shown, so a
            // hidden one must not keep its old reach.
            drawing.SetRange(NoRange, NoRange);
            return;
        }
        drawing.SetShape(source.Shape);
        if (drawing.Range != source.Range || drawing.Breadth != source.Breadth)
            drawing.SetRange(source.Range, source.Breadth);
        // Only a semicircle adds its own angle: 90 with a SemicircleAngle of 30 is drawn at 120,
        // any other shape at 90.
        drawing.SetAngle(source.Angle + (source.Shape == eRangeShape.Semicircle ? source.SemicircleAngle : 0));
        drawing.SetCenterPosition(enemy.GetPosition().XY());
    }

    private void Setup(bool isReplay)
    {
        m_IsReplay = isReplay;
        ranges = new(GameScene.Current?.Object, eRangeStyle.EnemyNormal, eRangeStyle.EnemySpecial);
        InputManager.Instance.AddCall(InputManager.Func.Click, ActOnClick);
    }

    /// <returns>Always false: the scene gets the tap as well.</returns>
    private bool ActOnClick(string senderName)
    {
        // Replays, multi-touch and names that match no enemy, or an uninvolved one, leave the
        // selection as it is.
        if (
            !m_IsReplay
            && Input.TouchCount <= 1
            && EnemyManager.Instance.GetBattleObjectByName(senderName) is { EnemyData.IsUninvolved: false } enemy
        )
            SetSelectEnemy(enemy);
        return false;
    }

    /// <summary>
    /// The selection must be stored before this call, because it decides which parts are shown.
    /// </summary>
    private void DrawSettingObject(string name)
    {
        m_NameText.Text = name;
        m_EnemyZoneObject.SetActive(m_SelectEnemy is not null);
        m_EnemyIconBaseObject.SetActive(m_SelectEnemy is not null);
        m_DownZone.SetActive(false);
        m_InfoText.Object.SetActive(m_SelectSummonPoint is not null);
        m_Control.SetActive(true);
        m_activeChangeCallBack?.Invoke(this);
    }

    /// <summary>
    /// Also runs as the enemy's lost call, hence the parameter, which is not read.
    /// </summary>
    private void ClearSelect(Character? lost)
    {
        (m_SelectEnemy, m_SelectSummonPoint) = (null, null);
        ranges.Show(false, false);
        TargetMarks.ClearThreatened();
        // The field keeps its reference after the icon is destroyed, so a second clearing has to
        // check that it is alive.
        m_EnemyIcon.IfAlive()?.Object.Destroy();
    }

    private void UpdateSelect(Enemy enemy)
    {
        m_LifeText.SetText(enemy.Life);
        m_PowerText.SetText(enemy.Power);
        m_DefenseText.SetText(enemy.Defense);
        m_MagicResistText.SetText(enemy.MagicDefense);
        // The cast keeps the fraction, as 450 of 900 gives 0.5, and the lower bound of 1 avoids
        // dividing by a maximum of 0.
        m_LifeBar.Value = (float)enemy.Life / Math.Max(enemy.MaxLife, 1);

        var down = enemy.GetDownData();
        m_DownZone.SetActive(down is not null);
        m_DownBarSlider.Value = (down?.GetDownPercent() ?? 0) / 100f;
        m_DownImage.SetActive(enemy.Status.IsValid(CharacterStatus.Type.Down));

        // An enemy waiting to warp shows neither range; one that targets by Block lacks only the
        // normal range.
        var strikesAfar = !enemy.IsWarpWait && enemy.AttackData.TargetType != eEngageType.Block;
        Copy(strikesAfar ? enemy.RangeData : null, ranges.Normal, enemy);
        Copy(enemy.IsWarpWait ? null : enemy.SpecialRangeData, ranges.Other, enemy);
        // Comes after both copies so that the marks match this frame's ranges.
        TargetMarks.ShowThreatened(enemy, ranges);
    }
}
