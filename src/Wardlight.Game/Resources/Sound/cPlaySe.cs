namespace Wardlight.Game.Resources;

/// <summary>Something for an animation's signal to call: <c>Signal(0.3f, sound.PlaySe, 40401)</c>.</summary>
public sealed class cPlaySe : Component
{
    public void PlaySe(int no) => SoundManager.Instance.PlaySe(no);
}
