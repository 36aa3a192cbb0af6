/*
 * Start sets a small opaque mark and hands Effect to the scheduler, tied to this component's
 * destruction. Effect then changes scale and alpha one step per fixed tick, first growing, then
 * fading at full size.
 */
using System.Collections;
using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The tap mark: grows with a quintic ease-out while it appears, then fades.</summary>
public sealed class TapEffect : Component
{
    public const float Size = 2.0f;

    private Graphic? image;

    /// <summary>
    /// Time runs from 0 to 1: 0 gives 0 and 1 gives max, with most of the growth early; 0.5 already
    /// gives about 0.97 of max.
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
        // Eight steps, alpha 0 to 224; the scale ends near 0.3 * Size = 0.6.
        for (int i = 0; i < 256; i += 32)
        {
            float s = QuinticOut(i / 255f, 0.3f) * Size;
            RectTransform.LocalScale = new Vector2(s, s);
            if (image != null) image.Color = CreateColor(image.Color, (byte)i);
            yield return WaitForFixedTick.Instance;
        }
        for (int i = 0; i < 256; i += 16)
        {
            if (image != null) image.Color = CreateColor(image.Color, (byte)(255 - i));
            yield return WaitForFixedTick.Instance;
        }
        // The loop above stops at i = 240, which leaves alpha 15, so the last trace is cleared
        // here.
        if (image != null) image.Color = CreateColor(image.Color, 0);
    }
}
