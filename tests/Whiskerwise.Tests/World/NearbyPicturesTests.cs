/*
 * Checks that NearbyPictures names the right pictures and only reads the game while doing so. Of
 * takes a State and is judged by enum names alone, while For takes a location from the model and
 * also reaches pictures of places it leads to. The tests that call For build their own TestGame,
 * and the last one compares stored values and the sound count from before and after.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.World;

public sealed class NearbyPicturesTests
{
    [Theory]
    [InlineData(State.Spot01, new[] { StateImage.Spot01_1, StateImage.Spot01_1A, StateImage.Spot01_4C })]
    [InlineData(State.Zoom02, new[] { StateImage.Zoom02, StateImage.Zoom02A, StateImage.Zoom02B, StateImage.Zoom02C })]
    [InlineData(State.Zoom25, new[] { StateImage.Zoom25, StateImage.Zoom25A, StateImage.Zoom25D })]
    [InlineData(State.Puzzle03, new[] { StateImage.Puzzle03 })]
    public void EveryPicture_BelongsToTheLocationItIsNamedAfter(State location, StateImage[] some)
    {
        var own = NearbyPictures.Of(location);
        Assert.All(some, image => Assert.Contains(image, own));
        // Ownership is a name prefix: Spot01_4C belongs to Spot01. The line above already proves
        // the list is not empty, so this check cannot pass for want of pictures.
        Assert.All(own, image => Assert.StartsWith(location.ToString(), image.ToString()));
    }

    [Fact]
    public void ARoom_NamesItsFourFacings_AndTheCloseUpsItLeadsTo()
    {
        var game = new TestGame();
        var near = NearbyPictures.For(game.Model.States[State.Spot01]);
        Assert.Contains(StateImage.Spot01_3, near);
        Assert.Contains(StateImage.Zoom02, near); // the vanity, facing North at the start
        Assert.DoesNotContain(StateImage.Zoom45, near);
    }

    [Fact]
    public void AskingForEveryLocation_ChangesNothing()
    {
        // Drawing a place may mark a clue as seen and play a sound; naming its neighbours must not.
        var game = new TestGame();
        // Copied into a new dictionary so that later writes to the store cannot alter the "before"
        // side of the comparison.
        var before = game.Store.Values.ToDictionary(kv => kv.Key, kv => kv.Value);
        int sounds = game.Sound.Played.Count;
        foreach (var location in game.Model.States.Values)
            NearbyPictures.For(location);
        Assert.Equal(before, game.Store.Values.ToDictionary(kv => kv.Key, kv => kv.Value));
        Assert.Equal(sounds, game.Sound.Played.Count);
    }
}
