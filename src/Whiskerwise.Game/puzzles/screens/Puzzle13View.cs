using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The bath panel: three pose windows. The answer drains the bath with the screen's own sequence instead of
/// the play screen's solve sound.
/// </summary>
public sealed class Puzzle13View : IndexSwitchPuzzleView
{
    // licking a raised paw, sitting upright looking left, curled asleep
    private static readonly int[] answer = { 4, 5, 1 };

    public override State Puzzle => State.Puzzle13;
    public override IReadOnlyList<int> Answer => answer;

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
