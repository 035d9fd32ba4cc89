/*
 * Runs the battle's single weather from loading to end. Stepping through Setup's enumerator loads
 * a veil and an icon per weather; SetWeather swaps in a new weather if its priority allows, and
 * Action, once a frame, counts it down and puts its ability's talents forward. Ability, id,
 * counter and priority change together, and ClearWeather returns all four to the values that mean
 * no weather.
 */
namespace Wardlight.Game.Battle.Systems;

/// <summary>The battle's one weather: an ability that acts on everyone, a veil over the screen, a sign in the header.</summary>
public sealed class WeatherManager : Singleton<WeatherManager>
{
    private const int Endless = -1;

    private readonly Dictionary<int, WeatherResource> mWeatherResourceDictionary = [];
    private readonly TalentExecutor mTalentExecutor = new();
    private Ability? mAbility;
    private WeatherObject? mWeatherObject;
    private int mDurationCounter = Endless;
    private int mPriority = int.MaxValue;
    private SceneObject? mWeatherIconObject;
    private Image? mWeatherIconImage;
    private Label? mWeatherNameText;

    /// <summary>0 when there is none.</summary>
    public int NowWeatherId { get; private set; }

    public IEnumerator Setup(SceneObject iconObject, Image iconImage, Label nameText)
    {
        (mWeatherIconObject, mWeatherIconImage, mWeatherNameText) = (iconObject, iconImage, nameText);
        // The header fields are set by the call itself, but nothing loads until the caller steps
        // through this enumerator.
        return SetupWeatherResources();
    }

    /// <param name="duration">Frames; a negative one never ends.</param>
    /// <param name="priority">The smaller number is the stronger weather, and an equal one replaces.</param>
    public void SetWeather(int weatherId, int abilityId, int duration, int priority)
    {
        // With priority 5 in force, 6 is refused while 5 or 4 replaces it; with no weather the
        // stored int.MaxValue lets any number pass. Both rows are looked up before anything is
        // cleared, so a refusal leaves the current weather running.
        if (
            mPriority < priority
            || GameDataFactory.Instance.WeatherTable.GetData(weatherId) is not { } weather
            || DataBaseManager.Table<cAbilityDataTable>(FILE_NAME_ABILITY_EXTRA_DATA).GetData(abilityId)
                is not { } ability
        )
            return;

        // Clearing has to come first: it resets the same four fields and would wipe out the new
        // weather.
        ClearWeather(instant: false);
        (mAbility, NowWeatherId, mDurationCounter, mPriority) = (new Ability(ability), weatherId, duration, priority);
        // Without an entry the weather still acts and counts down, but shows no veil, header sign
        // or toast.
        if (!mWeatherResourceDictionary.TryGetValue(weatherId, out var resource))
            return;
        Show(weather, resource);
        cToastTypeExpand.MakeToast(
            eToastType.Bottom,
            eMessage.TOAST_GAME_WEATHER.Text(ability.name, cToastUtl.ToastLine(ability.text))
        );
    }

    public void ClearWeather(bool instant)
    {
        mAbility?.Stop();
        (mAbility, NowWeatherId, mDurationCounter, mPriority) = (null, 0, Endless, int.MaxValue);
        if (instant)
            mWeatherObject.IfAlive()?.Object.Destroy();
        else
            mWeatherObject.IfAlive()?.StopAnimation();
        // A veil that is fading destroys itself, so the next one can already stand beside it.
        mWeatherObject = null;
        mWeatherIconObject.IfAlive()?.SetActive(false);
    }

    public void Action()
    {
        // A duration of 3 acts on three calls, as the counter goes 2, 1, 0; the fourth clears the
        // ability before it can act again. A negative counter matches neither branch.
        if (mDurationCounter > 0)
            mDurationCounter--;
        else if (mDurationCounter == 0)
            ClearWeather(instant: false);
        mAbility?.RegistExeTalentData(mTalentExecutor, TriggerTiming.Passive, owner: null);
    }

    protected override void ActClear()
    {
        ClearWeather(instant: true);
        mWeatherIconImage = null;
    }

    private IEnumerator SetupWeatherResources()
    {
        foreach (var id in GameDataFactory.Instance.WeatherTable.table.Select(weather => weather.id))
        {
            // The entry goes in before its assets arrive and the callbacks fill it later; until
            // then Show finds no template and skips the veil.
            var (resource, path) = (mWeatherResourceDictionary[id] = new(), $"Weather/we_{id}/we_{id}");
            yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(path, obj => resource.obj = obj);
            yield return GeneralResourceLoader.Instance.LoadAssetAsync<Sprite>(
                $"{path}_Icon.png",
                icon => resource.icon = icon
            );
        }
    }

    private void Show(cWeatherData weather, WeatherResource resource)
    {
        if (resource.obj?.Instantiate(SceneChanger.Instance.GetNowScene()?.Object) is { } veil)
        {
            SortLayer.SetDepth(veil, SortLayer.Type.Weather);
            mWeatherObject = veil.GetOrAdd<WeatherObject>();
            mWeatherObject.Setup();
            mWeatherObject.StartAnimation();
        }
        mWeatherIconObject?.SetActive(true);
        mWeatherIconImage?.Sprite = resource.icon;
        mWeatherNameText?.Text = weather.name;
    }

    private sealed class WeatherResource
    {
        public Template? obj;
        public Sprite? icon;
    }
}
