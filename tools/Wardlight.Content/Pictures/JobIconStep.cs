/*
 * Paints one medallion for each class in the job table, with a sign chosen by the weapon type the
 * game derives from the class's id. Plan makes a job for each table file found, Paint reads the
 * rows, and SignOf maps weapon to pictogram.
 */
using Wardlight.Game.Model;
using Wardlight.Game.Ui;

namespace Wardlight.Content;

/// <summary>The picture of each class: the theme's pictogram of its weapon.</summary>
internal static class JobIconStep
{
    [BuildStep]
    private static IEnumerable<BuildJob> Plan(ContentFolders folders) =>
        from table in folders.Files("tables", "job_data.yaml")
        select new BuildJob("job icons", output => Paint(table, output))
        {
            Files = [table],
            Code = [YamlReader.Code],
            Assemblies = [TemplateStep.Game],
        };

    private static void Paint(SourceFile table, JobOutput output)
    {
        // Problems found while reading go to the job's output. A table that reads as null paints
        // nothing.
        foreach (var job in new YamlReader(output.Problems).Read<cJobData[]>(table) ?? [])
        {
            var sign = SignOf((eJobWeaponType)cJobDataTable.GetWeaponType(job.id));
            output.Picture(CharacterType.GetJobIconPath(job.id), Medallion.Of(sign));
        }
    }

    /// <summary>
    /// Several weapons share a sign, such as Sword and Odachi. A type not listed gets the lantern,
    /// so a new weapon still has an icon and the switch does not throw.
    /// </summary>
    private static Pictogram SignOf(eJobWeaponType weapon) =>
        weapon switch
        {
            eJobWeaponType.Curved_Sword => Pictogram.Sabre,
            eJobWeaponType.Spear => Pictogram.Spear,
            eJobWeaponType.Axe => Pictogram.Axe,
            eJobWeaponType.Fist => Pictogram.Fist,
            eJobWeaponType.Sword or eJobWeaponType.Odachi => Pictogram.Sword,
            eJobWeaponType.Blunt_Weapon => Pictogram.Shield,
            eJobWeaponType.Bow => Pictogram.Bow,
            eJobWeaponType.Gun => Pictogram.Gun,
            eJobWeaponType.Wand => Pictogram.Wand,
            eJobWeaponType.Book => Pictogram.Book,
            eJobWeaponType.Heel_Wand or eJobWeaponType.Orb => Pictogram.Heal,
            eJobWeaponType.Scout => Pictogram.Dagger,
            eJobWeaponType.Shuriken => Pictogram.Shuriken,
            eJobWeaponType.Fan or eJobWeaponType.Shaman => Pictogram.Fan,
            eJobWeaponType.Instrument => Pictogram.Note,
            _ => Pictogram.Lantern,
        };
}
