/*
 * Builds the advertising side of a scene: a canvas with the ad package and its manager, and a
 * pop-up for the reward. HouseAds is given the Card method rather than a finished card, so a card
 * is made when the package calls it with an action for closing. The manager receives the same
 * package that sits beside it on the canvas. Parts that change while shown are handed to AdCard or
 * AdsGetPropsUICanvas through As(out ...).
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

internal static class AdsLayout
{
    /// <summary>The ad component with its package, and the pop-up of an ad's reward.</summary>
    public static SceneObject Build()
    {
        var package = new HouseAds(Card);
        return Group("Ads",
            new Canvas("TGAdsManager", SortingLayers.Ads, order: 1).With(package, new TGAdsManager(package)),
            RewardPopUp());
    }

    /// <summary>
    /// The canvas starts disabled and its dimmer inactive, so nothing shows until the pop-up
    /// component turns them on.
    /// </summary>
    private static Canvas RewardPopUp()
    {
        // Both rewards are made before the canvas because their two language versions are spread
        // into its children below.
        var popUp = new AdsGetPropsUICanvas
        {
            adsGetStamina = Bilingual.Of(language => Goods.Slot(Asset.Stamina, language, 480).At(0, 60)),
            adsGetGold = Bilingual.Of(language => Goods.Slot(Asset.Gold, language, 480, "shop/gold_2").At(0, 60)),
        };
        return new Canvas("AdsGetPropsUICanvas", SortingLayers.Ads).Disabled().With(popUp).Holding(
        [
            Dimmer().Inactive().As(out popUp.blockingPanel),
            Goods.Curtain("CloseAdReward", "ad_reward_title", popUp.CloseUI).As(out popUp.clickClosePanel),
            .. popUp.adsGetStamina.Both,
            .. popUp.adsGetGold.Both,
        ]);
    }

    /// <summary>
    /// Lays out one ad. The snapshots pop in at 0.5, 0.8 and 1.1 seconds from left to right, and
    /// the slogan follows at 1.5. In the row of four, i % 3 == 0 picks the first and last to wave
    /// while the middle two cheer. The logo's language is settled when the card is built.
    /// </summary>
    private static AdCard Card(Action close)
    {
        var card = new AdCard();
        // Shared by the countdown and the close button, which starts inactive, so one can take the
        // other's place. The tags use its height to stay level with them.
        var corner = new Vector2(Right - Margin - 60, Top - Margin - 60);
        return card.With(FadeIn(0.25f)).Holding(
            new Fill(Vignette.Pale(Tone.Sky, 0.8f)).Blocking(),
            Picture("effects/rays").Sized(2000).At(0, -20).Faded(0.55f),
            Picture("stage/meadow").At(0, Bottom + 240),
            Picture(Localization.IsChinese ? "logo/chinese" : "logo/english").Scaled(0.86f).At(0, 590).With(PopIn(0.1f)),
            Snapshot(101, "cupcake", Tone.Gold, delay: 0.5f).At(-300, 50).Rotated(9),
            Snapshot(106, "rocket", Tone.Jigsaw, delay: 1.1f).At(300, 50).Rotated(-9),
            Snapshot(104, "crab", Tone.Sky, delay: 0.8f).At(0, 130),
            Heading("ad_slogan", 68, 920).At(0, -250).With(PopIn(1.5f)),
            Row(-24, [.. new[] { Cast.OldMan, Cast.Girl, Cast.Boy, Cast.Adai }.Select((id, i) =>
                new Puppet($"cast/{id}").Playing(i % 3 == 0 ? "wave" : "cheer").Scaled(1.1f))]).At(0, Bottom + 230),
            Heading("ad_reward_note", 44, 960).At(0, Bottom + 110),
            Tag("ad_tag", 132).At(Left + Margin + 66, corner.Y),
            Tag("ad_test_tag", 180).At(0, corner.Y).As(out card.TestMark),
            Slab(120, 120, Tone.Paper).At(corner).As(out card.Countdown)
                .Holding(new Text("", Plain(68) with { OwnDigits = true }).At(0, 6).With(Punch()).As(out card.Seconds)),
            RoundButton("CloseAd", "close", Tone.Danger, close).At(corner).Inactive().With(PopIn()).As(out card.CloseButton));
    }

    /// <summary>
    /// The delay is counted for the whole frame, so picture and stars arrive with it. The picture
    /// is looked up by theme and name in the current catalogue, which must already be registered.
    /// </summary>
    private static Box Snapshot(int themeId, string picture, Tone tone, float delay) =>
        Slab(336, 392, Tone.Paper, radius: 36).With(PopIn(delay)).Holding(
            new Box(288, 288, Vignette.Pale(tone, 0.45f), 22).At(0, 28),
            new Image(FinishedArt.Dressed(Catalogue.Current.Picture(themeId, picture))).Sized(256).At(0, 28),
            Row(6, Icon("star", 48), Icon("star", 48), Icon("star", 48)).At(0, -146));

    /// <summary>
    /// The text gets 16 units of room on either side: a width of 132 leaves 100 for the label.
    /// </summary>
    private static Box Tag(string term, float width) =>
        new Box(width, 72, Palette.Dim).Holding(Label(term, new TextStyle(40, SKColors.White)).Sized(width - 32, 52));
}
