using Newtonsoft.Json;

namespace Veilmoore.Game;

/// <summary>The art of one love interest's screens.</summary>
public sealed record LoveInterestPictures(
    string background, string avatar, string horoscope, IReadOnlyList<EpisodePicture> episodes)
{
    public static Dictionary<LoveInterest, LoveInterestPictures> ReadAll(ContentStore content) =>
        JsonConvert.DeserializeObject<Dictionary<LoveInterest, LoveInterestPictures>>(
            content.ReadText("config/love_interests.json")) ?? [];

    /// <summary>An episode without a picture of its own shows his place.</summary>
    public EpisodePicture OfEpisode(int episodeNumber) => episodes.ElementAtOrDefault(episodeNumber - 1) ?? new(background, 0.4f);
}

/// <summary>The picture on an episode's card.</summary>
/// <param name="focus">Which strip of it shows, from 0 at the top to 1 at the bottom.</param>
public sealed record EpisodePicture(string picture, float focus);
