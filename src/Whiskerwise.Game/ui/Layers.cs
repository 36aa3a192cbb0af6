using System.Collections;
using System.Numerics;
using System.Text.Json;
using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>A full-screen animation: pictures shown one after another, optionally looping.</summary>
public sealed record AnimationClip(IReadOnlyList<string> Frames, double FrameSeconds, bool Loop)
{
    public double Duration => Frames.Count * FrameSeconds;

    /// <summary>Reads a clip file: { "frameSeconds": 0.25, "loop": true, "frames": ["Animations/TV/TV_1", ...] }.</summary>
    public static AnimationClip? From(object? asset)
    {
        switch (asset)
        {
            case AnimationClip clip:
                return clip;
            case string text:
                try
                {
                    // The parsed element goes through this method again. The frames are copied
                    // into a list of strings before the document is disposed, so the clip does not
                    // depend on it.
                    using var doc = JsonDocument.Parse(text);
                    return From(doc.RootElement);
                }
                catch (JsonException)
                {
                    return null; // a damaged clip file plays nothing
                }
            case JsonDocument doc:
                return From(doc.RootElement);
            case JsonElement e when e.ValueKind == JsonValueKind.Object:
                var frames = e.TryGetProperty("frames", out var f) && f.ValueKind == JsonValueKind.Array
                    ? f.EnumerateArray().Select(x => x.GetString() ?? "").Where(x => x.Length > 0).ToList()
                    : new List<string>();
                // A missing, zero or negative duration becomes 0.25 s, so FrameAt does not divide
                // by zero for a clip read from JSON.
                double seconds = e.TryGetProperty("frameSeconds", out var s) && s.TryGetDouble(out var d) && d > 0 ? d : 0.25;
                bool loop = e.TryGetProperty("loop", out var l) && l.ValueKind == JsonValueKind.True;
                // A clip without frames counts as no clip, because FrameAt needs at least one
                // frame for its modulo and its clamp.
                return frames.Count == 0 ? null : new AnimationClip(frames, seconds, loop);
            default:
                return null;
        }
    }

    /// <summary>The frame shown <paramref name="time"/> seconds after the start; a one-shot clip holds its last frame.</summary>
    public string FrameAt(double time)
    {
        // With 4 frames of 0.25 s, a time of 1.3 gives index 5: a looping clip shows frame 1, a
        // one-shot clip stays on frame 3. The doubled modulo keeps the index in range for a
        // negative time too.
        int index = (int)Math.Floor(time / FrameSeconds);
        if (Loop) return Frames[((index % Frames.Count) + Frames.Count) % Frames.Count];
        return Frames[Math.Clamp(index, 0, Frames.Count - 1)];
    }
}

/// <summary>Plays the full-screen animation the game model asks for over the picture.</summary>
public sealed class AnimationLayer : Component
{
    [TemplateField] private Image? image;
    [ResourcePath] [TemplateField] private string empty = "Textures/SubImages/Empty";

    private static readonly List<AnimationLayer> Live = new();

    /// <summary>
    /// Null while nothing plays; Update and ShowFrame then leave the picture alone.
    /// </summary>
    private AnimationClip? clip;
    private double time;

    /// <summary>
    /// Has the frames of <paramref name="animation"/> made ready before it plays (the ending, asked for while the
    /// last puzzle's solution is celebrated), at the size of the animation layers on screen.
    /// </summary>
    public static void PrefetchAhead(AnimationType animation)
    {
        if (animation == AnimationType.None) return;
        var ahead = ResourceProvider.Instance.Animations.TryGetValue(animation, out var asset) ? AnimationClip.From(asset) : null;
        if (ahead == null) return;
        foreach (var layer in Live.ToList())
            layer.PrefetchFrames(ahead, static () => true);
    }

    protected override void Awake() => Live.Add(this);

    protected override void OnDestroy() => Live.Remove(this);

    [NotInTemplate]
    public AnimationType AnimationType { get; private set; }

    protected override void Start()
    {
        ChangeAnimation(GameModel.Instance.CurrentAnimation);
        DisposeOnDestroy(GameModel.Instance.AnimationChanged.Subscribe(ChangeAnimation));
    }

    public void ChangeAnimation(AnimationType animation)
    {
        AnimationType = animation;
        clip = null;
        if (image != null) image.Sprite = empty;
        if (animation == AnimationType.None) return;
        clip = ResourceProvider.Instance.Animations.TryGetValue(animation, out var asset) ? AnimationClip.From(asset) : null;
        time = 0;
        ShowFrame();
        var playing = clip;
        if (playing != null) PrefetchFrames(playing, () => ReferenceEquals(clip, playing));
    }

    /// <summary>Gets every frame of the clip ready at once, so that the animation does not stutter on its first run.</summary>
    private async void PrefetchFrames(AnimationClip playing, Func<bool> stillWanted)
    {
        var loader = ResourceProvider.Instance.Loader;
        if (image == null || loader == null) return;
        var size = image.RectTransform.WorldRect.Size;
        var mainThread = GameServices.Scheduler.Context;
        ITexture?[] textures;
        try
        {
            textures = await Task.WhenAll(playing.Frames.Distinct().Select(loader.LoadTexture)).ConfigureAwait(false);
        }
        catch (Exception)
        {
            return; // a frame that cannot be read is reported when it is drawn
        }
        // The frames may finish loading on a worker: ask from the main thread.
        mainThread.Post(_ =>
        {
            if (IsDestroyed || !stillWanted()) return;
            GameServices.Pictures.Prefetch(textures.OfType<ITexture>(), size);
        }, null);
    }

    protected override void Update(FrameInfo frame)
    {
        if (clip == null) return;
        time += frame.DeltaSeconds;
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (image == null || clip == null) return;
        image.Sprite = clip.FrameAt(time);
    }
}

/// <summary>Marks every press with a tap effect that lives one second.</summary>
public sealed class OverlayLayer : Component
{
    private ViewTemplate? template;

    protected override void Start()
    {
        ResourceProvider.Instance.Templates.TryGetValue(Constants.TapEffect, out template);
        var pointer = Node.Scene?.Pointer;
        if (pointer == null) return;
        pointer.Pressed += OnPressed;
        DisposeOnDestroy(Disposable.Create(() => pointer.Pressed -= OnPressed));
    }

    private void OnPressed(Vector2 world)
    {
        // Looks again when the template was not there at Start; until it is found, presses leave
        // no mark.
        if (template == null) ResourceProvider.Instance.Templates.TryGetValue(Constants.TapEffect, out template);
        if (template == null || !Node.ActiveInHierarchy) return;
        var mark = template.Instantiate(Node);
        var rt = mark.RectTransform;
        rt.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        // The press arrives in world units and is converted to this layer's own space, since the
        // mark is its child.
        rt.AnchoredPosition = RectTransform.WorldToLocal(world);
        // The routine is tied to this layer, so it stops if the layer is destroyed first.
        StopOnDestroy(GameServices.Scheduler.Start(DestroyLater(mark)));
    }

    private static IEnumerator DestroyLater(Node mark)
    {
        yield return new WaitForSeconds(1);
        if (!mark.IsDestroyed) mark.Destroy();
    }
}

/// <summary>The tap mark: grows with a quintic ease-out while it appears, then fades.</summary>
public sealed class TapEffect : Component
{
    public const float Size = 2.0f;

    private Graphic? image;

    /// <summary>
    /// Expects time from 0 to 1, not scaled by max: 0 gives 0, 0.5 gives about 0.97 of max, and 1
    /// gives max.
    /// </summary>
    public static float QuinticOut(float time, float max) => (MathF.Pow(time - 1, 5) + 1) * max;

    public static Color32 CreateColor(Color32 color, byte alpha) => color with { A = alpha };

    protected override void Start()
    {
        image = GetComponent<Graphic>();
        if (image != null) image.Color = CreateColor(image.Color, 255);
        RectTransform.LocalScale = new Vector2(0.1f * Size, 0.1f * Size);
        StopOnDestroy(GameServices.Scheduler.Start(Effect()));
    }

    public IEnumerator Effect()
    {
        yield return WaitForEndOfFrame.Instance;
        // Eight fixed ticks, with i from 0 to 224. The scale goes from 0 through about 0.29 at i =
        // 32 to almost 0.6 (0.3 times Size), while alpha rises evenly with i.
        for (int i = 0; i < 256; i += 32)
        {
            float s = QuinticOut(i / 255f, 0.3f) * Size;
            RectTransform.LocalScale = new Vector2(s, s);
            if (image != null) image.Color = CreateColor(image.Color, (byte)i);
            yield return WaitForFixedTick.Instance;
        }
        // Sixteen fixed ticks take alpha from 255 down to 15 at an unchanged scale; the line after
        // the loop sets the final 0, which the steps do not reach.
        for (int i = 0; i < 256; i += 16)
        {
            if (image != null) image.Color = CreateColor(image.Color, (byte)(255 - i));
            yield return WaitForFixedTick.Instance;
        }
        if (image != null) image.Color = CreateColor(image.Color, 0);
    }
}
