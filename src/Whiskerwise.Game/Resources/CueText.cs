namespace Whiskerwise.Game;

/// <summary>The texts of the visual cues: the settings switch, the notes about changes out of sight and the sound captions.</summary>
public enum CueText
{
    VisualSoundCues,
    ChangeBedroom,
    ChangeCatsRan,
    ChangeBathtub,
    SoundDrawer,
    SoundLid,
    SoundDoor,
    SoundHeavyOpen,
    SoundLock,
    SoundWater,
    SoundShower,
    SoundDrain,
    SoundMeow,
    SoundCatsFlee,
    SoundEat,
    SoundDig,
    SoundUnderBed,
    SoundPowerOn,
    SoundBeep,
    SoundCorrect,
    SoundReset,
    SoundPapers,
}
