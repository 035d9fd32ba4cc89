namespace Wardlight.Game.Events;

/// <summary>The run's menu: the units and their use so far, the rewards gathered, and leaving the run.</summary>
public sealed class SugorokuMenuView : WindowCreatePage
{
    public const string TemplatePath = "UI/Sugoroku/Sugoroku_MenuView";

    private cSugorokuContext? m_context;
    private Action? m_onSuspensionAction,
        m_onGiveupAction;

    public void Setup(cSugorokuContext context, Action? onSuspension, Action? onGiveUp) =>
        (m_context, m_onSuspensionAction, m_onGiveupAction) = (context, onSuspension, onGiveUp);

    public void OnUnitListButton()
    {
        if (m_context is { } context)
            OpenWithRun<SugorokuUnitList>(SugorokuUnitList.TemplatePath, page => page.Setup(context));
    }

    public void OnRewardButton()
    {
        if (m_context is { } context)
            OpenWithRun<SugorokuRewardItem>(SugorokuRewardItem.TemplatePath, page => page.Setup(context));
    }

    public void OnSuspensionButton() =>
        WindowMessagePopupManager.OpenSuspensionPopup(cSugorokuUtl.PopupOrder, Then(m_onSuspensionAction), null);

    public void OnGiveUpButton() =>
        WindowMessagePopupManager.OpenGiveUpPopup(cSugorokuUtl.PopupOrder, Then(m_onGiveupAction), null);

    private Action Then(Action? choice) =>
        () =>
        {
            choice?.Invoke();
            Close();
        };

    private static void OpenWithRun<T>(string path, Action<T> setup)
        where T : WindowPage =>
        WindowPageManager.CreateWindowAsync<T>(
            path,
            page =>
            {
                setup(page);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
            }
        );

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<SugorokuMenuView>(
            DialogSize.Small,
            menu =>
                [
                    Theme.Heading("メニュー"),
                    Theme
                        .Column(
                            Theme.Button("ユニット一覧", menu.OnUnitListButton).WithIcon(Pictogram.Unit).FillWidth(),
                            Theme.Button("獲得した報酬", menu.OnRewardButton).WithIcon(Pictogram.Chest).FillWidth(),
                            Theme.Divider(),
                            Theme.Button("中断する", menu.OnSuspensionButton).WithIcon(Pictogram.Pause).FillWidth(),
                            Theme.DangerButton("挑戦を終える", menu.OnGiveUpButton).FillWidth()
                        )
                        .Gap(12)
                        .FillWidth(),
                    Theme.CloseButton(menu.Close),
                ]
        );
}
