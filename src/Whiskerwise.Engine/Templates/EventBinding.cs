/*
 * Subscribes to an event stream whose value type is known only at run time, handing each value on
 * as a plain object.
 */
using System.Reflection;
using R3;

namespace Whiskerwise.Engine;

internal sealed class EventBinding(string key, Type valueType, Func<object, object?> get)
{
    public string Key { get; } = key;

    /// <summary>The T of the Observable&lt;T&gt;.</summary>
    public Type ValueType { get; } = valueType;

    private Func<object, object?> Get { get; } = get;

    private static readonly MethodInfo SubscribeOpen =
        typeof(EventBinding).GetMethod(nameof(SubscribeTyped), BindingFlags.NonPublic | BindingFlags.Static)!;

    public IDisposable Subscribe(object component, Action<object?> onNext)
    {
        var observable = Get(component) ?? throw new InvalidOperationException($"Event '{Key}' of {component.GetType().Name} is null.");
        // Invoke needs ValueType to be the stream's exact T, because Observable is invariant.
        // Exceptions thrown while subscribing arrive wrapped in TargetInvocationException.
        // Disposing the result ends the subscription.
        return (IDisposable)SubscribeOpen.MakeGenericMethod(ValueType).Invoke(null, [observable, onNext])!;
    }

    private static IDisposable SubscribeTyped<T>(Observable<T> source, Action<object?> onNext) =>
        source.Subscribe(v => onNext(v));
}
