/*
 * Builds the card for one side episode: a banner that is the button, and below it a drawer with
 * the description, the styles asked for and the play button. Build makes the nodes first, hands
 * the same objects to the LoveInterestEpisodeComponent and to the node tree, and returns the
 * component already attached to its panel. From then on the component changes the look only
 * through the labels, prices and animators it was given. Those animators run motions by name, so
 * the names used here must match the ones the component plays.
 */
using static Veilmoore.Game.HardcodedPlaceholders;

namespace Veilmoore.Game;

internal static class EpisodeCardLayout
{
    private const float ClosedPictureHeight = 200;
    private const float OpenPictureHeight = 300;
    private const float Corner = 30;
    private const float Seconds = 0.3f;

    public static LoveInterestEpisodeComponent Build(GameAssets assets, LoveInterestEpisodeSelectMenu list, EpisodePicture art)
    {
        var name = Kit.Strong(size: 38).OneLine();
        var banner = Banner(art, name, out var states);
        var playText = Kit.ButtonLabel();
        // These two objects go both into the pill, where they are seen, and into the card, whose
        // SetPlayCost writes to them. Separate instances would leave the visible price unchanged.
        var (sunCost, moonCost) = (new EnergyPrice(Currency.SunEnergy, 56), new EnergyPrice(Currency.MoonEnergy, 56));
        var details = new Column(24).FillWidth().Padded(30, 24, 30, 26).At(Place.Top);
        var drawer = new Node { details }.FillWidth().With(it => it.ClipsChildren = true).Hidden();
        var card = new LoveInterestEpisodeComponent
        {
            episodeSelectMenu = list,
            episodeNameText = name,
            episodeDescriptionText = Kit.Body().With(it => it.FontSize = 40).LeftAligned().FillWidth(),
            expandButton = banner,
            stateAnimator = states,
            holderAnimator = Opening(banner, drawer, details),
            premiumChoiceRewardsAnimator = PremiumMarker(),
            tagObjects = new(new Row(16), assets.TagTemplates.GetFashionTask),
            playButton = Kit.Pill("PlayEpisode", Surfaces.Primary, null, playText, sunCost, moonCost),
            playButtonText = playText,
            sunCost = sunCost,
            moonCost = moonCost,
            relationshipSO = assets.Relationships,
            customizationItemsListSO = assets.Catalogue,
            fashionTaskCheckSO = assets.FashionTask,
            storyStartSO = assets.StoryStart,
            storyPriceSO = assets.StoryPrices,
            currencyHolderSO = assets.Wallet,
        };

        // The drawer's content is filled in only now because it needs nodes and click handlers
        // that belong to the card, while the card's holderAnimator already needed the empty
        // details column.
        details.Holding(
            card.episodeDescriptionText,
            new Row(20) { Kit.Glyph("hanger", 64, Palette.Muted), card.tagObjects.tagObjectParent }.At(Place.Left),
            new Node
            {
                card.premiumChoiceRewardsAnimator.Node.At(Place.Left),
                card.playButton.OnClick(card.PlayButtonClick).At(Place.Right),
            }.FillWidth());
        var column = new Column { banner.OnClick(card.ExpandButtonClick), drawer }.FillWidth();
        // The padding of 6 and the radius of Corner + 6 = 36 go together: the picture's corners of
        // 30 then run parallel to the card's edge. Change both or neither.
        return new Panel(Surfaces.Card with { Radius = Corner + 6, Trim = Color.Clear }) { column, card.holderAnimator }
            .FillWidth().Padded(6).Add(card);
    }

    /// <summary>The episode's picture with its name and state on it, which is the button that opens the card.</summary>
    private static KitButton Banner(EpisodePicture art, Label name, out Animator states)
    {
        var picture = new Image(art.picture) { Crops = true, Focus = new(0.5f, art.focus), CornerRadius = Corner }.Cover();
        var (icon, status) = (Kit.Glyph("lock", 36), Kit.Strong(size: 30));
        var plate = new Panel(Surfaces.Glass) { name }.Padded(28, 12).At(Place.BottomLeft);
        var badge = Kit.Chip(Surfaces.Glass, icon, status).At(Place.TopRight);
        var face = new Node { picture, plate, badge }.Padded(16);
        var cream = Surfaces.Tile with { Radius = Surface.Round };
        states = face.Add(new Animator(
            Look(LoveInterestEpisodeState.Locked, loveInterestExpandButtonLockedTranslation, "lock", Surfaces.Glass),
            Look(LoveInterestEpisodeState.Unlocked, loveInterestExpandButtonUnlockedTranslation, "book", Surfaces.Golden),
            Look(LoveInterestEpisodeState.Completed, loveInterestExpandButtonCompletedTranslation, "check", cream)));
        return Kit.Pressable("Episode", face).FillWidth().Tall(ClosedPictureHeight);

        // Makes the motion that dresses the banner for one state. It is named by GetGeneralName,
        // the same call that SetState uses to play it, so a new enum value needs its own Look line
        // above. Each look sets the same properties in full, so a card can go from one state to
        // another without leftovers.
        Motion Look(LoveInterestEpisodeState state, string key, string glyph, Surface surface) =>
            new Motion(state.GetGeneralName()).At(0, () =>
            {
                var isLocked = state == LoveInterestEpisodeState.Locked;
                plate.Surface = badge.Surface = surface;
                name.Color = status.Color = icon.Tint = isLocked ? Color.White : Palette.Text;
                picture.Tint = isLocked ? Palette.Lilac.Toward(Palette.Violet, 0.3f) : Color.White;
                icon.Picture = $"icons/{glyph}";
                status.Say(key);
            });
    }

    /// <summary>
    /// SetExpanded puts these names together from "Show" or "Hide" and an optional "Instant", so
    /// renaming one motion breaks that trigger. Only the animated "Show" scrolls at its end; for a
    /// card opened instantly, the menu's own layout routine does the scrolling.
    /// </summary>
    private static Animator Opening(Node banner, Node drawer, Node details)
    {
        return new Animator(
            new Motion("Show", Seconds).Tween(Open, 0, 1).AtEnd(ScrollIntoView),
            new Motion("Hide", Seconds).Tween(Open, 1, 0),
            new Motion("ShowInstant").Tween(Open, 0, 1),
            new Motion("HideInstant").Tween(Open, 1, 0));

        void Open(float amount)
        {
            // Halfway, at 0.5, the banner is 250 high and the drawer shows half of the details'
            // height.
            banner.Height = float.Lerp(ClosedPictureHeight, OpenPictureHeight, amount);
            drawer.Active = amount > 0;
            // Fully open, the height is null instead of a measured number, so the drawer is not
            // held to the size that details had during the tween.
            drawer.Height = amount < 1 ? details.Size.Y * amount : null;
        }

        void ScrollIntoView() => drawer.Closest<ScrollView>()?.Reveal(drawer, smoothly: true);
    }

    /// <summary>
    /// The marker's own node carries the animator, so the card hides the whole marker through
    /// premiumChoiceRewardsAnimator.Node, while the two motions switch nothing but the tick.
    /// </summary>
    private static Animator PremiumMarker()
    {
        var check = TagMarkLayout.Check(44).Pinned(Place.TopRight, -8, 6);
        var words = Kit.Caption("Premium choice").LeftAligned().Wide(170);
        var gem = Kit.Picture(Currency.Gems.Icon(), 64);
        var marker = new Panel(Surfaces.Well) { new Row(14) { gem, words }, check }.Padded(20, 12);
        return marker.Add(new Animator(
            new Motion("Checked").At(0, () => check.Active = true),
            new Motion("Uncompleted").At(0, () => check.Active = false)));
    }
}
