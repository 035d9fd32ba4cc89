namespace Wardlight.Game.State;

/// <summary>The skins owned for one character, and the one in use.</summary>
public sealed class CharacterSkin(int charaId, int current, int[]? list)
{
    public int CharaId { get; set; } = charaId;
    public List<int> HaveSkinIds { get; set; } = [.. list ?? []];
    public int CurrentSkinId { get; set; } = current;

    public CharacterSkin AddHave(int id)
    {
        HaveSkinIds.Add(id);
        return this;
    }

    public void ChangeSkin(int id) => CurrentSkinId = id;
}
