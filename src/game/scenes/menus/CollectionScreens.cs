/*
 * Assembles both screens from one layout. ThemeScreen and JigsawScreen each create a screen object
 * and a dock and pass them to Layout, which calls the builders of the header, controls, full view,
 * board and name. Those builders store parts in the screen object's fields through As(out ...) and
 * wire the buttons to its methods, so a field may be read only after its builder has run.
 * Positions count from the middle of the parent, with y growing upwards.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The theme screen and the jigsaw screen, with all that opens from them.</summary>
internal static partial class CollectionScreens
{
    private const float BannerHeight = 420;
    /// <summary>
    /// Heights from the middle of the screen: the name stands above the board and the play button
    /// below it. The cords take their length from NameY - BoardY, so they follow when either is
    /// moved.
    /// </summary>
    private const float NameY = 548, BoardY = 24, PlayY = -590;
    /// <summary>
    /// Shared by the play buttons and the plain unlock button laid over them, which must cover them
    /// exactly.
    /// </summary>
    private const float PlayWidth = 528, PlayHeight = 180;
    private const float ArrowX = 408;

    /// <summary>
    /// The first byte is the alpha: 0x6E is 110 of 255, so the board still shows through the veil.
    /// </summary>
    private static readonly SKColor LockedVeil = 0x6E3B3566;

    // Orders within the screens' layer.
    private const short AboveBoard = 1, AboveAll = 2;

    public static SceneObject Build() =>
        Group("Collections", PictureBoards.Managers(), FullAnimation(), ThemeScreen(), JigsawScreen(), CompletionWindow.Build());

    /// <summary>Keeps taps from the whole screen, wherever it stands in the tree.</summary>
    public static SceneObject ScreenBlocker() => Blocker("ScreenBlocker").OnLayer(SortingLayers.Screens, AboveAll);

    private static Canvas ThemeScreen()
    {
        var screen = new ThemeUICanvas { whiteBgPadding = CollectionArt.FramePadding };
        // Two switches for one place in the dock: the coloured one works but starts inactive, and
        // the grey one carries a lock and cannot be pressed. The screen receives each in a list of
        // one.
        var coloured = ModeSwitch("jigsaw", Tone.Jigsaw, screen).Inactive().With(PopIn());
        var grey = ModeSwitch("jigsaw", Tone.Jigsaw, screen).Set(button => button.Interactable = false)
            .Holding(Icon("lock", 68).At(66, -40));
        (screen.themeToJigsawSwitchBtns, screen.themeToJigsawSwitchBtnsGrey) = ([coloured], [grey]);

        var canvas = Layout(screen, Tone.Sky,
            Dock(screen, screen.SwitchThemeBtnClicked, "menu_jigsaws", grey, coloured).As(out screen.bottomSelectionTransform),
            TutorialWindows.JigsawAnnouncement().Inactive().As(out screen.fullBlockingForJigsawModeBtnPanel));

        // From here on the code needs Layout to have run, since StaminaCounter fills staminaText
        // and Controls fills the two arrows. The infinity icon joins the text's own parent, so
        // that the text's position holds for it unchanged.
        screen.staminaDisplay = screen.staminaText;
        screen.staminaDisplayTutorial = screen.staminaText.Parent!.Add(Icon("infinity", 76).At(screen.staminaText.Position));
        screen.pointingHandAnimationWithRightNavBtn = screen.rightNavBtn.Add(PointingHand().Inactive());
        // The right arrow carries two hands: the one above, which starts inactive and is kept in a
        // field, and this one, which follows a condition. The condition is passed as a lambda, so
        // it is not settled while the screen is being built.
        screen.rightNavBtn.Add(ShownWhile.Place(() => screen.ShouldPointOnwards, PointingHand()));
        screen.leftNavBtn.Add(ShownWhile.Place(() => screen.ShouldPointBack, PointingHand()));
        return canvas;
    }

    /// <summary>
    /// The icon sways inside the group, while the group holds the offset from the button and pops
    /// in. Keeping them apart lets the sway run from -26 to 0 without regard to the offset of -96.
    /// </summary>
    private static SceneObject PointingHand() =>
        Group("Hand", Icon("hand", 150).Rotated(25).With(Sway(Channel.Y, -26, 0, 0.4f))).At(36, -96).With(PopIn());

    private static Canvas JigsawScreen()
    {
        var screen = new JigsawUICanvas { whiteBgPadding = CollectionArt.FramePadding };
        return Layout(screen, Tone.Jigsaw,
            Dock(screen, screen.SwitchJigsawBtnClicked, "menu_themes", ModeSwitch("theme", Tone.Sky, screen)));
    }

    /// <param name="cover">Follows the first five parts, so that the tutorial can lift the dock, which is second, above it.</param>
    private static Canvas Layout(CollectionUICanvas screen, Tone tone, SceneObject dock, params SceneObject[] cover)
    {
        // The builders come first because their out values, backdrop, banner and sky, are used by
        // the lists and the callback below.
        var header = Header(screen, out var backdrop, out var banner);
        var controls = Controls(screen);
        var fullView = FullView(screen, out var sky);
        var board = FramedBoard(screen);
        var name = NamePlate(screen, tone);
        screen.allTweenTransforms = [header, dock, controls, board, name];
        // The shorter list leaves out the dock and the controls, and takes only the banner from
        // the header.
        screen.allTweenTransformsNav = [banner, board, name];
        // Recolours the screen for a collection, whose id must be in the current catalogue. The
        // sky keeps only the hue of the deepened tint: a hue of 210 gives HSL (210, 72, 70)
        // however pale or dark the tint was, so the sky is equally strong for each collection.
        screen.decorate = id =>
        {
            backdrop.Color = Catalogue.Current.Find(id)!.Tint.Deepened;
            backdrop.Color.ToHsl(out var hue, out _, out _);
            sky.Color = SKColor.FromHsl(hue, 72, 70);
            banner.Sprite = Art.Sprite($"banners/{id}");
        };
        // The order matters, as later parts lie over earlier ones. The input blocker follows the
        // cover and the send-off, and is raised to AboveAll besides. The send-off gets
        // LoadingScene.Prelude as a function, so Layout itself does not build it.
        return new Canvas(screen.GetType().Name, SortingLayers.Screens).Disabled().With(screen).As(out screen.canvas).Holding(
        [
            Group("Scenery", backdrop, header),
            dock,
            controls,
            fullView,
            Group("Collection", board, name),
            .. cover,
            BuildWhenShown.Place("SendOff", LoadingScene.Prelude).Inactive().As(out screen.sendOff),
            ScreenBlocker().Inactive().As(out screen.inputBlocker),
            ReplayList(screen, tone),
        ]);
    }

    private static SceneObject Header(CollectionUICanvas screen, out Fill backdrop, out Image banner)
    {
        // Handed out but not put into the group below: Layout places it beside the header, so that
        // it stays still while the header slides in.
        backdrop = Backdrop(Palette.Paper, "stage/playmat");
        banner = new Image().Sized(TesvinorGame.TabletScreen.X, BannerHeight).With(new TweenAnimation(Channel.Alpha, 0.3f, 1, 0.3f));
        // The group's middle lies half a banner below the top of the screen, so -BannerHeight / 2
        // is the banner's lower edge, where the slab covers the seam. The row is placed once its
        // width is known: adding half of it keeps the left end at Left + 1.5 * Gap, however wide
        // the counters are. The slide starts more than a banner's height up, out of sight.
        return Group("Header",
            banner,
            Slab(Screen.Width + Margin, 30, Tone.Paper, radius: 0, lip: 8).At(0, -BannerHeight / 2),
            Row(Gap, StaminaCounter(screen), GoldCounter(screen)).Set(row => row.At(Left + Gap * 1.5f + row.Size.X / 2, 126)),
            AdButton(screen).At(Right - 116, 122))
            .At(0, Top - BannerHeight / 2).With(Slide(Channel.Y, BannerHeight + Margin));
    }

    private static Button StaminaCounter(CollectionUICanvas screen)
    {
        // The face is 432 wide, so its left edge is at -216 and the icon's middle at 56 - 216 =
        // -160. timeX is the common middle of the two time texts, of which the larger starts
        // inactive.
        const float width = 432, timeX = 104;
        var timeStyle = new TextStyle(46, Palette.MutedInk) { OwnDigits = true };
        var face = Group("Counter",
            Slab(width - 32, 84, Tone.Paper, lip: 10).At(16, 0),
            Icon("stamina", 112).At(56 - width / 2, 2),
            new Text("", Plain(50) with { OwnDigits = true }).Sized(96, 60).At(-52, 3).With(Punch()).As(out screen.staminaText),
            new Box(4, 44, Tone.Paper.Shade).At(2, 3),
            new Text("", timeStyle).Sized(184, 60).At(timeX, 3).As(out screen.staminaTimeDisplay),
            new Text("", timeStyle with { FontSize = 59 }).Sized(190, 0).At(timeX, 3).Inactive()
                .As(out screen.staminaTimeMaxDisplay));
        return Tappable("Stamina", HubWindow("stamina"), face.Sized(width, 112)).With(Punch(0.08f)).As(out screen.staminaDisplayBtn);
    }

    /// <summary>
    /// The whole counter is the button; the plus sign is only drawn on it and has no action of its
    /// own.
    /// </summary>
    private static Button GoldCounter(CollectionUICanvas screen) =>
        Tappable("Gold", HubWindow("gold"), Counter("gold", out screen.goldCount, 324)
            .Holding(Slab(48, 48, Tone.Go, lip: 6).At(-70, -34).Holding(Glyph("plus", 30).At(0, 2))));

    /// <summary>
    /// The window's name ends in the screen's mode, read as the button is built, so the two screens
    /// ask for different windows. The button starts inactive.
    /// </summary>
    private static Button AdButton(CollectionUICanvas screen) =>
        Tappable("WatchAd", HubWindow($"watch-ads-mainui-{screen.Mode}"), Group("Offer",
            Icon("video", 132).At(0, 6),
            Slab(148, 58, Tone.Paper, lip: 6).At(6, -74).Holding(
                Icon("gold", 62).At(-58, 0),
                new Text("", Plain(36) with { OwnDigits = true }).Sized(88, 44).At(18, 2).As(out screen.watchAdsRewardGoldText)))
            .Sized(150, 190)).With(PopIn()).Inactive().As(out screen.watchAdsBtn);

    /// <summary>
    /// The group holds the place and the pop, and the ribbon inside it holds the lift. The lift can
    /// therefore count from 0: at its end of 130 the name stands at 548 + 130 = 678.
    /// </summary>
    private static SceneObject NamePlate(CollectionUICanvas screen, Tone tone) =>
        Group("Name", Ribbon(new Image().As(out screen.nameImageText), tone, 660)
            .With(new TweenAnimation(Channel.Y, 0, 130, 0.3f, Ease.OutQuad).As(out screen.nameLift)))
            .At(0, NameY).With(Pop(delay: 0.05f));

    private static SceneObject FramedBoard(CollectionUICanvas screen)
    {
        void OpenFullView() => screen.ToggleMiddlePanelBtnClicked(true);
        // One radius serves the veil, the shadow and the frame, so that their corners coincide.
        var radius = screen.Mode == Mode.Theme ? 58 : 30;
        // The veil has no size of its own here, and neither has the shadow below. Both are handed
        // to the screen through fields, and need a size from there before they can cover anything.
        var lockView = Group("LockView",
            new Button("LockedBoard", screen.UnlockBtnClicked)
                .Holding(new Box(0, 0, LockedVeil, radius).Blocking().As(out screen.lockBackground)),
            Tappable("Unlock", screen.UnlockBtnClicked, Icon("lock", 250)).As(out screen.lockIcon)).With(FadeIn());
        var footer = Group("Footer",
            Group("Edge", Counter("star", out screen.starCountWithTotal, 264).At(0, -14)).As(out screen.frameBottom),
            Group("Corner", RoundButton("FullView", "expand", Tone.Gold, OpenFullView, 112).At(-18, 4)).As(out screen.frameCorner))
            .With(FadeIn());
        // Each cord is 548 - 24 = 524 long with its middle 262 above the board's, so it runs from
        // the middle of the board up to the name. Its lower part is hidden by the frame, which is
        // why the cords belong to the group behind it.
        var cords = Group("Cords", Cord(-216), Cord(216));
        screen.centerToggleObjects = [cords, lockView, footer];
        // Later parts lie over earlier ones. The lock view must follow the frame, so that a tap on
        // a locked board reaches UnlockBtnClicked and not OpenFullView.
        return Group("MiddlePanel",
            Group("Behind", cords, new Box(0, 0, Palette.Shadow, radius).At(10, -18).As(out screen.middleBackgroundBack)),
            new Button("Frame", OpenFullView).Holding(CollectionArt.Frame(radius).Blocking().As(out screen.middleBackground)),
            lockView,
            footer)
            .At(0, BoardY).As(out screen.middlePanel)
            .With(new TweenAnimation(Channel.Scale, 0.8f, 1, 0.35f, Ease.OutBack), new TweenAnimation(Channel.Alpha, 0, 1, 0.15f));
    }

    /// <summary>One of the two straps by which the frame hangs from the name.</summary>
    private static Box Cord(float x) => Slab(28, NameY - BoardY, Tone.Gold, radius: 0, lip: 0).At(x, (NameY - BoardY) / 2);

    private static SceneObject Controls(CollectionUICanvas screen)
    {
        // One button for each language, all stacked on the same spot. PlayButton returns them
        // inactive, so the right one has to be switched on.
        screen.playBtnComp = Bilingual.Of<Button>(language => Flashing(PlayButton("Play", language, screen.PlayBtnClicked)));
        // These cannot be pressed. The plain button that follows them in the group, equal in size,
        // is what takes the tap and calls UnlockBtnClicked.
        screen.playBtnInactive = Bilingual.Of<SceneObject>(language =>
            PlayButton("PlayLocked", language, screen.UnlockBtnClicked).Set(button => button.Interactable = false));
        return Group("Controls",
            Arrow("Previous", -1, screen.LeftNavBtnClicked).As(out screen.leftNavBtn),
            Group("PlayButton",
            [
                .. screen.playBtnComp.Both,
                .. screen.playBtnInactive.Both,
                new Button("Unlock", screen.UnlockBtnClicked).Sized(PlayWidth, PlayHeight).As(out screen.playBtnInactiveBlock),
            ]).With(Pop()).As(out screen.playBtn),
            Arrow("Next", 1, screen.RightNavBtnClicked).As(out screen.rightNavBtn))
            .At(0, PlayY).With(Pop(delay: 0.15f));
    }

    private static PillButton PlayButton(string name, string language, Action onClick) =>
        new PillButton(name, Tone.Go, onClick, PlayWidth, PlayHeight,
            Row(Gap / 2, Glyph("play", 108), Label("play", language, Outlined(92)).Sized(232, 124))).Inactive();

    /// <summary>
    /// Two beats and a rest: the scale peaks at 0.2 and 0.6 seconds, is back to 1 at 0.8, and holds
    /// for the other 0.8 before the loop starts again. The idle state comes first and moves
    /// nothing.
    /// </summary>
    private static PillButton Flashing(PillButton button) => button.With(new Animator(
        new AnimatorState("idle"),
        new AnimatorState("flashing", 1.6f,
            new Track(button, Channel.Scale, (0, 1), (0.2f, 1.08f), (0.4f, 1), (0.6f, 1.08f), (0.8f, 1)))
        { Loops = true }));

    /// <summary>
    /// The direction must be -1 or 1, as it sets both the side and the scale of the glyph: -1 gives
    /// x = -408 and a mirrored arrow.
    /// </summary>
    private static PillButton Arrow(string name, int direction, Action onClick) =>
        new PillButton(name, Tone.Gold, onClick, 144, 144, Glyph("arrow", 92).Scaled(direction, 1))
            .At(direction * ArrowX, 0).With(PopIn());

    private static SceneObject Dock(CollectionUICanvas screen, Action openList, string otherMode, params SceneObject[] modeSwitches)
    {
        // The slab is 2 * 170 = 340 tall and its middle falls on the bottom edge of the screen:
        // the dock is at Bottom + 85 and the slab 85 below that. Only the upper 170 show, and the
        // lower rounded corners stay out of sight. Changing the height keeps this true.
        const float height = 170, spacing = 324, buttonY = 76;
        Image[] captions = [Caption("menu_list", -spacing), Caption(otherMode, 0), Caption("menu_settings", spacing)];
        // Relies on Caption attaching an ImageSwitch to each image; without one the list would
        // hold a null.
        screen.imageSwitchObjs = [.. captions.Select(caption => caption.Get<ImageSwitch>()!)];
        return Group("Dock",
        [
            Slab(Screen.Width + 2 * InkWidth, 2 * height, Tone.Paper, radius: 72, lip: 0).At(0, -height / 2),
            DockButton("List", "list", Tone.Sky, openList).At(-spacing, buttonY),
            Either(modeSwitches).At(0, buttonY),
            DockButton("Settings", "gear", Tone.Sky, HubWindow("settings")).At(spacing, buttonY),
            .. captions,
        ]).At(0, Bottom + height / 2).With(Slide(Channel.Y, -2 * height));
    }

    private static PillButton ModeSwitch(string glyph, Tone tone, CollectionUICanvas screen) =>
        DockButton("ModeSwitch", glyph, tone, screen.ModeSwitchBtnClicked);

    private static PillButton DockButton(string name, string glyph, Tone tone, Action onClick) =>
        new(name, tone, onClick, 204, 132, Glyph(glyph, 92));

    private static Image Caption(string term, float x)
    {
        // Only two languages have lettering, so the third sprite repeats the EN one. All three
        // share one position.
        var sprites = Bilingual.Of(language => Lettering.Of(Localization.Translate(term, language), Plain(40), new Vector2(280, 56)));
        var position = new Vector2(x, -28);
        return new Image().With(
            new ImageSwitch(sprites.CN, sprites.EN, sprites.EN)
            { cnPosition = position, enPosition = position, jpPosition = position });
    }

    /// <summary>
    /// Returns an action and opens nothing yet. Instance is read at the click, so the hub need not
    /// exist while the screens are being built.
    /// </summary>
    private static Action HubWindow(string name) => () => SecondaryUICanvas.Instance.SpecifiedBtnClicked(name);
}
