namespace Wardlight.Game.Battle.Hud;

/// <summary>The unit that a view shows. It is forgotten when it leaves the field or begins to warp.</summary>
/// <param name="onEnded">Told of every end of a selection, and of a cancel without one.</param>
internal sealed class UnitSelection(Action onEnded)
{
    public Player? Unit
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>A touch that scrolls or pinches the map chooses nothing.</summary>
    public static bool IsHandlingMap => Input.TouchCount > 1 || GameScene.Current?.ScrollCamera.IsScrolling == true;

    /// <returns>Whether the selection has changed.</returns>
    public bool Select(Player? unit)
    {
        if (IsHandlingMap || !unit.IsAlive() || unit == Unit)
            return false;
        Cancel();
        Unit = unit;
        unit.AddLostCall(OnLost);
        return true;
    }

    public void Cancel()
    {
        Unit?.RemoveLostCall(OnLost);
        Unit = null;
        onEnded();
    }

    /// <summary>The unit to show in this frame, if any is left.</summary>
    public Player? Follow()
    {
        if (Unit is { IsWarping: true })
            Cancel();
        return Unit;
    }

    private void OnLost(Character unit) => Cancel();
}
