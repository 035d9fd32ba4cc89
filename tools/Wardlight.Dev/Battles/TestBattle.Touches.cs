namespace Wardlight.Dev;

// Playing through the interface, with the pointer.
public sealed partial class TestBattle
{
    /// <summary>Longer than the wait for a second tap.</summary>
    private const double SingleTapSeconds = 0.5;

    /// <summary>A place on the field, as the driver's words want it: in the reference picture, at any screen size.</summary>
    public static string OnScreen(Vector3 place) => Driver.PointAt(Camera.Main!.WorldToScreen(place));

    /// <summary>Picks the standby icon of that card up and holds it over a place, without letting go.</summary>
    public void Carry(int cardId, Vector3 place)
    {
        Driver.Press($"Standby_{cardId}");
        Driver.MoveTo(OnScreen(place));
    }

    public void Drop(int cardId, Vector3 place)
    {
        Carry(cardId, place);
        Driver.Release();
    }

    /// <summary>
    /// Drops the unit, unless a talk that the stage tells over the battle or a lesson of the guide comes up while the
    /// icon is reached for and covers it, or a unit tapped just before is selected and its details take the icons'
    /// place: a player reads the talk first, as <see cref="Step"/> does, or puts the details away, and reaches again after.
    /// A battle that is won or lost meanwhile takes its icons away with the rest of its controls, and nothing is dropped.
    /// </summary>
    /// <returns>Whether the unit was dropped.</returns>
    public bool TryDrop(int cardId, Vector3 place)
    {
        try
        {
            Drop(cardId, place);
            return true;
        }
        catch (DriverException)
            when (Driver.IsStoryShown || Driver.IsLessonToRead || IsUnitShown || Outcome is not null)
        {
            return false;
        }
    }

    /// <summary>
    /// Whether a unit's details take the standby icons' place: a tap on a unit selects it once the wait for a second tap
    /// is over, which may fall while an icon is reached for.
    /// </summary>
    public bool IsUnitShown => Scene.m_PlayerInfoZone?.IsSelectEnable == true;

    /// <summary>Taps the field where nothing stands, as a player puts a unit's details away to see the icons again.</summary>
    public void PutUnitAway()
    {
        if (Sight.Reach(MapManager.BackGroundColliderName) is { } ground)
            Driver.Tap(Driver.PointAt(ground));
    }

    public Player Drop(int cardId, int point)
    {
        Drop(cardId, Point(point).GetPosition());
        return Point(point).GetSummonCharacter() ?? throw new DriverException($"Card {cardId} is not on {point}.");
    }

    /// <summary>
    /// Does what a lesson that waits for the player asks of a placed unit, as a person would: taps the unit, then its
    /// skill, or its move and a point that it can reach.
    /// </summary>
    /// <returns>Whether a lesson asked for it.</returns>
    internal bool DoAsTaught()
    {
        if (GameTutorialManager.Instance.MessageWindow.IfAlive() is not { Object.IsActive: true } lesson)
            return false;
        if (lesson.IsWaitEvent(GameTutorialManager.UseSkillEvent))
        {
            if (Units.Find(unit => unit.IsActiveSkillNoticeIcon()) is { } unit)
                TapOn(unit, "SkillButton");
            return true;
        }
        if (!lesson.IsWaitEvent(GameTutorialManager.MoveUnitEvent))
            return false;
        if (
            Units.Find(unit => unit.IsMovePossible()) is { } walker
            && TapOn(walker, "MoveButton")
            && CharacterMovement.GetPickupableConnectPoint(walker) is [var point, ..]
        )
            Driver.Tap(OnScreen(point.GetPosition()));
        return true;
    }

    /// <returns>Whether the unit's button was there to be tapped.</returns>
    private bool TapOn(Player unit, string button)
    {
        if (!IsUnitShown)
            Select(unit);
        if (Sight.Reach(button) is null)
            return false;
        Driver.Tap(button);
        Driver.Wait(SingleTapSeconds);
        return true;
    }

    public void Select(BattleObject actor)
    {
        Driver.Tap(OnScreen(actor.GetPosition() + new Vector3(0, 0.2f, 0)));
        Driver.Wait(SingleTapSeconds);
    }
}
