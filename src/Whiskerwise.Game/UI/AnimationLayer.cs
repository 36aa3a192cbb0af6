using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>Plays the full-screen animation the game model asks for over the picture.</summary>
public sealed class AnimationLayer : Component
{
    [TemplateField] private Image? image = null;
    [ResourcePath] [TemplateField] private string empty = "Textures/SubImages/Empty";

    private static readonly List<AnimationLayer> Live = new();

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
