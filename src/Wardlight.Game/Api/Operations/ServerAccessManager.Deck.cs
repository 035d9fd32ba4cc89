namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    public RequestHandle? GetDeck(Action<ResponseDataBase>? onSuccess = null, Action<Exception>? onError = null) =>
        Request(Create<GetTeamsRequestService>().SetRequest(new(UnitDeckSection)), onSuccess, onError);

    public RequestHandle? UpdateTeam(
        DeckData deck,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<UpdateTeamRequestService>()
                .SetRequest(
                    new(
                        new Composition(UnitDeckSection, deck.DeckNum, deck.DeckName, SlotTexts(deck), OptionText(deck))
                    )
                ),
            onSuccess,
            onError
        );

    /// <summary>Units close up over empty places; boms keep theirs.</summary>
    private static string[] SlotTexts(DeckData deck) =>
        [
            .. deck.GetDeckSlots()
                .Where(slot => !slot.IsEmpty)
                .Select(
                    (slot, position) =>
                        SlotFormat.CreateUnitJson(
                            position,
                            slot.Id,
                            slot.AutoSkill,
                            slot.AttachAbilityIds,
                            slot.SkillIndex
                        )
                ),
            .. deck.GetBoms()
                .Index()
                .Where(bom => bom.Item > 0)
                .Select(bom => SlotFormat.CreateBomJson(bom.Item, bom.Index)),
        ];

    private static string OptionText(DeckData deck) =>
        KroJson.Serialize(new CompositionExData(deck.EnableBomStaticBuff));
}
