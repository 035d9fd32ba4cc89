/*
 * Passes clicks on the footer's buttons to one callback, lights the glow of the current state,
 * switches the attention badges and plays the slide in and out. Two flags drive the slide:
 * m_isWaitShow is what was last asked for, m_isShow what was last played. PlayWish sets a trigger
 * only when they differ.
 */
namespace Wardlight.Game.Home;

/// <summary>The buttons along the bottom of the home scene, one for each home state.</summary>
public sealed partial class cFooter : Component
{
    private const string ShowTrigger = "Show";
    private const string HideTrigger = "Hide";
    private const int GlowFadeFrames = 5;

    [Serialized]
    internal Animator m_animation = null!;

    [Serialized]
    internal cFooterObject[] m_footerObjects = [];

    [Serialized]
    internal SceneObject m_missionAtention = null!;

    [Serialized]
    internal SceneObject? m_shopAttention;

    private Action<eHomeStateData>? m_selectMenuCallBack;
    private bool m_isWaitShow = true;
    private bool m_isShow = true;

    /// <summary>
    /// Call once for each footer, as every call adds another click handler to each button. The
    /// glows start transparent, and LightUp brings one up.
    /// </summary>
    public void Setup(Action<eHomeStateData>? callback)
    {
        m_selectMenuCallBack = callback;
        foreach (var item in m_footerObjects)
        {
            item.DrawObject.Setup();
            item.DrawObject.SetColor(Color.White.WithAlpha(0));
            item.Button.OnClick.Add(() => OnSelectMenu(item.Category));
        }
        // The hook is assigned, not added, so it replaces an earlier one. The check for life makes
        // a late call harmless once the footer is gone.
        UserData.Instance.UpdateMissionHook = _ => this.IfAlive()?.SetMissionAttention();
    }

    public void OnSelectMenu(eHomeStateData state)
    {
        if (!TutorialManager.Instance.TutorialFooterBlock(state))
            m_selectMenuCallBack?.Invoke(state);
    }

    /// <summary>
    /// Fades each glow, not just the two that change. A state without a button puts them all out.
    /// </summary>
    public void LightUp(eHomeStateData state)
    {
        foreach (var item in m_footerObjects)
            item.DrawObject.StartFade(Color.White.WithAlpha(item.Category == state ? 1 : 0), GlowFadeFrames, repeat: 1);
    }

    /// <summary>
    /// A mission whose MissionData is null fails the pattern, and so doesn't light the badge.
    /// </summary>
    public void SetMissionAttention() =>
        m_missionAtention.SetActive(
            UserData.Instance.MissionState.MissionStates.Any(mission =>
                mission is { IsAchieved: true, MissionData.IsPanelMission: false }
            )
        );

    public void SetShopAttention() =>
        m_shopAttention.SetActiveExpand(UserData.Instance.ShopState.ExistsNotViewShopData());

    /// <summary>A wish that comes while the footer is switched off is played when it is next switched on.</summary>
    public void PlayShowAnimation(bool show)
    {
        m_isWaitShow = show;
        if (m_animation.Object.IsActive)
            PlayWish();
    }

    /// <returns>What puts it back as it was.</returns>
    public Action HideUI() => cHeader.Hide(Object);

    public Button? FindCategoryButton(eHomeStateData state) =>
        Array.Find(m_footerObjects, item => item.Category == state)?.Button;

    protected override void OnEnable() => PlayWish();

    /// <summary>
    /// Being switched off counts as hidden. If showing is still wanted, OnEnable then finds the
    /// flags different and slides the footer in again; if not, they agree and no trigger is set.
    /// </summary>
    protected override void OnDisable() => m_isShow = false;

    private void PlayWish()
    {
        if (m_isWaitShow == m_isShow)
            return;
        m_isShow = m_isWaitShow;
        m_animation.SetTrigger(m_isShow ? ShowTrigger : HideTrigger);
    }

    /// <param name="DrawObject">The glow that is lit while the button's state is the current one.</param>
    public sealed record cFooterObject(
        [field: Serialized] eHomeStateData Category,
        [field: Serialized] Button Button,
        [field: Serialized] ImageDrawObject DrawObject
    );
}
