/*
 * Keeps points and a maximum for each slot and shows them by scaling that slot's mask, whose width
 * FlickeringObject reads as the fill. Create finds the parts and sizes the slots by the number of
 * masks. Changes of points go through SetPoint, which rescales the mask and brings the gauge into
 * view; Action then counts down the time until a full gauge hides. Setters with a barIndex
 * translate it to a slot, while the getters take the slot itself, so over-charge is bar 2 when set
 * but slot 1 when read.
 */
namespace Wardlight.Game.Battle.Objects;

/// <summary>
/// A gauge on an actor: life, skill charge, class-action charge or the down gauge. It holds the points themselves, shows
/// itself when they change, and hides again a while after it is full.
/// </summary>
/// <remarks>A skill gauge has three bars on two slots of points: skill and special skill share one, over-charge has the other.</remarks>
public sealed partial class PointManagementObject : Component
{
    public const int NORMAL_MASK_INDEX = 0;
    public const int OverChargeBarIndex = 2;

    /// <summary>The frames for which a full gauge stays in view.</summary>
    public const int ViewTime = 120;

    private const string TypeIconName = "TypeIcon";
    private static readonly string[] SKILL_BAR_KEYS =
    [
        "MainSortingGroup/Bar_Main",
        "MainSortingGroup/Bar_Main2",
        "Main2SortingGroup/Bar_Main3",
    ];
    private static readonly string[] CLASSACTION_BAR_KEYS = ["Bar_Main", "Bar_Main2"];
    private static readonly string[] NORMAL_MASK_KEYS = ["Bar_Mask"];
    private static readonly string[] SKILL_MASK_KEYS = ["MainSortingGroup/Bar_Mask", "Main2SortingGroup/Bar_Mask2"];

    /// <summary>
    /// One element for each entry of m_maskObjects. FindParts replaces these single-slot defaults.
    /// </summary>
    private int[] m_maxPoint = [0];
    private int[] m_point = [0];
    private SceneObject?[] m_maskObjects = [null];
    private FlickeringObject?[] m_barFlickeringObjects = [];
    private SpriteRenderer? m_typeSpriteRenderer;
    private AttributeData? m_attribute;
    private int m_viewCount;
    private bool m_passiveDrawMode;

    public int MaxPoint => GetMaxPoint();
    public int Point => GetPoint();
    public bool IsZero => GetIsZero();
    public bool IsMax => GetIsMax();

    /// <summary>A hidden gauge. If its template was not preloaded it counts all the same, and draws nothing.</summary>
    public static PointManagementObject Create(eBarType type)
    {
        // With the empty object every part is looked up as null, but the slots are still counted
        // from the key lists, so points work and the drawing calls skip the nulls.
        var root =
            GameSystem.Instance.GetCacheObject(cBarTypeExpand.GetTemplatePath(type))?.Instantiate()
            ?? new SceneObject();
        var bar = root.Add<PointManagementObject>();
        root.SetActive(false);
        BattleSizeChangeManager.RegisterImmutableSize(root);
        bar.FindParts(type);
        return bar;
    }

    public int GetMaxPoint(int index = 0) => m_maxPoint[index];

    public int GetPoint(int index = 0) => m_point[index];

    public bool GetIsZero(int index = 0) => m_point[index] == 0;

    public bool GetIsMax(int index = 0) => m_point[index] >= m_maxPoint[index];

    public int GetPercent(int index = 0) => Math.Min(GetRealPercent(index), 100);

    /// <summary>
    /// Multiplying as long keeps large points from overflowing. 150 of 120 gives 125, and 199 of
    /// 200 is cut to 99, so 100 is reached only when the slot is full. A maximum of zero gives 0
    /// instead of a division by zero.
    /// </summary>
    public int GetRealPercent(int index = 0) =>
        m_maxPoint[index] == 0 ? 0 : int.CreateSaturating(m_point[index] * 100L / m_maxPoint[index]);

    /// <summary>A maximum that grows keeps the percentage; one that shrinks takes no points away.</summary>
    public void SetMaxPoint(int set, int barIndex = 0)
    {
        // Percentage and arrays go by slot, but SetPoint below wants the bar index and translates
        // it again.
        var slot = GetMaskTypeIndex(barIndex);
        if (m_maxPoint[slot] == set)
            return;
        var percent = GetRealPercent(slot);
        m_maxPoint[slot] = set;
        // With 50 of 100, a maximum of 200 gives 100 points. A maximum of 40 would give 20, so the
        // present 50 are kept, and isForce is needed to let them stand above the maximum.
        SetPoint(Math.Max(Math.Min(set.Percent(percent), set), m_point[slot]), isForce: true, barIndex);
        // SetPoint returns early when the points stay the same, yet the percentage has changed
        // with the maximum, so the mask is scaled here as well.
        ScaleMask(slot);
        // This is the percentage from before the change. A gauge that was exactly full is hidden
        // again, since SetPoint may just have brought it into view.
        if (percent == 100)
            ChangeDrawState(false);
    }

    /// <param name="isForce">Lets the points exceed the maximum.</param>
    public void SetPoint(int point, bool isForce = false, int barIndex = 0)
    {
        var slot = GetMaskTypeIndex(barIndex);
        // isForce lifts only the upper bound; points never fall below zero.
        point = Math.Max(isForce ? point : Math.Min(point, m_maxPoint[slot]), 0);
        // An unchanged value neither shows the gauge nor restarts its countdown.
        if (point == m_point[slot])
            return;
        m_point[slot] = point;
        DrawUpdate(slot);
    }

    /// <param name="limit">By how much the points may exceed the maximum.</param>
    public void Plus(int point, int limit = 0)
    {
        // Without a limit a full gauge is left alone, because 110 of 100 would otherwise be cut
        // back to 100 by a gain. With 90 of 100, a gain of 50 and a limit of 20, the result is
        // 120. The sums are made as long so that they cannot overflow.
        if (limit != 0 || !IsMax)
            SetPoint(int.CreateSaturating(Math.Min((long)Point + point, (long)MaxPoint + limit)), isForce: true);
    }

    /// <summary>
    /// Forced so that a loss from above the maximum counts from there: 130 of 100 less 10 is 120,
    /// not 100.
    /// </summary>
    public void Minus(int point) => SetPoint(int.CreateSaturating((long)Point - point), isForce: true);

    public void MaxReset() => SetPoint(MaxPoint);

    public void SetPercent(int percent) => SetPoint(MaxPoint.Percent(percent));

    public void Action()
    {
        // Zero means that no countdown is running, so a gauge that is not full stays as it is.
        if (m_viewCount > 0 && --m_viewCount == 0)
            SetActiveBar(false);
    }

    public void ChangeDrawState(bool state)
    {
        // Only a full gauge starts the countdown; a change that leaves it short of full cancels
        // one that is running. IsMax looks at slot 0, whichever slot was changed.
        m_viewCount = state && IsMax ? ViewTime : 0;
        SetActiveBar(state);
    }

    public void SetActiveBar(bool set) => Object.IfAlive()?.SetActive(set || m_passiveDrawMode);

    /// <summary>A passive gauge never hides by itself.</summary>
    public void SetPassiveDrawMode(bool set)
    {
        // The gauge is shown for either value. After the mode is switched off, it stays until
        // something next asks to hide it.
        m_passiveDrawMode = set;
        SetActiveBar(true);
    }

    /// <summary>
    /// Hides even a passive gauge, which SetActiveBar would keep in view.
    /// </summary>
    public void SetForceInactiveBar() => Object.SetActive(false);

    public void SetBarPosition(float x, float y) => Object.SetLocalPositionXY(new Vector2(x, y));

    public void SetAttribute(AttributeData? attribute)
    {
        // Spares loading the same icon again. A null attribute is remembered but leaves the last
        // icon in place.
        if (attribute == m_attribute)
            return;
        m_attribute = attribute;
        if (attribute is not null)
            m_typeSpriteRenderer.LoadStockOfImageSprite(attribute.GetTypeIconPath());
    }

    public void ChangeMainBar(int index) => ChangeMainBarByIndexFlags(1 << index);

    /// <summary>Shows the bars whose bits are set, and the masks that they use.</summary>
    public void ChangeMainBarByIndexFlags(int indexFlags)
    {
        // A gauge without bars still has a mask; going on would find no bar that uses it and
        // switch it off.
        if (m_barFlickeringObjects.Length == 0)
            return;
        // Bars about to be hidden stop flickering, so they do not come back still flickering when
        // shown again.
        EnableBarFlickeringByIndexFlags(~indexFlags, false);
        for (var i = 0; i < m_barFlickeringObjects.Length; i++)
            m_barFlickeringObjects[i].SetActiveExpand(HasBit(indexFlags, i));
        var maskFlags = GetUseMaskIndexFlags(indexFlags);
        for (var slot = 0; slot < m_maskObjects.Length; slot++)
            m_maskObjects[slot].SetActiveExpand(HasBit(maskFlags, slot));
    }

    public bool GetEnableMainBarFlickering(int index) =>
        index < m_barFlickeringObjects.Length && m_barFlickeringObjects[index] is { IsEnable: true };

    public void EnableMainBarFlickering(int index, bool enable) => EnableBarFlickeringByIndexFlags(1 << index, enable);

    public void EnableBarFlickeringByIndexFlags(int indexFlags, bool enable)
    {
        for (var i = 0; i < m_barFlickeringObjects.Length; i++)
        {
            if (HasBit(indexFlags, i))
                m_barFlickeringObjects[i]?.SetEnable(enable);
        }
    }

    private static int GetMaskTypeIndex(int barIndex) => barIndex == OverChargeBarIndex ? 1 : NORMAL_MASK_INDEX;

    private static bool HasBit(int flags, int index) => (flags & (1 << index)) != 0;

    private int GetUseMaskIndexFlags(int barBitFlags)
    {
        // Bars 0 and 1 both lead to slot 0 and bar 2 to slot 1, so the bar flags 101 give the mask
        // flags 11.
        var maskFlags = 0;
        for (var i = 0; i < m_barFlickeringObjects.Length; i++)
        {
            if (HasBit(barBitFlags, i))
                maskFlags |= 1 << GetMaskTypeIndex(i);
        }
        return maskFlags;
    }

    private void FindParts(eBarType type)
    {
        string[] barKeys = type switch
        {
            eBarType.Skill => SKILL_BAR_KEYS,
            eBarType.ClassAction => CLASSACTION_BAR_KEYS,
            _ => [],
        };
        m_typeSpriteRenderer = Object.Find(TypeIconName)?.Get<SpriteRenderer>();
        m_barFlickeringObjects = [.. barKeys.Select(key => Object.Find(key)?.Get<FlickeringObject>())];
        m_maskObjects =
        [
            .. (type == eBarType.Skill ? SKILL_MASK_KEYS : NORMAL_MASK_KEYS).Select(key => Object.Find(key)),
        ];
        (m_point, m_maxPoint) = (new int[m_maskObjects.Length], new int[m_maskObjects.Length]);
        // The maxima are still zero here, so every mask found starts with no width.
        for (var slot = 0; slot < m_maskObjects.Length; slot++)
            ScaleMask(slot);
    }

    private void DrawUpdate(int maskIndex)
    {
        ScaleMask(maskIndex);
        ChangeDrawState(true);
    }

    /// <summary>
    /// Uses the capped percentage, so points above the maximum never stretch the mask beyond its
    /// full width.
    /// </summary>
    private void ScaleMask(int slot) => m_maskObjects[slot].IfAlive()?.SetLocalScaleX(GetPercent(slot) / 100f);
}
