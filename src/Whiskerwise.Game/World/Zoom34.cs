/*
 * Shows a place where files are removed after a message; the RemoveFile flag set here also changes
 * the picture in Zoom25.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Zoom34 : StateBase
{
    public override State State => State.Zoom34;

    public override StateImage GetBaseImage() => StateImage.Zoom34;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.RemoveFile) images.Add(StateImage.Zoom34A);
        return images;
    }
}

public sealed class Zoom34Transition : TransitionBase
{
    public Zoom34Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom34Iterator(DirectionalState direction, Zoom34 nextState)
    {
        var closed = Navigator.OpenMessageWithTask(LocalizeResource.RemoveFiles, false);
        yield return closed;
        // Checks the task again on each resume, so the flag and sounds wait until the message is
        // done. The result is not read, so however the message is closed, the files are removed.
        while (!closed.IsCompleted)
            yield return null;
        DataModel.RemoveFile = true;
        PlaySound(Audio.RemoveFiles);
        yield return new WaitForSeconds(1);
        PlaySound(Audio.Hint);
        yield return ChangeStateIterator(State.Zoom34);
    }
}
