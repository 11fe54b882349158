/*
 * Opens levels, reveals their cells, zooms in with the wheel and brings overlays up over the
 * crowded board, saving pictures and asserting on positions read from the live scene. The first
 * theory puts each overlay away before it summons the next, so its steps depend on their order.
 * Both theories hand their offer to PayTwoGiftsBeside, which starts two payouts and compares the
 * offer's box with what Capsule measures for each.
 */
namespace Tesvinor.Tests;

/// <summary>
/// Pictures of what is laid over a large board late in a level, zoomed in, where numbers crowd the view; the prop's card
/// also keeps clear of the numbers that an armed prop raises above the banner, and the remove-path button that has taken
/// refuge on the banner keeps clear of the gifts' pop-ups there.
/// </summary>
public sealed class ClearanceScreens
{
    [Theory]
    [InlineData(20601, false, Localization.English)]
    [InlineData(20601, true, Localization.Chinese)]
    [InlineData(10608, false, Localization.Chinese)]
    [InlineData(10608, true, Localization.English)]
    public void TheOffersAndTheBubbleOverACrowdedBoard(int levelId, bool tablet, string language)
    {
        // Food must be in hand, since clicking the prop with none held opens its exchange window
        // instead of arming it.
        var options = new TestOptions { Tablet = tablet, Language = language, Arrange = () => UserAssetData.Instance.UpdateDogFood(3, true) };
        using var game = TestGame.OnLevel(levelId, options);
        var paths = game.Board.allPathConnections;
        for (var drawn = 0; drawn < 4; drawn++)
        {
            // A finished path fails this filter on the next pass, so each round draws a different
            // one.
            game.Draw(paths.First(path => path.IsRevealed && !path.IsFinished));
            game.Wait(0.6f);
        }
        paths.ForEach(path => path.allConnectedCells.ForEach(cell => cell.Reveal()));
        game.Engine.Input.Wheel(Screen.Size / 2, 3);
        game.Wait(0.6f);

        game.Touch(paths.Where(path => path.IsFinished && game.CanDraw(path.allConnectedCells)).MaxBy(path => path.GetConnectedCellsCount())!.allConnectedCells[0].cellPoint);
        game.Wait(0.5f);
        PayTwoGiftsBeside(game, game.Shown.Single(shown => shown.Name == "RemovePathButton"));
        game.Screenshot($"clearance-{levelId}-removal");
        // A payout shows for 1.5 s and 0.5 s of that went by in the helper, so this wait clears
        // both from the next picture.
        game.Wait(1.5f);
        game.Click("KeepPath");
        game.Wait(0.4f);

        game.Click("DogFood");
        game.Wait(0.5f);
        game.Screenshot($"clearance-{levelId}-prop");
        var card = game.Shown.Single(shown => shown.Name == "PropUICanvas");
        var raised = game.Board.allTouchCells.Where(cell => cell.endMarker is { IsRaised: true }).ToList();
        // Without a raised number the next assertion would pass on an empty list.
        Assert.NotEmpty(raised);
        // Disc and card are both measured from the screen's centre, and the radius follows the
        // cell side, so the comparison holds at this zoom.
        Assert.DoesNotContain(raised, cell => new Disc(cell.Object.ScreenPosition - Screen.Size / 2, EndMarker.DiscRadius * game.Board.CellSideOnScreen)
            .IsUnder(card.ScreenPosition - Screen.Size / 2, card.Get<KeepsClearOfNumbers>()!.Size));
        game.Click("PutPropAway");
        game.Wait(0.4f);

        var open = paths.Where(path => !path.IsFinished && game.CanDraw(path.allConnectedCells)).MaxBy(path => path.GetConnectedCellsCount())!;
        // Leaving out the last point keeps the path unfinished with the finger down, which holds
        // the bubble on screen until the lift.
        game.Stroke(open.allConnectedPoints.SkipLast(1));
        game.Wait(0.3f);
        game.Screenshot($"clearance-{levelId}-bubble");
        game.Lift();
    }

    [Theory]
    [InlineData(10108, false, Localization.English)]
    [InlineData(20201, true, Localization.Chinese)]
    public void TheRemovePathButtonOverNumbersCrowdingTheBannerKeepsOffTheGifts(int levelId, bool tablet, string language)
    {
        using var game = TestGame.OnLevel(levelId, new TestOptions { Tablet = tablet, Language = language });
        game.Board.allPathConnections.ForEach(path => path.allConnectedCells.ForEach(cell => cell.Reveal()));
        game.Engine.Input.Wheel(Screen.Size / 2, 30);
        game.Wait(0.6f);

        var button = PlayUICanvas.Instance.removePathBtnObj;
        PlayUICanvas.Instance.ProcessRemovePathBtnDisplay(PlayUICanvas.Appear);
        game.Wait(0.4f);
        var place = button.Get<KeepsClearOfNumbers>()!;
        // Y grows upwards, so this is the button's lower edge, which must lie at or above the top
        // of the view. Were the button still over the board, the check against the gifts would
        // prove nothing about the banner.
        Assert.True(button.ScreenPosition.Y - Screen.Height / 2 - place.Size.Y / 2 >= place.View.High, "the button found room over the board");
        PayTwoGiftsBeside(game, button);
        game.Screenshot($"clearance-{levelId}-removal-zoomed");
    }

    /// <summary>Fills both places of the gifts' pop-up, and checks that neither overlaps the offer.</summary>
    private static void PayTwoGiftsBeside(TestGame game, SceneObject offer)
    {
        var popup = PropEffectUICanvas.Instance;
        // The pop-up takes its gift from fields, so they are set before each call. No time passes
        // between the two calls, and both places fill together.
        foreach (var gift in (string[])[PropEffectUICanvas.Gold, PropEffectUICanvas.DogFood])
        {
            (popup.propName, popup.giveGoldCount) = (gift, 25);
            popup.PlayRewardAnimation();
        }
        game.Wait(0.5f);

        var size = offer.Get<KeepsClearOfNumbers>()!.Size;
        var middle = offer.ScreenPosition;
        var offerBox = new SKRect(middle.X - size.X / 2, middle.Y - size.Y / 2, middle.X + size.X / 2, middle.Y + size.Y / 2);
        var capsules = game.Shown.OfType<RewardSlot>().Select(Capsule).ToList();
        // Guards the next check, which would pass on an empty list.
        Assert.Equal(2, capsules.Count);
        Assert.All(capsules, capsule => Assert.False(capsule.IntersectsWith(offerBox), $"{offer.Name} at {offerBox} overlaps a gift at {capsule}"));
    }

    /// <summary>What a gift's pop-up takes: its slab, and the icon that stands out of it.</summary>
    private static SKRect Capsule(RewardSlot gift)
    {
        var slab = gift.Descendants().OfType<Box>().Single(box => box.IsShown);
        // The slab's size is scaled to the screen before it is halved, to match its screen
        // position.
        var (middle, half) = (slab.ScreenPosition, slab.Size * Ink.ScaleOf(slab) / 2);
        return SKRect.Union(Ink.Bounds(gift.Icon), new SKRect(middle.X - half.X, middle.Y - half.Y, middle.X + half.X, middle.Y + half.Y));
    }
}
