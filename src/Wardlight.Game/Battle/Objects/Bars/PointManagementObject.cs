namespace Wardlight.Game.Battle.Objects;

/// <summary>A gauge over an actor: life, skill charge, class-action charge or the down gauge.</summary>
public sealed partial class PointManagementObject : Component
{
    public int MaxPoint => GetMaxPoint();
    public int Point => GetPoint();
    public bool IsZero => Point == 0;
    public bool IsMax => Point >= MaxPoint;

    public static PointManagementObject Create(eBarType type) => Shell.Fill<PointManagementObject>();

    public int GetMaxPoint(int index = 0) => Shell.Fill<int>();

    public int GetPoint(int index = 0) => Shell.Fill<int>();

    public int GetPercent(int index = 0) => Shell.Fill<int>();

    public int GetRealPercent(int index = 0) => Shell.Fill<int>();

    public void SetMaxPoint(int set, int barIndex = 0) => Shell.Fill();

    public void SetPoint(int point, bool isForce = false, int barIndex = 0) => Shell.Fill();

    public void Plus(int point, int limit = 0) => Shell.Fill();

    public void Minus(int point) => Shell.Fill();

    public void MaxReset() => Shell.Fill();

    public void SetPercent(int percent) => Shell.Fill();

    public void SetPassiveDrawMode(bool set) => Shell.Fill();

    public void SetBarPosition(float x, float y) => Shell.Fill();

    public void Action() => Shell.Fill();
}
