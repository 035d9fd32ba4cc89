/*
 * Lays out the quest select page's description block in a headless host and checks where its text
 * breaks into lines.
 */
using Wardlight.Engine;
using Wardlight.Game.Quests;
using Wardlight.Game.Ui;

namespace Wardlight.Game.Tests.Quests;

public sealed class QuestTextTests : IDisposable
{
    private readonly HeadlessHost _host = new(typeof(QuestText).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>At the width that the quest select page gives its block.</summary>
    [Theory]
    [InlineData(
        "日暮れの街道に、かげりが現れた。道の上に近距離のユニットを、道のわきに遠距離のユニットを置いて、大灯を守ろう。",
        "日暮れの街道に、かげりが現れた。|道の上に近距離のユニットを、|道のわきに遠距離のユニットを置いて、大灯を守ろう。"
    )]
    public void The_quest_select_pages_description_ends_its_lines_after_clauses_as_the_details_do(
        string text,
        string lines
    )
    {
        var block = default(cQuestDetail)!;
        // The block is composed inside the build callback, so the variable is filled there and can
        // be used after Build returns.
        SceneObject.Build(() => Theme.Stack((block = cQuestDetail.Compose()).Object).Size(632, 480));
        block.m_detail.Text = text;
        // The lines are read after a step, once the host has processed the new text.
        _host.Step();

        // Not every 、 ends a line: the first and last lines each keep one inside.
        Assert.Equal(lines, string.Join('|', block.m_detail.ShownLines));
    }
}
