/*
 * Shows the rank, stamina and follow limit before and after a rise of the player's level, with
 * sparks and sound. UpdateRank is the way in: with no rise pending it runs the callback at once,
 * otherwise it creates the page, orders its canvases, calls Setup and opens it. Setup books
 * Celebrate for the start of opening and the callback for the end of closing, so the caller goes
 * on in either case. Page, sparks and window are layered by sorting orders that must keep their
 * distances.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>Celebrates a rise of the player's rank, and shows what it has brought.</summary>
public sealed class WindowPlayerRankupPage : WindowCreatePage
{
    private const string TemplatePath = "UI/Common/Common_Player_Rankup";
    private const int GuideVoiceId = 30005;
    private const int RewardSe = 40901;

    [Serialized]
    internal BeforeAfterText m_level = null!,
        m_stamina = null!,
        m_follow = null!;

    [Serialized]
    internal Canvas m_windowCanvas = null!;

    [Serialized]
    internal ParticleSystem m_particle = null!;

    /// <summary>
    /// Setup loads this sound and Celebrate plays it, so both have to read the same field.
    /// </summary>
    [Serialized]
    internal int m_openSe = RewardSe;

    /// <summary>
    /// Looked up on each use, so it serves the template while it is being built as well as the
    /// finished page.
    /// </summary>
    private CanvasOrderController m_canvasController => Object.Require<CanvasOrderController>();

    /// <summary>Shows the popup if there is a rise that the player has not seen. The callback runs after it, or at once.</summary>
    public static void UpdateRank(
        Action? callback,
        WindowPageController.ParentType pageParentType = WindowPageController.ParentType.Main,
        int? sortingOrder = null
    )
    {
        if (!UserData.Instance.IsLevelup)
        {
            callback?.Invoke();
            return;
        }

        WindowPageManager.CreateWindowAsync<WindowPlayerRankupPage>(
            TemplatePath,
            page =>
            {
                // Without an order the page keeps the template's. With 50, the page's canvas goes
                // to 50 and the window's to 52, because its template order of 2 is kept as an
                // offset.
                if (sortingOrder is { } order)
                    page.m_canvasController.SetupUICanvas(order);
                page.Setup(callback);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack, pageParentType);
            }
        );
    }

    public void Setup(Action? callback)
    {
        var (player, limits) = (UserData.Instance, cUserStatusTableData.Instance);
        player.CheckLevelup();
        UiSound.Load(m_openSe);
        m_level.Show(eMessage.PLAYER_RANKUP_TEXT_RANK, player.BeforeLevel, player.Level);
        // The former limit is looked up in the status table by the former level, while the present
        // one comes from the player. The follow limit below is handled alike.
        m_stamina.Show(
            eMessage.PLAYER_RANKUP_TEXT_STAMINA,
            limits.GetMaxStamina(player.BeforeLevel),
            player.MaxStamina
        );
        m_follow.Show(eMessage.PLAYER_RANKUP_TEXT_FOLLOW, limits.GetMaxFollow(player.BeforeLevel), player.MaxFollow);
        // Both functions are registered before UpdateRank opens the page, so that neither the
        // start of opening nor the end of closing is missed.
        AddStartOpenFunction(Celebrate);
        AddFinishCloseFunction(callback);
    }

    public void OnOkButton() => Close();

    // The sparks lie between the page's own order and that of its window.
    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Theme.Dialog<WindowPlayerRankupPage>(
            DialogSize.Small,
            page =>
                [
                    Theme.Stack(Theme.Glow(200), Theme.Icon(Pictogram.Crown, 104)).Size(120, 104),
                    Theme.Display("ランクアップ！"),
                    Theme.Well(
                        (page.m_level = new()).baseObj,
                        (page.m_stamina = new()).baseObj,
                        (page.m_follow = new()).baseObj
                    ),
                    Theme.ButtonRow(Theme.MainButton("OK", page.OnOkButton)),
                ]
        );
        // The window's canvas and the sparks are added after the dialog is built, because
        // "WindowBase" can be found only then.
        var page = root.Require<WindowPlayerRankupPage>();
        // The window needs a canvas of its own to leave a free step below it: page at 0, sparks at
        // 1, window at 2. The 2 is a distance from the page, not a fixed order.
        page.m_windowCanvas = root.Find("WindowBase")!.Add(new Canvas { OverrideSorting = true, SortingOrder = 2 });
        // Listing the canvas makes it follow the page. Left out, it would stay at 2 when the page
        // moves to 50, and fall behind it.
        page.m_canvasController.uiCanvasList.Add(page.m_windowCanvas);

        ParticleEffect sparks = new()
        {
            Burst = 60,
            Rate = 24,
            Duration = 2,
            Shape = ParticleShape.Star,
            Radius = (160, 280),
            Speed = (160, 520),
            Drag = 1.2f,
            Life = (1, 1.8f),
            Size = (16, 44),
            Spin = (-120, 120),
        };
        page.m_particle = Theme.Empty("Sparks").AddParticles(sparks, Palette.Gold);
        // Unscaled time keeps the sparks moving even while the game's time is slowed or stopped.
        page.m_particle.UnscaledTime = true;
        return root.Holding(page.m_particle);
    }

    private void Celebrate()
    {
        // Read now and not in Setup, since opening may still raise the page. A page at 54 puts the
        // sparks at 55, below the window at 56.
        m_particle.SortingOrder = m_canvasController.BaseCanvasSortingOrder + 1;
        // Only the voice depends on this test; the effect and the notifications below go ahead
        // without it.
        if (UiSound.IsReady)
            SoundManager.Instance.PlayVoice(GuideVoiceId, skinType: 0, eVoiceType.PartVoiceFun);
        UiSound.Play(m_openSe);
        MissionNotificationManager.Instance.RestartNotification();
    }

    /// <summary>A row that is shown only if its value has changed.</summary>
    public sealed class BeforeAfterText
    {
        internal readonly SceneObject baseObj;
        private readonly Label title,
            before,
            after;

        internal BeforeAfterText() =>
            baseObj = Theme
                .Field("", Theme.Change().Expose(out before, "Before").Expose(out after, "After"))
                .Expose(out title);

        public void Show(eMessage name, int from, int to)
        {
            // The test is for a difference and not for a rise: 50 to 50 hides the row, while 50 to
            // 55 and 50 to 45 both show it.
            baseObj.SetActive(from != to);
            title.Text = name.Text();
            before.SetText(from);
            after.SetText(to);
        }
    }
}
