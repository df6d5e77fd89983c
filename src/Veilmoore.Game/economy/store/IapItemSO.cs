namespace CorvantaGames.Packages.ShopManager;

/// <summary>A kind of content, such as gems, known by its name.</summary>
public class IapItemSO(string name)
{
    public string name { get; } = name;

    public Signal<int> addItem { get; } = new();

    public Signal onItemBought { get; } = new();

    public virtual void CallBuyableItemOnItemBought(int value)
    {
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
}
