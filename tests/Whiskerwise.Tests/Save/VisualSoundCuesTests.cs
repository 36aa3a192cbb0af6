using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Save;

/// <summary>The "Visual sound cues" switch: a setting that follows the sound switch until the player sets it.</summary>
public class VisualSoundCuesTests
{
    private readonly MemoryPreferenceStore store = new();

    private DataModel Loaded()
    {
        var data = DataModel.Configure(store);
        data.Load();
        return data;
    }

    [Theory]
    [InlineData(null, false, false)]
    [InlineData(null, true, true)]      // never set: on while the sound effects are off
    [InlineData("1", false, true)]
    [InlineData("0", true, false)]      // the player's choice wins over the sound switch
    [InlineData("2", true, true)]       // not a switch value: read as never set
    [InlineData("text", false, false)]
    public void It_reads_the_players_choice_or_follows_the_sound_switch(string? stored, bool soundOff, bool expected)
    {
        store.SetInt(DataModel.MuteBGMKey, 0);
        store.SetInt(DataModel.MuteSoundKey, soundOff ? 1 : 0);
        if (stored == "text") store.SetString(DataModel.VisualSoundCuesKey, stored);
        else if (stored != null) store.SetInt(DataModel.VisualSoundCuesKey, int.Parse(stored));
        Assert.Equal(expected, Loaded().VisualSoundCues);
    }

    [Fact]
    public void Until_it_is_set_it_changes_with_the_sound_switch_and_once_set_it_stays()
    {
        var data = Loaded();
        Assert.False(data.VisualSoundCues);
        data.MuteSound = true;
        Assert.True(data.VisualSoundCues);
        Assert.False(store.HasKey(DataModel.VisualSoundCuesKey)); // following writes nothing

        data.VisualSoundCues = false;
        Assert.Equal(0, store.GetInt(DataModel.VisualSoundCuesKey, -1));
        data.MuteSound = false;
        data.MuteSound = true;
        Assert.False(Loaded().VisualSoundCues);
    }

    [Fact]
    public void A_new_game_keeps_it()
    {
        var data = Loaded();
        data.VisualSoundCues = true;
        data.Initialize();
        data.InitializeFlags();
        Assert.True(Loaded().VisualSoundCues);
    }
}
