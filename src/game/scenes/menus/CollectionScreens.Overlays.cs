/*
 * Builds what lies over a collection screen: the holder of the full animation, the full view of a
 * board and the list of levels to replay. The animation canvas is made once and stands by itself,
 * while Layout calls FullView and ReplayList for each screen and hands them that screen's object.
 * They store their parts in its fields and send their taps back to its methods. What they return
 * starts inactive or disabled, so nothing here shows until it is switched on.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

internal static partial class CollectionScreens
{
    /// <summary>
    /// Shared by the loading bar and the prompt to continue, which take the same place and both
    /// start inactive.
    /// </summary>
    private const float FullViewFooterY = -660;
    private const float ReplayCardWidth = 300, ReplayCardHeight = 450;

    private static Canvas FullAnimation()
    {
        var player = new FullAnimationUICanvas
        {
            animationHolder = Group("AnimationHolder").At(0, BoardY)
                .With(new TweenAnimation(Channel.Scale, 0.82f, 1, 0.3f, Ease.OutBack)),
        };
        return new Canvas(nameof(FullAnimationUICanvas), SortingLayers.Overlays).Disabled()
            .With(player).As(out player.canvas).Holding(player.animationHolder);
    }

    private static SceneObject FullView(CollectionUICanvas screen, out Fill sky)
    {
        const float barWidth = 600;
        // The counterpart of OpenFullView in FramedBoard, which calls the same method with true.
        void Close() => screen.ToggleMiddlePanelBtnClicked(false);
        return Group("FullViewPanel",
            new Fill(Palette.Paper).As(out sky)
                .Holding(Picture("effects/pattern").Faded(0.6f), Picture("effects/beams").At(0, BoardY)),
            Blocker("FullViewBlocker").OnLayer(SortingLayers.Screens, AboveBoard),
            Group("Exits",
                TapAnywhere("CloseFullView", Close),
                RoundButton("Close", "close", Tone.Danger, Close).At(Right - Margin - 60, Top - Margin - 60).With(PopIn()))
                .OnLayer(SortingLayers.Screens, AboveBoard).As(out screen.fullViewExits),
            Slab(barWidth + Gap, 56, Tone.Paper, lip: 0).At(0, FullViewFooterY).Inactive().As(out screen.fullAnimationLoadingBar)
                .Holding(Well(barWidth, 32).Clipped(16)
                    .Holding(new Box(barWidth, 32, Tone.Go.Color).As(out screen.fullAnimationLoadingFill))),
            Heading("tap_to_continue", 56).At(0, FullViewFooterY).With(PopIn()).Inactive().As(out screen.skipMessage))
            .With(FadeIn(0.25f)).Inactive().As(out screen.centerBlockingPanel);
    }

    private static Canvas ReplayList(CollectionUICanvas screen, Tone tone)
    {
        // A function and not a finished card: each call builds a new card for its level. The
        // content group starts empty.
        screen.levelBtnItemTemplate = level => ReplayCard(screen, level);
        screen.levelBtnsListContent = Group("Levels");
        var shelf = Well(WindowWidth - Margin * 1.5f, ReplayCardHeight + 2 * Gap).Clipped(36).Blocking()
            .With(new HorizontalScroller(screen.levelBtnsListContent).As(out screen.levelBtnsScroller))
            .Holding(screen.levelBtnsListContent);
        var window = Window("ReplayWindow", Heading("replay_title"), tone, _ => screen.CloseReplayListBtnClicked(),
            Paragraph("replay_body", lines: 1), shelf, Label("replay_scroll", new TextStyle(38, Palette.MutedInk)).Sized(760, 50));
        // The canvas below is what starts inactive, so the window itself must be active to appear
        // along with it.
        window.Active = true;
        return new Canvas("ReplayList", SortingLayers.Overlays).Inactive().As(out screen.levelSelectionCanvas).Holding(
            Dimmer(),
            TapAnywhere("CloseReplayList", screen.CloseReplayListBtnClicked),
            Group("Popup", window).With(PopIn()));
    }

    private static LevelBtnItem ReplayCard(CollectionUICanvas screen, Level level)
    {
        // Widths derive from the card: the picture gets 300 - 3 * Gap, and the title, at inner +
        // Gap, 300 - Gap.
        const float inner = ReplayCardWidth - 2 * Gap;
        // Made before the card, because the card fills its levelImage and the button needs its
        // levelBtnClicked. It is attached to the button last.
        var item = new LevelBtnItem(screen, level.id);
        var title = Localization.Choose(level.name_cn, level.name_en, level.name_jp) ?? "";
        var card = Slab(ReplayCardWidth, ReplayCardHeight, new Tone(SKColors.White, Tone.Paper.Color), radius: 36).Holding(
            new Image().Sized(inner - Gap).At(0, 84).As(out item.levelImage),
            new Text(title, Plain(38)).Sized(inner + Gap, 56).At(0, -66),
            Slab(180, 88, Tone.Go, lip: 10).At(0, -148).Holding(Glyph("replay", 56).At(0, 4)));
        // The button is one Gap wider than the card, which leaves half a Gap free on either side
        // of it.
        Tappable($"Replay{level.id}", item.levelBtnClicked, card).Sized(ReplayCardWidth + Gap, ReplayCardHeight).With(item);
        return item;
    }
}
