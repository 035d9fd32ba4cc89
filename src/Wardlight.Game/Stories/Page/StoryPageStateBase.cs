namespace Wardlight.Game.Stories;

/// <summary>A page of the story state, with the character who stands beside it.</summary>
public abstract class StoryPageStateBase : cStateBasePage<StoryPageStateData>
{
    /// <summary>Numbers the marks of the story page's tabs.</summary>
    public enum ToggleButtonID
    {
        Unit,
        Npc,
        Main,
    }

    [Serialized]
    internal CanvasOrderController? canvasOrderController;

    [Serialized]
    internal StandingPicture? m_standUnit;

    private int m_standResourceId;

    public int StandResourceId => m_standResourceId;

    public override void Setup(StoryPageStateData data)
    {
        base.Setup(data);
        canvasOrderController?.SetupUICanvas(data.sortOrder);
        DoSetup(data);
        AddOnEnableFunction(OnPageEnable);
    }

    public virtual void OnPageEnable() { }

    public abstract void DoSetup(StoryPageStateData data);

    /// <summary>The same illustration is not loaded again.</summary>
    public void SetupStandUnit(int resourceId, CharacterType.DrawIllust illustType, int orderInLayer)
    {
        if (m_standUnit == null || resourceId == m_standResourceId)
            return;

        m_standResourceId = resourceId;
        var picture = m_standUnit;
        picture.Setup(resourceId, illustType, orderInLayer);
        picture.DestroyObject(() =>
        {
            if (!IsStartClosing)
                picture.CreateCharacter(eStandPictureAnimType.In);
        });
    }

    /// <summary>After this the same illustration loads again.</summary>
    public void DeleteStandUnit()
    {
        m_standResourceId = 0;
        m_standUnit?.DestroyObject();
    }
}
