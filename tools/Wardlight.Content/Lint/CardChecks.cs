using Wardlight.Game.Model;

namespace Wardlight.Content;

/// <summary>Every unit and bom that a player can hold is drawn by the figure of its resource.</summary>
internal static class CardChecks
{
    [ContentCheck]
    private static IEnumerable<Problem> CardsWithoutFigures(LintContext content)
    {
        return from folder in (string[])[MasterFile.DATA_FOLDER_CRAD_UNIT, MasterFile.DATA_FOLDER_CRAD_BOM]
            from card in content.Master.Records<cUnitCard>(folder)
            where !content.HasAssetNamed(cCharacterResourcePath.GetSDTemplatePath(card.resource, 0))
            select content.ProblemAt(
                card,
                $"card {card.id} has no figure: no recipe in content/figures/recipes has the id {card.resource}, its resource",
                nameof(card.resource)
            );
    }
}
