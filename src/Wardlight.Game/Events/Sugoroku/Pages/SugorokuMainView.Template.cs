namespace Wardlight.Game.Events;

public sealed partial class SugorokuMainView
{
    private const float Margin = 24;

    private static Vector2 SpeedSize => new(148, 64);

    /// <summary>
    /// The dice left at the top left and the legend, whole map and menu at the top right; the speed at the bottom
    /// left, the item and the dice at the bottom right. The whole map hides all of it but its way back, which stands
    /// in the top left corner, where the boards leave their woods bare of cells.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Overlay<SugorokuMainView>(view =>
        {
            var hud = Theme
                .Stack(
                    Corner(view.DiceCounter().At(Anchor.TopLeft, Margin, Margin)),
                    view.Commands().At(Anchor.TopRight, Margin, Margin),
                    Corner(view.SpeedButtons().At(Anchor.BottomLeft, Margin, Margin)),
                    view.Actions().At(Anchor.BottomRight, Margin, Margin),
                    // A line of its own, between the speed and the item: the board's toast would take the first tap
                    // meant for an arrow.
                    view.m_branchHint = Theme
                        .Plate(Theme.Text("矢印をクリックして、進む道を選んでください。"))
                        .Named("BranchHint")
                        .At(Anchor.BottomLeft, Margin + SpeedSize.X + 3 * Theme.Unit, Margin + (SpeedSize.Y - 40) / 2)
                        .Inactive()
                )
                .Named("Hud")
                .Cover();
            var back = Theme
                .Button("戻る", view.OnWholeMapBackButton)
                .WithIcon(Pictogram.Back)
                .Named("WholeMapBack")
                .At(Anchor.TopLeft, Margin, Margin)
                .Inactive();
            view.m_onWholeMap.Bind(hud.SetActive, false);
            view.m_onWholeMap.Bind(back.Object.SetActive, true);
            view.m_onWholeMapEnd.Bind(hud.SetActive, true);
            view.m_onWholeMapEnd.Bind(back.Object.SetActive, false);
            return
            [
                hud,
                back,
                view.m_diceRoll = SugorokuDiceRoll.Compose(),
                view.m_fastToast = Theme.BoardToast().Set(toast => toast.Object.Clickable(view.OnToastClick)),
            ];
        });

    // A dialog over the board, such as a cell's quest or the run's result, may reach over the corners; a count or a
    // button that it lies over goes while it is up, where its edge would leave a cut piece beside the dialog's own.
    private static T Corner<T>(T part)
        where T : EngineObject
    {
        part.Node.Add<SideBand>();
        return part;
    }

    private SceneObject DiceCounter() =>
        Theme
            .Column(
                Theme
                    .Row(
                        Theme.Icon(Pictogram.Dice, 44),
                        // One phrase, 残り8回, as the game's other counts of what is left read.
                        Theme
                            .Row(
                                Theme.Text("残り"),
                                m_diceCount = Theme.BigNumber().Named("DiceCount"),
                                Theme.Text("回")
                            )
                            .Gap(2)
                    )
                    .Gap(Theme.Unit),
                Theme
                    .Row(Theme.Caption("まとめて挑戦"), m_costBatchText = Theme.Number().Named("CostBatch"))
                    .Gap(Theme.Unit)
            )
            .Gap(0)
            .Pad(20, 8)
            .Skinned(Skin.Plate);

    private SceneObject Commands() =>
        Theme
            .Row(
                m_cellDescButton = Corner(Theme.MenuButton(Pictogram.Help, "マスの説明", OnCellDescButton)),
                m_wholeMapButton = Corner(Theme.MenuButton(Pictogram.Search, "全体を見る", OnWholeMapButton)),
                m_menuButton = Corner(Theme.MenuButton(Pictogram.Menu, "メニュー", OnMenuButton))
            )
            .Gap(Theme.Unit);

    /// <summary>One button for each speed, of which the shown one leads on to the next.</summary>
    private SceneObject SpeedButtons()
    {
        var usual = Theme.Button("×1", OnUsuallySpeedButton).WithIcon(Pictogram.Speed).Named("Speed1");
        var early = Theme.Button("×3", OnEarlySpeedButton).WithIcon(Pictogram.Speed).Named("Speed3").Inactive();
        var moreEarly = Theme
            .MainButton("×6", OnMoreEarlySpeedButton)
            .WithIcon(Pictogram.Speed)
            .Named("Speed6")
            .Inactive();
        (Callbacks Speed, Button Shown)[] levels =
        [
            (m_onUsuallySpeed, usual),
            (m_onEarlySpeed, early),
            (m_onMoreEarlySpeed, moreEarly),
        ];
        foreach (var (speed, shown) in levels)
        foreach (var button in (Button[])[usual, early, moreEarly])
            speed.Bind(button.Object.SetActive, button == shown);
        return Theme.Stack(usual, early, moreEarly).Named("Speed").Size(SpeedSize.X, SpeedSize.Y);
    }

    private SceneObject Actions() =>
        Theme
            .Row(
                m_itemButton = Corner(
                    Theme
                        .Button("アイテム", OnItemButton)
                        .WithIcon(Pictogram.Bag)
                        .Named("Item")
                        .As<ExpandGrayOutButton>()
                ),
                m_diceButton = Corner(
                    Theme
                        .MainButton("サイコロを振る", OnDiceButton)
                        .WithIcon(Pictogram.Dice)
                        .Named("Dice")
                        .As<ExpandGrayOutButton>()
                )
            )
            .Gap(2 * Theme.Unit);
}
