namespace Veilmoore.Game;

/// <summary>The ad controller, the attribution helper and the promotion, which all outlive the first scene.</summary>
internal static class AdsLayout
{
    public static Node Build(GameAssets assets)
    {
        var controller = new IronSourceController();
        controller.stopAudio.AddListener(() => VeilmooreAudioManager.Instance?.MuteAudio());
        controller.startAudio.AddListener(() => VeilmooreAudioManager.Instance?.UnmuteAudio());

        var ads = new Node("Ads") { controller }.Fill();
        if (PlatformServices.Current.Ads is EmbeddedAds embedded)
        {
            ads.Add(PromotionLayout.Build(embedded));
        }

        return new Node { new Node { new SingularSDKHelper { iapControllerSO = assets.Store } }, ads }.Fill();
    }
}
