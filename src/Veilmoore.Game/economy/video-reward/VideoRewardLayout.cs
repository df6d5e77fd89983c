namespace Veilmoore.Game;

/// <summary>The shop's card for a rewarded video. It is as wide as its parent.</summary>
public static class VideoRewardLayout
{
    public const string FreeBoostPack = "free_boost_pack";

    private const float PictureSide = 270;

    public static Node Build(GameAssets assets, string placement = FreeBoostPack)
    {
        var label = Kit.ButtonLabel();
        var button = Kit.Pill(TimeLimitedVideoRewardItem.TimerButtonName, Surfaces.Affirmed, null, label).Cover();
        button.DisabledAlpha = 0.8f;
        var noVideo = Kit.Caption("No video right now").Fitted().Fill();
        var item = new TimeLimitedVideoRewardItem
        {
            nameForSaving = placement,
            currencyHolder = assets.Wallet,
            rewardsSo = assets.RewardTables,
            gemHolder = Amount("gem", out var gems),
            sunHolder = Amount("sun", out var sun),
            moonHolder = Amount("moon", out var moon),
            gemText = gems,
            sunText = sun,
            moonText = moon,
            watchVideoButtons = [button],
            videoRewardAvailable = Kit.Picture("shop/video", PictureSide),
            videoRewardUnavailable = new Node
            {
                Kit.Picture("shop/video", PictureSide).With(it => it.Alpha = 0.4f),
                new Panel(Surfaces.Secondary) { Kit.Glyph("clock", 60) }.Sized(104).Pinned(Place.Center),
            },
            unlockTimerText = label,
            attemptsText = Kit.Strong(size: 34).Colored(Color.White),
        };

        // The notice lies under the button, and shows only when the button is gone.
        button.Add(new HidesWhileActive(noVideo));
        return new Panel(Surfaces.Tile)
        {
            new Row(28)
            {
                new Node
                {
                    item.videoRewardAvailable,
                    item.videoRewardUnavailable,
                    Kit.Chip(Surfaces.Glass, item.attemptsText).At(Place.Bottom, 0, 8),
                }.Sized(PictureSide, 300),
                new Column(16)
                {
                    Kit.Heading("Free Boost").OneLine().FillWidth(),
                    new Row(26) { item.gemHolder, item.sunHolder, item.moonHolder },
                    new Node { noVideo, button }.Sized(460, Kit.IconButtonSide),
                }.FillWidth(),
            }.FillWidth(),
            item,
        }.Named("Video reward").FillWidth().Padded(36, 26);
    }

    private static Row Amount(string icon, out Label text) => new(8) { Kit.Picture($"icons/{icon}", 64), (text = Kit.Strong()) };

    private sealed class HidesWhileActive(Node other) : Component
    {
        protected override void OnEnable() => other.Alpha = 0;

        protected override void OnDisable() => other.Alpha = 1;
    }
}
