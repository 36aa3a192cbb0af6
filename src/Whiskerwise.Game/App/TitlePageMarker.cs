namespace Whiskerwise.Game;

/// <summary>Marks the title page's root, so start-up knows a title page placed in the scene needs no load pass first.</summary>
public interface TitlePageMarker
{
}
