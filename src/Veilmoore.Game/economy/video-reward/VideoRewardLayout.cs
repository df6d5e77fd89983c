/*
 * Builds the card's node tree together with the TimeLimitedVideoRewardItem that drives it. The
 * labels, pictures and amount rows are created while the item is initialized, and are then placed
 * in the panel through the item's properties. The item joins the same panel, so that it is enabled
 * and disabled with the card.
 */
namespace Veilmoore.Game;

/// <summary>The shop's card for a rewarded video. The shop gives it its width.</summary>
public static class VideoRewardLayout
{
    public const string FreeBoostPack = "free_boost_pack";

    private const float PictureSide = 300;

    public static Node Build(GameAssets assets)
    {
        // This one label is both the button's caption and the item's unlockTimerText, so it reads
        // either the time left or "Watch Ad".
        var label = Kit.ButtonLabel();
        // The item finds this button by its name to switch it off. Under another name it would
        // stay on with no video, and the notice would stay hidden.
        var button = Kit.Pill(TimeLimitedVideoRewardItem.TimerButtonName, Surfaces.Affirmed, null, label).Cover();
        var noVideo = Kit.Caption("No video right now").Fitted().Fill();
        var item = new TimeLimitedVideoRewardItem
        {
            nameForSaving = FreeBoostPack,
            currencyHolder = assets.Wallet,
            rewardsSo = assets.RewardTables,
            gemHolder = Amount("gem", out var gems),
            sunHolder = Amount("sun", out var sun),
            moonHolder = Amount("moon", out var moon),
            giftHolder = Amount("gift", out var gifts),
            gemText = gems,
            sunText = sun,
            moonText = moon,
            giftText = gifts,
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
        return new Panel(Surfaces.Card with { Radius = 40 })
        {
            new Row(8)
            {
                // Both pictures fill the same square, since the item turns one on as it turns the
                // other off.
                new Node
                {
                    item.videoRewardAvailable,
                    item.videoRewardUnavailable,
                    Kit.Chip(Surfaces.Glass, item.attemptsText).At(Place.BottomLeft, 14, -22),
                }.Sized(PictureSide),
                new Column(14)
                {
                    Kit.Heading("Free Boost").OneLine().FillWidth(),
                    new Row(24) { item.gemHolder, item.sunHolder, item.moonHolder, item.giftHolder },
                    new Node { noVideo, button }.Sized(420, 110),
                }.FillWidth(),
            }.Fill(),
            item,
        }.Named("Video reward").Tall(328).Padded(30, 0);
    }

    /// <summary>
    /// The row is returned as the holder and the label is handed out separately, so the item can
    /// write the number and hide the icon along with it.
    /// </summary>
    private static Row Amount(string icon, out Label text) =>
        new(8) { Kit.Picture($"icons/{icon}", 64), (text = Kit.Strong(size: 42)) };

    /// <summary>
    /// Sits on the button and follows its state: when the button goes off, OnDisable brings the
    /// other node into view, and OnEnable hides it again.
    /// </summary>
    private sealed class HidesWhileActive(Node other) : Component
    {
        protected override void OnEnable() => other.Alpha = 0;

        protected override void OnDisable() => other.Alpha = 1;
    }
}
