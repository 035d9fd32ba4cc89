/*
 * Builds and fills the card of a unit lent by another player. SetData writes the unit's side:
 * face, awakenings and skill name. SetFriendInfo and SetFriendFollowImage write the lender's side,
 * which SetData does not set here, so whoever reuses a card for another lender must call all
 * three.
 */
namespace Wardlight.Game.Ui.Lists;

/// <summary>A card with a lent unit at its left and the lender beside it.</summary>
public sealed class RentalIcon : UnitIcon
{
    /// <summary>The cell that it is made for.</summary>
    public static readonly Vector2 CellSize = new(368, 120);

    [Serialized]
    internal Label m_friendNameText = null!,
        m_friendPlayerRankText = null!,
        m_skillName = null!;

    [Serialized]
    internal SceneObject m_follwedByMeImage = null!,
        m_mutuallyFollowImage = null!;

    public override void SetData(cIconKeysDataUnit data)
    {
        base.SetData(data);
        // Only PlayerData has awakenings to count. Other unit data, or none, gives 0, and the
        // number is then passed on as not shown.
        var awakenings = (data.UnitData as PlayerData)?.GetAwakeAbility().Length ?? 0;
        SetupAwakingNum(awakenings, awakenings != 0);
        // A missing unit or skill writes an empty text, so a reused card does not keep the last
        // unit's skill.
        m_skillName.Text = data.UnitData?.GetSkill()?.GetName() ?? "";
    }

    public void SetFriendInfo(string name, int rank)
    {
        m_friendNameText.Text = name;
        m_friendPlayerRankText.SetText(rank);
    }

    /// <summary>
    /// At most one tag shows, and mutual wins: true and true show only the mutual tag, false and
    /// true only the one-way tag, false and false neither. Both are set on each call, which clears
    /// what an earlier lender left.
    /// </summary>
    public void SetFriendFollowImage(bool isMutual, bool isFollowedByMe)
    {
        m_mutuallyFollowImage.SetActiveExpand(isMutual);
        m_follwedByMeImage.SetActiveExpand(isFollowedByMe && !isMutual);
    }

    /// <summary>
    /// Both follow tags start inactive, so a new card shows neither until SetFriendFollowImage is
    /// called.
    /// </summary>
    [Template("UI/Icon/UnitIconRental")]
    private static SceneObject Template() =>
        Theme
            .Make<RentalIcon>(icon =>
                Theme.ListRow(
                    icon.Tile(IconParts.FaceMargin, icon.m_face = cIconFaceUnit.Compose()),
                    Theme
                        .Column(
                            icon.m_friendNameText = Theme.Subheading().Literal().FillWidth(),
                            Theme.Row(
                                Theme.Small("ランク").Toned(Tone.Muted),
                                icon.m_friendPlayerRankText = Theme.Small(),
                                Theme.Spacer(),
                                icon.m_follwedByMeImage = Theme.Tag("フォロー中", Hue.Sky).Inactive(),
                                icon.m_mutuallyFollowImage = Theme.Tag("相互フォロー", Hue.Leaf).Inactive()
                            ),
                            icon.m_skillName = Theme.Small().Toned(Tone.Accent).FillWidth()
                        )
                        .Gap(2)
                )
            )
            .Pad(12)
            .Gap(12)
            .Size(CellSize.X, CellSize.Y)
            .Pickable(false)
            .Object;

    /// <summary>The mark that another unit's icon can wear when the unit is a lent one.</summary>
    [Template("UI/Icon/Icon_Rental")]
    private static SceneObject MarkTemplate() => Theme.Stack(IconParts.Ribbon("助っ人", Hue.Sky));
}
