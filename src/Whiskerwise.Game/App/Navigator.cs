using System.Numerics;
using System.Collections;
using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Changes the shown page with a fade through a plain colour, and opens dialogs above it, handing their answer
/// back as a task. The first child of <see cref="Container"/> is the page; dialogs follow it, the last on top.
/// </summary>
public sealed class Navigator : Component, IGameNavigator
{
    [TemplateField] private Node? container = null;
    [TemplateField] private DummyGraphic? fade = null;

    private bool closingSilently;

    public static Navigator? Instance { get; private set; }

    /// <summary>Runs the page changes. Set by the app before the first navigation.</summary>
    [NotInTemplate]
    public FrameScheduler? Scheduler { get; set; }

    /// <summary>Where templates come from; the resource provider's catalog unless a test says otherwise.</summary>
    [NotInTemplate]
    public Func<string, ViewTemplate?> Templates { get; set; } = path => ResourceProvider.Instance.Templates.GetValueOrDefault(path);

    public Node Container => container ?? throw new InvalidOperationException("The navigator has no container.");
    public DummyGraphic Fade => fade ?? throw new InvalidOperationException("The navigator has no fade cover.");

    /// <summary>True while a page change runs (the cover takes every click).</summary>
    public bool IsFading => Fade.Node.ActiveSelf;

    protected override void Awake()
    {
        Instance = this;
        GameServices.Navigator = this;
        fade?.Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void NavigateTo(string path, object? parameter = null, bool showInterstitial = false, FadeColor color = default, float speed = 8)
    {
        // The cover goes up at once, still transparent, so a second click cannot start a second change.
        Fade.Node.SetActive(true);
        Fade.Color = Fade.Color.WithAlpha(0);
        var routine = Container.ChildCount > 0
            ? FadeOutIn(Container.GetChild(0), (path, parameter), color, showInterstitial, (int)speed)
            : FadeIn((path, parameter), color, (int)speed);
        StopOnDestroy(RequireScheduler().Start(routine));
    }

    public void NavigateTo((string Path, object? Parameter) target, bool showInterstitial, FadeColor color, float speed) =>
        NavigateTo(target.Path, target.Parameter, showInterstitial, color, speed);

    void IGameNavigator.NavigateTo(string templatePath, object? parameter, bool showInterstitial, FadeColor color, float speed) =>
        NavigateTo(templatePath, parameter, showInterstitial, color, speed);

    public IEnumerator FadeOut(Node page, FadeColor color, int speed)
    {
        yield return WaitForEndOfFrame.Instance;
        Fade.Node.SetActive(true);
        Fade.Color = new Color32(color.R, color.G, color.B, 0);
        int i = 0;
        yield return WaitForFixedTick.Instance;
        while (true)
        {
            i += speed;
            if (i > 255)
            {
                Fade.Color = Fade.Color.WithAlpha(255);
                break;
            }
            Fade.Color = Fade.Color.WithAlpha((byte)i);
            yield return WaitForFixedTick.Instance;
        }
        yield return WaitForFixedTick.Instance;
        page.DestroyImmediate();
        CloseLeftoverDialogs();
        Fade.Node.SetActive(false);
    }

    /// <summary>
    /// Dialogs still open when their page goes (a message the page opened while another dialog was up)
    /// go with it, closed without an answer and without a sound, so none is left over the next page.
    /// </summary>
    private void CloseLeftoverDialogs()
    {
        closingSilently = true;
        try
        {
            foreach (var child in Container.Children.ToList())
            {
                var dialog = child.GetComponent<DialogBase>();
                if (dialog != null) dialog.Close.OnNext(null);
                if (!child.IsDestroyed) child.DestroyImmediate();
            }
        }
        finally
        {
            closingSilently = false;
        }
    }

    public IEnumerator FadeIn((string Path, object? Parameter) target, FadeColor color, int speed)
    {
        if (color == default) color = FadeColor.Black;
        Fade.Node.SetActive(true);
        Fade.Color = new Color32(color.R, color.G, color.B, 255);
        var view = Instantiate(target.Path);
        // Only the play screen spreads over a wide canvas; the other pages keep the designed column in its middle.
        if (view.GetComponent<GamePage>() == null)
            view.RectTransform.SetFixed(new Vector2(0.5f), Vector2.Zero, CanvasShape.Portrait);
        var navigatable = view.GetComponent<NavigatableBase>();
        if (navigatable != null) navigatable.Parameter = target.Parameter;
        int i = 0;
        Fade.Color = Fade.Color.WithAlpha((byte)(255 - i));
        yield return WaitForFixedTick.Instance;
        while (true)
        {
            i += speed;
            if (i > 255)
            {
                Fade.Color = Fade.Color.WithAlpha(0);
                yield return WaitForFixedTick.Instance;
                break;
            }
            Fade.Color = Fade.Color.WithAlpha((byte)(255 - i));
            yield return WaitForFixedTick.Instance;
        }
        Fade.Node.SetActive(false);
    }

    public IEnumerator FadeOutIn(Node page, (string Path, object? Parameter) target, FadeColor color, bool showInterstitial, int speed)
    {
        yield return FadeOut(page, color, speed);
        if (showInterstitial)
        {
            // Handed to the scheduler as one step: the change goes on at the next frame, not when the card closes.
            yield return GameServices.Ads.ShowInterstitialAsync();
            yield return new WaitForSeconds(1);
        }
        yield return FadeIn(target, color, speed);
    }

    public Task<bool?> OpenAsync(string path, object? parameter = null, bool activeBack = true)
    {
        Node? behind = null;
        if (!activeBack && Container.ChildCount > 0)
        {
            // A dialog that has just closed (it goes at the end of the frame) is not the view behind.
            behind = Container.Children.LastOrDefault(c => !c.IsDestroyPending) ?? Container.GetChild(Container.ChildCount - 1);
            behind.SetActive(false);
        }
        Node view;
        try
        {
            view = Instantiate(path, forDialog: true);
        }
        catch (GameCannotGoOnException e)
        {
            // A dialog that cannot be shown is answered as closed; the page behind it goes on.
            Logger.LogError(e.Message);
            Console.Error.WriteLine($"Whiskerwise: {e.Message}; the game goes on without it.");
            behind?.SetActive(true);
            return Task.FromResult<bool?>(null);
        }
        var dialog = view.GetComponent<DialogBase>();
        if (dialog == null)
        {
            Logger.LogError($"The template {path} is not a dialog.");
            Console.Error.WriteLine($"Whiskerwise: the view {path} is not a dialog; the game goes on without it.");
            view.Destroy();
            behind?.SetActive(true);
            return Task.FromResult<bool?>(null);
        }
        dialog.Parameter = parameter;
        dialog.Close = new Subject<bool?>();
        var completion = new TaskCompletionSource<bool?>();
        IDisposable? subscription = null;
        bool closed = false;
        subscription = dialog.Close.Subscribe(answer =>
        {
            if (closed) return;
            closed = true;
            subscription?.Dispose();
            if (behind != null && !behind.IsDestroyed && !behind.IsDestroyPending) behind.SetActive(true);
            view.Destroy();
            completion.TrySetResult(answer);
            if (dialog is not MessageDialog && !closingSilently) GameServices.Sound.PlaySound(Audio.Close);
        });
        if (closed) subscription.Dispose();
        return completion.Task;
    }

    public Task<bool?> OpenAsync((string Path, object? Parameter) target, bool activeBack) =>
        OpenAsync(target.Path, target.Parameter, activeBack);

    public Task<bool?> OpenMessage(LocalizeResource message, bool choosable) =>
        OpenAsync(Constants.MessageDialog, new MessageRequest(message, choosable), true);

    public Task<bool?> OpenMessage(MessageRequest request) => OpenAsync(Constants.MessageDialog, request, true);

    public Task<bool?> OpenMessageWithTask(LocalizeResource message, bool choosable) =>
        OpenAsync(Constants.MessageDialog, new MessageRequest(message, choosable), true);

    /// <summary>
    /// Desktop keys: Esc closes the top dialog, or opens the menu on the title page and the play screen; Enter
    /// answers yes to a yes/no message; with no dialog open the page handles the other keys. Nothing reacts
    /// during a page change.
    /// </summary>
    public bool HandleKey(GameKey key)
    {
        if (IsFading || Container.ChildCount == 0) return false;
        var top = Container.GetChild(Container.ChildCount - 1);
        var dialog = Container.ChildCount > 1 ? top.GetComponent<DialogBase>() : null;
        if (dialog != null)
        {
            if (key == GameKey.Escape)
            {
                dialog.Close.OnNext(null);
                return true;
            }
            if (key == GameKey.Enter && dialog is MessageDialog message && message.IsChoosable)
            {
                message.OnYesButtonClicked();
                return true;
            }
            return dialog.OnKey(key);
        }
        if (key == GameKey.Escape && (top.GetComponent<GamePage>() is { IsInteractable: true } || top.GetComponent<TitlePage>() != null))
        {
            // Esc on the title page or the play screen opens the menu.
            OpenAsync(Constants.GameMenuDialog, top.GetComponent<TitlePage>() != null ? Constants.TitlePage : null, true);
            return true;
        }
        return top.GetComponent<GamePage>()?.OnKey(key) ?? false;
    }

    private Node Instantiate(string path, bool forDialog = false)
    {
        var template = Templates(path);
        if (template == null)
        {
            var message = $"the game's view {path} is missing or damaged; reinstall the game";
            // A dialog is skipped (OpenAsync catches this); only a page that cannot be shown stops the game.
            throw forDialog ? new GameCannotGoOnException(message) : GameServices.StopWith(message);
        }
        var view = template.Instantiate(Container);
        // The cover stays above the pages and dialogs.
        if (fade != null && fade.Node.Parent == Container) fade.Node.SetAsLastSibling();
        return view;
    }

    private FrameScheduler RequireScheduler() =>
        Scheduler ?? throw new InvalidOperationException("The navigator has no scheduler.");
}
