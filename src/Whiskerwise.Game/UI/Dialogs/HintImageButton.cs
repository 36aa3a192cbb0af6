using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// One hint picture of the hint dialog. A locked picture shows the button's own locked look and is unlocked by
/// watching a rewarded video (or for free when no video can be found while online, or when the player turned
/// advertisements off); an unlocked one opens at once.
/// </summary>
public sealed class HintImageButton : Component
{
    [TemplateField] private RawImage? image = null;
    [TemplateField] private HintImage hint;

    /// <summary>How long the free unlock waits after the out-of-stock message, so the two do not run together.</summary>
    public const int FreeUnlockDelayMilliseconds = 300;

    [NotInTemplate]
    public HintImage Hint
    {
        get => hint;
        set
        {
            if (hint != value) hint = value;
            UpdateImage();
        }
    }

    [NotInTemplate]
    public bool IsUnlocked { get; private set; }

    public void UpdateImage()
    {
        var resources = ResourceProvider.Instance;
        IsUnlocked = DataModel.Instance.UnlockHints.Contains(hint);
        if (image == null) return;
        if (IsUnlocked)
        {
            image.Texture = resources.HintImages.TryGetValue(hint, out var picture) ? picture : null;
            image.Node.SetActive(true);
        }
        else
        {
            image.Texture = resources.StateImages.TryGetValue(StateImage.Empty, out var empty) ? empty : null;
            image.Node.SetActive(false);
        }
    }

    public async Task OnClicked()
    {
        var data = DataModel.Instance;
        var navigator = GameServices.Navigator;

        // The very first unlock of a game explains that a video is needed, and asks.
        if (data.UnlockHints.Count == 0)
        {
            var answer = await navigator.OpenMessage(LocalizeResource.MovieAdInstruction, true);
            if (answer != true) return;
        }

        if (!data.UnlockHints.Contains(hint))
        {
            var ads = GameServices.Advertising;
            if (!data.ShowAds)
            {
                // The player turned advertisements off: the picture opens without the video card.
            }
            else if (ads.IsMoviePrepared)
            {
                var mixer = SoundMixer.Instance;
                if (mixer != null) mixer.Output.MusicMuted = true;
                bool rewarded;
                try
                {
                    rewarded = await ads.ShowMovieAsync();
                }
                finally
                {
                    mixer?.UpdateMutes();
                }
                if (!rewarded) return;
            }
            else if (!GameServices.Platform.IsInternetReachable)
            {
                await navigator.OpenMessage(LocalizeResource.CanNotPlayMovieOffline, false);
                return;
            }
            else
            {
                await navigator.OpenMessage(LocalizeResource.MovieNotFound, false);
                await WaitOnMainLoop(FreeUnlockDelayMilliseconds);
            }

            data.UnlockHints.Add(hint);
            data.SaveUnlockHints();
            GameServices.Sound.PlaySound(Audio.Hint);
        }

        var resources = ResourceProvider.Instance;
        var picture = resources.HintImages.TryGetValue(hint, out var texture) ? texture : null;
        if (Navigator.Instance != null) await Navigator.Instance.OpenAsync(Constants.ImageDialog, picture, false);
        if (!IsDestroyed) UpdateImage();
    }

    /// <summary>
    /// Game time passing on the frame loop. The task is completed from the loop itself rather than posted, so the
    /// rest of the click flow runs there, on the main thread.
    /// </summary>
    private static Task WaitOnMainLoop(int milliseconds)
    {
        var done = new TaskCompletionSource();
        GameServices.Scheduler.Start(Wait());
        return done.Task;

        IEnumerator Wait()
        {
            yield return new WaitForSeconds(milliseconds / 1000.0);
            done.TrySetResult();
        }
    }
}
