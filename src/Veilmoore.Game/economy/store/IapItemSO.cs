/*
 * Names a kind of content and announces the amounts of it that are bought.
 * CallBuyableItemOnItemBought raises addItem with the amount and then onItemBought without it;
 * what is done with the amount is up to the subscribers, as no balance is kept here.
 */
namespace CorvantaGames.Packages.ShopManager;

/// <summary>A kind of content, such as gems, known by its name.</summary>
public class IapItemSO(string name)
{
    public string name { get; } = name;

    public Signal<int> addItem { get; } = new();

    public Signal onItemBought { get; } = new();

    /// <summary>The shop grants currencies itself, so a content without listeners of its own is only noted.</summary>
    public virtual void CallBuyableItemOnItemBought(int value)
    {
        // These checks only log; an unheard signal does not stop the other one from being raised.
        WarnIfUnheard(addItem.HasListeners, nameof(addItem));
        WarnIfUnheard(onItemBought.HasListeners, nameof(onItemBought));
        // Through this method listeners get 1 or more: 0 or -1 is logged and dropped before either
        // signal.
        if (value <= 0)
        {
            ShopLog.Error($"Trying to add {value}. Negative or zero value is not accepted.");
            return;
        }

        addItem.Invoke(value);
        onItemBought.Invoke();
    }

    public void SubscribeToOnItemBought(Action<int> handler) => addItem.AddListener(handler);

    public void SubscribeToOnItemBought(Action handler) => onItemBought.AddListener(handler);

    public void UnsubscribeToOnItemBought(Action<int> handler) => addItem.RemoveListener(handler);

    public void UnsubscribeToOnItemBought(Action handler) => onItemBought.RemoveListener(handler);

    public override string ToString() => $"{name} ({GetType().FullName})";

    private void WarnIfUnheard(bool isHeard, string signal)
    {
        if (!isHeard)
        {
            ShopLog.Warning(
                $"{signal} for {this} is empty, can't add currency. Please attach method that increases currency.");
        }
    }
}
