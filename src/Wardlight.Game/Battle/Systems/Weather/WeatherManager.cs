namespace Wardlight.Game.Battle.Systems;

/// <summary>The battle's one weather: its look and its ability.</summary>
public sealed partial class WeatherManager : Singleton<WeatherManager>
{
    private int mNowWeatherId = default;

    public int NowWeatherId => mNowWeatherId;

    public void SetWeather(int weatherId, int abilityId, int duration, int priority) => Shell.Fill();

    public void ClearWeather(bool instant) => Shell.Fill();

    public void Action() => Shell.Fill();
}
