/*
 * Checks which goods, characters and windows the awards and packs bring, by calling the managers
 * directly on a game that already stands in its scene. A test sets up what is owned, gives the
 * award, and compares the stored assets or the windows with what it expects. Introductions clicks
 * through the windows after a pack, so it needs a game in which the pack's display has just
 * opened.
 */
namespace Tesvinor.Tests;

public sealed class AwardTests
{
    /// <summary>
    /// The digit that ends the award picks the character: CharAward4 gives 104. An id already owned
    /// is not added twice, an empty list gets no leading bar, and null leaves the list as it was.
    /// </summary>
    [Theory]
    [InlineData("101", "CharAward4", "101|104")]
    [InlineData("101|104", "CharAward4", "101|104")]
    [InlineData("", "CharAward7", "107")]
    [InlineData("101", "CharAward1", "101")]
    [InlineData("101", null, "101")]
    public void AnAwardAppendsItsCharacterOnce(string owned, string? award, string expected)
    {
        using var game = TestGame.AtTitle();
        UserAssetData.Instance.UpdateCharacterIds(owned, true);

        PlayFabManager.Instance.RewardCharacter(award);

        Assert.Equal(expected, game.Assets.character_ids);
    }

    [Fact]
    public void TheFirstBuyPackBringsTheGentlemanWhoIsIntroducedAfterItsDisplay()
    {
        using var game = TestGame.OnScreen();
        var before = game.Assets;

        CharacterManager.Instance.GiveFirstBuyPack();

        Assert.Equal(
            before with { apple = before.apple + 3, gold = before.gold + 100, stamina_max_extra = 1, character_ids = "101|106" },
            game.Assets);
        Assert.Equal(9, StaminaManager.Instance.MAX_STAMINA_COUNT);
        Assert.Equal(["Sir Otto"], Introductions(game));
    }

    /// <summary>
    /// Without 105 the larger form is given: 4, 6 and 20 of the first string become maximum
    /// stamina, navigators and dog food, and whichever of 105 and 106 is missing is appended. With
    /// 105 owned, the second string's 7 dog food and 5 navigators apply and nobody is introduced.
    /// </summary>
    [Theory]
    [InlineData("101", "101|105|106", 4, 20, 6, new[] { "Miss Rosa", "Sir Otto" })]
    [InlineData("101|106", "101|106|105", 4, 20, 6, new[] { "Miss Rosa" })]
    [InlineData("101|105", "101|105", 0, 7, 5, new string[0])]
    public void TheMostBuyPackTakesItsAmountsFromTheTitleAndItsFormFromWhoIsOwned(
        string owned, string expected, int maxStamina, int dogFood, int navigators, string[] introduced)
    {
        using var game = TestGame.OnLevel(10101, new TestOptions
        {
            Arrange = () =>
            {
                UserAssetData.Instance.UpdateLocalData(new UserAsset(stamina: 8, character_ids: owned, is_passed_tutorial: 1));
                PlayFabManager.Instance.GIFT_MOST_BUY_PLAYFAB = "4|6|20";
                PlayFabManager.Instance.GIFT_MOST_BUY_REGULAR_PLAYFAB = "7|75000|5|10|2|5|99";
            },
        });

        CharacterManager.Instance.GiveMostBuySuperOrRegularSuperPack();

        Assert.Equal(
            new UserAsset(8, maxStamina, 75000, dogFood, navigators, expected,
                apple: 10, banana: 5, watermelon: 2, is_passed_tutorial: 1),
            game.Assets);
        Assert.Equal(introduced, Introductions(game));
        Assert.True(game.CanClick("Settings"));
    }

    [Fact]
    public void ACompletionRewardsCharacterIsIntroducedAfterTheCompletionAnimation()
    {
        using var game = TestGame.OnScreen(103, new TestOptions
        {
            Arrange = () =>
            {
                TestGame.Pass(TestGame.LevelsOf(101, 102, 103));
                Prefs.SetInt(GameManager.isThemeJigsawJustCompletedKey, 1);
            },
        });
        // Longer frames mean fewer of them: each 0.1 s poll of ClickWhenReady takes 2 steps
        // instead of 6.
        game.FrameSeconds = 0.05f;

        game.ClickWhenReady("Skip");
        game.ClickWhenReady("CloseFullView");
        game.ClickWhenReady("new_friend_welcome");

        Assert.Equal("Grandpa Moss", CharacterRewardCanvas.Instance.characterName.Value);
        game.WaitUntil(() => game.CanClick("List"));
    }

    [Fact]
    public void TheTutorialsAwardsAreLeftToItsOwnWindows()
    {
        using var game = TestGame.OnScreen();
        Tutorial.Step = TutorialStep.FirstThemeDone;
        PlayFabManager.Instance.RewardCharacter("CharAward4");

        CharacterRewardCanvas.Instance.OpenUI();

        Assert.False(game.Shows("CharacterRewardWindow"));
        Assert.Equal(0, game.TimesPlayed(Sounds.CharacterAwarded));
    }

    /// <summary>Clicks the pack's display away, then each introduction.</summary>
    private static List<string> Introductions(TestGame game)
    {
        game.Wait(4.5f);
        Assert.False(game.CanClick("new_friend_welcome"));
        game.Click(Screen.Size / 2);
        List<string> names = [];
        // The half second before each look lets the next window arrive. The name is read before
        // the click, which may bring on another.
        for (game.Wait(0.5f); game.CanClick("new_friend_welcome"); game.Wait(0.5f))
        {
            names.Add(CharacterRewardCanvas.Instance.characterName.Value);
            game.Click("new_friend_welcome");
        }
        Assert.Equal(names.Count, game.TimesPlayed(Sounds.CharacterWindow));
        // The award sound is shared by the group: two introductions make 2 window sounds but 1
        // award sound.
        Assert.Equal(Math.Min(1, names.Count), game.TimesPlayed(Sounds.CharacterAwarded));
        return names;
    }
}
