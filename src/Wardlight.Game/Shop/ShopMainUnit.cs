/*
 * Shows the shopkeeper's picture and speaks one line at a time, with the text in a balloon that
 * stays up while the voice is in use. Setup prepares the picture and the balloon; Say picks a line
 * from the message set and starts Speak, the routine that plays the voice and fades the balloon in
 * and out. The voice player and the running routine are kept between calls, so that the next line
 * can end the last one.
 */
namespace Wardlight.Game.Shop;

/// <summary>The shop's keeper, who greets the player and says a line for each page, with voice.</summary>
public sealed class ShopMainUnit : Component
{
    [Serialized]
    internal StandingPicture standingPicture = null!;

    [Serialized]
    internal Label balloonText = null!;

    [Serialized]
    internal cFadeSpeech fadeSpeech = null!;

    [Serialized]
    internal int resourceId;

    private cSoundPlayer? voicePlayer;
    private ShopGuideMessageSet? guideMessageSet;
    private Routine? sayRoutine;

    public string Line => balloonText.Text;

    public void Setup(int unitResourceId)
    {
        resourceId = unitResourceId;
        fadeSpeech.UpdateView(0, fadeSpeech.FadeOutScale);
        standingPicture.Setup(resourceId, CharacterType.DrawIllust.Normal, -50);
        standingPicture.CreateCharacter(eStandPictureAnimType.In);
    }

    public void OnClick() => Say(eShopGuideType.Tap);

    /// <summary>A new line cuts short the one being spoken. A situation without a line now is silent.</summary>
    public void Say(eShopGuideType type)
    {
        // Created at the first line with the time of that moment, then reused for later lines.
        guideMessageSet ??= ShopGuideMessageSet.Create(ClientTime.Now);
        var (voice, text) = guideMessageSet.GetMessage(type);
        // Returning before the stop below lets a line already being spoken run on.
        if (voice == eVoiceType.None || text == "")
            return;
        if (sayRoutine is not null)
            sayRoutine.Stop();
        sayRoutine = StartRoutine(Speak(voice, text, type == eShopGuideType.Start));
    }

    public void StopVoice()
    {
        if (voicePlayer is { IsPlaying: true })
            voicePlayer.Stop(0);
    }

    protected override void OnStart() => Setup(resourceId);

    private IEnumerator Speak(eVoiceType voice, string text, bool isStart)
    {
        // The greeting starts one frame late; other lines start at once.
        if (isStart)
            yield return null;
        // Stopping the old routine leaves its voice playing, so the voice is stopped separately
        // before the new one replaces it in voicePlayer.
        StopVoice();
        voicePlayer = SoundManager.Instance.PlayVoice(resourceId, 0, voice);
        balloonText.Text = text;
        yield return fadeSpeech.FadeIn();
        while (voicePlayer is { IsUsing: true })
            yield return null;
        yield return fadeSpeech.FadeOut();
    }
}
