namespace Veilmoore.Engine;

/// <summary>An event without an argument.</summary>
public class Signal : SignalBase<Action>
{
    public void Invoke() => Call(0, static call => call.Listener());
}

/// <summary>An event with one argument.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T argument) => Call(argument, static call => call.Listener(call.Argument));
}
