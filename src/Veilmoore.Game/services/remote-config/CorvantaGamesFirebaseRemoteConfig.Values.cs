using System.Globalization;

namespace Veilmoore.Game;

// The typed getters. A key without a value reads as "", 0 or false; the fallback is each reader's own business.
public sealed partial class CorvantaGamesFirebaseRemoteConfig
{
    public RemoteValue GetValue(string key) => Service.GetValue(key);

    public string GetStringValue(string key) => GetValue(key).StringValue;

    /// <summary>After an error, a number beyond 32 bits reads as the nearest that fits, and anything else as 0.</summary>
    public int GetIntValue(string key)
    {
        var text = GetStringValue(key);
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && text.Length > 0)
        {
            Log.Error($"RemoteConfig value for key: {key} is not a whole number - returning: 0");
        }
        else if (number is < int.MinValue or > int.MaxValue)
        {
            Log.Error($"RemoteConfig value for key: {key} is not within int.MinValue and int.MaxValue - returning: {number}");
        }

        return int.CreateSaturating(number);
    }

    public bool GetBoolValue(string key)
    {
        var word = GetStringValue(key).Trim().ToLowerInvariant();
        if (word is "true" or "1" or "yes" or "on")
        {
            return true;
        }

        if (word is not ("false" or "0" or "no" or "off" or ""))
        {
            Log.Error($"RemoteConfig value for key: {key} is neither true nor false - returning: false");
        }

        return false;
    }

    public void DisplayAllKeys()
    {
        Log.Info("Current Keys:");
        foreach (var key in Service.Keys)
        {
            Log.Info($"    {key}");
        }
    }
}
