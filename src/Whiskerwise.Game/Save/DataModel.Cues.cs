// The visual sound cues switch: a setting like the mutes, not progress, so a new game leaves it alone.
namespace Whiskerwise.Game;

public sealed partial class DataModel
{
    public const string VisualSoundCuesKey = "visualSoundCues";

    /// <summary>
    /// Small captions for the sounds that carry meaning. Until the player sets it, it follows the sound switch:
    /// on while the sound effects are off, off otherwise. A stored value other than 0 or 1 counts as not set.
    /// </summary>
    public bool VisualSoundCues
    {
        get => StoredVisualSoundCues ?? MuteSound;
        set
        {
            if (StoredVisualSoundCues == value) return;
            WriteBool(VisualSoundCuesKey, value);
        }
    }

    /// <summary>The player's own choice, or null while the switch still follows the sound switch.</summary>
    public bool? StoredVisualSoundCues
    {
        get
        {
            if (!store.HasKey(VisualSoundCuesKey)) return null;
            return store.GetInt(VisualSoundCuesKey, -1) switch
            {
                0 => false,
                1 => true,
                _ => null,
            };
        }
    }
}
