/*
 * Builds this kind's entry through the shared Compose, adding only a muted enemy-count label to
 * the lower line.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public sealed partial class cQuestContentEveryonesKillEvent
{
    [Template(cQuestStateEveryonesKillEventStrategy.ContentTemplatePath)]
    private static SceneObject Template() =>
        Compose<cQuestContentEveryonesKillEvent>(entry =>
            entry.m_enemyCountText = Small("討伐目標 {0}体").Toned(Tone.Muted)
        ).Object;
}
