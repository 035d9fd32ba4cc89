namespace Wardlight.Api;

/// <summary>
/// Progress in one quest. <c>ec_</c> is its endless form, <c>t_</c> training and <c>wh_</c> the wild hunt; bit 1 of
/// <c>flags</c> is the self-clear flag.
/// </summary>
public sealed record QuestRecord(
    int category = 0,
    int section = 0,
    int quest_id = 0,
    int record_rating = 0,
    int wins = 0,
    int tries = 0,
    int flags = 0,
    SubSkillRecord[]? subskills = null,
    int ec_best_score = 0,
    int ec_total_score = 0,
    int t_best_rank = 0,
    int[]? t_cleared_menus = null,
    int wh_best_score = 0,
    int[]? log_key = null
);

/// <summary>How often a quest dropped a sub-skill.</summary>
public sealed record SubSkillRecord(int id = 0, int hit = 0, int miss = 0);

/// <summary>Progress in one category of secret quests.</summary>
public sealed record KroQuestSecretRecord(int category_id = 0, int sum_star_count = 0, int max_hunt = 0);

/// <summary>The tier reached and the points gathered in one reward pass.</summary>
public sealed record BonusPassProgression(
    int pass_id = 0,
    int tier = 0,
    int progression = 0,
    BonusPassTrackStatus? free_track = null,
    BonusPassTrackStatus? premium_track = null,
    long tier_progressed_at = 0
);

public sealed record BonusPassTrackStatus(bool is_locked = false, int received_tier = 0, int remind_tier = 0);

/// <summary>The state of one box draw. The odd spellings are the wire's.</summary>
public sealed record BoxGachaRecord(
    string? id = null,
    int box_capaciity = 0,
    int reseted_box = 0,
    int[]? drawn_list = null,
    bool resettable = false
);

/// <summary>A stamp sheet: <c>cell_index</c> stamps on card <c>step</c>, counted from 1.</summary>
public sealed record GachaStampRecord(string? id = null, int step = 0, int cell_index = 0, bool in_progress = false);

/// <summary><c>status</c> is 0 in progress, 1 achieved, 2 reward received.</summary>
public sealed record MissionRecord(int id = 0, int status = 0, long updated_at = 0, long achieved_at = 0);

/// <summary>A counter that missions count against.</summary>
public sealed record MissionCounter(string? name = null, int val = 0, long expired_at = 0);

/// <summary>When something is open. The id's first piece names its range, such as "sales".</summary>
public sealed record PeriodInfo(string? id = null, Period? period = null, long created_at = 0);

/// <summary>A side without a time is open.</summary>
public sealed record Period(long start_at = 0, long end_at = 0);

/// <summary>How often a limited action (a purchase, a favour, a draw) was taken.</summary>
public sealed record LimitCounter(string? id = null, int times = 0, long counted_at = 0);

/// <summary>An open chapter, named "story.{category}.{story id}.{chapter}".</summary>
public sealed record KroStory(string? id = null, bool is_already_read = false);

/// <summary>A notice whose revision rises when there is something new.</summary>
public sealed record RevisionedReminder(int group = 0, int id = 0, long rev = 0, long expire = 0);

/// <summary>A notice that is raised for as long as it is listed.</summary>
public sealed record FlaggedReminder(int group = 0, int id = 0, long expire = 0);
