namespace Whiskerwise.Game;

/// <summary>What the game rules need of the resource provider.</summary>
public interface IGameResources
{
    void ChangeLanguage(Language language);
}
