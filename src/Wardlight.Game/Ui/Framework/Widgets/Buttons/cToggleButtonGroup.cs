namespace Wardlight.Game.Ui.Framework;

/// <summary>Keeps at most one of its toggles on.</summary>
public class cToggleButtonGroup : Component
{
    [Serialized]
    internal List<cToggleButtonBase> m_toggleButtonList = [];

    private Action<int>? pressEvent;

    /// <summary>The parent of toggles that are added at run time.</summary>
    [field: Serialized]
    public SceneObject? ToggleButtonNode { get; set; }

    /// <summary>The callback is told the id of each toggle that the player turns on.</summary>
    public void SetPressEvent(Action<int>? callback) => pressEvent = callback;

    public void Add(cToggleButtonBase button, int id, bool asChild = true)
    {
        if (asChild)
            button.Object.SetParent(ToggleButtonNode);
        button.SetPressEvent(ToggleButtonPressed);
        button.Setup(false, id);
        m_toggleButtonList.Add(button);
    }

    /// <summary>Turns that toggle on and the others off, and tells nobody.</summary>
    public void Select(int id) => m_toggleButtonList.ForEach(button => button.Setup(button.Id == id, button.Id));

    public void ToggleButtonPressed(bool state, int id)
    {
        if (!state)
            return;

        foreach (var other in m_toggleButtonList.Where(button => button.Id != id))
            other.Setup(false, other.Id);
        pressEvent?.Invoke(id);
    }

    /// <summary>The id of the toggle that is on; also 0 when none is.</summary>
    public int GetSelectButtonNumber() => m_toggleButtonList.Find(button => button.ButtonState)?.Id ?? 0;

    public cToggleButtonBase? GetToggleButtonBase(int id) => FindButtonByOffset(id, 0);

    public int GetToggleButtonIndex(int id) => m_toggleButtonList.FindIndex(button => button.Id == id);

    public bool AnyId(int id) => GetToggleButtonIndex(id) >= 0;

    public cToggleButtonBase? FindButtonByOffset(int id, int offset) =>
        GetToggleButtonIndex(id) is >= 0 and var index
            ? Enumerable.ElementAtOrDefault(m_toggleButtonList, index + offset)
            : null;

    public void SetEnable(int id, bool isEnabled) => WithId(id).ForEach(button => button.SetEnable(isEnabled));

    public void SetActive(int id, bool isActive) => WithId(id).ForEach(button => button.SetActive(isActive));

    public Dictionary<int, cToggleButtonBase> FindAllToggleButtons() =>
        m_toggleButtonList.ToDictionary(button => button.Id);

    public void RemoveAll()
    {
        m_toggleButtonList.ForEach(button => button.Object.Discard());
        m_toggleButtonList.Clear();
    }

    protected override void OnStart() =>
        m_toggleButtonList.ForEach(button => button.SetPressEvent(ToggleButtonPressed));

    private List<cToggleButtonBase> WithId(int id) => m_toggleButtonList.FindAll(button => button.Id == id);
}
