/*
 * Assembles the play screen's interface around the board: the banner picture on a canvas of its
 * own, and on a second canvas the counters, gear, characters, prop buttons, offers and blockers.
 * Build creates the settings component, then constructs the tree, and the helpers store the parts
 * they make in the fields of PlayUICanvas and SettingsUICanvas, which act on them later. The size
 * and order constants are shared with the board's layout, the prop notices and the remove-path
 * offer, so a change here moves those too.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The banner with its counters above the board, and the buttons below it.</summary>
internal static class PlayScreen
{
    /// <summary>
    /// BoardLayout.View takes the banner and the buttons off the screen's height to place the
    /// board. With 420 above and 260 / 2 + 156 / 2 = 208 below, the board gets Screen.Height - 628,
    /// centred at (208 - 420) / 2 = -106.
    /// </summary>
    public const float BannerHeight = 420, BottomBarHeight = 260;

    /// <summary>How far above the bottom of the screen the tallest of the bottom buttons reach.</summary>
    public const float ButtonsHeight = BottomBarHeight / 2 + PropButtons.Height / 2;

    /// <summary>Where offers over the board would rather be: between the bottom buttons and the board, when that is free.</summary>
    public const float NoticeY = -622;

    // Orders within the layer of the screens. An armed prop's button rises to just above its blocker; an offer that has
    // taken refuge on the banner stays above the characters.
    public const short BannerOrder = 0, ScreenOrder = 10, OfferOrder = 15, PropBlockerOrder = 20, PopUpOrder = 30;

    /// <summary>
    /// Both are measured down from the top of the screen. The characters' ground at 385 is 35 above
    /// the banner's lower edge at 420.
    /// </summary>
    private const float CountersDrop = 84, GroundDrop = 385;

    // Between a gift's pop-up and what an offer in refuge on the banner keeps under it.
    private const float GiftClearance = 8;

    // Where the counts stand in the counters, which stand at the left of the bar.
    private const float CountInCounter = 42, GoldCountX = 18;

    private static readonly Tone Wood = new(0xFFE8B273, 0xFFC98A4B);

    /// <summary>
    /// For what lies over the board at <see cref="NoticeY"/> unless that would hide a number. Its refuge on the banner is
    /// under the band of a gift's pop-up, which would otherwise show over it or under it.
    /// </summary>
    public static KeepsClearOfNumbers ClearOfNumbers(Vector2 size)
    {
        // The band of the pop-up ends 178 + 80 / 2 = 218 below the top, so the ceiling is 226
        // below it. An offer 148 tall then has its refuge centred 300 below the top and ends at
        // 374, still within the banner's 420.
        var ceiling = Top - PropNotices.GiftBandDrop - GiftClearance;
        return new()
        {
            Size = size,
            HomeY = NoticeY,
            View = (Bottom + ButtonsHeight, Top - BannerHeight),
            RefugeY = ceiling - size.Y / 2,
            RefugeCeiling = ceiling,
        };
    }

    /// <summary>
    /// Centre of the gear, whose backing is 120 wide, hence the 60. SettingsPanel folds its card
    /// out from this same point.
    /// </summary>
    public static Vector2 SettingsButtonPlace => new(Right - Margin - 60, Top - CountersDrop);

    /// <summary>
    /// The components passed in are filled here: after this call their fields refer to the objects
    /// of the returned tree.
    /// </summary>
    public static SceneObject Build(PlayUICanvas screen, CharacterManager characters, SceneObject mazeRoot)
    {
        // The play screen and the settings share one board root, so either can show or hide it. It
        // starts inactive.
        var settings = new SettingsUICanvas { mazeRoot = screen.mazeRoot = mazeRoot.With(FadeIn(0.15f)).Inactive() };
        // Stored as functions: each call builds a new curtain, its travel suited to the width of a
        // phone's or a tablet's stage.
        screen.openCurtainObj = () => Curtain(TesvinorGame.PhoneScreen.X);
        screen.openCurtainObjiPad = () => Curtain(TesvinorGame.TabletScreen.X);
        var layout = Group("PlayScreen",
            Background(screen),
            new Canvas("PlayUICanvas", SortingLayers.Screens, ScreenOrder).With(screen).As(out screen.canvas).Holding(
                Blocker("AboveGrid").Inactive().As(out screen.fullBlockingAboveGridPanel),
                RemovePathOffer.Build(screen),
                SettingsPanel.BreakScene(settings),
                TopBar(screen, settings, characters),
                BottomBar(screen),
                SettingsPanel.Build(settings).As(out screen.settingsUI),
                PropButtons.Blocker(screen),
                PropButtons.Instruction(),
                Group("PopUps", RemovePathOffer.StaminaMinus(screen)).At(0, Top).OnLayer(SortingLayers.Rewards),
                Blocker("Opening").OnLayer(SortingLayers.Screens, PopUpOrder).As(out screen.fullScreenStartPlayBlockingPanel)));
        // Has to follow the layout, since TopBar and BottomBar assign these three fields while it
        // is being built.
        screen.allTweenTransforms = [screen.settingsBtnAnimation.Object, screen.recenterBtnObj, screen.TopBelowBtnsPanelAnimation];
        TutorialPanels.AddTo(screen);
        return layout;
    }

    private static Canvas Background(PlayUICanvas screen)
    {
        // Maps an id to its banner's path, leaving out collections without banner art, so a lookup
        // by collection id can miss. Ids with art must be unique and differ from KeyBoardBannerId,
        // or ToDictionary throws.
        screen.allPlayBG = Catalogue.Current.Collections.Select(collection => collection.Id).Append(PlayUICanvas.KeyBoardBannerId)
            .Where(id => Art.Exists(BannerOf(id)))
            .ToDictionary(id => id, BannerOf);
        // The picture lies on another canvas than the top bar, so it gets the same pair of moves
        // under the same ids to travel with it. Its image starts disabled.
        var banner = Picture(BannerOf(PlayUICanvas.KeyBoardBannerId))
            .With(TopMoves()).Set(image => image.Enabled = false).As(out screen.playBG);
        // Half the banner's height below the top, so that the picture fills the strip from Top to
        // Top - 420.
        var repositioner = new UIRepositioner { topElement = banner, topElementNormalPosition = new(0, Top - BannerHeight / 2) };
        return new Canvas("PlayUIBGCanvas", SortingLayers.Screens, BannerOrder)
            .With(repositioner.As(out screen.playUIBGCanvasUIRepositioner))
            .Holding(banner)
            .As(out screen.backgroundCanvas);
    }

    /// <summary>
    /// Half of the counter's width of 252 is 126, which puts its left edge on the margin.
    /// </summary>
    private static float StaminaCounterX => Left + Margin + 126;

    /// <summary>
    /// Past the stamina counter's 252 and a gap comes half of the gold counter's 384, so the two
    /// counters stand one gap apart.
    /// </summary>
    private static float GoldCounterX => Left + Margin + 252 + Gap + 192;

    private static string BannerOf(int id) => $"banners/{id}";

    /// <summary>
    /// Two stamina counters share one place, the one for the tutorial starting inactive. Each gain
    /// is laid over the count it belongs to, so moving a counter or its count must go through the
    /// shared constants. The characters go to the settings component and most other parts to the
    /// screen; the gear button is stored in two of the screen's fields.
    /// </summary>
    private static SceneObject TopBar(PlayUICanvas screen, SettingsUICanvas settings, CharacterManager characters)
    {
        var countersY = Top - CountersDrop;
        var edgeY = Top - BannerHeight;
        return Group("TopBar",
            new SceneObject("Banner").Sized(Screen.Width, BannerHeight).At(0, Top - BannerHeight / 2).Blocking(),
            Group("Characters", AvatarRow.Build(characters)).At(0, Top - GroundDrop).As(out settings.charactersPanel),
            Group("CurtainRoot").At(0, Top - BannerHeight / 2).As(out screen.playUICurtainRoot),
            new Box(Screen.Width, 20, Palette.Shadow, 0).At(0, edgeY - 4),
            new Box(Screen.Width, InkWidth, Palette.Ink, 0).At(0, edgeY),
            Slab(Screen.Width + 2 * Gap, 30, Wood, radius: 0, lip: 9).At(0, edgeY + 12).As(out screen.topBGLowerImage),
            Either(
                Counter("stamina", out screen.staminaCountInPlay, 252).As(out screen.topStaminaForPlay),
                UnlimitedStamina().Inactive().As(out screen.topStaminaForTutorial)).At(StaminaCounterX, countersY),
            Tappable("Gold", screen.TopGoldBtnClicked, GoldCounter(screen)).At(GoldCounterX, countersY),
            Gain().At(StaminaCounterX + CountInCounter, countersY).As(out screen.staminaGain),
            Gain().At(GoldCounterX + GoldCountX, countersY).As(out screen.goldGain),
            Group("Gear",
                new Box(120, 120, Palette.Shadow).At(4, -8).As(out screen.settingsBtnBG),
                RoundButton("Settings", "gear", Tone.Sky, settings.SettingBtnClicked)
                    .As(out screen.topSettingsBtn)
                    .As(out screen.settingsBtn))
                .At(SettingsButtonPlace)
                .With(Pop().As(out screen.settingsBtnAnimation)))
            .With(TopMoves())
            .As(out screen.topPanelAnimation);
    }

    /// <summary>
    /// The counter is shifted by 18 - 42 = -24, which brings its count to GoldCountX, where the
    /// gain rises. It then spans -192 to 144, and the badge, from 112 to 188, overlaps its right
    /// end within the 384 that can be tapped.
    /// </summary>
    private static SceneObject GoldCounter(PlayUICanvas screen) =>
        Group("GoldCounter", Counter("gold", out screen.goldCountText, 336).At(GoldCountX - CountInCounter, 0), PlusBadge(76).At(150, 0))
            .Sized(384, 112);

    /// <summary>A count's rise, floating up off its counter and fading.</summary>
    private static Text Gain() =>
        Digits(52).Sized(160, 64).Inactive().With(
            new TweenAnimation(Channel.Y, 22, 58, 0.9f, Ease.OutCubic),
            new TweenAnimation(Channel.Scale, 0.4f, 1, 0.25f, Ease.OutBack),
            new TweenAnimation(Channel.Alpha, 1, 0, 0.3f) { Delay = 0.6f });

    private static SceneObject PlusBadge(float size) =>
        Group("Plus", Slab(size, size, Tone.Go, lip: 9), Glyph("plus", size * 0.6f).At(0, 3));

    /// <summary>
    /// The number is switched off but still tells where the infinity sign goes, so the sign follows
    /// any change in the counter's layout.
    /// </summary>
    private static SceneObject UnlimitedStamina() => Counter("stamina", out var count, 252).Set(counter =>
    {
        count.Active = false;
        counter.Add(Icon("infinity", 92).At(count.Position));
    });

    /// <summary>
    /// Two halves slide apart and narrow as they go. For a stage 1000 wide each travels 445, so its
    /// inner edge stops 55 short of the stage's side.
    /// </summary>
    private static Animator Curtain(float stageWidth)
    {
        const float seconds = 0.8f, gatheredWidth = 0.3f, gatheredShare = 0.055f;
        var width = Art.Sprite("stage/curtain").Size.X;
        // Gathered, each half leaves a few folds in view at the edge of the screen.
        var travel = stageWidth * (0.5f - gatheredShare);
        SceneObject[] halves = [Half(), Half()];
        // Openness runs from 0, shut, to 1, gathered. Both halves get identical tracks, because
        // the second sits in a group mirrored by a scale of -1 and so moves the other way.
        Track[] Draw(float from, float to, float over) =>
        [
            .. halves.SelectMany(half => (Track[])
            [
                new(half, Channel.X, (0, -travel * from), (over, -travel * to, Ease.InOutCubic)),
                new(half, Channel.ScaleX, (0, Squeeze(from)), (over, Squeeze(to), Ease.InOutCubic)),
            ]),
        ];
        // Width of a half at a given openness: 1 when shut, 0.3 when gathered, 0.65 halfway.
        static float Squeeze(float openness) => float.Lerp(1, gatheredWidth, openness);
        // The picture is offset so that the group's origin lies near its inner edge; scaling
        // therefore gathers the cloth towards that edge. The extra 3 makes the shut halves overlap
        // by 6 in the middle, leaving no slit.
        SceneObject Half() => Group("Half", Picture("stage/curtain").At(-width / 2 + 3, 0));

        // The shut state has no tracks and relies on the halves being built shut. Drawing the
        // curtain again takes 0.4 seconds, half the time of opening.
        return Group("Curtain", halves[0], Group("Mirror", halves[1]).Scaled(-1, 1)).Attach(new Animator(
            new AnimatorState(PlayUICanvas.ShutCurtain),
            new AnimatorState(PlayUICanvas.OpenCurtain, seconds, Draw(0, 1, seconds)),
            new AnimatorState(PlayUICanvas.DrawCurtain, seconds / 2, Draw(1, 0, seconds / 2))));
    }

    private static SceneObject BottomBar(PlayUICanvas screen)
    {
        // A prop button 396 wide starts 294 - 198 = 96 from the middle, and the recenter button
        // reaches 66, which leaves 30 between them.
        const float propX = 294;
        return Group("BottomBar",
            Group("Props",
                PropButtons.Build(screen.dogFood, "DogFood", "dog_food", screen.DogFoodPropBtnClicked).At(-propX, 0),
                PropButtons.Build(screen.autoConnect, "Navigator", "navigator", screen.AutoConnectPropBtnClicked).At(propX, 0))
                .With(new TweenAnimation(Channel.Scale, 0.6f, 1, 0.4f, Ease.OutBack) { Id = PlayUICanvas.PropsMoveIn, Delay = 0.15f })
                .As(out screen.TopBelowBtnsPanelAnimation),
            Group("RecenterButton",
                new Box(132, 132, Palette.Shadow).At(4, -10),
                RoundButton("Recenter", "recenter", Tone.Sky, screen.RecenterBtnClicked, 132))
                .With(Pop().As(out screen.recenterBtnAnimation))
                .As(out screen.recenterBtnObj))
            .At(0, Bottom + BottomBarHeight / 2)
            .With(Moves(PlayUICanvas.BottomMoveIn, PlayUICanvas.BottomMoveAway, -BottomBarHeight - Margin))
            .As(out screen.bottomPanelAnimation);
    }

    private static Component[] TopMoves() => Moves(PlayUICanvas.TopMoveIn, PlayUICanvas.TopMoveAway, BannerHeight + Margin);

    /// <summary>
    /// Makes new components on each call, so that objects sharing the ids still own their
    /// animations. The sign of offScreen gives the direction: positive for the top, negative for
    /// the bottom.
    /// </summary>
    private static Component[] Moves(string moveIn, string moveAway, float offScreen) =>
    [
        Slide(Channel.Y, offScreen, moveIn),
        new TweenAnimation(Channel.Y, 0, offScreen, PlayUICanvas.SecondsToMoveAway, Ease.InQuad) { Id = moveAway },
    ];
}
