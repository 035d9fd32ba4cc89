/*
 * Keeps one step's cost, toast text and state, and draws the button from that state. Setup and
 * SetState both store the new state and then call UpdateContent, which sets the lock image, the
 * grayout, the sprite and the ink. A press is not handled here: the popup reads State and
 * PointNum, decides what the press means and calls SetState on this step and its neighbours.
 */
namespace Wardlight.Game.Events;

/// <summary>One step button of the enhance popup; its kind and number are the template's.</summary>
public sealed class EventCharacterEnhanceContent : Component
{
    [Serialized]
    internal ExpandButton m_button = null!;

    [Serialized]
    internal Image m_image = null!;

    [Serialized]
    internal Label m_pointText = null!;

    [Serialized]
    internal SceneObject? m_lockImageObj;

    [Serialized]
    internal Sprite? m_selectableSprite,
        m_latestSprite,
        m_selectedSprite;

    [Serialized]
    internal EventEnhanceModCategory m_modType = EventEnhanceModCategory.UnitLevel;

    [Serialized]
    internal int m_no;

    /// <summary>
    /// Null until InkFor first finds a surface; from then on the ground the plate had before it was
    /// ever turned gold.
    /// </summary>
    private Ground? m_openGround;
    private int m_pointNum;
    private eEventEnhanceSelectState m_state;
    private string m_lockToastText = "";

    public int PointNum => m_pointNum;
    public eEventEnhanceSelectState State => m_state;
    public EventEnhanceModCategory ModType => m_modType;
    public int No => m_no;
    public string LockToastText => m_lockToastText;

    /// <summary>Only a step with a lock image can show as locked.</summary>
    public bool IsCondition => m_lockImageObj != null;

    public void Setup(int cost, string lockToastText, eEventEnhanceSelectState state)
    {
        (m_pointNum, m_lockToastText, m_state) = (cost, lockToastText, state);
        m_pointText.Text = $"{cost}";
        UpdateContent();
    }

    /// <summary>
    /// Cost and toast text stay as Setup left them, so unselecting a step gives back exactly what
    /// selecting it took.
    /// </summary>
    public void SetState(eEventEnhanceSelectState state)
    {
        m_state = state;
        UpdateContent();
    }

    public void UpdateContent()
    {
        m_lockImageObj?.SetActive(m_state == eEventEnhanceSelectState.Lock);
        switch (m_state)
        {
            case eEventEnhanceSelectState.Selectable:
            case eEventEnhanceSelectState.Selected_Latest:
            case eEventEnhanceSelectState.Selected:
                m_button.SetGrayout(false);
                m_image.Sprite = m_state switch
                {
                    eEventEnhanceSelectState.Selectable => m_selectableSprite,
                    eEventEnhanceSelectState.Selected_Latest => m_latestSprite,
                    _ => m_selectedSprite,
                };
                InkFor(m_state != eEventEnhanceSelectState.Selectable);
                break;
            case eEventEnhanceSelectState.Grayout:
            case eEventEnhanceSelectState.Lock:
                // Sprite and ink stay as they were last set; only the grayout and the lock image
                // tell these two states apart from the others.
                m_button.SetGrayout(true);
                break;
        }
    }

    /// <summary>A chosen step's plate is gold, so its texts take the ink that gold wants, and lose it when it opens again.</summary>
    private void InkFor(bool isChosen)
    {
        if (m_image.Object.Get<Surface>() is not { } surface)
            return;
        // Must be read before the first Become, because afterwards the surface may already be gold
        // and the open look would be lost.
        m_openGround ??= surface.Ground;
        surface.Become(isChosen ? Ground.Gold : m_openGround.Value);
    }
}
