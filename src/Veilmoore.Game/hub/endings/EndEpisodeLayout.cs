/*
 * Builds the node tree of the end-of-episode screen and wires it to an EndEpisodeMenu. Build makes
 * six feathers in episode order and layers them between the rays and the hoop, then hands the menu
 * the catcher's animator, the feathers and the empty tile grid to play and fill. The reward card
 * runs on its own clock, so its delay has to match the motions that the menu plays one after
 * another.
 */
namespace Veilmoore.Game;

internal static class EndEpisodeLayout
{
    private const string Art = "ui/dream-catcher";

    /// <summary>How faint a feather is until its episode is complete.</summary>
    private const float Unearned = 0.18f;

    /// <summary>
    /// The feather places are measured in these units and divided by them, so (110, 600) becomes
    /// about (0.157, 0.667). The catcher is drawn at 770 by 990, the same shape at 1.1 times the
    /// size, so the fractions still hit the feathers.
    /// </summary>
    private static readonly Vector2 ArtSize = new(700, 900);

    /// <summary>The middle of each feather in the picture, for its sparks.</summary>
    private static readonly Vector2[] FeatherPlaces =
        [new(110, 600), new(182, 690), new(288, 740), new(412, 740), new(518, 690), new(590, 600)];

    public static Node Build(GameAssets assets)
    {
        var feathers = FeatherPlaces.Select((place, index) => Feather(index + 1, place / ArtSize)).ToList();
        var catcher = new Node("DreamCatcher")
        {
            new Node { Kit.Rays(1080) }.Pinned(new Vector2(0.5f, 0.37f)).With(it => it.Alpha = 0.75f),
            feathers.Select(feather => feather.Node),
            new Image($"{Art}#Hoop").Fill(),
        }.Sized(770, 990).At(Place.Top, 0, 296);
        var card = EndingLayout.Card(EndingLayout.Section("Episode Rewards", out var tiles)).At(Place.Bottom, 0, -280);
        var show = new Motion("Show", 0.8f)
            .Fade(catcher, 0, 1, end: 0.35f)
            .SlideY(catcher, -120, 0, Ease.Back, end: 0.6f)
            .Turn(catcher, 0, 2, Ease.Shake);

        // The card comes up as the feather lands, just before its first reward, so that it never stands empty.
        var rise = new Motion("Rise", 2.2f).Fade(card, 0, 1, start: 1.9f).SlideY(card, 60, 0, start: 1.9f);
        card.Add(new Animator(rise) { PlaysOnEnable = rise.Name });

        var menu = new EndEpisodeMenu
        {
            menuSOScript = assets.Menus.endEpisodeMenu,
            storyStateControllerSO = assets.StoryState,
            episodeRewards = assets.EpisodeRewards,
            backToMenuSO = assets.BackToMenu,
            animator = catcher.Add(new Animator(show)),
            dreamCatcherFeathers = feathers,
            rewardsHolder = tiles,
            rewardPrefab = RewardTileLayout.Premium,
            continueButton = new ContinueButton(HardcodedPlaceholders.levelEndClaimTranslation),
        };
        return EndingLayout.Screen(
            menu, Kit.Title("Episode Complete!"), catcher, card, menu.continueButton.Button.OnClick(menu.ContinueButtonClick));
    }

    /// <summary>A feather that sways down into its place and lands in sparks.</summary>
    private static Animator Feather(int number, Vector2 place)
    {
        // The card's start at 1.9 is the catcher's 0.8 plus this 1.1, so a change to one of them
        // must be carried into the others.
        const float Lands = 1.1f;
        var feather = new Image($"{Art}#Feather{number}").Fill();
        var sparks = Kit.Sparkles(240, count: 18).Pinned(place).Hidden();
        return new Node($"Feather{number}") { feather, sparks }.Fill().Add(new Animator(
            new Motion("FeatherHide").On("Hide").At(0, () => feather.Alpha = Unearned),
            new Motion("FeatherShow", Lands + 0.3f).On("Show")
                .Fade(feather, 0, 1, end: 0.35f)
                .SlideY(feather, -420, 0, Ease.InOut, end: Lands)
                .Tween(t => feather.Offset = feather.Offset with { X = Sway(t) }, 0, 1, Ease.Linear, end: Lands)
                .At(Lands, () => sparks.Active = true)));
    }

    /// <summary>
    /// Swings one and a half turns while the swing shrinks to nothing: about 92 at t = 1/6, -55 at
    /// 1/2, 18 at 5/6. It is 0 at both ends, so the feather lands exactly in its place.
    /// </summary>
    private static float Sway(float t) => MathF.Sin(t * MathF.Tau * 1.5f) * (1 - t) * 110;
}
