/*
 * Builds the profile screen: the figure in its backdrop, the facts beside him, the relationship
 * bar, and the card with gifts and buttons. Build creates the menu first with its labels, pictures
 * and data sources; the helpers then take nodes from that menu and place them, so menu and screen
 * share the same objects. Hearts and FlyingHeart start hidden and are switched on by the menu's
 * gift animation. Positions are fixed boxes of left, top, width and height, so moving one part
 * means checking its neighbours.
 */
namespace Veilmoore.Game;

internal static class LoveInterestMenuLayout
{
    /// <summary>The card at the foot of the profile, which the tray of gifts covers exactly.</summary>
    public static readonly Box CardBox = new(40, 1320, 1000, 570);

    /// <summary>
    /// Seven holders of 120 with six gaps of 10 take 900, and the card leaves 1000 - 2 * 44 = 912
    /// inside its padding. An eighth would need 1030 and not fit.
    /// </summary>
    private const int GiftHolderCount = 7;

    private static readonly Box FigureBox = new(230, 110, 1100, 1788);
    /// <summary>
    /// Ends at 1150 + 148 = 1298, which leaves 22 above the top of CardBox at 1320.
    /// </summary>
    private static readonly Box BarBox = new(Kit.Margin, 1150, 960, 148);

    public static Node Build(GameAssets assets)
    {
        // Passed both to the relationship bar, which displays it, and to the menu, which writes
        // the level name into it.
        var status = Kit.Strong(size: 42).Colored(Color.White).OneLine();
        var storyText = Kit.ButtonLabel();
        var menu = new LoveInterestMenu
        {
            menuSOScript = assets.Menus.loveInterestMenu,
            pictures = assets.LoveInterestArt,
            characters = Cast(assets.Cast),
            backgroundImage = Kit.Backdrop(null),
            horoscopeImage = Kit.Glyph("star", 44, Palette.PaleGold),
            nameText = Kit.Title(),
            storyButtonText = storyText,
            heightText = Value(),
            birthdayText = Value(),
            occupationText = Value(),
            attributesText = Value(),
            hobbyText = Value(),
            fashionStylesText = Value(),
            fashionTagsHolder = new(new Row(16), assets.TagTemplates.GetFashionTaskLI),
            storyButton = Kit.Pill("HisStory", Surfaces.Primary, null, storyText),
            giftsButtonObject =
                Kit.Pill("Gifts", Surfaces.Secondary, null, Kit.Picture("icons/gift", 64), Kit.ButtonLabel("Gifts")),
            giftHolderImages = [.. Enumerable.Range(0, GiftHolderCount).Select(_ => GiftHolder())],
            giftParticlesHolder = Hearts(),
            giftRelationshipBarParticles = FlyingHeart(),
            relationshipBar = RelationshipLayout.Bar(status),
            relationshipStatusText = status,
            loveInterestSO = assets.SelectedLoveInterest,
            episodeUnlockSO = assets.EpisodeUnlock,
            giftsListSO = assets.GiftsList,
            giftsSO = assets.Gifts,
            relationshipSO = assets.Relationships,
            tutorialPhasesToCheckOnShow = [],
        };

        // He stands in the backdrop, since a figure of many layers shows through itself while it fades in.
        var place = new Node
        {
            menu.backgroundImage,
            new Panel(new Surface(Palette.Violet) { FadesTo = Palette.Orchid.WithAlpha(0) }).Fill(bottom: 1100),
            new Node { menu.characters.Values.Select(character => character.Node) }.At(FigureBox),
            new Panel(new Surface(Palette.Ink.WithAlpha(0)) { FadesTo = Palette.Ink }).Fill(top: 1100, bottom: 200),
            new Panel(new Surface(Palette.Ink)).FillWidth().Tall(201).At(Place.Bottom),
        };

        // The flying heart comes last among the children, after the card and the bar that it
        // travels across.
        return Kit.Screen(menu, place.Fill(),
            Facts(menu),
            menu.giftParticlesHolder,
            Card(menu),
            Kit.Pressable("RelationshipBar", menu.relationshipBar.Node, menu.RelationshipBarClick).At(BarBox),
            menu.giftRelationshipBarParticles);
    }

    /// <summary>
    /// Makes a figure for each LoveInterest value, so the menu can look up any selection without a
    /// check. Single throws if a value has no cast member of its general name or more than one, so
    /// a new love interest needs exactly one entry in the cast.
    /// </summary>
    private static Dictionary<LoveInterest, SceneCharacter> Cast(IReadOnlyList<CastMember> cast) =>
        Enum.GetValues<LoveInterest>()
            .ToDictionary(who => who, who => CharacterTemplates.Cast(cast.Single(member => member.name == who.GetGeneralName())));

    private static Node Facts(LoveInterestMenu menu)
    {
        var facts = new Column(20)
        {
            Fact("Occupation", menu.occupationText.FillWidth()),
            Fact("Height", menu.heightText.FillWidth()),
            Fact("Star sign", new Row(12) { menu.horoscopeImage, menu.birthdayText.FillWidth() }.FillWidth()),
            Fact("Hobby", menu.hobbyText.FillWidth()),
            Fact("Personality", menu.attributesText.FillWidth()),
            Fact("Likes to see", menu.fashionStylesText.FillWidth()),
        };
        return new Column(10)
        {
            menu.nameText.LeftAligned().Wide(480).At(Place.Left),
            new Panel(Surfaces.Glass with { Radius = 36 }) { facts.FillWidth() }.Wide(470).Padded(36, 30, 32, 34).At(Place.Left),
        }.At(Place.TopLeft, Kit.Margin, Kit.TopBar - 10);
    }

    private static Node Fact(string caption, Node value) =>
        new Column { Kit.Strong(caption, 30).Colored(Palette.Gold).At(Place.Left), value }.FillWidth();

    private static Label Value() => Kit.Body().With(it => it.FontSize = 32).Colored(Color.White).LeftAligned();

    private static Node Card(LoveInterestMenu menu)
    {
        // The menu owns the two dots and switches them, but they are seen only because they are
        // attached to the buttons here.
        menu.giftsButtonObject.Add(menu.giftsNewIndicator);
        menu.storyButton.Add(menu.episodesNewIndicator);
        return new Panel(Surfaces.Card)
        {
            new Column(8)
            {
                menu.fashionTagsHolder.tagObjectParent,
                Kit.Caption("Gifts he loves").With(it => it.Margin = it.Margin with { Top = 12 }),
                new Row(10) { menu.giftHolderImages.Select(holder => holder.Node) },
            }.At(Place.Top),
            menu.giftsButtonObject.OnClick(menu.GiftsButtonClick).Wide(380).At(Place.BottomLeft),
            menu.storyButton.OnClick(menu.StoryButtonClick).Wide(510).At(Place.BottomRight),
        }.Padded(44, 40).At(CardBox);
    }

    /// <summary>
    /// The holder is attached to the panel as a component and returned in its place, so the caller
    /// reaches the panel through holder.Node.
    /// </summary>
    private static GiftHolderImageLIScreen GiftHolder()
    {
        var holder = new GiftHolderImageLIScreen { image = Kit.Picture(null, 104) };
        return new Panel(Surfaces.Well) { holder.image }.Sized(120).Add(holder);
    }

    /// <summary>
    /// Centred on the figure: FigureBox.Center.X is 230 + 1100 / 2 = 780. Moving the figure
    /// sideways moves the hearts along, but the height of 820 is set by hand.
    /// </summary>
    private static Node Hearts() =>
        new Node
        {
            Particles.Burst("icons/charm", Color.White, radius: 420, count: 18, size: 92, seconds: 1),
            Kit.Sparkles(380, 20),
        }.Pinned(Place.TopLeft, FigureBox.Center.X, 820).Hidden();

    private static Node FlyingHeart()
    {
        var heart = Kit.Picture("icons/charm", 136);
        // The heart grows from 0.2 to 1.4 by 0.3 of the motion, and shrinks to its normal size
        // from 0.6 on.
        var swell = new Motion("Swell", 1).Zoom(heart, 0.2f, 1.4f, Ease.Back, end: 0.3f).Zoom(heart, 1.4f, 1, start: 0.6f);
        // Playing on enable is what starts the swell: the menu only sets the outer node active and
        // moves it, and never calls this animator.
        heart.Add(new Animator(swell) { PlaysOnEnable = swell.Name });
        return new Node { Kit.Rays(380), heart, Kit.Sparkles(190) }.With(it => it.SortOrder = Layers.Flights).Hidden();
    }
}
