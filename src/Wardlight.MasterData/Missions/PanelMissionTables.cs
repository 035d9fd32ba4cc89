/*
 * Links the missions of a panel to the frame that sets when it is open. A content row names its
 * frame in panel_frame_id and has no dates itself, so the period is checked on the frame with
 * IsReleased. The frame also holds the mission type and the mission completed along with the
 * panel.
 */
namespace Wardlight.MasterData;

/// <summary>The missions of one panel.</summary>
public sealed class PanelMissionContentData : cArtifactDataBase
{
    [RefersTo(FILE_NAME_MISSION_PANEL_FRAME)]
    public int panel_frame_id;

    public int category_collective;
    public int list_category_collective;
    public string title = "";
    public string period_id = "";
}

[MasterTable(FILE_NAME_MISSION_PANEL_CONTENT)]
public sealed class PanelMissionContentDataTable : IdTable<PanelMissionContentData>;

/// <summary>A frame of panels that is open for a period.</summary>
public sealed class PanelMissionFrameData : cArtifactDataBase, IHasTerm
{
    public eMissionType mission_category;

    /// <summary>The mission that finishing the panel completes.</summary>
    [RefersTo(FILE_NAME_MISSION)]
    public int comp_mission_id;

    public string resource_name = "";
    public string get_period_key = "";

    [DateText]
    public string endDate = "";

    [DateText]
    public string startDate = "";

    private ParsedDate parsedStartDate;
    private ParsedDate parsedEndDate;

    public DateTime? StartDate => parsedStartDate.Of(startDate);
    public DateTime? EndDate => parsedEndDate.Of(endDate);
    public Term Term => new(StartDate, EndDate);
    /// <summary>
    /// The data holds only the last part of the path: "spring" becomes "Panel/Frame/spring", so a
    /// prefix in resource_name would appear twice.
    /// </summary>
    public string ResourceName => $"Panel/Frame/{resource_name}";

    /// <summary>
    /// The caller supplies the time, which must be on the same clock as the date texts.
    /// </summary>
    public bool IsReleased(DateTime now) => Term.Contains(now);

    public bool IsMatchMissionType(eMissionType type) => mission_category == type;
}

[MasterTable(FILE_NAME_MISSION_PANEL_FRAME)]
public sealed class PanelMissionFrameDataTable : IdTable<PanelMissionFrameData>;
