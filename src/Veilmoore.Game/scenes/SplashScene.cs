/*
 * Shows the title picture and hands the making of all services to AfterTheFirstPicture as a
 * callback, so the picture does not wait for them. Services first makes the splash controller with
 * its helpers and then the tree, because the controller refers to objects that are also nodes or
 * components of that tree.
 */
namespace Veilmoore.Game;

/// <summary>The first scene: the title picture, and every service starting itself behind it once it shows.</summary>
internal static class SplashScene
{
    public static Node Build(GameAssets assets)
    {
        // Services reads the twinkles at 0, 1 and 2, so the layout has to supply at least three.
        // With fewer, the failure would come only when the callback runs.
        var picture = SplashLayout.Picture(out var twinkles);
        return new() { picture, new AfterTheFirstPicture { rest = () => Services(assets, twinkles) } };
    }

    private static Node Services(GameAssets assets, Animator[] twinkles)
    {
        // One instance serves the whole method: its clock goes to the splash controller and the
        // engaged time timer, and Build puts that same clock into the tree.
        var online = new OnlineServices();
        // The initializer runs in written order, so showOnFail has to stay before failureReason,
        // which uses the variable that the Failure call fills.
        var splash = new SplashSceneController
        {
            showOnFail = SplashLayout.Failure(out var failureReason),
            failureReason = failureReason,
            loadingMenuSO = assets.Menus.loadingWithTips,
            corvantaGamesTimeManager = online.Clock,
            forceUpdate = new ForceUpdateMenu { menuSOScript = assets.Menus.forceUpdateMenu },
            storiesDeserialize = new StoriesDeserialize { storiesHolderSO = assets.Stories },
            storyStartSO = assets.StoryStart,
            analyticsUserDataSO = assets.AnalyticsUserData,
            inAppInit = new InAppInit { iapControllerSo = assets.Store },
            leftAnimator = twinkles[0],
            middleAnimator = twinkles[1],
            rightAnimator = twinkles[2],
        };

        // The stories, store, update and failure objects are taken from the controller, not made
        // anew, so what it drives is what the scene holds. The failure view comes last and so lies
        // over the loading screen.
        return new Node
        {
            splash,
            new ServiceLocatorInit { serviceLocatorSO = new() { instances = [assets.Menus, assets.GameEvents] } },
            online.Build(),
            AudioLayout.Build(assets.AudioCatalogue).With(it => it.Add(new InitSingletonGameObject())),

            // Stories and analytics.
            splash.storiesDeserialize,
            assets.BuildLoaders(),
            new Node("Engaged time")
            {
                new EngagedTimeTimer { analyticsUserDataSO = assets.AnalyticsUserData, corvantaGamesTimeManager = online.Clock },
            },

            // The wallet and progress.
            new InitStartingValues { currencyHolderSO = assets.Wallet },

            // Clothes.
            new OutfitPricesInit { customizationWardrobeSo = assets.Wardrobe },

            // Gifts.
            new GiftsInit { giftsListSO = assets.GiftsList },

            // The store.
            splash.inAppInit,

            // Ads.
            AdsLayout.Build(assets),

            LoadingLayout.WithTips(assets),
            NoNetworkLayout.OnSplash(assets),
            SplashLayout.ForcedUpdate(splash.forceUpdate),
            splash.showOnFail,
        }.Fill();
    }
}
