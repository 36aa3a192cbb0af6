using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Tells the player what went wrong with the saved game (<see cref="DataModel.Notices"/>) in the cat's message
/// dialog, one message at a time, when a page is shown with no dialog above it and no page change running.
/// Start-up puts it on the main view; the game plays on while and after it speaks.
/// </summary>
public sealed class SaveNoticeWatcher : Component
{
    private Task<bool?>? showing;

    protected override void Update(FrameInfo frame)
    {
        if (showing is { IsCompleted: false }) return;
        showing = null;
        var notices = DataModel.Instance.Notices;
        if (notices.Count == 0) return;
        var navigator = Navigator.Instance;
        if (navigator == null || navigator.IsFading || navigator.Container.ChildCount != 1) return;
        if (!navigator.Container.GetChild(0).ActiveSelf) return;
        var notice = notices.Dequeue();
        showing = navigator.OpenMessage(new MessageRequest(notice.Message, false, notice.Folder));
    }
}
