namespace Whiskerwise.Game;

/// <summary>
/// Stands between the game and the sound player while the play screen is up: every sound still plays as before;
/// with <see cref="DataModel.VisualSoundCues"/> on, a sound that carries meaning also shows its caption.
/// </summary>
public sealed class CaptioningSound : ISoundPlayer
{
    private readonly Action<string> showCaption;

    public CaptioningSound(ISoundPlayer inner, Action<string> showCaption)
    {
        Inner = inner;
        this.showCaption = showCaption;
    }

    public ISoundPlayer Inner { get; }

    public void PlaySound(string audioName)
    {
        Inner.PlaySound(audioName);
        if (!DataModel.Instance.VisualSoundCues) return;
        if (SoundCaptions.For(audioName) is { } caption)
            showCaption(LocalizedTexts.Cue(caption, ResourceProvider.Instance.Language));
    }

    public void PlayMusic(string audioName) => Inner.PlayMusic(audioName);

    public void StopMusic() => Inner.StopMusic();
}
