/*
 * Keeps the templates that IsWithinTerm tests quests against; until Init runs they are a newly
 * made table.
 */
namespace Wardlight.Game.MasterData;

/// <summary>The weekly periods in which quests open.</summary>
public sealed class TermDataBase : Singleton<TermDataBase>
{
    public cTermTemplateTable Templates { get; private set; } = new();

    public void Init() => Templates = DataBaseManager.Table<cTermTemplateTable>();

    public cTermTemplate? GetTermTemplate(string id) => Templates.Get(id);
}
