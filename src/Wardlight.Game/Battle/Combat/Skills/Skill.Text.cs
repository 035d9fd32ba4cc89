using System.Globalization;

namespace Wardlight.Game.Battle.Combat;

// Besides the talents' tokens, a skill's description knows [duration], [first_time], [cool_time] and [cost].
public partial class Skill
{
    /// <summary>The wait before the first use, in whole seconds.</summary>
    public int FistCoolTime(Rarity rarity) =>
        Scalar.ToInt(CalcChangeRemainTimeByPercentInFrames(CoolTimeFrame, (int)rarity.skillFirstRate))
        / Global.FrameRate;

    public string GetText(Rarity rarity) =>
        TalentCommandConverter.ReplaceCommands(m_data.text, (token, _) => GetParamData(token, rarity));

    /// <summary>The description, with every number that differs from the earlier skill's set into the tag's {0}.</summary>
    public string GetDiffText(Skill before, string tag, Rarity rarity) =>
        TalentCommandConverter.ReplaceCommandsMarkingChanges(
            m_data.text,
            token => GetParamData(token, rarity),
            before.m_data.text,
            token => before.GetParamData(token, rarity),
            tag
        );

    public string GetParamData(string command, Rarity rarity)
    {
        var words = TalentCommandConverter.GetCommandSplit(command);
        int? figure = words[0] switch
        {
            "duration" => m_durationTime / Global.FrameRate,
            "first_time" => FistCoolTime(rarity),
            "cool_time" => CoolTime,
            "cost" => GetCost(SkillType.Skill),
            _ => null,
        };
        return figure?.ToString(CultureInfo.InvariantCulture)
            ?? TalentCommandConverter.GetParamString(m_ownerPlayerData, m_talents, words);
    }
}
