using System.Collections;
using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Takes a screen memo: a shutter closes over the picture and opens again, then the player keeps the memo or
/// closes the dialog. A memo is the list of picture layers the current location shows when it is kept, so it is
/// redrawn later from the same pictures as the play screen.
/// </summary>
public sealed class CaptureDialog : DialogBase
{
    /// <summary>Places in the ring of memos.</summary>
    public const int MemoCount = 7;

    [TemplateField] private Node? UI = null;
    [TemplateField] private Node? Animation = null;
    [TemplateField] private Node? top = null;
    [TemplateField] private Node? bottom = null;

    private readonly WaitForFixedTick wait = WaitForFixedTick.Instance;

    protected override void Start() => StopOnDestroy(GameServices.Scheduler.Start(Shutter()));

    public IEnumerator Shutter()
    {
        UI?.SetActive(false);
        Animation?.SetActive(true);
        GameServices.Sound.PlaySound(Audio.Camera);
        int i = 0;
        SetBlades(0);
        yield return wait;

        // Closing: six ticks.
        while (true)
        {
            i++;
            if (i >= 6)
            {
                SetBlades(1);
                yield return new WaitForSeconds(1);
                break;
            }
            SetBlades(i / 6f);
            yield return wait;
        }

        // Opening: ten ticks.
        i = 10;
        SetBlades(1);
        yield return wait;
        while (true)
        {
            i--;
            if (i <= 0) break;
            SetBlades(i / 10f);
            yield return wait;
        }

        Animation?.SetActive(false);
        var data = DataModel.Instance;
        if (data.SeeCameraInstruction)
        {
            UI?.SetActive(true);
            yield break;
        }
        yield return new WaitForSeconds(1);
        // Handed to the scheduler as one step: the dialog goes on at the next frame while the message stays open.
        yield return GameServices.Navigator.OpenMessage(LocalizeResource.CameraInstruction, false);
        data.SeeCameraInstruction = true;
        UI?.SetActive(true);
    }

    public void OnApplyButtonClicked()
    {
        var data = DataModel.Instance;
        var layers = GameModel.Instance.CurrentState.GetImages().ToList();
        var memos = data.Memos;
        if (data.MemoIndex < memos.Count) memos[data.MemoIndex] = layers;
        else memos.Add(layers);
        // The index is stored without a flush of its own: move it first, so the memos' flush writes both together.
        data.MemoIndex = (data.MemoIndex + 1) % MemoCount;
        data.SaveMemos();
        Answer(null);
    }

    public void OnCloseButtonClicked() => Answer(null);

    private void SetBlades(float height)
    {
        var scale = new Vector2(1, height);
        if (top != null) top.RectTransform.LocalScale = scale;
        if (bottom != null) bottom.RectTransform.LocalScale = scale;
    }
}
