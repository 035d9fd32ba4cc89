using Wardlight.Server;

namespace Wardlight.Dev;

// A sub-skill combine, through the unit menu: one recipe and two copies of a sub-skill make one copy of another.
internal static partial class KillTarget
{
    private const string RecipeRid = "item.sskill_rcp.1";
    private const string RecipeName = "攻撃の心得 上級";
    private const string MaterialRid = "skill.attachable.1";
    private const int CombineMaterials = 2;

    /// <summary>What the recipe makes, in stock and on units.</summary>
    private const string Made = "made.attachable";

    private const int Product = 8;

    /// <summary>Tops up what one combine takes, before the game reads the player.</summary>
    private static void StockCombine(Driver driver)
    {
        var server = driver.Launcher.Server;
        var held = server.ReadHoldings().Balances;
        if (held.GetValueOrDefault(RecipeRid) < 1)
            server.Give(RecipeRid, 1);
        if (held.GetValueOrDefault(MaterialRid) < CombineMaterials)
            server.Give(MaterialRid, CombineMaterials - held.GetValueOrDefault(MaterialRid));
    }

    /// <summary>The very first start has nothing to combine: its player did not exist when the stock was given.</summary>
    private static void Combine(Driver driver)
    {
        var held = Held(driver);
        if (held[RecipeRid] < 1 || held[MaterialRid] < CombineMaterials)
        {
            Say(KillMoment.Combine);
            return;
        }
        driver.Tap("FooterUnit");
        driver.Tap("RecipeTab");
        driver.Tap(RecipeName);
        driver.Tap("AllSetButton");
        driver.Tap("SetMaterial");
        driver.Tap("CombineButton");
        Pay(
            driver,
            KillMoment.Combine,
            new([(RecipeRid, -1), (MaterialRid, -CombineMaterials), (Made, 1)]),
            [],
            () =>
            {
                driver.Tap("DecideCombine");
                driver.WaitUntil(() => Held(driver)[Made] > held[Made], () => "The combine was not made.");
            }
        );
        // The last recipe closes its popup.
        driver.Tap("OK");
        driver.ExpectGone("SubSkillCombinePopup/WindowBase/CloseButton");
        driver.Tap("FooterHome");
        driver.ExpectHome();
    }

    private static IEnumerable<(string, long)> Combined(Holdings holdings) =>
        [
            (
                Made,
                holdings.Balances.GetValueOrDefault($"skill.attachable.{Product}")
                    + holdings.Units.Sum(unit =>
                        new[] { unit.aa?.s1, unit.aa?.s2, unit.aa?.s3, unit.aa?.s4 }.Count(id => id == Product)
                    )
            ),
        ];
}
