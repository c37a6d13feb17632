/*
 * Calls the guide overlay directly, without playing the lessons, and checks its parts one by one:
 * the mask with its hole, the typed dialog, the energy bubble and the copy of a focused button.
 * Most results are judged by what a tap reaches, so these tests need a running game. The overlay
 * is a singleton, read anew through Overlay and Mask.
 */
namespace Strata.Tests.Tutorial;

public sealed class OverlayTests
{
    static GuideController Overlay => GuideController.Instance;
    static GuideMask Mask => Overlay.guideMask;

    [Fact]
    public void AClearMaskSwallowsEverythingButTheHole()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithMaterialsFound());
        var roster = game.Open<MinerPop>(game.Hud.btnCharacter);
        var (button, list) = (roster.btnClose.Widget, roster.scrollView.Content);
        var top = list.AnchoredPosition;

        // From here the mask takes all input though nothing is framed yet: the wheel must not move
        // the list, and the close button cannot be tapped.
        Mask.Untouchable();
        game.Scroll(game.PointOf(roster.scrollView), -3);
        game.Play(0.5);
        Assert.Equal(top, list.AnchoredPosition);
        Assert.False(game.CanTap(button));

        var hole = Mask.MaskRect(button, 30);
        // Fingers and tip are placed around the hole before the button is tried, so that none of
        // them may block it.
        Mask.ShowFinger(hole);
        Mask.ShowStaticFinger(hole, FingerPose.Diagonal);
        Mask.ShowTip(new('宝', 24), hole.Y);
        var area = Mask.touchZone.ScreenRect;
        Assert.True(game.CanTap(button));
        Assert.Equal(button.Size, Mask.touchZone.Size);
        // The returned place lies 30 above the button's middle, while the touch zone itself keeps
        // the button's size.
        Assert.Equal(30, hole.Y - GuideMask.MiddleOf(button).Y, 0.01);
        // One unit beyond the zone's edge the mask takes the tap again.
        Assert.Same(Mask, Picking.At(area.Center with { Y = area.Min.Y - 1 })?.Graphic);
    }

    [Fact]
    public void ALineIsTypedInPlaceAndItsScriptWaitsForTwoTaps()
    {
        const string line = "听说隔壁老张在自家后院挖出了个宝贝换了辆桑塔纳。";
        using var game = Driver.Start(Saves.AfterTutorial.WithMaterialsFound());
        var (text, isOver) = (Overlay.dialogPage.LineText, false);

        new GuideScript(null).Say(Speaker.Ergou, line).CloseDialog().Call(() => isOver = true);
        // The whole line is in the text from the start and only VisibleCharacters grows, so Value
        // is already complete with two characters showing.
        game.WaitUntil(() => text.VisibleCharacters == 2);
        Assert.Equal((line, "王二狗"), (text.Value, Overlay.dialogPage.NameText.Value));
        Assert.Equal((true, false), (Mask.dialogErgouIcon.Active, Mask.dialogDundunIcon.Active));

        // The first tap interrupts the typing. Three seconds of waiting afterwards must not end
        // the script; only the second tap does.
        game.Tap(Screen.Size / 2);
        game.Play(3);
        Assert.False(isOver);
        game.Tap(Screen.Size / 2);
        game.Play(0.15);
        Assert.True(isOver);
        Assert.False(game.CanTap(Overlay.dialogPage.ScreenBtn));
    }

    [Fact]
    public void SentencesFollowOneAnotherAndOnlyTheLastDialogCallsBack()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithMaterialsFound());
        var (page, ends) = (Overlay.dialogPage, new List<string>());
        Mask.IsActiveDialog(true);
        page.ShowString(new("甲", "被打断", 0.08f), () => ends.Add("replaced"));
        // Starting the list while the first sentence is still being typed replaces it, and its
        // callback must never run.
        page.ShowStringList([new("乙", "一二三四五六七八九十", 0.08f), new("丙", "", 0.08f)], () => ends.Add("last"));

        // After 49 steps nine of the ten characters show; the fiftieth step completes the sentence
        // and brings up the prompt to touch.
        game.Step(49);
        Assert.Equal((9, false), (page.LineText.VisibleCharacters, page.TouchText.Active));
        game.Step();
        Assert.True(page.TouchText.Active);
        game.Tap(page.ScreenBtn);
        Assert.Equal("丙", page.NameText.Value);
        // More taps than the empty last sentence needs: the list's callback must still run only
        // once.
        for (var taps = 0; taps < 3; taps++)
            game.Tap(page.ScreenBtn);

        Assert.Equal(["last"], ends);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    public void TheEnergyBubbleComesAtMostEveryTenSeconds(int secondsApart, int bubbles)
    {
        using var game = Driver.Start(Saves.AfterTutorial);

        Overlay.AccEnergyTip();
        // Only the clock moves and no frames are played, so the first bubble is still there to be
        // counted. Exactly 10 seconds is too soon for a second one, 11 is enough.
        game.Clock.Advance(TimeSpan.FromSeconds(secondsApart));
        Overlay.AccEnergyTip();

        Assert.Equal(bubbles, Scenes.FindAll<GuideAccEnergyBubble>().Count());
        game.Play(GuideData.AccEnergyBubbleLifeTime + 0.1);
        Assert.Null(game.Find<GuideAccEnergyBubble>());
    }

    [Fact]
    public void AFocusedButtonIsTappedThroughItsLikeness()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithMaterialsFound());
        game.WaitForHud();
        var clicks = 0;
        var likeness = Overlay.GuideClick(game.Hud.btnTopOrBottom.Widget);
        Overlay.BindButton(game.Hud.btnTopOrBottom, () => clicks++);

        game.Tap(likeness);
        // The tap on the likeness uses up the bound action and removes the likeness, so pressing
        // the real button afterwards leaves the count at 1.
        game.Tap(game.Hud.btnTopOrBottom);

        Assert.Equal((1, false), (clicks, likeness.IsAlive()));
    }
}
