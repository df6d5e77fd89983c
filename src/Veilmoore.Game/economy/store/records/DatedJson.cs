using Newtonsoft.Json;

namespace CorvantaGames.Packages.ShopManager;

/// <summary>Reads records whose dates are compared with the network clock, so the device's time zone has no say.</summary>
internal static class DatedJson
{
    /// <returns>Null for an empty text.</returns>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string text)
        where T : class =>
        JsonConvert.DeserializeObject<T>(text, new JsonSerializerSettings { DateTimeZoneHandling = DateTimeZoneHandling.Utc });
}
