namespace Whiskerwise.Game;

/// <summary>What the game rules need of the sound mixer.</summary>
public interface ISoundPlayer
{
    void PlaySound(string audioName);
    void PlayMusic(string audioName);
    void StopMusic();
}
