/*
 * Lays the status view out in a headless host at two widths and compares the lines its skill text
 * breaks into. A host step has to run between setting the text and reading the lines, and
 * disposing the test disposes the host.
 */
using Wardlight.Engine;
using Wardlight.Game.Ui;
using Wardlight.Game.Units;

namespace Wardlight.Game.Tests.Units;

public sealed class BomStatusViewTests : IDisposable
{
    private readonly HeadlessHost _host = new(typeof(BomStatusView).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>At the widths of the 守護灯's own page and of the picker's panel.</summary>
    [Theory]
    [InlineData(528, "味方全員のHPを60%回復し、|スキルの初回・再使用までの残り時間を10秒縮める。")]
    [InlineData(340, "味方全員のHPを60%回復し、|スキルの初回・再使用までの|残り時間を10秒縮める。")]
    public void A_skill_text_ends_its_first_line_after_the_clause_on_every_page(float width, string lines)
    {
        var view = default(BomStatusView)!;
        SceneObject.Build(() => Theme.Stack((view = BomStatusView.Compose()).Object).Size(width, 480));
        view.m_skillText!.Text = "味方全員のHPを60%回復し、スキルの初回・再使用までの残り時間を10秒縮める。";
        _host.Step();

        // A bar in the expected string stands for one line break, so 528 gives two lines and 340
        // gives three.
        Assert.Equal(lines, string.Join('|', view.m_skillText.ShownLines));
    }
}
