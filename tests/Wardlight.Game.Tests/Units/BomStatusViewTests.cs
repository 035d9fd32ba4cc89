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
    [InlineData(528)]
    [InlineData(340)]
    public void A_skill_text_ends_its_first_line_after_the_clause_on_every_page(float width)
    {
        var view = default(BomStatusView)!;
        SceneObject.Build(() => Theme.Stack((view = BomStatusView.Compose()).Object).Size(width, 480));
        view.m_skillText!.Text = "味方全員のHPを60%回復し、スキルの待ち時間を10秒縮める。";
        _host.Step();

        Assert.Equal(
            "味方全員のHPを60%回復し、|スキルの待ち時間を10秒縮める。",
            string.Join('|', view.m_skillText.ShownLines)
        );
    }
}
