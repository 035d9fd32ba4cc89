/*
 * Sends the operations on units, such as listing, strengthening, equipping, locking and skins,
 * along with those on boms. Every method creates its service, sets one request and passes both
 * callbacks to Request, so results arrive through the callbacks. Much of the work here is
 * translation: zero-based indexes become numbers from 1, and some ids become the names or other
 * ids that the request takes. Sequences are copied into the request during the call, so later
 * changes to a caller's collection don't reach it.
 */
namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    public RequestHandle? GetUnits(Action<GetUnitsResponseData>? onSuccess = null, Action<Exception>? onError = null) =>
        Request(Create<GetUnitsRequestService>().SetRequest(new()), onSuccess, onError);

    /// <summary>Only wallet items can be fed to a unit; other materials are not sent.</summary>
    public RequestHandle? ReinforceUnit(
        int unitId,
        IEnumerable<ResourceOrder> materials,
        Action<ReinforceUnitResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<ReinforceUnitRequestService>()
                .SetRequest(
                    new(
                        unitId,
                        [
                            .. materials.Where(material =>
                                material.rid?.StartsWith("wallet.", StringComparison.Ordinal) is true
                            ),
                        ]
                    )
                ),
            onSuccess,
            onError
        );

    /// <summary>
    /// Unlike the indexes that the other operations take, <paramref name="slotNumber"/> counts from 1.
    /// </summary>
    public RequestHandle? ReinforceExSkill(
        int unitId,
        int slotNumber,
        Action<ReinforceUnitResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<ReinforceUnitExSkillRequestService>().SetRequest(new(unitId, slotNumber)), onSuccess, onError);

    /// <summary>Without items, the weapon is made.</summary>
    public RequestHandle? ReinforceUniqueWeapon(
        int unitId,
        IEnumerable<(int Id, int Quantity)>? items,
        Action<ReinforceUniqueWeaponResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<ReinforceUniqueWeaponRequestService>()
                .SetRequest(
                    new(unitId, items?.Select(item => new EnhanceItemOrderForUqw(item.Id, item.Quantity)).ToArray())
                ),
            onSuccess,
            onError
        );

    /// <summary>
    /// Counts skillIndex from 0. EquipExSkillFor adds 1, so index 0 is sent as skill 1 with the use
    /// "primary".
    /// </summary>
    public RequestHandle? EquipExSkill(
        int unitId,
        int skillIndex,
        Action<EquipExSkillResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => EquipExSkillFor("primary", unitId, skillIndex, onSuccess, onError);

    /// <summary>
    /// Differs from EquipExSkill only in sending "rental", so the same unit and index can be set
    /// separately for each use.
    /// </summary>
    public RequestHandle? EquipRentalUnitExSkill(
        int unitId,
        int skillIndex,
        Action<EquipExSkillResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => EquipExSkillFor("rental", unitId, skillIndex, onSuccess, onError);

    public RequestHandle? ClassChange(
        int unitId,
        Action<ClassChangeResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<ClassChangeRequestService>().SetRequest(new(unitId)), onSuccess, onError);

    /// <summary>
    /// Both values are converted: slotIndex counts from 0, and the sub-skill id becomes a resource
    /// name. Slot index 0 with sub-skill 1203 is sent as slot 1 and "skill.attachable.1203".
    /// Passing a number that already counts from 1 would name the next slot.
    /// </summary>
    public RequestHandle? AttachSubSkill(
        int unitId,
        int slotIndex,
        int subSkillId,
        Action<UpdateSubSkillResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<AttachSubSkillRequestService>()
                .SetRequest(new(unitId, slotIndex + 1, $"skill.attachable.{subSkillId}")),
            onSuccess,
            onError
        );

    /// <summary>
    /// Shifts the index as AttachSubSkill does, so the slotIndex that attached a sub-skill also
    /// detaches it. No sub-skill id is needed, as the unit and the slot make up the whole request.
    /// </summary>
    public RequestHandle? DetachSubSkill(
        int unitId,
        int slotIndex,
        Action<UpdateSubSkillResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<DetachSubSkillRequestService>().SetRequest(new(unitId, slotIndex + 1)), onSuccess, onError);

    /// <summary>
    /// Both lists travel in one request, so a screen can send its locks and unlocks together.
    /// Either may be empty, but neither may be null, since spreading a null sequence throws before
    /// anything is sent.
    /// </summary>
    public RequestHandle? UpdateUnitLock(
        IEnumerable<int> lockedIds,
        IEnumerable<int> unlockedIds,
        Action<UpdateUnitLockResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<UpdateUnitLockRequestService>().SetRequest(new([.. lockedIds], [.. unlockedIds])),
            onSuccess,
            onError
        );

    /// <summary>Unlocks further slots (1 to 5). With none, all are reset.</summary>
    public RequestHandle? UpdateAwakingAbility(
        int unitId,
        IEnumerable<int> slotNumbers,
        Action<UpdateAwakingAbilityResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<UpdateAwakingAbilityRequestService>().SetRequest(new(unitId, [.. slotNumbers])),
            onSuccess,
            onError
        );

    /// <summary>
    /// The slot goes out by name: GetSlotName turns slotIndex into it, and no 1 is added as there
    /// is for sub-skills. The request takes a list of slots, but this call fills it with exactly
    /// one, so equipping several pieces takes several calls.
    /// </summary>
    public RequestHandle? SetEquipment(
        int unitId,
        int slotIndex,
        int equipmentId,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<SetEquipmentRequestService>()
                .SetRequest(new(unitId, [new GearSlot(EquipmentManager.GetSlotName(slotIndex), equipmentId)])),
            onSuccess,
            onError
        );

    public RequestHandle? GetSkinAll(
        Action<GetSkinAllResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetSkinAllRequestService>().SetRequest(new()), onSuccess, onError);

    /// <summary>
    /// Takes a card id, unlike the methods that send unitId as given. UserData translates it at the
    /// time of the call, so the id that is sent depends on what UserData holds then.
    /// </summary>
    public RequestHandle? EqipSkin(
        int cardId,
        int skinId,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<EquipSkinRequestService>().SetRequest(new(UserData.Instance.GetUnitIdToInvId(cardId), skinId)),
            onSuccess,
            onError
        );

    public RequestHandle? GetBoms(Action<ResponseDataBase>? onSuccess = null, Action<Exception>? onError = null) =>
        Request(Create<GetBomsRequestService>().SetRequest(new()), onSuccess, onError);

    /// <summary>
    /// Sends only the bom's id. Which of its skills is strengthened follows from the service
    /// created here.
    /// </summary>
    public RequestHandle? ReinforceBomExSkill(
        int bomId,
        Action<ReinforceBomResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<ReinforceBomExRequestService>().SetRequest(new(bomId)), onSuccess, onError);

    /// <summary>
    /// The service alone separates this from ReinforceBomExSkill: the argument and the response
    /// type are the same.
    /// </summary>
    public RequestHandle? ReinforceBomPassiveSkill(
        int bomId,
        Action<ReinforceBomResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<EnhanceBomPassiveSkillRequestServices>().SetRequest(new(bomId)), onSuccess, onError);

    /// <summary>The skill that a unit uses of its own, or when it is lent; the server counts skills from 1.</summary>
    private RequestHandle? EquipExSkillFor(
        string use,
        int unitId,
        int skillIndex,
        Action<EquipExSkillResponseData>? onSuccess,
        Action<Exception>? onError
    ) => Request(Create<EquipExSkillRequestService>().SetRequest(new(unitId, skillIndex + 1, use)), onSuccess, onError);
}
