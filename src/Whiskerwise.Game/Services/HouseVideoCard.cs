using System.Collections;
using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The root behaviour of the house video card: a progress bar and a countdown while it runs, then the reward line.
/// </summary>
public sealed class HouseVideoCard : Component
{
    [TemplateField] private Node? progressFill = null;
    [TemplateField] private ServiceLabel? countdown = null;
    [TemplateField] private Node? running = null;
    [TemplateField] private Node? finished = null;

    /// <summary>Bobs gently while the video runs (the cat).</summary>
    [TemplateField] private Node? bob = null;

    private Action? close;

    internal void SetCloser(Action closer) => close = closer;

    public void OnCloseButtonClicked() => close?.Invoke();

    /// <summary>Seconds left, rounded up, as the countdown shows them.</summary>
    public int SecondsLeft { get; private set; }

    /// <summary>Counts down <paramref name="seconds"/> on <paramref name="clock"/>, then calls <paramref name="done"/>.</summary>
    internal IEnumerator Play(FrameScheduler clock, double seconds, Action done)
    {
        double start = clock.Time;
        var bobBase = bob?.RectTransform.AnchoredPosition ?? Vector2.Zero;
        running?.SetActive(true);
        finished?.SetActive(false);
        while (true)
        {
            double elapsed = clock.Time - start;
            double share = seconds <= 0 ? 1 : Math.Clamp(elapsed / seconds, 0, 1);
            Show(share, Math.Max(0, (int)Math.Ceiling(seconds - elapsed - 1e-9)));
            if (bob != null)
                bob.RectTransform.AnchoredPosition = bobBase + new Vector2(0, 10 * MathF.Sin((float)(elapsed * Math.PI * 2)));
            if (share >= 1) break;
            yield return null;
        }
        if (bob != null) bob.RectTransform.AnchoredPosition = bobBase;
        running?.SetActive(false);
        finished?.SetActive(true);
        done();
    }

    private void Show(double share, int secondsLeft)
    {
        if (progressFill != null)
        {
            var track = progressFill.Parent?.RectTransform.Size.X ?? 0;
            progressFill.RectTransform.SizeDelta = new Vector2((float)(track * share), progressFill.RectTransform.SizeDelta.Y);
        }
        if (secondsLeft != SecondsLeft || countdown?.Parameters == null)
        {
            SecondsLeft = secondsLeft;
            if (countdown != null) countdown.Parameters = new[] { secondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        }
    }
}
