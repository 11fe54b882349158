/*
 * Builds the two selection screens, themes and jigsaws, from one generic layout that differs in
 * the item type, canvases, colours and hosts. Build joins a SelectionUICanvas, which runs the
 * screen, to a QuickSelectionCanvas, which runs the looping list, and gives the latter a template
 * that makes a new card with its own SelectionBtn. The canvas's Mode picks both the title and the
 * collections whose names are lettered. The screen starts disabled, and its three parts are also
 * handed to the canvas as animatedParts.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The looping list of themes or of jigsaws, between two arrows that turn it.</summary>
internal static class SelectionList
{
    private const float CardWidth = 1008, CardHeight = 332, CardRadius = 48;
    /// <summary>
    /// Less than CardHeight, so two neighbouring cards at full size would overlap by 332 - 280 =
    /// 52.
    /// </summary>
    private const float Pitch = 280;
    /// <summary>
    /// The ink is added above and below, so that the outline takes nothing from the height of the
    /// list.
    /// </summary>
    private const float ReelWidth = 696, ReelHeight = QuickSelectionCanvas.ListHeight + 2 * InkWidth;

    private static readonly Vector2 NameSize = new(500, 84);

    public static SceneObject Themes() =>
        Build<ThemeSelectionBtn>(new ThemeSelectionUICanvas(), new ThemeQuickSelectionCanvas(),
            Tone.Sky, 0xFF7CC7F3, hosts: [Cast.Boy, Cast.Girl]);

    public static SceneObject Jigsaws() =>
        Build<JigsawSelectionBtn>(new JigsawSelectionUICanvas(), new JigsawQuickSelectionCanvas(),
            Tone.Jigsaw, 0xFFB99FEE, hosts: [Cast.OldMan, Cast.OldLady]);

    /// <summary>
    /// Takes exactly two hosts into account, the first on the left and the second on the right. The
    /// canvases come in ready made, and the tree built here fills their fields.
    /// </summary>
    private static SceneObject Build<TItem>(
        SelectionUICanvas canvas, QuickSelectionCanvas quick, Tone tone, SKColor tint, int[] hosts)
        where TItem : SelectionBtn, new()
    {
        // The list has to exist before the template, because each card keeps hold of it to glide
        // itself to the centre.
        var list = new LoopListView(Pitch);
        (quick.mLoopListView, quick.itemTemplate) = (list, () => Item(new TItem(), list, tone));
        quick.inactiveColor = 0xFFF7F2EC;
        (canvas.scrollList, canvas.nameSprites) = (quick, NameSprites(canvas.Mode));
        var title = Title($"choose_{canvas.Mode}");

        // All three parts wait for the same ScreenExitSeconds before they move in, so they should
        // be changed together. The list itself starts inactive within the board.
        canvas.animatedParts =
        [
            Group("Board",
                new Box(ReelWidth, ReelHeight + 20, Palette.Shadow, CardRadius).At(8, -26),
                Slab(ReelWidth, ReelHeight + 20, Tone.Paper, CardRadius, lip: 20).At(0, -10),
                Group("ScrollList").Sized(CardWidth + Gap, 0).Clipped(Margin).Blocking().Inactive().With(list, quick),
                Arrow("Up", () => list.Step(-1), 90).At(0, ReelHeight / 2 + 60),
                Arrow("Down", () => list.Step(1), -90).At(0, -ReelHeight / 2 - 74))
                .With(Pop(delay: SelectionUICanvas.ScreenExitSeconds)),
            Group("Header",
                Ribbon(new Image().With(title.As(out canvas.imageSwitch)), tone),
                RoundButton("Close", "close", Tone.Danger, canvas.CloseBtnClicked).At(Right - Margin - 60, 0))
                .At(0, Top - 144).With(Slide(Channel.Y, 300, delay: SelectionUICanvas.ScreenExitSeconds)),
            Group("Footer",
                Label("list_hint", 40).Sized(560, 110).At(0, 110),
                Figures.Of(hosts[0]).At(-400, 0),
                Figures.Of(hosts[1]).At(400, 0))
                .At(0, Bottom + 40).With(Slide(Channel.Y, -400, delay: SelectionUICanvas.ScreenExitSeconds)),
        ];
        // The blocker is a sibling of the canvas and not its child, so it can be switched on while
        // the canvas is still disabled.
        return Group($"{typeof(TItem).Name}s",
            Blocker("ListOpening").OnLayer(SortingLayers.Overlays).Inactive().As(out canvas.openingBlocker),
            new Canvas(canvas.GetType().Name, SortingLayers.Overlays).Disabled().With(canvas)
                .Holding([new Fill(tint).Blocking().Holding(Picture("stage/playmat")), .. canvas.animatedParts]));
    }

    /// <summary>
    /// Runs once per card made from the template, with a fresh item, so the fields filled here
    /// belong to that card alone.
    /// </summary>
    private static SceneObject Item(SelectionBtn item, LoopListView list, Tone tone)
    {
        // The scenery is twice as wide as the screen and is cut to the card's rounded shape. The
        // clip is smaller than the card by InkWidth, which keeps the picture's edge beneath the
        // outline drawn after it.
        var card = Group("Card",
            Group("Scenery", new Image().Sized(Screen.Width * 2, CardHeight).As(out item.btnImage))
                .Sized(CardWidth - InkWidth, CardHeight - InkWidth).Clipped(CardRadius),
            new Box(CardWidth, CardHeight, SKColors.Empty, CardRadius) { Border = (8, Palette.Ink) },
            Group("Name", Slab(NameSize.X + 56, 108, tone, radius: 34).At(0, -5), new Image().As(out item.nameImageText))
                .Scaled(1.2f).At(0, 80),
            Group("Invitation", Slab(120, 120, Tone.Go), Glyph("check").At(0, 6))
                .At(CardWidth / 2 - 96, -84).With(PopIn(), Sway(Channel.Y, -4, 6, 0.5f)).As(out item.invitation))
            .Sized(CardWidth, CardHeight);
        item.lockedColor = 0xFFEFE6E0;
        // Three buttons cover the same area. Centre comes last and so lies over the other two:
        // while it is active, a tap glides the card to the middle instead of selecting or
        // unlocking it.
        return Group(item.GetType().Name,
            Tappable("Select", item.SelectBtnClicked, card).As(out item.selectBtn),
            Group("LockUI",
                new Button("Lock", item.UnlockBtnClicked).Sized(CardWidth, CardHeight),
                Icon("lock", 176).At(CardWidth / 2 - 108, -66)).As(out item.lockUI),
            new Button("Centre", () => list.GlideTo(item.Object)).Sized(CardWidth, CardHeight).As(out item.centreBtn))
            .With(item, new TweenAnimation(Channel.Scale, 0, 1, 0.3f, Ease.OutBack)
            {
                AutoPlay = true,
                Delay = SelectionUICanvas.SnapDelay,
                OnStart = item.StartAnimationCallback,
            });
    }

    /// <summary>
    /// One glyph serves both directions by being turned 90 degrees either way. Themes and jigsaws
    /// alike step the list by -1 for up and 1 for down.
    /// </summary>
    private static PillButton Arrow(string name, Action step, float degrees)
    {
        return new PillButton(name, Tone.Gold, Clicked, 216, 120, Glyph("arrow").Rotated(degrees));

        void Clicked()
        {
            AudioManager.Click();
            step();
        }
    }

    /// <summary>
    /// The English lettering is drawn once and used for both the second and the third picture, so
    /// only the first shows Chinese.
    /// </summary>
    private static ImageSwitch Title(string term)
    {
        var english = Lettered(Localization.Translate(term, Localization.English), Localization.English);
        return new ImageSwitch(Lettered(Localization.Translate(term, Localization.Chinese), Localization.Chinese), english, english);
    }

    /// <summary>
    /// Maps the image names in the catalogue to functions that letter the words, so nothing is
    /// drawn until a name is asked for. A row needs all three image names, since a null key makes
    /// the dictionary throw. If two rows share a name, the later one wins.
    /// </summary>
    private static Dictionary<string, Func<Sprite>> NameSprites(Mode mode)
    {
        Dictionary<string, Func<Sprite>> sprites = [];
        foreach (var (_, row, name, _, _, _) in Catalogue.Current.Collections.Where(collection => collection.Mode == mode))
        {
            Add(row.name_image_en!, name.English, Localization.English);
            Add(row.name_image_cn!, name.Chinese, Localization.Chinese);
            Add(row.name_image_jp!, name.Japanese, Localization.Japanese);
        }
        return sprites;

        void Add(string spriteName, string words, string language) =>
            sprites[spriteName] = () => Lettered(words, language).Renamed(spriteName);
    }

    /// <summary>
    /// The font is chosen by language, so the words and the language have to belong together.
    /// </summary>
    private static Sprite Lettered(string words, string language) =>
        Lettering.Of(words, Outlined(64) with { Font = Font.Of(language) }, NameSize);
}
