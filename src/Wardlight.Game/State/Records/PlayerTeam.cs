namespace Wardlight.Game.State;

/// <summary>A deck as the server keeps it.</summary>
public sealed class PlayerTeam : Base
{
    public int teamId;
    public string teamName = "";
    public PlayerTeamSlot slots = new();
    public bool enableBomStaticBuff = true;

    public PlayerTeam() { }

    public PlayerTeam(Composition deck)
    {
        teamId = deck.no;
        teamName = deck.label ?? "";
        slots = new(deck.slots);
        enableBomStaticBuff = KroJson.Deserialize<CompositionExData>(deck.exdata)?.bom_buf ?? true;
    }
}

/// <summary>The places of a deck: twelve for units and two for boms.</summary>
public sealed class PlayerTeamSlot
{
    public readonly Slot[] slot = [.. Enumerable.Range(0, 12).Select(_ => new Slot(0, true, 0, null))];
    public readonly int[] boms = new int[2];

    /// <summary>A text of an unknown kind, or for a place that a deck doesn't have, is skipped.</summary>
    public PlayerTeamSlot(string[]? texts = null)
    {
        foreach (var text in texts ?? [])
        {
            switch (KroJson.Deserialize<SlotFormat>(text))
            {
                case { t: SlotFormat.Unit, sn: >= 0 } unit when unit.sn < slot.Length:
                    slot[unit.sn] = new(
                        unit.iid,
                        unit.sauto,
                        Math.Max(unit.exskill - 1, 0),
                        [unit.sskills?.s1 ?? 0, unit.sskills?.s2 ?? 0]
                    );
                    break;
                case { t: SlotFormat.Bom, sn: >= 0 } bom when bom.sn < boms.Length:
                    boms[bom.sn] = bom.iid;
                    break;
            }
        }
    }

    /// <summary>A unit's place; id 0 is an empty one.</summary>
    public sealed class Slot(int id, bool autoSkill, int skillIndex, int[]? abilityIds)
    {
        public int Id { get; } = id;
        public bool AutoSkill { get; } = autoSkill;
        public int SkillIndex { get; } = skillIndex;
        public int[] AttachAbilityIds { get; } = [.. (abilityIds ?? []).Concat(new int[4]).Take(4)];
    }
}
