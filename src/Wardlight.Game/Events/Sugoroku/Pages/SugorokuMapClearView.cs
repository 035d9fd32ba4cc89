namespace Wardlight.Game.Events;

/// <summary>The main map is cleared: the warden cheers, and the bonus map comes next.</summary>
public sealed class SugorokuMapClearView : WindowCreatePageAdvance
{
    public const string TemplatePath = "UI/Sugoroku/Sugoroku_MapClearView";

    [Serialized]
    internal SceneObject? m_sdRoot;

    [Serialized]
    internal Label m_text = null!;

    public void Setup(cSugorokuContext context)
    {
        m_text.Text = eMessage.SUGOROKU_MAP_CLEAR_DETAIL_TEXT.Text();
        SugorokuVictoryFigure.Load(m_sdRoot, context.HomeUnitCharaId, CanvasSortingOrder + 1);
    }

    public void OnNextButton() => Close();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<SugorokuMapClearView>(page =>
            [
                Theme.Display("マップクリア！"),
                SugorokuVictoryFigure.Compose(260, 232, out var figure).Set(_ => page.m_sdRoot = figure),
                page.m_text = Theme.Body().Align(Anchor.Center),
                Theme.Caption("ボーナスステージへ進みます。"),
                Theme.ButtonRow(Theme.MainButton("次へ", page.OnNextButton)),
            ]
        );
}
