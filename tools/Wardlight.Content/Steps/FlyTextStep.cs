/*
 * Plans a single job that lists the templates of floating numbers, buff notices and status texts.
 * The paths come from the game's Creator, and each template is given the same values, as integers,
 * that its path was made from, so path and look agree.
 */
using Wardlight.Game.Battle.Hud;
using Wardlight.Game.Battle.Objects;
using static Wardlight.Game.Battle.Hud.FlyText;

namespace Wardlight.Content;

/// <summary>Lists a template for each kind of floating text.</summary>
internal static class FlyTextStep
{
    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders) =>
        [
            new BuildJob("fly-texts", List)
            {
                // The list follows from the paths in the first file and the choice of statuses in
                // the second, so both are declared as inputs.
                Code =
                [
                    "src/Wardlight.Game/Battle/Hud/FlyText/FlyText.Creator.cs",
                    "src/Wardlight.Game/Battle/Objects/Characters/CharacterStatus.cs",
                ],
            },
        ];

    private static void List(JobOutput output)
    {
        foreach (var anim in (eAnimType[])[eAnimType.Up, eAnimType.Down])
        {
            // Steps through the sizes by number, so a size numbered outside S to Critical gets no
            // template. The buff loop below works alike.
            for (var size = eSizeType.S; size <= eSizeType.Critical; size++)
            {
                Number(Creator.GetDamageTemplatePath(size, anim), eType.Damage, size, anim);
                Number(Creator.GetHealTemplatePath(size, anim), eType.Heal, size, anim);
            }
            for (var buff = FlyText.eBuffType.Normal; buff <= FlyText.eBuffType.Debuff; buff++)
                output.Template(
                    Creator.GetBuffTemplatePath(anim, eGiveType.Add, buff),
                    Looks.NoticeKey,
                    (int)anim,
                    (int)buff
                );
        }
        // Statuses have no direction, so they stand outside the loop over the animations.
        foreach (var status in Enum.GetValues<CharacterStatus.Type>().Where(CharacterStatus.IsUseFlyText))
            output.Template(Creator.GetStatusTemplatePath(status), Looks.StatusKey, (int)status);

        // The template takes the size before the animation, and its reader must expect that order.
        void Number(string path, eType type, eSizeType size, eAnimType anim) =>
            output.Template(path, Looks.NumberKey, (int)type, (int)size, (int)anim);
    }
}
