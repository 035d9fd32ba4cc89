using static Wardlight.Game.Ui.Lists.IconParts;

namespace Wardlight.Game.Ui.Lists;

/// <summary>The count and the marks on an item's icon.</summary>
public sealed class cIconFaceItem : cIconPartsBase<eItemIconFaceType>
{
    internal static cIconFaceItem Compose() =>
        Theme.Make<cIconFaceItem>(face =>
            Theme.Stack(
                face.Entry(eItemIconFaceType.Count, Footer()),
                face.Entry(eItemIconFaceType.Cost, CentredFooter()),
                face.Entry(eItemIconFaceType.Possible, CentredFooter(Tone.Gain)),
                face.Entry(eItemIconFaceType.ImPossible, CentredFooter(Tone.Danger)),
                face.Entry(
                    eItemIconFaceType.Plus,
                    Theme.Icon(Pictogram.Plus, 28).Toned(Tone.Gain).At(Anchor.TopRight, 6, 6).Object
                ),
                face.Entry(eItemIconFaceType.Skip, Ribbon("おまかせ", Hue.Sky)),
                face.Entry(eItemIconFaceType.Complete, Ribbon("コンプ", Hue.Gold)),
                face.Entry(eItemIconFaceType.FirstClear, Ribbon("初回", Hue.Ember)),
                face.Entry(eItemIconFaceType.FirstPromised, Ribbon("初回確定", Hue.Violet))
            )
        );

    [Template("UI/Icon/Icon_Face_Item")]
    private static SceneObject Template() => Compose().Object;
}

public sealed class cIconFaceNpc : CharacterFace<eNpcIconFaceType>
{
    internal static cIconFaceNpc Compose() =>
        Theme.Make<cIconFaceNpc>(face =>
            Theme.Stack(face.Marks(), face.Entry(eNpcIconFaceType.StoryRewardCounter, Ribbon(null, Hue.Ember)))
        );
}

public sealed class cIconFaceEnemy : cIconPartsBase<eEnemyIconFaceType>;

/// <summary>A word across the middle of an icon.</summary>
public sealed class cIconPartsCenter : cIconPartsBase<eIconCenterText>
{
    [Template("UI/Icon/Icon_Parts_CenterText")]
    private static SceneObject Template() =>
        Theme
            .Make<cIconPartsCenter>(part =>
                Theme.Stack(
                    Theme
                        .Column(
                            part.Entry(eIconCenterText.NotBattle, Pill("出撃不可", Hue.Ember)),
                            part.Entry(eIconCenterText.SkillExp, Pill("スキルUP", Hue.Leaf)),
                            part.Entry(eIconCenterText.CostExp, Pill("コスト減", Hue.Sky)),
                            part.Entry(eIconCenterText.LimitCount, Pill(null, Hue.Night))
                        )
                        .Named(cIconParts.CenterTextTopName)
                        .Gap(2)
                        .Align(Anchor.Center)
                )
            )
            .Object;
}

/// <summary>The ribbon on an icon's corner that says what the thing is being used for.</summary>
public sealed class cIconPartsRightTop : cIconPartsBase<eRightTopText>
{
    [Serialized]
    internal EffectiveComponent m_effective = null!;

    public void SetEffective(bool isActive) => m_effective.SetEffective(isActive);

    [Template("UI/Icon/Icon_Parts_RightTopText")]
    private static SceneObject Template() =>
        Theme
            .Make<cIconPartsRightTop>(part =>
                Theme.Stack(
                    part.m_effective = Theme
                        .Stack(
                            part.Entry(eRightTopText.Activity, Ribbon("活動中", Hue.Leaf)),
                            part.Entry(eRightTopText.Formation, Ribbon("編成中", Hue.Teal)),
                            part.Entry(eRightTopText.Setting, Ribbon("設定中", Hue.Teal)),
                            part.Entry(eRightTopText.Created, Ribbon("作成済", Hue.Leaf)),
                            part.Entry(eRightTopText.NotPossUnit, Ribbon("未所持", Hue.Night)),
                            part.Entry(eRightTopText.NotCreated, Ribbon("未作成", Hue.Night)),
                            part.Entry(eRightTopText.AlreadySortie, Ribbon("出撃済", Hue.Ember)),
                            part.Entry(eRightTopText.Selected, Ribbon("選択中", Hue.Gold)),
                            part.Entry(eRightTopText.CreatedAndLevel, Ribbon(null, Hue.Leaf)),
                            part.Entry(eRightTopText.Reinforced, Ribbon("強化済", Hue.Violet))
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
