/*
 * Stands at the position given in its creation data and drives a copy of its record's skill
 * through the hooks that Token calls. Token's LateAction reaches ActSkill before it handles
 * appearance and attack, so the skill can start while the token is still appearing.
 */
namespace Wardlight.Game.Battle.Objects;

/// <summary>A token that stands on the field and uses its skill whenever it is ready.</summary>
public sealed class FieldToken : Token
{
    private Skill? mSkill;

    protected override SortLayer.Type Layer => SortLayer.Type.FieldToken;

    public static FieldToken Create(CreateElementTokenData data)
    {
        var token = CreateBase<FieldToken>(data);
        token.SetPosition(data.Pos);
        return token;
    }

    protected override void LateSetup(CreateElementBaseData data)
    {
        base.LateSetup(data);
        AttachBar(LifePoint);
        // A clone, so that this token does not set up or run the record's own skill. A record
        // without a skill leaves this null, and the skill hooks then do nothing.
        mSkill = Data.GetSkill()?.Clone();
        mSkill?.Setup(this);
        mSkill?.ChangeRemainTimeByPercent(0);
    }

    protected override void ActSkill()
    {
        mSkill?.ActUpdate();
        if (mSkill is not { IsAvailable: true, IsActivated: false })
            return;
        mSkill.Activate();
        PlayVoice(eVoiceType.ActivateSkill);
    }

    protected override bool ActLoadExeTalent(
        TalentExecutor executor,
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest,
        TalentOption? option
    ) => mSkill?.LoadExeTalent(executor, timing, owner, guest, option) ?? false;
}
