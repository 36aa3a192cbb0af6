/*
 * Spawns a tap effect under this node at each pointer press and destroys it a second later; the
 * press handler is removed when the component is destroyed.
 */
using System.Collections;
using System.Numerics;
using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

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
        // The template may have been missing at Start, so each press looks again until one is
        // found.
        if (template == null) ResourceProvider.Instance.Templates.TryGetValue(Constants.TapEffect, out template);
        if (template == null || !Node.ActiveInHierarchy) return;
        var mark = template.Instantiate(Node);
        var rt = mark.RectTransform;
        rt.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        rt.AnchoredPosition = RectTransform.WorldToLocal(world);
        // Each mark has its own routine, so quick presses overlap without cutting each other
        // short.
        StopOnDestroy(GameServices.Scheduler.Start(DestroyLater(mark)));
    }

    private static IEnumerator DestroyLater(Node mark)
    {
        yield return new WaitForSeconds(1);
        if (!mark.IsDestroyed) mark.Destroy();
    }
}
