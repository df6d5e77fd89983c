/*
 * Builds the end-of-level screen and wires it to an EndLevelMenu. The three reward sections, the
 * open chest and the rank bar share one column, which starts transparent and is faded in by the
 * menu's RewardList_In motion. The tile grids start empty, and the menu fills them from the
 * level's outcome.
 */
namespace Veilmoore.Game;

internal static class EndLevelLayout
{
    public static Node Build(GameAssets assets)
    {
        // Each section comes in two parts: the returned node holds heading and tiles together, and
        // the out value is the tile grid alone. The menu switches the fashion and premium sections
        // on or off as a whole, but adds and clears tiles only in the grids.
        var story = EndingLayout.Section(RewardHeadings.Story, out var storyTiles);
        var fashion = EndingLayout.Section(RewardHeadings.Fashion, out var fashionTiles);
        var premium = EndingLayout.Section(RewardHeadings.Premium, out var premiumTiles);
        var rankBar = RankBarLayout.Build(assets, width: 960);
        rankBar.hasTravelParticles = true;

        // The chest takes whatever room the sections leave. All of this stays unseen until the chest popup has closed.
        var list = new Column(30)
        {
            new Node { new Image("ui/rays") { Alpha = 0.7f }.Cover(-110), new Image("ui/chest-open").Cover(-24) }
                .Wide(620).FillHeight(),
            EndingLayout.Card(story, fashion, premium),
            rankBar.Node,
        }.Fill(top: 330, bottom: 280).With(it => it.Alpha = 0);

        var menu = new EndLevelMenu
        {
            menuSOScript = assets.Menus.endLevelMenu,
            currencyHolder = assets.Wallet,
            rewardsSO = assets.RewardTables,
            storyStateControllerSO = assets.StoryState,
            backToMenuSO = assets.BackToMenu,
            firebaseDataGetterSO = assets.AnalyticsValues,
            customizationWardrobeSO = assets.Wardrobe,
            experienceHandler = rankBar,
            completeText = Kit.Title(),
            animator = list.Add(new Animator(new Motion("RewardList_In", 0.35f).Fade(list, 0, 1).SlideY(list, 90, 0))),
            fashionChoiceRewardsObject = fashion,
            premiumChoiceRewardsObject = premium,
            levelCompleteRewardsHolder = storyTiles,
            fashionChoiceRewardsHolder = fashionTiles,
            premiumChoiceRewardsHolder = premiumTiles,
            standardRewardPrefab = RewardTileLayout.Standard,
            premiumRewardPrefab = RewardTileLayout.Premium,
            continueButton = new ContinueButton(HardcodedPlaceholders.levelEndContinueTranslation),
        };
        // The title and the button are created in the menu's initializer, so they can be placed
        // only once the menu exists.
        return EndingLayout.Screen(menu, menu.completeText, list, menu.continueButton.Button.OnClick(menu.ContinueButtonClick));
    }
}
