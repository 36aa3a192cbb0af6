using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The bath panel: three pose windows. The answer drains the bath with the screen's own sequence instead of
/// the play screen's solve sound.
/// </summary>
public sealed class Puzzle13View : IndexSwitchPuzzleView
{
    public override State Puzzle => State.Puzzle13;

    protected override void OnAnswerFound()
    {
        IsSolved = true;
        SetInteractable(false);
        StartRoutine(Iterator());
    }

    public IEnumerator Iterator()
    {
        PlaySound(Audio.Correct);
        yield return new WaitForSeconds(1);
        PlaySound(Audio.RemoveWater);
        yield return new WaitForSeconds(4);
        StartRoutine(Model.GetSolvedTransition());
    }
}
