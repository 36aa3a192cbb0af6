using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>Pulses the loading indicator while it is shown.</summary>
public sealed class LoadingSpinner : Component
{
    private Graphic? graphic;

    protected override void Awake() => graphic = GetComponent<Graphic>();

    protected override void Update(FrameInfo frame)
    {
        if (graphic == null) return;
        // Eight steps a second, like paw prints going round.
        var step = (int)(frame.TimeSeconds * 8) % 8;
        graphic.Color = graphic.Color.WithAlpha((byte)(140 + 115 * step / 7));
    }
}
