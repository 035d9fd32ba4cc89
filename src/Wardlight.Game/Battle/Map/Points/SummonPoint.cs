namespace Wardlight.Game.Battle.Map;

/// <summary>One tile on which a unit can stand.</summary>
public sealed partial class SummonPoint : Component
{
    public const int ReceiveRange = 30;

    public int Depth { get; set; }
    public float SqrPathRouteDistance { get; set; }
    public bool IsLeader => Shell.Fill<bool>();
    public bool IsKeepOut => Shell.Fill<bool>();
    public eSummonPointType SummonPointType => Shell.Fill<eSummonPointType>();

    public int GetIndex() => Shell.Fill<int>();

    public string GetName() => Shell.Fill<string>();

    public string GetInfo() => Shell.Fill<string>();

    public string GetTag() => Shell.Fill<string>();

    public int[] GetAtterIds() => Shell.Fill<int[]>();

    public bool IsMatchAtter(int attributeId) => Shell.Fill<bool>();

    public cMapPointData1 GetPointData() => Shell.Fill<cMapPointData1>();

    public Vector3 GetPosition() => Shell.Fill<Vector3>();

    public int[] GetExtraPlayerIndexes() => Shell.Fill<int[]>();

    public bool CanSummon(eSummonPointType type) => Shell.Fill<bool>();

    public bool CanPlacement(CharacterDataBase data) => Shell.Fill<bool>();

    public bool CanSummon(CharacterDataBase data) => Shell.Fill<bool>();

    public bool CanMove(CharacterDataBase data) => Shell.Fill<bool>();

    public bool CanEnchant(CharacterDataBase data) => Shell.Fill<bool>();

    public bool SummonPlayer(Player player) => Shell.Fill<bool>();

    public void SetSummonCharacter(Player? player) => Shell.Fill();

    public Player? GetSummonCharacter() => Shell.Fill<Player?>();

    public bool IsSummoned() => Shell.Fill<bool>();

    public void UpdateMatchAtterAbility() => Shell.Fill();

    public void PickUp(bool isPickUp) => Shell.Fill();

    public bool IsPickUp() => Shell.Fill<bool>();

    public void SetActiveCollider(bool active) => Shell.Fill();

    public void CreateArrow(Template template) => Shell.Fill();

    public void DestroyArrow() => Shell.Fill();

    public void OpenTreasureObject() => Shell.Fill();

    public void SetHideRoute(int routeId, bool hide) => Shell.Fill();

    public void SetPointActive(bool active) => Shell.Fill();

    public void ExchangePointAttr(int attributeId, bool isLeader) => Shell.Fill();
}
