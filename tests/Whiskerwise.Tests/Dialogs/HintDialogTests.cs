/*
 * Drives the hint dialog through DialogApp and checks which pictures it lists, how they are laid
 * out, and how a tap on a locked picture leads to an unlock. Each test sets the saved state first,
 * opens the dialog with OpenHints, then taps nodes and steps the app so that what follows a tap
 * has run before anything is asserted. The unlock tests share ClickFirstPicture and Answer to walk
 * the question, the video and the messages, and end in AssertNothingUnlocked or
 * AssertUnlockedAndShown. xUnit builds a new instance for each test case, so every case starts
 * with its own DialogApp.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Dialogs;

public sealed class HintDialogTests : IDisposable
{
    private readonly DialogApp f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Marks puzzles 1 to the given number as solved, inclusive. With 0 the loop doesn't run, which
    /// leaves a new game.
    /// </summary>
    private static void SolveUpTo(int puzzle)
    {
        for (int n = 1; n <= puzzle; n++) DataModel.Instance[FlagTable.SolvedPuzzle(n)] = true;
    }

    private HintDialog OpenHints() => f.Open<HintDialog>(Constants.HintDialog).Dialog;

    [Theory]
    [InlineData(0, new int[0], new[] { 1 })]                 // a new game reveals the first puzzle's picture
    [InlineData(1, new[] { 5, 1 }, new[] { 2, 5, 1 })]       // revealed first, then the unlocked ones in their order
    [InlineData(3, new[] { 4, 2 }, new[] { 4, 2 })]          // revealed and unlocked: listed once, first
    [InlineData(16, new[] { 7, 3 }, new[] { 7, 3 })]         // nothing left to reveal
    public void TheList_IsTheRevealedPicture_ThenTheUnlockedOnes_EachOnce(int solved, int[] unlocked, int[] expected)
    {
        SolveUpTo(solved);
        foreach (var h in unlocked) f.Data.UnlockHints.Add((HintImage)h);

        var dialog = OpenHints();

        // Sequence equality checks order as well as content. With puzzle 1 solved and 5, 1
        // unlocked, picture 2 is the revealed one and leads, giving 2, 5, 1.
        Assert.Equal(expected.Select(h => (HintImage)h), dialog.Buttons.Select(b => b.Hint));
        var container = f.Top.Find("Card/Face/Pictures")!;
        Assert.Equal(expected.Length, container.ChildCount);
        foreach (var button in dialog.Buttons)
        {
            // A picture that is listed only because it was revealed is still locked. In the 2, 5,
            // 1 case that is picture 2: its Picture node is inactive and holds the Empty texture,
            // while 5 and 1 show their own images.
            bool unlockedHere = unlocked.Contains((int)button.Hint);
            Assert.Equal(unlockedHere, button.IsUnlocked);
            var picture = button.Node.Find("Picture")!;
            Assert.Equal(unlockedHere, picture.ActiveSelf);
            var shown = picture.GetComponent<RawImage>()!.Texture;
            Assert.Same(unlockedHere ? ResourceProvider.Instance.HintImages[button.Hint] : ResourceProvider.Instance.StateImages[StateImage.Empty], shown);
        }
        Assert.Equal(Audio.Knock, f.Sounds.Last());
    }

    [Fact]
    public void AHugeSavedHintList_BuildsOneButtonPerHintPicture_AtMost()
    {
        // The oversized list has to be in the store before the app is built on it, so this test
        // makes its own DialogApp instead of using the shared one.
        var store = new MemoryPreferenceStore();
        store.SetString(DataModel.UnlockHintsKey, string.Join(",", Enumerable.Range(0, 100_000)));
        using var app = new DialogApp(store);
        var dialog = app.Open<HintDialog>(Constants.HintDialog).Dialog;
        // The saved text names 100,000 numbers, far more than there are HintImage values. The
        // button count must be bounded by the enum and not by the length of the saved list.
        Assert.InRange(dialog.Buttons.Count, 1, Enum.GetValues<HintImage>().Length);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(4)]
    [InlineData(1)]
    public void ThePictures_StayInsideTheCard_WithoutOverlapping_AndTheCardEndsBelowThem(int count)
    {
        // No puzzle is solved here, so the revealed picture is number 1, which is also in the
        // unlocked list and is listed once. The dialog therefore has exactly as many buttons as
        // the count.
        for (int h = 1; h <= count; h++) f.Data.UnlockHints.Add((HintImage)h);
        var dialog = OpenHints();
        var box = f.Top.Find("Card/Face")!.RectTransform.WorldRect;
        // World Y grows upwards and a rectangle's Y is its bottom edge, so the smallest Y belongs
        // to the last row.
        float lowest = dialog.Buttons.Min(b => b.RectTransform.WorldRect.Y);
        Assert.InRange(lowest - box.Y, 0, 60); // no empty strip under the last row
        var rects = dialog.Buttons.Select(b => b.RectTransform.WorldRect).ToList();
        foreach (var r in rects)
        {
            // The upper bounds subtract the button's own size, so the far edge is held inside the
            // card as well as the near one. The 0.01 absorbs float rounding.
            Assert.InRange(r.X, box.X - 0.01f, box.X + box.Width - r.Width + 0.01f);
            Assert.InRange(r.Y, box.Y - 0.01f, box.Y + box.Height - r.Height + 0.01f);
            Assert.True(r.Width >= 100, $"pictures too small: {r.Width}");
        }
        // Starting j after i compares each pair once and never a button with itself: 16 pictures
        // make 120 pairs.
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
                Assert.True(rects[i].Intersect(rects[j]).IsEmpty, $"buttons {i} and {j} overlap");
    }

    [Theory]
    [InlineData(false, LocalizeResource.HintTowel, true)]
    [InlineData(true, LocalizeResource.HintNeedMove, false)] // "look around more" is shown but never counted
    public void MessageHint_IsShown_AndRecordedOnceUnlessItOnlySaysLookAround(bool towelAndMemoSeen, LocalizeResource key, bool recorded)
    {
        if (towelAndMemoSeen)
        {
            f.Data.OpenTowel = true;
            f.Data.SeeMemo = true;
        }
        Assert.Equal(key, GameModel.Instance.GetMessageHint());
        OpenHints();
        var hintDialog = f.Top;

        // The second round proves that seeing the same message again adds no duplicate, because
        // the list checked after the loop may hold the key only once.
        for (int time = 0; time < 2; time++)
        {
            f.Sounds.Clear();
            f.Tap(hintDialog, "Card/Face/SeeMessage");
            // The sounds were cleared just before the tap, so index 0 is the first sound this tap
            // caused.
            Assert.Equal(Audio.Meow2, f.Sounds[0]);
            Assert.Equal((f.TextOf(key), false), f.TopMessage());
            Assert.True(hintDialog.ActiveSelf); // the message opens above the hint dialog
            f.Tap(f.Top, "Card/Face/Close");
            f.Step();
            Assert.Equal("HintDialog", f.Top.Name);
        }

        Assert.Equal(recorded ? new[] { key } : Array.Empty<LocalizeResource>(), f.Data.ConfirmHints);
        // For the message that isn't counted, the key must be absent from the store, not merely
        // saved as an empty list.
        Assert.Equal(recorded, f.Store.HasKey(DataModel.ConfirmHintsKey));
        if (recorded) Assert.Equal(((int)key).ToString(), f.Store.GetString(DataModel.ConfirmHintsKey));
    }

    /// <summary>Clicks the first picture button of a freshly opened hint dialog.</summary>
    private HintImageButton ClickFirstPicture()
    {
        // In a new game the only button is the locked first picture. A test that wants another
        // picture first must set up its state before calling this.
        var button = OpenHints().Buttons[0];
        f.Tap(button.Node);
        return button;
    }

    /// <summary>
    /// Taps a button in whichever dialog is on top, then steps the app so the flow waiting for that
    /// answer has moved on before the caller asserts.
    /// </summary>
    private void Answer(string button)
    {
        f.Tap(f.Top, button);
        f.Step();
    }

    /// <summary>
    /// Checks memory, store, button and sound together, so a partial unlock is caught too. Callers
    /// must have closed any message first, since the hint dialog has to be on top again.
    /// </summary>
    private void AssertNothingUnlocked(HintImageButton button)
    {
        Assert.Empty(f.Data.UnlockHints);
        Assert.False(f.Store.HasKey(DataModel.UnlockHintsKey));
        Assert.False(button.IsUnlocked);
        Assert.DoesNotContain(Audio.Hint, f.Sounds);
        Assert.Equal("HintDialog", f.Top.Name);
    }

    /// <summary>Unlocked and saved, the picture shown large with the hint dialog hidden, and the button refreshed once it closes.</summary>
    private void AssertUnlockedAndShown(HintImageButton button, HintImage hint)
    {
        // Expects the hint to be the only one unlocked, so this helper suits only tests that began
        // with an empty list.
        Assert.Equal(new[] { hint }, f.Data.UnlockHints);
        Assert.Equal(((int)hint).ToString(), f.Store.GetString(DataModel.UnlockHintsKey));
        Assert.Contains(Audio.Hint, f.Sounds);
        Assert.Equal("ImageDialog", f.Top.Name);
        Assert.Same(ResourceProvider.Instance.HintImages[hint], f.Top.Find("Card/Face/Preview")!.GetComponent<RawImage>()!.Texture);
        // The picture is the last child and the hint dialog lies directly beneath it. The node is
        // fetched before the picture closes, because its place counted from the end changes then.
        var hintDialog = f.Container.GetChild(f.Container.ChildCount - 2);
        Assert.False(hintDialog.ActiveSelf);

        Assert.False(button.IsUnlocked); // it refreshes when the picture is closed
        Answer("Card/Face/Close");
        Assert.True(hintDialog.ActiveSelf);
        Assert.True(button.IsUnlocked);
        Assert.True(button.Node.Find("Picture")!.ActiveSelf);
    }

    [Theory]
    [InlineData("Card/Face/Buttons/No")]
    [InlineData("Card/Face/Close")]
    public void FirstUnlock_AsksFirst_AndAnythingButYesEndsTheFlow(string answer)
    {
        // A video is ready, so a show count of zero proves that the answer stopped the flow and
        // not a missing video.
        f.Ads.IsMoviePrepared = true;
        var button = ClickFirstPicture();
        Assert.Equal((f.TextOf(LocalizeResource.MovieAdInstruction), true), f.TopMessage());

        Answer(answer);

        Assert.Equal(0, f.Ads.Shows);
        AssertNothingUnlocked(button);
    }

    [Fact]
    public void WatchedVideo_Unlocks_WithTheMusicMutedOnlyWhileItPlays()
    {
        f.Ads.IsMoviePrepared = true;
        var button = ClickFirstPicture();
        Answer("Card/Face/Buttons/Yes");

        // The video stays up until the test calls Finish, which leaves room to check the muting in
        // the middle of playback.
        Assert.True(f.Ads.IsShowing);
        Assert.True(f.Audio.MusicMuted); // whatever the saved setting
        Assert.False(f.Audio.SoundMuted);
        f.Ads.Finish(rewarded: true);
        f.Step();

        Assert.False(f.Audio.MusicMuted); // the saved setting again
        AssertUnlockedAndShown(button, HintImage.HintPuzzle01);
    }

    [Fact]
    public void VideoClosedEarly_UnlocksNothing_AndSaysNothing()
    {
        // With the music saved as muted, putting the setting back differs from simply unmuting, so
        // the check after the video can tell them apart.
        f.Data.MuteBGM = true;
        f.Ads.IsMoviePrepared = true;
        var button = ClickFirstPicture();
        Answer("Card/Face/Buttons/Yes");
        f.Ads.Finish(rewarded: false);
        f.Step();

        Assert.True(f.Audio.MusicMuted); // muted as saved
        AssertNothingUnlocked(button);
        // The hint dialog is one of the two children; a message would be a third.
        Assert.Equal(2, f.Container.ChildCount); // no message
    }

    [Fact]
    public void NoVideoWhileOffline_SaysSo_AndUnlocksNothing()
    {
        var button = ClickFirstPicture();
        Answer("Card/Face/Buttons/Yes");

        Assert.Equal((f.TextOf(LocalizeResource.CanNotPlayMovieOffline), false), f.TopMessage());
        Answer("Card/Face/Close");
        // The online case gives the picture 0.3 seconds after its message closes. Stepping on well
        // past the close would reveal such a delayed gift here.
        f.Step(30);

        Assert.Equal(0, f.Ads.Shows);
        AssertNothingUnlocked(button);
    }

    [Fact]
    public void NoVideoWhileOnline_GivesThePictureFree_300MillisecondsAfterTheMessage()
    {
        f.Platform.IsInternetReachable = true;
        var button = ClickFirstPicture();
        Answer("Card/Face/Buttons/Yes");

        Assert.Equal((f.TextOf(LocalizeResource.MovieNotFound), false), f.TopMessage());
        // Uses Tap and not Answer, because Answer also steps the app and the closing time would
        // then be read too late.
        f.Tap(f.Top, "Card/Face/Close");
        double closedAt = f.App.Game.Scheduler.Time;
        // The limit makes a gift that never arrives fail the test instead of looping for ever.
        Assert.True(f.App.Loop.StepUntil(() => f.Data.UnlockHints.Count > 0, 100));
        // The unlock may not come early, and may be late by at most one and a half thirtieths of a
        // second: between 0.3 and 0.35 seconds.
        Assert.InRange(f.App.Game.Scheduler.Time - closedAt, 0.3, 0.3 + 1.5 / 30);

        Assert.Equal(0, f.Ads.Shows);
        f.Step();
        AssertUnlockedAndShown(button, HintImage.HintPuzzle01);
    }

    [Fact]
    public void WithAdsTurnedOff_ThePictureOpensAfterTheQuestion_WithoutTheVideo()
    {
        f.Data.ShowAds = false;
        // The video is ready on purpose, so only the ads setting can explain why none is shown.
        f.Ads.IsMoviePrepared = true;
        var button = ClickFirstPicture();
        Answer("Card/Face/Buttons/Yes");
        f.Step();

        Assert.Equal(0, f.Ads.Shows);
        AssertUnlockedAndShown(button, HintImage.HintPuzzle01);
    }

    [Fact]
    public void LaterUnlocks_AskNothing_AndAnUnlockedPictureOpensAtOnce()
    {
        SolveUpTo(2); // reveals the third puzzle's picture
        f.Data.UnlockHints.Add(HintImage.HintPuzzle01);
        f.Ads.IsMoviePrepared = true;
        var dialog = OpenHints();
        Assert.Equal(new[] { HintImage.HintPuzzle03, HintImage.HintPuzzle01 }, dialog.Buttons.Select(b => b.Hint));

        f.Tap(dialog.Buttons[0].Node); // locked: straight to the video, no question
        Assert.True(f.Ads.IsShowing);
        f.Ads.Finish(rewarded: true);
        f.Step();
        // The new unlock is appended, so the saved order is 1, 3 although the dialog lists 3
        // before 1.
        Assert.Equal(new[] { HintImage.HintPuzzle01, HintImage.HintPuzzle03 }, f.Data.UnlockHints);
        Assert.Equal("ImageDialog", f.Top.Name);
        Answer("Card/Face/Close");

        // The first unlock's sounds are dropped, so the missing Hint sound below speaks only for
        // reopening an unlocked picture.
        f.Sounds.Clear();
        f.Tap(dialog.Buttons[1].Node); // unlocked: the picture at once
        f.Step();
        // Still the one show from the first tap.
        Assert.Equal(1, f.Ads.Shows);
        Assert.Equal("ImageDialog", f.Top.Name);
        Assert.Same(ResourceProvider.Instance.HintImages[HintImage.HintPuzzle01], f.Top.Find("Card/Face/Preview")!.GetComponent<RawImage>()!.Texture);
        Assert.DoesNotContain(Audio.Hint, f.Sounds);
    }
}
