namespace Whiskerwise.Game;

/// <summary>The footer banner of the advertising service, shown or hidden by the pages.</summary>
public interface IFooterBanner
{
    void Show();
    void Hide();
}
