using static Wardlight.Game.Ui.Lists.IconParts;

namespace Wardlight.Game.Ui.Lists;

/// <summary>The count and the marks on an item's icon.</summary>
public sealed class cIconFaceItem : cIconPartsBase<eItemIconFaceType>
{
    internal static cIconFaceItem Compose() =>
        Theme.Make<cIconFaceItem>(face =>
            Theme.Stack(
                face.LaterEntries(
                    Theme.Stack().Named("Entries").Cover(),
                    (eItemIconFaceType.Count, static () => AmountFooter()),
                    (eItemIconFaceType.Cost, static () => CentredFooter()),
                    (eItemIconFaceType.Possible, static () => CentredFooter(Tone.Gain)),
                    (eItemIconFaceType.ImPossible, static () => CentredFooter(Tone.Danger)),
                    (
                        eItemIconFaceType.Plus,
                        static () => Theme.Icon(Pictogram.Plus, 28).Toned(Tone.Gain).At(Anchor.TopRight, 6, 6).Object
                    ),
                    (eItemIconFaceType.Skip, static () => Ribbon("おまかせ", Hue.Sky)),
                    (eItemIconFaceType.Complete, static () => Ribbon("★3達成", Hue.Gold)),
                    (eItemIconFaceType.FirstClear, static () => Ribbon("初回", Hue.Ember)),
                    (eItemIconFaceType.FirstPromised, static () => Ribbon("初回確定", Hue.Violet))
                )
            )
        );

    [Template("UI/Icon/Icon_Face_Item")]
    private static SceneObject Template() => Compose().Object;
}

public sealed class cIconFaceNpc : CharacterFace<eNpcIconFaceType>
{
    internal static cIconFaceNpc Compose() =>
        Theme.Make<cIconFaceNpc>(face =>
            Theme.Stack(face.Marks(), face.Entry(eNpcIconFaceType.StoryRewardCounter, StoryCounter()))
        );
}

/// <summary>An enemy's element in its icon's corner.</summary>
public sealed class cIconFaceEnemy : CharacterFace<eEnemyIconFaceType>;

/// <summary>
/// A word in the middle of an icon's height, in the room between a ribbon under the stars and the level at the foot,
/// so that it stays clear of both. It stands at the right edge under the ribbon, away from the element and the job at
/// the left edge, which a word as wide as two thirds of the icon then leaves clear.
/// </summary>
public sealed class cIconPartsCenter : cIconPartsBase<eIconCenterText>
{
    private static readonly Padding Room = new(0, 0, StarRow + PillHeight, FooterHeight + 4);

    [Template("UI/Icon/Icon_Parts_CenterText")]
    private static SceneObject Template() =>
        Theme
            .Make<cIconPartsCenter>(part =>
                Theme.Stack(
                    part.LaterEntries(
                            Theme.Column(),
                            (eIconCenterText.NotBattle, static () => Pill("出撃不可", Hue.Ember)),
                            (eIconCenterText.SkillExp, static () => Pill("スキルUP", Hue.Leaf)),
                            (eIconCenterText.CostExp, static () => Pill("コスト減", Hue.Sky)),
                            (eIconCenterText.LimitCount, static () => Pill(null, Hue.Night))
                        )
                        .Named(cIconParts.CenterTextTopName)
                        .Gap(2)
                        .Cover(Room)
                        .Align(Anchor.Right)
                )
            )
            .Object;
}

/// <summary>The ribbon in an icon's top right corner, under its stars, that says what the thing is being used for.</summary>
public sealed class cIconPartsRightTop : cIconPartsBase<eRightTopText>
{
    [Serialized]
    internal EffectiveComponent m_effective = null!;

    public void SetEffective(bool isActive) => m_effective.SetEffective(isActive);

    private static SceneObject Status(string? word, Hue hue) => Ribbon(word, hue).BelowStars();

    [Template("UI/Icon/Icon_Parts_RightTopText")]
    private static SceneObject Template() =>
        Theme
            .Make<cIconPartsRightTop>(part =>
                Theme.Stack(
                    part.m_effective = part.LaterEntries(
                            Theme.Stack(),
                            (eRightTopText.Activity, static () => Status("活動中", Hue.Leaf)),
                            (eRightTopText.Formation, static () => Status("編成中", Hue.Teal)),
                            (eRightTopText.Setting, static () => Status("設定中", Hue.Teal)),
                            (eRightTopText.Created, static () => Status("作成済", Hue.Leaf)),
                            (eRightTopText.NotPossUnit, static () => Status("未所持", Hue.Night)),
                            (eRightTopText.NotCreated, static () => Status("未作成", Hue.Night)),
                            (eRightTopText.AlreadySortie, static () => Status("出撃済", Hue.Ember)),
                            (eRightTopText.Selected, static () => Status("選択中", Hue.Gold)),
                            (eRightTopText.CreatedAndLevel, static () => Status(null, Hue.Leaf)),
                            (eRightTopText.Reinforced, static () => Status("強化済", Hue.Violet))
                        )
                        .Named(cIconParts.RightTopTextTopName)
                        .With<EffectiveComponent>()
                )
            )
            .Object;
}

/// <summary>A book for each of a unit's stories, lit once it is open.</summary>
public sealed class cIconPartsStory : Component
{
    [Serialized]
    internal SceneObject m_attention = null!;

    [Serialized]
    internal Image[] m_openStories = [];

    public void Setup(bool attention, IReadOnlyList<bool> states)
    {
        m_attention.SetActiveExpand(attention);
        foreach (var (i, book) in m_openStories.Index())
        {
            book.SetActiveExpand(i < states.Count);
            book.Tint = i < states.Count && states[i] ? Color.White : DimmableColors.Dim;
        }
    }

    internal static cIconPartsStory Compose() =>
        Theme.Make<cIconPartsStory>(part =>
            Theme.Stack(
                Theme
                    .Row(part.m_openStories = [.. Enumerable.Range(0, 3).Select(_ => Theme.Icon(Pictogram.Story, 24))])
                    .Gap(2)
                    .Align(Anchor.Center)
                    .AtFoot()
                    .Skinned(Skin.IconFooter)
                    .Pickable(false),
                part.m_attention = Theme.Badge().Inactive()
            )
        );

    [Template("UI/Icon/Icon_Parts_Story")]
    private static SceneObject Template() => Compose().Object;
}
