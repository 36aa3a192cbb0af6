/*
 * Maps an audio name to its caption through a single switch that holds no state.
 */
namespace Whiskerwise.Game;

/// <summary>The sounds that tell the player something, and the caption of each. Clicks, whiffs and jingles of the interface have none.</summary>
public static class SoundCaptions
{
    /// <summary>
    /// A name without an arm, or null, falls to the last arm and gives null, so callers must be
    /// ready for no caption. Variants can share one: Meow, Meow2 and Meow3 all give SoundMeow.
    /// </summary>
    public static CueText? For(string audioName) => audioName switch
    {
        Audio.OpenDrawer => CueText.SoundDrawer,
        Audio.OpenBox => CueText.SoundLid,
        Audio.OpenDoor => CueText.SoundDoor,
        Audio.OpenRefrigerator => CueText.SoundHeavyOpen,
        Audio.UnlockBath or Audio.Unlock => CueText.SoundLock,
        Audio.Sink => CueText.SoundWater,
        Audio.Shower => CueText.SoundShower,
        Audio.RemoveWater => CueText.SoundDrain,
        Audio.Meow or Audio.Meow2 or Audio.Meow3 => CueText.SoundMeow,
        Audio.Flee => CueText.SoundCatsFlee,
        Audio.Eat => CueText.SoundEat,
        Audio.Dig => CueText.SoundDig,
        Audio.UnderBed => CueText.SoundUnderBed,
        Audio.On => CueText.SoundPowerOn,
        Audio.Warn => CueText.SoundBeep,
        Audio.Correct => CueText.SoundCorrect,
        Audio.Reset => CueText.SoundReset,
        Audio.RemoveFiles => CueText.SoundPapers,
        _ => null,
    };
}
